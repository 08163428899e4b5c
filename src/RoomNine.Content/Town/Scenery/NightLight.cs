namespace RoomNine.Content;

/// <summary>A light that is baked into the town and shines at night, with a halo if its glow has a size.</summary>
internal readonly record struct NightLight(Vector3 Position, Color Color, float Range, float Strength, float Glow);
