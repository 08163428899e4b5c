namespace RoomNine.Engine;

// What the scene offers to widgets.
public sealed partial class Scene
{
    public SceneInterface Interface { get; } = new();

    public PointerRouter Pointer => field ??= new PointerRouter(this);

    public Localization Localization { get; } = new();
}
