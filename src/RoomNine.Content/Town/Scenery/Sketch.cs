namespace RoomNine.Content;

/// <summary>One piece of the town being modelled, sorted by how far off each face is worth drawing.</summary>
internal sealed class Sketch(int seed)
{
    private const float LightingCell = 1.9f;

    /// <summary>Drawn from anywhere.</summary>
    public MeshBuilder Shell { get; } = new() { CellSize = LightingCell };

    /// <summary>Drawn from half way across the town.</summary>
    public MeshBuilder Trim { get; } = new() { CellSize = LightingCell * 2 };

    /// <summary>Drawn from down the street.</summary>
    public MeshBuilder Detail { get; } = new() { CellSize = LightingCell * 2 };

    /// <summary>Drawn from across the street.</summary>
    public MeshBuilder Fine { get; } = new() { CellSize = LightingCell * 2 };

    /// <summary>Panes that can be seen through.</summary>
    public MeshBuilder Glass { get; } = new();

    public Random Random { get; } = new(seed);

    public List<Bounds> Overhangs { get; } = [];

    public List<NightLight> Lights { get; } = [];

    public List<(SignFace Face, Vector3[] Corners)> Signs { get; } = [];

    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => new(
    [
        Shell.At(position, euler, scale), Trim.At(position, euler, scale), Detail.At(position, euler, scale),
        Fine.At(position, euler, scale), Glass.At(position, euler, scale),
    ]);

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0));

    /// <summary>Stands at the spot, with -z the way it faces and x to the right of whoever looks at it.</summary>
    public Scope Facing(Spot spot) => At(spot.Position, new Vector3(0, spot.Yaw + 180, 0));

    /// <summary>The colour, lighter or darker by up to the given share.</summary>
    public Color Vary(Color color, float share = 0.05f) => color.Shade(1 + Random.Between(-share, share));

    /// <summary>Notes a box that has no collider but keeps the sky from what is under it.</summary>
    public void Overhang(Vector3 from, Vector3 to) =>
        Overhangs.Add(Bounds.Empty.Including(Shell.ToMesh(from)).Including(Shell.ToMesh(to)));

    public void Light(Vector3 position, Color color, float range, float strength, float glow = 0) =>
        Lights.Add(new NightLight(Shell.ToMesh(position), color, range, strength, glow));

    /// <summary>A painted sign that faces -z, placed by the middle of its lower edge.</summary>
    public void Sign(Vector3 foot, SignFace face)
    {
        var half = new Vector3(face.Width / 2, 0, 0);
        var up = new Vector3(0, face.Height, 0);
        Vector3[] corners = [foot - half, foot - half + up, foot + half + up, foot + half];
        Signs.Add((face, Array.ConvertAll(corners, Shell.ToMesh)));
    }

    /// <summary>Puts every layer's transform back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder.Scope[] layers) : IDisposable
    {
        public void Dispose() => Array.ForEach(layers, layer => layer.Dispose());
    }
}
