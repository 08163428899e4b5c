namespace RoomNine.Engine;

/// <summary>Where a finger is, in pixels, and how far it has moved since the last frame.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, int FingerId)
{
    /// <summary>The finger of every key, which has no touch of its own.</summary>
    public const int KeyFinger = -2;

    public bool IsKey => FingerId == KeyFinger;
}
