namespace RoomNine.Game;

/// <summary>What the shop's and the supplier's orders have in common: a timer, and a price for skipping it.</summary>
public interface ITimedOrder
{
    /// <summary>What the timer starts from; less than the total once the order has run and been saved.</summary>
    int SecondsLeft { get; set; }

    int TotalSeconds { get; }

    /// <summary>Coins to have it delivered at once.</summary>
    int SkipCost { get; set; }
}
