namespace RoomNine.Game;

/// <summary>The saved state of one packing station.</summary>
public record struct PackingStation
{
    /// <summary>The strain of the raw units.</summary>
    public ItemType drug;

    public ItemType packedDrugType;
    public int drugCount;
    public int bagCount;
    public int packed;
    public TransformData transformData;
    public bool isAuto;
}
