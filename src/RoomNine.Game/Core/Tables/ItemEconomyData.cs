namespace RoomNine.Game;

/// <summary>The price table.</summary>
public sealed record ItemEconomyData(ItemEconomyDatumRecord[] records)
{
    /// <summary>The first row of that type, whatever its category, or an empty row.</summary>
    public ItemEconomyDatumRecord GetItemData(ItemType itemType) =>
        records.FirstWith(itemType, static row => row.Item.Type);
}
