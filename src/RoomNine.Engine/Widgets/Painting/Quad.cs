namespace RoomNine.Engine;

/// <summary>A corner of a quad, and the point of the sprite's picture there, with v running down.</summary>
public readonly record struct QuadCorner(Vector2 Position, Vector2 Uv);

/// <summary>A piece of a sprite, to be painted at so many pixels to its unit and multiplied by a tint.</summary>
/// <remarks>The tint is premultiplied, so one without alpha adds light.</remarks>
public readonly record struct Quad(
    Sprite Sprite, float Density, Vector4 Tint, QuadCorner A, QuadCorner B, QuadCorner C, QuadCorner D);
