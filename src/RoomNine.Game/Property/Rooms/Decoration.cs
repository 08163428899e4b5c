namespace RoomNine.Game;

/// <summary>One saved decoration or trash bin.</summary>
public record struct Decoration
{
    public ItemType type;
    public bool IslightEnabled;

    /// <summary>How full a trash bin is.</summary>
    public int scale;
    public TransformData transformData;
}
