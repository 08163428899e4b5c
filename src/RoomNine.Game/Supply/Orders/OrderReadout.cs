namespace RoomNine.Game;

/// <summary>The labels of a running order: minutes, seconds, and the cost of skipping them.</summary>
public sealed class OrderReadout(Label timeText, Label secondsText, Label powerCost)
{
    private int shownSeconds = -1;
    private int shownCost = -1;

    /// <summary>May be called on every frame: it makes new texts only when a figure has changed.</summary>
    public void Show(float secondsLeft, int cost)
    {
        int seconds = (int)MathF.Max(secondsLeft, 0);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            timeText.Text = $"{seconds / 60:00}:";
            secondsText.Text = $"{seconds % 60:00}";
        }

        if (cost != shownCost)
        {
            shownCost = cost;
            powerCost.Text = cost.ToString();
        }
    }
}
