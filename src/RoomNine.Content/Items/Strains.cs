namespace RoomNine.Content;

/// <summary>What tells the five strains apart, on the plant, in the bag and on the label.</summary>
public static class Strains
{
    public static IReadOnlyList<ItemType> All => StrainOrder.All;

    public static Color ColorOf(ItemType strain) => strain switch
    {
        ItemType.drug2 => Color.Hex(0xF0A52E),
        ItemType.drug3 => Color.Hex(0x9A5FD6),
        ItemType.drug4 => Color.Hex(0x7FD0EE),
        ItemType.drug5 => Color.Hex(0xE2404F),
        _ => Color.Hex(0x7BC93F),
    };
}
