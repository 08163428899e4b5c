namespace RoomNine.Content;

/// <summary>Where a foot is. It is written for the right leg, and mirrored for the left.</summary>
/// <param name="Pitch">Degrees that the toes point down.</param>
public readonly record struct Leg(Vector3 Ankle, float Pitch = 0)
{
    public static readonly Leg Standing = new(new(0.105f, 0.09f, 0));
}
