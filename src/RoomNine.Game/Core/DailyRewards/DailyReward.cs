/*
 * Lists the rewards of the calendar and hands them out. DailyRewardHandler picks an entry by its
 * day index and calls Deliver, which pays cash and coins through UiManager and sends things
 * through Gifts.
 */
namespace RoomNine.Game;

/// <summary>What one card of the reward calendar gives.</summary>
public sealed record DailyReward(int Cash = 0, int Coins = 0, params Item[] Things)
{
    private static readonly Item Soil = new(ItemType.soil_normal, CategoryType.soil, 1);
    private static readonly Item Booster = new(ItemType.Grow_Booster, CategoryType.equipment, 1);
    private static readonly Item Tent = new(ItemType.growTent, CategoryType.equipment, 1);

    /// <summary>
    /// The position is the day index, so there must be an entry for each card in
    /// DailyRewardHandler.cardHandlers.
    /// </summary>
    public static IReadOnlyList<DailyReward> Calendar { get; } =
    [
        new(Cash: 50),
        new(Cash: 100),
        new(Things: Soil),
        new(Cash: 200),
        new(Things: Tent),
        new(Things: Booster),
        new(Cash: 500, Coins: 20, Soil, Booster),
    ];

    public void Deliver()
    {
        if (Cash > 0)
        {
            UiManager.instance.AdCash(Cash, false);
        }

        if (Coins > 0)
        {
            UiManager.instance.AdBitCoins(Coins);
        }

        foreach (Item thing in Things)
        {
            Gifts.Send(thing, isCrate: thing == Tent);
        }
    }
}
