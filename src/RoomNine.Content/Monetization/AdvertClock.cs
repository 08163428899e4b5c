/*
 * Reports the end of an advert through End: true when UpdateMe finds the time used up, false from
 * Leave. Until CountDown is called, UpdateMe does nothing and only Leave can end it. Elapsed time
 * is unscaled, so slowing or pausing the game's time does not hold it up.
 */
namespace RoomNine.Content;

/// <summary>Ends a full-screen advert: when its time is up, if it has one, or when the player leaves.</summary>
internal sealed class AdvertClock(Action<bool> closed) : Component
{
    private (float Seconds, Label Figure, Image Fill)? countdown;
    private float elapsed;
    private int shownSeconds;
    private bool ended;

    public void CountDown(float seconds, Label figure, Image fill) => countdown = (seconds, figure, fill);

    public void Leave() => End(watched: false);

    protected override void UpdateMe()
    {
        if (countdown is not var (seconds, figure, fill))
        {
            return;
        }

        elapsed += Time.UnscaledDelta;
        fill.FillAmount = Maths.Clamp01(elapsed / seconds);
        // Rounds up, so 4.2 seconds left shows 5, and 0 is reached only when the full time has
        // passed.
        int left = (int)MathF.Ceiling(seconds - elapsed);
        if (left <= 0)
        {
            End(watched: true);
        }
        else if (left != shownSeconds)
        {
            shownSeconds = left;
            figure.Text = $"{left}";
        }
    }

    private void End(bool watched)
    {
        // Leaving and running out can both happen, and updates may go on after the end; only the
        // first call gets through.
        if (!ended)
        {
            ended = true;
            closed(watched);
        }
    }
}
