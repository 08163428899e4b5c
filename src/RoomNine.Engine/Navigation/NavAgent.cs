namespace RoomNine.Engine;

/// <summary>Walks its node over the scene's navigation mesh, facing the way that it goes.</summary>
public sealed class NavAgent : Component
{
    private const float TurnRate = 8;

    private readonly List<Vector3> corners = [];
    private int next;

    public float Speed { get; set; } = 1;

    /// <summary>Stands still, but keeps its path.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => next < corners.Count;

    /// <summary>Where the path ends: short of the destination, when that is out of reach.</summary>
    public Vector3 PathEnd => corners.Count > 0 ? corners[^1] : Node.Position;

    /// <summary>Setting it finds a new path from where the node stands.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            field = value;
            next = 0;
            NavMesh mesh = Scene.NavMesh ?? throw new InvalidOperationException("The scene has no navigation mesh.");
            mesh.FindPath(Node.Position, value, corners);
        }
    }

    protected override void OnDisable() => corners.Clear();

    protected override void UpdateMe()
    {
        if (IsStopped || !HasPath)
        {
            return;
        }

        Vector3 start = Node.Position;
        Node.Position = Advance(start, Speed * Time.Delta);
        Vector3 heading = (Node.Position - start).Normalized;
        if (heading != Vector3.Zero)
        {
            Node.Rotation = Node.Rotation.Towards(Quaternion.Looking(heading), TurnRate * Time.Delta);
        }
    }

    private Vector3 Advance(Vector3 position, float stride)
    {
        for (; HasPath; next++)
        {
            Vector3 corner = corners[next] with { Y = position.Y };
            float distance = Vector3.Distance(position, corner);
            if (distance > stride)
            {
                return Maths.MoveTowards(position, corner, stride);
            }

            stride -= distance;
            position = corner;
        }

        return position;
    }
}
