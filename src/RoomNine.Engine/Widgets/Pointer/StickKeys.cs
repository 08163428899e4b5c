namespace RoomNine.Engine;

/// <summary>Makes W, A, S, D and the arrows a finger that pushes the stick on its widget.</summary>
public sealed class StickKeys : Component
{
    /// <summary>The finger goes to this widget's rim; without one, to the rim of its own.</summary>
    public Widget? Rim { get; init; }
}
