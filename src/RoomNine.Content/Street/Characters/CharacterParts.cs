namespace RoomNine.Content;

/// <summary>The pieces that the templates of customers, officers and the supplier have in common.</summary>
internal static class CharacterParts
{
    /// <summary>How far in front of somebody his close-up is taken from.</summary>
    public const float CloseUpDistance = 1.7f;

    private const float CloseUpHeight = 1.53f;

    private const float BodyRadius = 0.24f;
    private const float BodyHeight = 1.5f;

    public static Node Root(string name, Figure figure)
    {
        var root = new Node(name) { Layer = Layers.People };
        root.Add(figure.Node).Layer = Layers.People;
        return root;
    }

    public static Collider AddBody(Node node, float radius = BodyRadius, float height = BodyHeight) =>
        node.Add(new CapsuleCollider { Radius = radius, Height = height, Center = Vector3.Up * height / 2 });

    /// <summary>The zones enclose the solid body, so that a ray meets them first.</summary>
    public static Node AddHitZones(Node root, Figure figure)
    {
        // With a body of its own, the character is what a look at any of its zones selects.
        root.Add(new RigidBody { IsKinematic = true });
        Node zones = figure.Node.Add(new Node("Hit zones"));
        AddZone(zones, new BoxCollider { Size = new(0.62f, 1.47f, 0.54f), Center = new(0, 0.735f, 0) }, isHead: false);
        AddZone(zones, new SphereCollider { Radius = 0.21f, Center = new(0, 1.66f, 0) }, isHead: true);
        return zones;
    }

    /// <summary>
    /// The space that a look at somebody selects him by. It goes half a metre round him and up past the top of his
    /// head, so that a level look from eye height a few degrees off him, as he walks by, still finds him. It goes
    /// with his hit zones, which are hidden when he is down.
    /// </summary>
    public static Node AddPresence(Node zones)
    {
        const float Radius = 0.45f;
        const float Height = 2.1f;
        Node presence = zones.Add(new Node("Presence") { Layer = Layers.Presence });
        presence.Add(new CapsuleCollider
        {
            Radius = Radius,
            Height = Height,
            Center = Vector3.Up * Height / 2,
            IsTrigger = true,
            Detects = LayerMask.None,
        });
        return zones;
    }

    /// <summary>It looks a little aside, which leaves the right of the screen to the dealing panel.</summary>
    public static VirtualCamera AddCloseUp(Node root)
    {
        var setUpAt = new Vector3(0, CloseUpHeight, CloseUpDistance);
        Node camera = root.Add(new Node("Close-up")
        {
            LocalPosition = setUpAt,
            LocalEulerAngles = new Vector3(3.5f, 194, 0),
            Active = false,
        });

        // Against a wall at the player's back, the shot comes in rather than look out of the brickwork.
        camera.Add(new ShotClearance
        {
            setUpAt = setUpAt,
            face = Vector3.Up * CloseUpHeight,
            clearance = PlayerRig.BodyRadius,
            solids = LayerMask.Of(Layers.Default, Layers.Town, Layers.Boxes),
        });

        // A photographer's fill, for faces in the shade and after dark.
        camera.Add(new Node("Fill light") { LocalPosition = new Vector3(0.1f, 0.3f, 0.5f) })
            .Add(new PointLight { Color = Palette.Cream, Range = 2.8f, Intensity = 0.55f });
        return camera.Add(new VirtualCamera());
    }

    public static Node AddCigarette(Figure figure)
    {
        Node cigarette = figure.Carry(Joint.Hand, "Cigarette", HandProps.Cigarette);
        cigarette.Add(new Node("Smoke") { LocalPosition = HandProps.Ember }).Add(new ParticleEmitter
        {
            PlaysOnEnable = true,
            Rate = 9,
            Colors = [Palette.White.WithAlpha(0.35f)],
            Size = 0.022f,
            Speed = 0.02f,
            Spread = 90,
            Gravity = -0.16f,
            Life = 1.6f,
        });
        return cigarette;
    }

    private static void AddZone(Node zones, Collider collider, bool isHead)
    {
        collider.IsTrigger = true;
        collider.Detects = LayerMask.None;
        Node zone = zones.Add(new Node(isHead ? "Head" : "Body") { Layer = Layers.People });
        zone.Add(collider);
        zone.Add(new DamageDetector { isHead = isHead });
    }
}
