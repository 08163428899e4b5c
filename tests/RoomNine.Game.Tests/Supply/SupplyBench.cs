/*
 * Gives the supply tests a game session of their own, with known amounts of cash and coins, and
 * short ways to read the results. A test calls Start first, because the boxes, orders and pockets
 * are reached through managers of the running game. xUnit makes a new instance for each test and
 * disposes it afterwards, which ends the session.
 */
namespace RoomNine.Game.Tests;

/// <summary>A running game with money to spend.</summary>
public abstract class SupplyBench : IDisposable
{
    protected const int StartingCash = 500;
    protected const int StartingCoins = 20;

    protected GameSession Game { get; } = new();

    protected ScriptedPlayer Player => Game.Player;

    protected float Cash => Game.Data.playerData.userCash;

    protected int Coins => Game.Data.playerData.userBitcoin;

    protected static List<Box> Boxes => BoxManager.instance.Boxes;

    protected static List<OrderDatum> Orders => OrderSystemManager.instance.orders;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int InPockets(ItemType type) => UiManager.instance.slotsManager.pocketManager.playerPockets
        .Where(pocket => pocket.item.Type == type).Sum(pocket => pocket.item.count);

    protected void Start(SaveEdit? edit = null) => Game.WithSave((ref save) =>
    {
        // Set before the test's own edit, which can therefore override the money or change
        // anything else in the save.
        save.playerData = save.playerData with { userCash = StartingCash, userBitcoin = StartingCoins };
        edit?.Invoke(ref save);
    }).Start().FinishLoading();

    protected Box Deliver(ItemType product)
    {
        Player.OrderFromShop((product, 1));
        Player.Click("ShopOrder/SkipForCoins");
        Game.Run(1);
        return Boxes[^1];
    }
}
