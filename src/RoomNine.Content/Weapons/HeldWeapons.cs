/*
 * Builds the first-person view of the fists, the bat and the guns as nodes under the player's
 * hands. Fists, Bat and Gun each add an inactive root node, hang meshes beneath it and make an
 * attack clip that moves one of the mesh nodes. Finish then animates the root for raising,
 * breathing and reloading, so both sets of movement add up instead of overwriting each other. A
 * mesh node is keyed by its attack clip alone, which therefore has to end at the pose where it
 * began.
 */
namespace RoomNine.Content;

/// <summary>The fists and the weapons in the player's hands, each with its idle, fire and reload movement.</summary>
public static class HeldWeapons
{
    private static readonly Vector3 RightElbow = new(0.14f, -0.22f, -0.36f);
    private static readonly Vector3 LeftElbow = new(-0.3f, -0.26f, -0.2f);

    private static readonly Mesh RightFist = MeshBuilder.Make(m => m.Arm(Vector3.Zero, RightElbow, side: 1));
    /// <summary>
    /// The elbow's X goes from 0.14 to -0.14, so that this arm mirrors the right one.
    /// </summary>
    private static readonly Mesh LeftFist = MeshBuilder.Make(m => m.Arm(Vector3.Zero, RightElbow with { X = -RightElbow.X }, side: -1));

    public static WeaponAnim Fists(Node hands)
    {
        Node node = hands.Add(new Node("Fists") { Active = false });
        var rest = new Vector3(0.24f, -0.215f, 0.62f);
        Node right = Part(node, RightFist, rest);
        Part(node, LeftFist, rest with { X = -rest.X });
        // Only the right fist strikes: it is fully out after 0.09 s and takes the other 0.27 s to
        // come back.
        AnimationClip jab = new AnimationClip(0.36f)
            .Position(right, (0, rest), (0.09f, new Vector3(0.05f, -0.07f, 0.86f)), (0.36f, rest))
            .Rotation(right, (0, Vector3.Zero), (0.09f, new Vector3(0, -8, 70)), (0.36f, Vector3.Zero));
        return Finish(node, jab, flash: null);
    }

    public static WeaponAnim Bat(Node hands)
    {
        Node node = hands.Add(new Node("Bat") { Active = false });
        var rest = new Vector3(0.27f, -0.24f, 0.7f);
        Mesh mesh = MeshBuilder.Make(m =>
        {
            m.Arm(Vector3.Zero, RightElbow, side: 1);
            // The tilt and the scale of 0.8 hold only inside this block, so the arm above keeps
            // its full size.
            using (m.At(Vector3.Zero, new Vector3(16, 0, 82), new Vector3(0.8f)))
            {
                WeaponModels.Bat(m);
            }
        });
        Node bat = Part(node, mesh, rest);
        // The bat crosses from X 0.27 on the right to -0.14 on the left within 0.22 s, and the
        // last 0.33 s bring it back.
        AnimationClip swing = new AnimationClip(0.55f)
            .Position(bat, (0, rest), (0.13f, new Vector3(-0.02f, -0.16f, 0.75f)), (0.22f, new Vector3(-0.14f, -0.24f, 0.68f)), (0.55f, rest))
            .Rotation(bat, (0, Vector3.Zero), (0.13f, new Vector3(45, -30, 35)), (0.22f, new Vector3(60, -55, 50)), (0.55f, Vector3.Zero));
        return Finish(node, swing, flash: null);
    }

