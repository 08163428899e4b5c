namespace RoomNine.Engine;

/// <summary>Shows a mesh at its node.</summary>
public class MeshRenderer : Component
{
    private (Mesh? Mesh, long Pose) measured;

    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the mesh's colours; an alpha below 1 makes it translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shown in its plain colours, whatever the light.</summary>
    public bool Unlit { get; set; }

    /// <summary>Laid over the mesh by <see cref="Vertex.Uv"/>.</summary>
    public Sprite? Picture { get; set; }

    /// <summary>It is left out when its nearest point is farther than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>It never moves and has the street lamps baked in; it casts into the cached shadow map.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The radius of a soft shadow on the ground at its node; 0 for none.</summary>
    public float BlobShadow { get; set; }

    /// <summary>A box in the world that holds all of it.</summary>
    public virtual Bounds WorldBounds
    {
        get
        {
            (Mesh? Mesh, long Pose) now = (Mesh, Node.PoseStamp);
            if (now != measured)
            {
                measured = now;
                field = Mesh is null ? default : Mesh.Bounds.Transformed(Node.WorldMatrix);
            }

            return field;
        }
    }

    protected override void OnEnable()
    {
        Scene.Visuals.Meshes.Add(this);
        NoteChange();
    }

    protected override void OnDisable()
    {
        Scene.Visuals.Meshes.Remove(this);
        NoteChange();
    }

    private void NoteChange()
    {
        if (IsStatic)
        {
            Scene.Visuals.StaticVersion++;
        }
    }
}
