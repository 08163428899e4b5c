namespace RoomNine.Engine;

/// <summary>One corner of a face.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Surface Surface = Surface.Matte)
{
    /// <summary>Where on the mesh's picture it lies, from the top left. Ignored by a mesh without one.</summary>
    public Vector2 Uv { get; set; }

    /// <summary>Baked: the share of the sky that is hidden from here, 0 in the open.</summary>
    public float Occlusion { get; set; }

    /// <summary>Baked: linear light from the street lamps, added while they are on.</summary>
    public Vector3 LampLight { get; set; }

    /// <summary>The bone that carries it, in a skinned mesh.</summary>
    public byte Bone { get; set; }
}
