namespace RoomNine.Engine;

public sealed partial class Scene
{
    /// <summary>The ground that every <see cref="NavAgent"/> walks on.</summary>
    public NavMesh? NavMesh { get; set; }
}
