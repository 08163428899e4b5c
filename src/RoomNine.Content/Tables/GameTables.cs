/*
 * Loads the game's data once, on first use, from JSON tables embedded in the assembly. Load reads
 * each table into an array of rows, gathers every item form they mention, and attaches icons and a
 * way of making the model to each.
 */
using System.Text.Json;

namespace RoomNine.Content;

/// <summary>The tables of this folder, joined with the models and icons of what they list.</summary>
public static class GameTables
{
    /// <summary>
    /// Load runs in the static initialiser, so a missing or malformed table surfaces as a
    /// TypeInitializationException around the real error.
    /// </summary>
    public static DataObj Data { get; } = Load();

    private static DataObj Load()
    {
        ItemEconomyDatumRecord[] prices = Read<ItemEconomyDatumRecord>("prices");
        LicenseDatumRecord[] licences = Read<LicenseDatumRecord>("licences");
        RecyclePricingData[] recycling = Read<RecyclePricingData>("recycling");
        WeaponStats[] weapons = Read<WeaponStats>("weapons");
        // A licence yields two forms, raw and packed. Only type and category are used below, so
        // the amount of 1 has no effect, and a form named by two tables gets two entries.
        Item[] forms =
        [
            .. prices.Select(row => row.Item),
            .. licences.Select(row => new Item(row.item, CategoryType.raw_Drug, 1)),
            .. licences.Select(row => new Item(row.item, CategoryType.packed_Drug, 1)),
            .. weapons.Select(row => row.weapon),
            .. recycling.Select(row => new Item(row.item, CategoryType.trash, 1)),
        ];

        return new DataObj
        {
            userXpData = new UserXps(Read<int>("level-xp")),
            shelfGrids = Read<ItemsShelfGrids>("shelves"),
            Items = [.. forms.Select(form => LooksOf(form.Type, form.Category))],
            economyData = new EconomyData(new LicensesEconomyData(licences), new ItemEconomyData(prices)),
            recyclePricingDatas = recycling,
            weaponStats = [.. weapons.Select(WithSprite)],
            levelUpRewards = Read<LevelUpReward>("level-rewards"),
        };
    }

    private static WeaponStats WithSprite(WeaponStats row) =>
        row with { uiWeaponSprite = ItemIcons.Pocket(row.weapon.Type, row.weapon.Category) };

    /// <summary>
    /// The model is a delegate, so no node is made while loading and each call makes a new one; the
    /// icons are fetched at once.
    /// </summary>
    private static ItemsObj LooksOf(ItemType type, CategoryType category) => new(
        type, category, () => Model(type, category), ItemIcons.Pocket(type, category), ItemIcons.Shop(type, category));

    private static Node Model(ItemType type, CategoryType category)
    {
        var node = new Node(type.ToString());
        node.Add(new MeshRenderer { Mesh = ItemModels.Get(type, category) });
        return node;
    }

    private static TRow[] Read<TRow>(string table)
    {
        using Stream json = typeof(GameTables).Assembly.GetManifestResourceStream($"Tables/{table}.json")
            ?? throw new FileNotFoundException($"There is no table called {table}.");
        // The row's array type must be registered on TableJsonContext, or this call throws.
        return (TRow[])JsonSerializer.Deserialize(json, typeof(TRow[]), TableJsonContext.Default)!;
    }
}