    /// <param name="model">From <see cref="WeaponModels"/>.</param>
    /// <param name="support">How far ahead of the grip the left hand holds it.</param>
    /// <param name="kick">Degrees that a shot throws it up by.</param>
    public static WeaponAnim Gun(Node hands, string name, Action<MeshBuilder> model, float support, float kick)
    {
        Node node = hands.Add(new Node(name) { Active = false });
        Mesh mesh = MeshBuilder.Make(m =>
        {
            // Turns the model's length from X to Z, ahead of the player. The arms stay outside the
            // block because their points are already given in the turned axes.
            using (m.At(0, 0, 0, yaw: -90))
            {
                model(m);
            }

            m.Arm(new Vector3(0, -0.015f, -0.005f), RightElbow, side: 1);
            // Without a positive support the left hand closes beside the grip rather than ahead of
            // it.
            m.Arm(support > 0 ? new Vector3(-0.012f, 0, support) : new Vector3(-0.026f, -0.04f, 0), LeftElbow, side: -1);
        });
        var rest = new Vector3(0.19f, -0.2f, 0.62f);
        Node gun = Part(node, mesh, rest);
        // The kick scales both the shift and the tilt: at 10 the gun goes 0.06 back, 0.01 up and
        // 10 degrees nose up within 0.04 s, then settles until 0.22 s.
        AnimationClip recoil = new AnimationClip(0.22f)
            .Position(gun, (0, rest), (0.04f, rest + (new Vector3(0, 0.001f, -0.006f) * kick)), (0.22f, rest))
            .Rotation(gun, (0, Vector3.Zero), (0.04f, Vector3.Right * -kick), (0.22f, Vector3.Zero));
        // The flash sits at the mesh's farthest Z, and the mesh includes the arms, so the barrel
        // has to reach beyond the left hand. Its node exists before Finish runs and so gets the
        // held layer too.
        return Finish(node, recoil, MuzzleFlash(gun, new Vector3(0, 0.07f, mesh.Bounds.Max.Z)));
    }

    private static Node Part(Node parent, Mesh mesh, Vector3 position) =>
        parent.Add(new Node("Arm") { LocalPosition = position }).Add(new MeshRenderer { Mesh = mesh }).Node;

    /// <summary>
    /// With a rate of 0, only the opening burst of 14 particles comes out. The quarter turn about X
    /// lays the node's up axis along the barrel.
    /// </summary>
    private static ParticleEmitter MuzzleFlash(Node gun, Vector3 muzzle) =>
        gun.Add(new Node("Muzzle") { LocalPosition = muzzle, LocalEulerAngles = Vector3.Right * 90 }).Add(new ParticleEmitter
        {
            Colors = [Palette.Yellow, Palette.Orange, Palette.White],
            OpeningBurst = 14,
            Rate = 0,
            Size = 0.03f,
            Speed = 2.2f,
            Spread = 35,
            Gravity = 0,
            Life = 0.09f,
        });

    private static WeaponAnim Finish(Node node, AnimationClip fire, ParticleEmitter? flash)
    {
        // The fixed key times below run up to 1.3 s, so the magazine change has to last longer
        // than that for the keys to stay in order.
        const float Change = WeaponHandler.MagazineChangeSeconds;
        var lowered = new Vector3(0.02f, -0.12f, 0);
        var tilted = new Vector3(8, -10, 14);
        // Keys the root's rotation to zero, so that a state entered while the reload had the
        // weapon tilted sets it straight again.
        AnimationClip Steady(AnimationClip clip) => clip.Rotation(node, (0, Vector3.Zero));

        // The weapon rises from (0.04, -0.24, 0), twice the reload's lowering. The Fire trigger
        // names no state to come from, so a shot can restart Fire, while Reload is taken only from
        // Idle.
        Animator animator = node.Add(new Animator()
            .State("Raise", Steady(new AnimationClip(0.22f)).Position(node, (0, lowered * 2), (0.22f, Vector3.Zero)), next: WeaponAnim.Idle)
            .State(WeaponAnim.Idle, Steady(new AnimationClip(3) { Loops = true })
                .Position(node, (0, Vector3.Zero), (1.5f, Vector3.Up * -0.007f), (3, Vector3.Zero)))
            .State(WeaponAnim.Fire, Steady(fire).Position(node, (0, Vector3.Zero)), next: WeaponAnim.Idle)
            .State(
                WeaponAnim.Reload,
                new AnimationClip(Change)
                    .Position(node, (0, Vector3.Zero), (0.3f, lowered), (0.9f, lowered), (1, lowered * 0.7f), (1.2f, lowered), (Change, Vector3.Zero))
                    .Rotation(node, (0, Vector3.Zero), (0.3f, tilted), (1.3f, tilted), (Change, Vector3.Zero)),
                next: WeaponAnim.Idle)
            .OnTrigger(WeaponAnim.Fire, to: WeaponAnim.Fire, blend: 0.03f)
            .OnTrigger(WeaponAnim.Reload, to: WeaponAnim.Reload, from: WeaponAnim.Idle)
            .OnTrigger(WeaponAnim.Idle, to: WeaponAnim.Idle, from: WeaponAnim.Idle));
        // This reaches only the nodes that exist by now, so parts have to be added before it.
        node.SetLayerRecursively(Layers.Held);
        return node.Add(new WeaponAnim { anim = animator, fireParticles = flash });
    }
}
