namespace RoomNine.Game;

/// <summary>How keenly a customer looks at the player: 0 is at rest, 1 is eyes wide and brows up.</summary>
public sealed class EyeExpression : Component
{
    public float Weight { get; set; }
}
