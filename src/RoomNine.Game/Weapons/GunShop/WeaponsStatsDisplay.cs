namespace RoomNine.Game;

/// <summary>One of the gun shop's bars, with its percentage.</summary>
public sealed record WeaponsStatsDisplay(Image fillImage, Label capacityText)
{
    private const float FillSeconds = 0.5f;

    public void Show(float share)
    {
        share = Maths.Clamp01(share);
        fillImage.KillTweens();
        fillImage.TweenValue(fillImage.FillAmount, share, FillSeconds, fill => fillImage.FillAmount = fill);
        capacityText.Text = $"{share * 100:F0}%";
    }
}
