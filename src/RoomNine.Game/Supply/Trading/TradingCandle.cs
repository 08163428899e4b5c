namespace RoomNine.Game;

/// <summary>One candle of the chart: a body that rises or falls from the candle's own height.</summary>
public sealed class TradingCandle
{
    public required Widget rectTransform;
    public required Image fillImageUP;
    public required Image fillImageDown;

    /// <summary>How far a full body reaches: upwards, and (a negative figure) downwards.</summary>
    public float uperYRange = 60;
    public float lowerYRange = -60;

    public bool wasUp;

    /// <summary>The share of a full body that it shows.</summary>
    public float Fill { get; private set; }

    public float Height
    {
        get => rectTransform.AnchoredPosition.Y;
        set => rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = value };
    }

    public float uperPoint => Height + (wasUp ? uperYRange * Fill : 0);

    public float lowerPoint => Height + (wasUp ? 0 : lowerYRange * Fill);

    public void SetUpCandle(bool isUp, float displacement)
    {
        wasUp = isUp;
        Fill = displacement;
        fillImageUP.SetActive(isUp);
        fillImageDown.SetActive(!isUp);
        (isUp ? fillImageUP : fillImageDown).FillAmount = displacement;
    }
}
