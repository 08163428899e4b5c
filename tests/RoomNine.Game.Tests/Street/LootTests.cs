/*
 * Checks what falls to the ground as loot, how long it lies there and how it is picked up. Loot
 * comes from a customer who is shot or straight from the spawn manager, and the tests then count
 * the pieces that are still live. Drops are random, so the tests repeat them or allow a range
 * instead of expecting one result.
 */
namespace RoomNine.Game.Tests;

public sealed class LootTests
{
    [Fact]
    public void ACustomerWhoIsShotDownDropsLootThatCanBePickedUp()
    {
        using GameSession game = WithPockets(new Item(ItemType.Shotgun, CategoryType.Weapons, 12));
        // Set before the first shot, so that no officer turns up to interrupt the shooting.
        game.Scene.Get<AiManager>().policeLimit = 0;
        game.Player.WalkTo(TownPlan.Motel.Door.Offset(0, 0, 3));
        game.Player.TakeInHand(ItemType.Shotgun, CategoryType.Weapons);

        // One fall in five leaves nothing.
        for (int falls = 0; falls < 5 && Lying(game).Count == 0; falls++)
        {
            game.Player.ShootCustomer();
            game.Run(3);
        }

        // Measured after the shooting and before the pick-up, so that the rise comes from the
        // loot.
        float before = Wealth(game);
        game.Player.PutAway();
        Assert.NotEmpty(Lying(game));
        // The list is a fresh one from the search, so loot that stops being live on use does not
        // disturb the loop.
        Lying(game).ForEach(loot => game.Player.Use(loot.Node));

        Assert.Empty(Lying(game));
        Assert.True(Wealth(game) > before);
    }

    [Fact]
    public void ADropIsCashOrTwoDifferentItemsAndIsGoneAfterAWhile()
    {
        using GameSession game = WithPockets();
        for (int i = 0; i < 100; i++)
        {
            GameManager.Instance.itemSpawnManager.SpawnNewItems(TownPlan.Recycler.Offset(0, 1, 4));
        }

        List<ItemSpawner> drops = game.Scene.Root.GetAllInChildren<ItemSpawner>();
        // With one in five empty, 100 spawns give about 80 drops with a standard deviation of 4,
        // and the range leaves at least three deviations on both sides.
        Assert.InRange(drops.Count, 65, 92);
        Assert.All(drops, drop => Assert.True(
            drop.items is [{ itemType: SpawneditemType.Cash }]
            || (drop.items is [var one, var other] && one.itemType != other.itemType)));

        game.Run(31);
        Assert.Empty(Lying(game));
    }

    [Fact]
    public void LootStaysWhenThePocketsAreFull()
    {
        using GameSession game =
            WithPockets([.. Enumerable.Repeat(new Item(ItemType.drug2, CategoryType.seed, 1), 6)]);
        game.Player.WalkTo(TownPlan.Recycler.Offset(0, 0, 6));
        // Waits for a drop of two items, since cash needs no pocket. The 31 seconds clear the last
        // drop first, so two pieces cannot be two lots of cash.
        while (Lying(game).Count != 2)
        {
            game.Run(31);
            GameManager.Instance.itemSpawnManager.SpawnNewItems(TownPlan.Recycler.Offset(0, 0, 4));
        }

        game.Run(1);
        game.Player.Use(Lying(game)[0].Node);

        Assert.Equal(2, Lying(game).Count);
    }

    private static GameSession WithPockets(params Item[] items) => GameSession.Playing(
        (ref data) => data.pocketItems = new PocketItems { totalPockets = 6, items = [.. items] });

    /// <summary>
    /// Filters by liveness, so loot that was taken or has expired does not count even if its node
    /// is still in the scene.
    /// </summary>
    private static List<ItemSpawned> Lying(GameSession game) =>
        game.Scene.Root.GetAllInChildren<ItemSpawned>().FindAll(loot => loot.IsLive);

    /// <summary>
    /// Adds dollars to the number of things carried. The sum is no real value, but it rises whether
    /// the loot is cash or goods.
    /// </summary>
    private static float Wealth(GameSession game) => game.Data.playerData.userCash
        + UiManager.instance.slotsManager.pocketManager.playerPockets.Sum(pocket => pocket.item.count);
}
