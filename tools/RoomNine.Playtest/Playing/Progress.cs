namespace RoomNine.Playtest;

/// <summary>Tells when somebody who is trying to get somewhere has not moved for a while.</summary>
internal sealed class Progress(GameSession session)
{
    private Vector3? mark;
    private DateTimeOffset markedAt = session.Clock.GetUtcNow();

    public bool IsStuck(Vector3 position, float distance, float seconds)
    {
        DateTimeOffset now = session.Clock.GetUtcNow();
        if (mark is not { } last || (position - last).Flat.Length() > distance)
        {
            (mark, markedAt) = (position, now);
            return false;
        }

        return (now - markedAt).TotalSeconds > seconds;
    }
}
