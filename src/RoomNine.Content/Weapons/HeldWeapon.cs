namespace RoomNine.Content;

/// <summary>What all weapons in the player's hands share: they are raised into view, and move as he breathes.</summary>
public sealed class HeldWeapon(Node hands, string name)
{
    private const float RaiseSeconds = 0.25f;
    private const float BreathSeconds = 3.2f;

    private readonly Node node = hands.Add(new Node(name) { Active = false });
    private readonly List<HeldPart> parts = [];
    private readonly List<Node> props = [];

    public HeldPart AddPart(Mesh mesh, Vector3 position, Vector3 euler = default, HeldPart? on = null)
    {
        parts.Add(new HeldPart(on?.Node ?? node, mesh, position, euler));
        return parts[^1];
    }

    /// <summary>Something that is seen only while a clip shows it.</summary>
    public Node AddProp(HeldPart on, Mesh mesh, Vector3 position)
    {
        Node prop = on.Node.Add(new Node("Prop") { LocalPosition = position, Active = false });
        prop.Add(new MeshRenderer { Mesh = mesh });
        props.Add(prop);
        return prop;
    }

    /// <summary>A clip with everything at rest, so that none is left where an interrupted movement put it.</summary>
    public AnimationClip Still(float seconds, bool loops = false)
    {
        AnimationClip clip = new AnimationClip(seconds) { Loops = loops }.Position(node, (0, Vector3.Zero));
        parts.ForEach(part => part.Move(clip));
        props.ForEach(prop => clip.Event(0, () => prop.SetActive(false)));
        return clip;
    }

    /// <summary>Call it once all parts are there; further states can be added to its animator.</summary>
    public WeaponAnim Finish(AnimationClip fire, string afterFire = WeaponAnim.Idle)
    {
        AnimationClip raise = Still(RaiseSeconds)
            .Position(node, (0, Vector3.Up * -0.3f), (RaiseSeconds, Vector3.Zero));
        AnimationClip breathe = Still(BreathSeconds, loops: true).Position(
            node, (0, Vector3.Zero), (BreathSeconds / 2, Vector3.Up * -0.005f), (BreathSeconds, Vector3.Zero));
        Animator animator = node.Add(new Animator()
            .State("Raise", raise, next: WeaponAnim.Idle)
            .State(WeaponAnim.Idle, breathe)
            .State(WeaponAnim.Fire, fire, next: afterFire)
            .OnTrigger(WeaponAnim.Idle, to: WeaponAnim.Idle, from: WeaponAnim.Idle));
        node.SetLayerRecursively(Layers.Held);
        return node.Add(new WeaponAnim { anim = animator });
    }
}
