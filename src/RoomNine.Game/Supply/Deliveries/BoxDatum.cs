namespace RoomNine.Game;

/// <summary>The saved state of one box or crate.</summary>
public record struct BoxDatum
{
    public BoxType boxType;
    public Item productType;
    public BoxGridType gridType;

    /// <summary>The pieces that are still in it.</summary>
    public int itemsQuatity;

    public bool isOpened;

    /// <summary>Its tilt while it is carried.</summary>
    public float xRotation;

    public TransformData transformData;
}
