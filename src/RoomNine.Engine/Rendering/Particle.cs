namespace RoomNine.Engine;

/// <summary>One speck in flight, in world space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Life)
{
    public float Age { get; set; }
}
