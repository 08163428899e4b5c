/*
 * Copies the hour, minute and format texts from the time system's own labels on each update, so
 * the television calculates nothing and shows what they show.
 */
namespace RoomNine.Game;

/// <summary>A television that shows the time of day.</summary>
public sealed class TvClock : RoomDecor
{
    public required Label hours;
    public required Label mins;
    public required Label format;

    public override void ActivePrompt() => Prompt(Prompts.Tv);

    protected override void UpdateMe()
    {
        TimeManager time = UiManager.instance.timeSystem;
        hours.Text = time.hoursTMP.Text;
        mins.Text = time.minutesTMP.Text;
        format.Text = time.timeFormat.Text;
    }
}
