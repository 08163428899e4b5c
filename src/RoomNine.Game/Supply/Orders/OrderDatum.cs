namespace RoomNine.Game;

/// <summary>One shop order, as it is queued and saved.</summary>
public record struct OrderDatum : ITimedOrder
{
    public int durationInSeconds;
    public int totalSeconds;
    public Item item;
    public bool isCrate;

    /// <summary>The number of boxes or crates.</summary>
    public int bulkQuantitiy;

    public int bitCoin;

    int ITimedOrder.SecondsLeft { readonly get => durationInSeconds; set => durationInSeconds = value; }

    readonly int ITimedOrder.TotalSeconds => totalSeconds;

    int ITimedOrder.SkipCost { readonly get => bitCoin; set => bitCoin = value; }
}
