namespace RoomNine.Game;

/// <summary>The player's balances and progress. Only the wallet and the XP bar change them.</summary>
public record struct PlayerData
{
    public int userBitcoin;
    public int userLevel;
    public float userCash;

    /// <summary>All XP ever earned; it is not reset by a new level.</summary>
    public float userXps;

    public float lifetimeCashEarning;
    public float lifetimeCashSpent;
}
