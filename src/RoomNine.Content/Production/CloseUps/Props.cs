namespace RoomNine.Content;

/// <summary>The small pieces that every close-up is put together from.</summary>
public static class Props
{
    private const float DetailDistance = 14;

    extension(Node parent)
    {
        public Node Child(string name, Vector3 position = default, float scale = 1) =>
            parent.Add(new Node(name) { LocalPosition = position, LocalScale = new Vector3(scale) });

        public Node HiddenChild(string name, Vector3 position = default, float scale = 1)
        {
            Node child = parent.Child(name, position, scale);
            child.Active = false;
            return child;
        }

        public MeshRenderer Show(Mesh? mesh) =>
            parent.Add(new MeshRenderer { Mesh = mesh, DrawDistance = DetailDistance });

        /// <summary>The space that a workplace is modelled in: whoever stands before it looks along z.</summary>
        public Node Workspace() => parent.Add(new Node("Workspace") { LocalEulerAngles = new Vector3(0, 180, 0) });

        /// <summary>The outline that says "touch this".</summary>
        public Outline Highlight() => parent.Add(new Outline { Color = Theme.Amber, Width = 7, Enabled = false });

        public BoxCollider TapArea(Vector3 center, Vector3 size) =>
            parent.Add(new BoxCollider { Center = center, Size = size, IsTrigger = true, Detects = LayerMask.None });

        /// <summary>The tutorial's hand, tapping on a point.</summary>
        public Node TapHint(Vector3 point)
        {
            Node hint = parent.HiddenChild("Hint", point);
            hint.Add(new ScreenSign(Ui.HintHand()) { FollowsNode = true });
            return hint;
        }

        /// <summary>The tutorial's hand, showing a drag.</summary>
        public Node DragHint(Vector3 from, Vector3 to)
        {
            Image hand = Ui.Icon(Icons.PointingHand, 112);
            hand.Pivot = new Vector2(0.4f, 0.94f);
            Node hint = parent.HiddenChild("Hint", from);
            hint.Add(new ScreenSign(hand) { FollowsNode = true });
            hint.Add(new Animator().State("Drag", new AnimationClip(1.7f) { Loops = true }
                .Position(hint, (0, from), (0.3f, from), (1.3f, to), (1.7f, to))
                .Value(opacity => hand.Opacity = opacity, (0, 0), (0.2f, 1), (1.4f, 1), (1.7f, 0))));
            return hint;
        }

        /// <summary>A hidden node that shows the widget on the screen while it is active.</summary>
        public Node Sign(Widget widget)
        {
            Node sign = parent.HiddenChild(widget.Name);
            sign.Add(new ScreenSign(widget));
            return sign;
        }

        /// <summary>A stream of specks that runs while the parent is active.</summary>
        public ParticleEmitter Stream(Vector3 from, Vector3 direction, ParticleEmitter emitter)
        {
            Node node = parent.Child("Stream", from);
            node.LocalRotation = Quaternion.Looking(direction) * Quaternion.Euler(90, 0, 0);
            emitter.PlaysOnEnable = true;
            return node.Add(emitter);
        }
    }

    public static Color[] WaterColors { get; } = [Color.Hex(0x8FD8FF), Color.Hex(0xCDEFFF), Color.Hex(0x55B4F5)];

    /// <summary>The line at the foot of the screen that says what to do.</summary>
    public static Image Instruction(string term, out LocalizeString text)
    {
        Label label = Ui.Text(term, 34).Inset(96, 8, 36, 8);
        text = label.Localized;
        return Ui.Pill("Instruction", 860, 88)
            .With(Ui.Icon(Icons.PointingHand, 58).At(Anchor.Left, 26, 0), label)
            .At(Anchor.Bottom, 0, Theme.Margin)
            .PopsIn();
    }

    /// <summary>A bar with an icon at its left end.</summary>
    public static Image Gauge(string name, Sprite icon, Color color, float width, out Image fill) =>
        Ui.Pill(name, width, 60).With(
            Ui.Icon(icon, 40).Tinted(color).At(Anchor.Left, 16, 0),
            Ui.Bar("Bar", width - 86, 30, color, out fill).At(Anchor.Right, -20, 0));

    /// <summary>A model that was made in a workspace, facing +z like all furniture.</summary>
    public static Mesh Furniture(Action<MeshBuilder> model) => MeshBuilder.Make(m =>
    {
        using (m.At(0, 0, 0, yaw: 180))
        {
            model(m);
        }
    });

    /// <summary>One mesh for each strain, in their order.</summary>
    public static Mesh[] PerStrain(Action<MeshBuilder, ItemType> model) =>
        [.. Strains.All.Select(strain => MeshBuilder.Make(m => model(m, strain)))];
}
