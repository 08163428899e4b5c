/*
 * Answers questions about items, weapons, grids and XP from the authored tables in Data and from
 * two dictionaries of grids and one of furniture. Most methods fetch a whole row through a shared
 * lookup and return one field of it, so a change to GetItemPricingData, GetWeaponsStats,
 * GetObjects or RecycleRow reaches the getters built on it. Table lookups scan from the top on
 * each call, and nothing is cached.
 */
namespace RoomNine.Game;

// The first matching row wins, and a missing row gives a default: no lookup fails.
public sealed partial class DataManager
{
    public required DataObj Data;

    /// <summary>The templates of what can be placed in a room.</summary>
    public required Dictionary<ItemType, Func<Node>> Furnitures;

    public required Dictionary<ShelfGridType, ShelfGrid> shelfGrids;
    public required Dictionary<BoxGridType, Func<BoxGrid>> boxGrids;

    public ItemEconomyDatumRecord GetItemPricingData(ItemType type) => Data.economyData.itemsData.GetItemData(type);

    /// <summary>
    /// Gives 0 for an item without a price row, so check it before dividing a pack price by it.
    /// </summary>
    public int GetItemQuantity(ItemType type) => GetItemPricingData(type).packingQuantity;

    public float GetItemSellingPrice(ItemType type) => GetItemPricingData(type).SellingPrice;

    public float MinPrice(ItemType type) => GetItemPricingData(type).MinPrice;

    public float MaxPrice(ItemType type) => GetItemPricingData(type).MaxPrice;

    /// <summary>The name in the player's language.</summary>
    public string GetItemName(ItemType type) =>
        GetItemPricingData(type).itemName is { } term ? Scene.Localization.Translate(term) : "";

    public int GetItemPackPrice(ItemType type) => GetItemPricingData(type).PackPrice;

    public int GetItemRequiredLevel(ItemType type) => GetItemPricingData(type).requiredLevel;

    /// <summary>
    /// An unknown weapon gives an all-default row: no damage, no magazine, a null name, and
    /// LongRange as its range, because that is the enum's first value.
    /// </summary>
    public WeaponStats GetWeaponsStats(ItemType type) =>
        Data.weaponStats.FirstWith(type, static row => row.weapon.Type);

    /// <summary>The English name, which is also its term.</summary>
    public string GetWeaponName(ItemType type) => GetWeaponsStats(type).weaponName ?? " ";

    public float GetWeaponDamage(ItemType type) => GetWeaponsStats(type).damage;

    public float GetWeaponShootCooldown(ItemType type) => GetWeaponsStats(type).shootCooldownTime;

    public WeaponRange GetWeaponRange(ItemType type) => GetWeaponsStats(type).weaponRange;

    public Sprite? GetWeaponUiSprite(ItemType type) => GetWeaponsStats(type).uiWeaponSprite;

    public int GetWeaponMagazine(ItemType type) => GetWeaponsStats(type).weapon.count;

    public float GetWeaponReload(ItemType type) => GetWeaponsStats(type).reloadMin;

    public int GetWeaponTotalParts(ItemType type) => GetWeaponsStats(type).totalWeaponParts;

    public int GetWeaponPrice(ItemType type) => GetWeaponsStats(type).marketPrice;

    /// <summary>
    /// Both halves of the key must match, so an item needs a separate row for each category it
    /// appears in.
    /// </summary>
    public ItemsObj GetObjects(ItemType type, CategoryType category) =>
        Data.Items.FirstWith((type, category), static row => (row.item, row.categoryType));

    public Func<Node>? GetObjectTransform(ItemType type, CategoryType category) =>
        GetObjects(type, category).ItemTransform;

    public Sprite? GetObjectPocketIcon(ItemType type, CategoryType category) =>
        GetObjects(type, category).ItemIconForPocket;

    public Sprite? GetObjectShopIcon(ItemType type, CategoryType category) =>
        GetObjects(type, category).ItemIconforShop;

    /// <summary>
    /// Returns the template, not a node: the caller invokes it to build one, and must handle null
    /// for what cannot be placed.
    /// </summary>
    public Func<Node>? GetFurniture(ItemType type) => Furnitures.GetValueOrDefault(type);

    /// <summary>
    /// Raw drugs share one grid whatever their type, so the table is not read for them and a row
    /// there would have no effect.
    /// </summary>
    public ShelfGridType GetItemShelfGrid(ItemType type, CategoryType category) => category == CategoryType.raw_Drug
        ? ShelfGridType.Grid_5X2B
        : Data.shelfGrids.FirstWith(type, static row => row.item).shelfGridType;

    public ShelfGrid? GetShelfGrid(ShelfGridType type) => shelfGrids.GetValueOrDefault(type);

    public Func<BoxGrid>? GetBoxGrid(BoxGridType type) => boxGrids.GetValueOrDefault(type);

    public float GetTrashYPos(ItemType type) => RecycleRow(type).yPos;

    public int GetTrahPrice(ItemType type) => RecycleRow(type).recyclePrice;

    /// <summary>
    /// With steps of 100 and 200, 350 XP is past both; the last step repeats from 300, giving the
    /// bounds 300 and 500. The XP table needs at least one step.
    /// </summary>
    public LevelXp GetLevelXp() => Data.userXpData.LevelAt(dealerData.playerData.userXps);

    /// <summary>
    /// Trash without a row is carried at height 0 and still pays 1, where a plain default would pay
    /// nothing.
    /// </summary>
    private RecyclePricingData RecycleRow(ItemType type) =>
        Data.recyclePricingDatas.FirstWith(type, static row => row.item, new RecyclePricingData(type, 0, 1));
}
