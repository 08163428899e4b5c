namespace RoomNine.Engine;

/// <summary>A node or a component.</summary>
public interface IScenePart
{
    bool IsDestroyed { get; }
}
