/*
 * Checks the game's tables against each other and against the things they refer to, so that a
 * changed row fails here and not during play. Some tests need a running session, because models,
 * furniture and the level-up panel come from its managers; the price and XP checks work on the
 * numbers alone.
 */
namespace RoomNine.Game.Tests;

public sealed class TableTests
{
    private static DataObj Data => GameTables.Data;

    private static ItemEconomyDatumRecord[] Prices => Data.economyData.itemsData.records;

    [Fact]
    public void EveryRowRefersToSomethingThatExists()
    {
        using var game = GameSession.Playing();
        DataManager data = DataManager.Instance;

        Assert.Distinct(Prices.Select(row => row.Item.Type));
        // Punch is left out; the factory of any other row must yield a node with a mesh.
        Assert.All(Data.Items.Where(row => row.item != ItemType.Punch), row =>
            Assert.NotNull(row.ItemTransform!().Get<MeshRenderer>()!.Mesh));
        // Crates are placed as furniture and other goods lie on shelves, so each kind is looked up
        // in its own table.
        Assert.All(Prices.Where(row => row.isCrate), row => Assert.NotNull(data.GetFurniture(row.Item.Type)));
        Assert.All(Prices.Where(row => !row.isCrate), row =>
            Assert.NotNull(data.GetShelfGrid(data.GetItemShelfGrid(row.Item.Type, row.Item.Category))));
        Assert.All(Data.recyclePricingDatas, row => Assert.NotNull(Trash_Manager.instance.GetTrash(row.item)));
        Assert.All(Data.economyData.drugLicensesData.records, row =>
        {
            Assert.Equal(row.licenseName, data.GetItemName(row.item));
            Assert.Equal(row.requiredLevel, data.GetItemRequiredLevel(row.item));
        });
    }

    [Fact]
    public void EachLevelAnnouncesWhatItReallyUnlocks()
    {
        using var game = GameSession.Playing();
        LevelCompletePanel panel = UiManager.instance.levelUpHandler;

        foreach (LevelUpReward row in Data.levelUpRewards.Where(row => row.reward != LevelUpRewards.rack))
        {
            game.Data.playerData.userLevel = row.requiredLevel;
            panel.SetPanel();
            // Single also fails when the announced name matches no price row or more than one.
            Assert.Equal(
                row.requiredLevel, Prices.Single(price => price.itemName == panel.rewardName.Text).requiredLevel);
        }
    }

    [Fact]
    public void EachLaterStrainAndSoilPaysBetterAndNothingSellsBackAtAProfit()
    {
        const int Harvest = 8;
        // Margin of one seed pack, in the order in which strains unlock: a selling price of 10 and
        // a pack price of 30 would give 10 * 8 - 30 = 50.
        float[] margins = [.. Prices.Where(row => row.Item.Category == CategoryType.seed)
            .OrderBy(row => row.requiredLevel)
            .Select(row => (row.SellingPrice * Harvest) - row.PackPrice)];
        // Zip pairs the soils with their number of harvests by table order and stops at the
        // shorter list, so a new soil row needs its number here.
        float[] soilPerHarvest = [.. Prices.Where(row => row.Item.Category == CategoryType.soil)
            .Zip([1f, 3, 5], (row, harvests) => row.PackPrice / harvests / row.packingQuantity)];

        Assert.Equal(margins.Order(), margins);
        Assert.Equal(soilPerHarvest.OrderDescending(), soilPerHarvest);

        // The same with the bags and the soil paid for: a harvest of each strain pays, and a later one pays more.
        float[] profits = [.. TableEconomics.Strains.Select(TableEconomics.ProfitPerHarvest)];
        Assert.Equal(profits.Order(), profits);
        Assert.True(profits[0] > 0);
        Assert.All(Prices.Where(row => row.isCrate), row => Assert.InRange(row.SellingPrice, 1, row.PackPrice - 1));
    }

    /// <summary>
    /// The steps add up to 100, 250 and 450; after that the last step of 200 repeats, so 700 lies
    /// between 650 and 850. The lower bound belongs to the level, the upper one to the next: 449 is
    /// still in 250 to 450, while 450 starts anew.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(100, 100, 250)]
    [InlineData(449, 250, 450)]
    [InlineData(450, 450, 650)]
    [InlineData(700, 650, 850)]
    public void TheLastXpStepRepeats(float xp, float from, float to) =>
        Assert.Equal(new LevelXp(from, to), new UserXps([100, 150, 200]).LevelAt(xp));
}
