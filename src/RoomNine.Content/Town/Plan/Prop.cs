namespace RoomNine.Content;

/// <summary>One fixed thing that stands in the town.</summary>
internal sealed record Prop(PropKind Kind, Spot Spot)
{
    public Prop(PropKind kind, float x, float z, float yaw = 0)
        : this(kind, new Spot(x, z, yaw))
    {
    }
}
