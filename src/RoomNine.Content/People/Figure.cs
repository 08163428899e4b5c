namespace RoomNine.Content;

/// <summary>A person's visible self: a skeleton, and a skin on it for each look that it may wear.</summary>
public sealed class Figure
{
    private const float ShadowRadius = 0.42f;
    private const float DrawDistance = 75;

    /// <summary>The first look is the one on show.</summary>
    public Figure(params Look[] looks)
    {
        Node.Add(Bones[Joint.Root]);
        Skins = Array.ConvertAll(looks, AddSkin);
        Skins[0].SetActive(true);
    }

    public Node Node { get; } = new("Figure");

    public Skeleton Bones { get; } = new();

    public Node[] Skins { get; }

    /// <summary>Somebody who stands in one place and does one thing, such as a shopkeeper.</summary>
    public static Node Standing(string name, Look look, Spot spot, Act act)
    {
        var figure = new Figure(look);
        figure.Perform(() => act);
        Node node = spot.Place(name);
        node.Add(figure.Node);
        return node;
    }

    public Performer Perform(Func<Act> direction) => Node.Add(new Performer { Bones = Bones, Direction = direction });

    /// <summary>Puts a prop on a bone. It is hidden until the rules show it.</summary>
    public Node Carry(Joint joint, string name, Mesh mesh, Vector3 position = default, Vector3 euler = default)
    {
        Node prop =
            Bones[joint].Add(new Node(name) { LocalPosition = position, LocalEulerAngles = euler, Active = false });
        prop.Add(new MeshRenderer { Mesh = mesh, DrawDistance = DrawDistance / 3 });
        return prop;
    }

    private Node AddSkin(Look look)
    {
        Node skin = Node.Add(new Node("Skin") { Active = false });
        skin.Add(new SkinnedMeshRenderer
        {
            Mesh = PersonModel.Of(look),
            Bones = Bones.Bones,
            BlobShadow = ShadowRadius,
            DrawDistance = DrawDistance,
        });
        return skin;
    }
}
