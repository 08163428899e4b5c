/*
 * Gives each scene its own visuals and lighting; MainCamera is looked up at each read and throws
 * while no camera but overlays is enabled.
 */
namespace RoomNine.Engine;

// What there is to see.
public sealed partial class Scene
{
    public Visuals Visuals { get; } = new();

    public Lighting Lighting { get; } = new();

    public Camera MainCamera => Visuals.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");
}
