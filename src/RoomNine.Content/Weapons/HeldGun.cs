namespace RoomNine.Content;

/// <summary>How a gun sits in the player's hands, kicks and is reloaded.</summary>
/// <param name="Model">From <see cref="WeaponModels"/>.</param>
/// <param name="Muzzle">How far ahead of the grip, and how far above it.</param>
/// <param name="Kick">Degrees that a shot throws it up by.</param>
public sealed record HeldGun(Action<MeshBuilder> Model, Vector2 Muzzle, float Kick)
{
    private const float RecoilSeconds = 0.22f;
    private const float FlashSeconds = 0.06f;

    private static readonly Mesh CuppingHand = ArmModel.Make(m => m.LeftArm(new Vector3(-0.6f, -0.6f, -1)));

    private static readonly Mesh SupportingHand = ArmModel.Make(m =>
    {
        // Palm up, reaching in from the left.
        using (m.At(Vector3.Zero, new Vector3(-25, 55, 60)))
        {
            m.LeftArm(new Vector3(-0.25f, -0.55f, -1));
        }
    });

    private static readonly Mesh Magazine = MeshBuilder.Make(m =>
    {
        m.BevelBox(Vector3.Up * 0.04f, new(0.024f, 0.13f, 0.04f), 0.004f, Palette.Charcoal);
        m.Rod(new(0, 0.11f, -0.016f), new(0, 0.11f, 0.018f), 0.008f, Palette.Gold);
    });

    private static readonly Mesh Flash = MeshBuilder.Make(m =>
    {
        m.Extrude(Vector3.Forward * 0.03f, Star(0.1f), 0.002f, Palette.Orange, Surface.Emissive);
        m.Extrude(Vector3.Forward * 0.02f, Star(0.07f), 0.002f, Palette.Yellow, Surface.Emissive);
        m.Extrude(Vector3.Forward * 0.01f, Star(0.04f), 0.002f, Palette.White, Surface.Emissive);
    });

    /// <summary>How far ahead of the grip the left hand holds it; 0 for a handgun.</summary>
    public float Foregrip { get; init; }

    /// <summary>How far ahead of the grip it is loaded.</summary>
    public float MagazineWell { get; init; }

    private Mesh Mesh => field ??= ArmModel.Make(m =>
    {
        using (m.At(0, 0, 0, yaw: -90))
        {
            Model(m);
        }

        using (m.At(new Vector3(0, -0.018f, -0.008f), Vector3.Right * 12))
        {
            m.RightArm(new Vector3(0.3f, -0.7f, -1));
        }
    });

    private bool IsLong => Foregrip > 0;

    private Vector3 LeftHand => IsLong ? new(-0.004f, 0.022f, Foregrip) : new(-0.012f, -0.04f, 0.006f);

    public WeaponAnim Build(Node hands, string name)
    {
        var held = new HeldWeapon(hands, name);
        Vector3 rest = IsLong ? new(0.23f, -0.215f, 0.84f) : new(0.2f, -0.17f, 0.78f);
        HeldPart gun = held.AddPart(Mesh, rest, new Vector3(-4, -8, 0));
        HeldPart hand = held.AddPart(IsLong ? SupportingHand : CuppingHand, LeftHand, on: gun);
        var muzzle = new Vector3(0, Muzzle.Y, Muzzle.X);
        Node flash = held.AddProp(gun, Flash, muzzle);
        flash.Add(new Glow { Color = Palette.Amber.WithAlpha(0.6f), Size = 0.45f });
        Node magazine = held.AddProp(hand, Magazine, Vector3.Zero);
        ParticleEmitter sparks = gun.Node.Mount(Sparks(muzzle));

        AnimationClip recoil = gun
            .Move(held.Still(RecoilSeconds), (0.04f, new Vector3(0, 0.001f, -0.005f) * Kick, Vector3.Right * -Kick))
            .Event(0, () => Flare(flash))
            .Event(FlashSeconds, () => flash.SetActive(false));
        WeaponAnim weapon = held.Finish(recoil);
        weapon.fireParticles = sparks;
        weapon.anim
            .State(WeaponAnim.Reload, Reloading(held, gun, hand, magazine), next: WeaponAnim.Idle)
            .OnTrigger(WeaponAnim.Fire, to: WeaponAnim.Fire, blend: 0.03f)
            .OnTrigger(WeaponAnim.Reload, to: WeaponAnim.Reload, from: WeaponAnim.Idle);
        return weapon;
    }

    /// <summary>Turned a little further each time, so that no two shots of a burst look the same.</summary>
    private static void Flare(Node flash)
    {
        flash.LocalRotation *= Quaternion.Euler(0, 0, 47);
        flash.SetActive(true);
    }

    private static Vector2[] Star(float radius)
    {
        const int Corners = 14;
        return [.. Enumerable.Range(0, Corners).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Corners);
            return new Vector2(cos, sin) * radius * (i % 2 == 1 ? 0.38f : 1 - (i % 3 * 0.17f));
        })];
    }

    private static ParticleEmitter Sparks(Vector3 muzzle) =>
        new Node("Muzzle") { LocalPosition = muzzle, LocalEulerAngles = Vector3.Right * 90 }.Add(new ParticleEmitter
        {
            Colors = [Palette.Yellow, Palette.Orange, Palette.White],
            OpeningBurst = 10,
            Rate = 0,
            Size = 0.009f,
            Speed = 3,
            Spread = 40,
            Gravity = 2,
            Life = 0.14f,
        });

    /// <summary>The gun is tipped up, and the left hand fetches a magazine and slaps it home.</summary>
    private AnimationClip Reloading(HeldWeapon held, HeldPart gun, HeldPart hand, Node magazine)
    {
        // It starts when the last shot's recoil is over.
        AnimationClip clip = held.Still(WeaponHandler.MagazineChangeSeconds - RecoilSeconds);
        var lifted = new Vector3(-0.03f, 0.07f, 0);
        var tipped = new Vector3(-20, -20, -22);
        Vector3 well = new Vector3(0, -0.1f, MagazineWell) - LeftHand;
        gun.Move(
            clip,
            (0.25f, lifted, tipped),
            (0.9f, lifted, tipped),
            (0.98f, lifted + (Vector3.Up * 0.02f), tipped * 1.2f),
            (1.15f, lifted, tipped));
        hand.Move(
            clip,
            (0.35f, well + new Vector3(-0.03f, -0.32f, -0.05f), default),
            (0.62f, well + (Vector3.Up * -0.07f), default),
            (0.85f, well + (Vector3.Up * -0.06f), default),
            (0.95f, well, default),
            (1.1f, well, default));
        return clip.Event(0.35f, () => magazine.SetActive(true)).Event(0.95f, () => magazine.SetActive(false));
    }
}
