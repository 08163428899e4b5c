namespace RoomNine.Content;

/// <summary>For furniture that the player can lift, turn and put down elsewhere.</summary>
public static class Movable
{
    private const float DashLength = 0.16f;
    private const float DashWidth = 0.04f;
    private const float DashHeight = 0.03f;

    /// <summary>
    /// The detector is this much smaller all round, so that pieces can stand flush against each other.
    /// </summary>
    private const float Tolerance = 0.02f;

    private static readonly Color Fits = new(0.3f, 1, 0.5f, 0.75f);
    private static readonly Color Blocked = new(1, 0.22f, 0.22f, 0.75f);

    /// <summary>
    /// Call it once the piece has its model and its colliders, and bind its placed event to StoreInRoom.
    /// </summary>
    /// <param name="model">
    /// The child that is hidden while the piece is carried. The ghost copies what it shows now.
    /// </param>
    /// <param name="space">What the piece takes up, in its own coordinates.</param>
    public static FurnitureMovement MakeMovable(this Node piece, Item item, Node model, Bounds space)
    {
        Collider[] colliders = [.. piece.GetAllInChildren<Collider>().Where(collider => IsOwn(collider, piece, model))];
        Node ghost = piece.Add(new Node("Ghost") { Active = false });
        var looks = new MeshBuilder();
        CopyLooks(model, looks);

        Node footprint = piece.Add(new Node("Footprint") { Active = false, Layer = Layers.IgnoreRaycast });
        footprint.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = space.Center,
            Size = space.Size - new Vector3(Tolerance * 2),
        });
        return piece.Add(new FurnitureMovement
        {
            item = item with { count = 1 },
            placedObj = model,
            placementObj = ghost,
            ghostRenderers = [ghost.Add(new MeshRenderer { Mesh = Paled(looks.Build()) })],
            dashesRenderer = [footprint.Add(new MeshRenderer { Mesh = Dashes(space), Unlit = true })],
            _collisionDetection = footprint.Add(new CollisionDetector()),
            colliders = colliders,
            NotIntrectedd = Fits,
            Intreacted = Blocked,
        });
    }

    /// <summary>Colliders in the model go with it, and those that are switched off belong to a close-up.</summary>
    private static bool IsOwn(Collider collider, Node piece, Node model) =>
        collider.Enabled && (collider.Node == piece || (collider.Node.Parent == piece && collider.Node != model));

    private static void CopyLooks(Node node, MeshBuilder into)
    {
        if (!node.Active || node is Widget)
        {
            return;
        }

        using (into.At(node.LocalPosition, node.LocalRotation, node.LocalScale))
        {
            if (node.Get<MeshRenderer>() is { Mesh: { } mesh, Picture: null, Enabled: true })
            {
                into.Append(mesh);
            }

            foreach (Node child in node.Children)
            {
                CopyLooks(child, into);
            }
        }
    }

    /// <summary>A tint multiplies, so only a nearly white model shows it plainly.</summary>
    private static Mesh Paled(Mesh mesh)
    {
        static Vertex Pale(Vertex vertex) => vertex with { Color = Color.Lerp(vertex.Color, Color.White, 0.75f) };
        return new Mesh(Array.ConvertAll(mesh.Vertices, Pale), mesh.Indices);
    }

    private static Mesh Dashes(Bounds space) => MeshBuilder.Make(m =>
    {
        Vector3 near = space.Min with { Y = DashHeight };
        Vector3 far = space.Max with { Y = DashHeight };
        DashedLine(m, near, near with { X = far.X });
        DashedLine(m, near, near with { Z = far.Z });
        DashedLine(m, far, far with { X = near.X });
        DashedLine(m, far, far with { Z = near.Z });
    });

    private static void DashedLine(MeshBuilder m, Vector3 from, Vector3 to)
    {
        // An odd number of steps begins and ends with a dash, which marks the corners.
        int steps = (int)(Vector3.Distance(from, to) / DashLength) | 1;
        Vector3 step = (to - from) / steps;
        for (int i = 0; i < steps; i += 2)
        {
            m.Tile(from + (step * (i + 0.5f)), Vector3.Abs(step).XZ + new Vector2(DashWidth), Color.White);
        }
    }
}
