namespace RoomNine.Content;

/// <summary>Greys its button out when it appears before a player who has too few coins for it.</summary>
internal sealed class CoinPrice : Component
{
    public required int Coins { get; init; }

    protected override void OnEnable() =>
        ((Button)Node).Interactable = DataManager.Instance.dealerData.playerData.userBitcoin >= Coins;
}
