namespace RoomNine.Game;

/// <summary>One order of seeds from the supplier, as it is queued and saved.</summary>
public record struct DeadDropOrderDatum() : ITimedOrder
{
    public int durationInSeconds;
    public int totalSeconds;

    /// <summary>One line for each strain.</summary>
    public List<Item> item = [];

    public int bitCoin;

    int ITimedOrder.SecondsLeft { readonly get => durationInSeconds; set => durationInSeconds = value; }

    readonly int ITimedOrder.TotalSeconds => totalSeconds;

    int ITimedOrder.SkipCost { readonly get => bitCoin; set => bitCoin = value; }
}
