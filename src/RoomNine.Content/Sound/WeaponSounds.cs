/*
 * Makes a clip for each weapon and state from one number, its heft. Play looks the heft up, turns
 * it into a metal pitch and picks a recipe, while Swing and Shot scale their own lengths and
 * pitches. Weapons lists the keys of Heft, so a new entry there is enough to bring a weapon into
 * the sound tables.
 */
namespace RoomNine.Content;

/// <summary>The sounds of a weapon, all made from how heavy it is.</summary>
internal static class WeaponSounds
{
    /// <summary>From 0, a light snap, to 1, a boom.</summary>
    private static readonly Dictionary<ItemType, float> Heft = new()
    {
        [ItemType.Punch] = 0.05f,
        [ItemType.Bat] = 0.7f,
        [ItemType.Skorpion] = 0,
        [ItemType.Pistol] = 0.22f,
        [ItemType.Mk16] = 0.38f,
        [ItemType.Akx47] = 0.55f,
        [ItemType.Revolver] = 0.75f,
        [ItemType.Shotgun] = 1,
    };

    public static IEnumerable<ItemType> Weapons => Heft.Keys;

    public static AudioClip Make(ItemType weapon, WeaponSoundState state) =>
        new($"{weapon} {state}", () => Play(weapon, state).Finish());

    private static Synth Play(ItemType weapon, WeaponSoundState state)
    {
        float heft = Heft[weapon];
        // Heavier means lower: a heft of 0.22 gives 2900 - 0.22 * 1600 = 2548 Hz, and 1 gives
        // 1300. Reload, change and the default arm all tune their clicks by it.
        float metal = Maths.Lerp(2900, 1300, heft);
        return state switch
        {
            WeaponSoundState.fire when weapon is ItemType.Punch or ItemType.Bat => Swing(heft),
            WeaponSoundState.fire => Shot(heft),
            WeaponSoundState.reload => new Synth(0.85f, 0.35f)
                .Click(0, metal)
                .Noise(0.05f, 0.16f, metal, 0.3f, metal / 2, 2, 0.03f)
                .Thud(0.36f, metal / 10, 0.7f, 0.1f)
                .Click(0.6f, metal * 0.8f)
                .Click(0.72f, metal * 1.2f),
            WeaponSoundState.change => new Synth(0.3f, 0.55f)
                .Noise(0, 0.2f, 900, 0.4f, metal, attack: 0.08f)
                .Click(0.17f, metal),
            _ => new Synth(0.1f, 0.45f).Click(0, metal * 1.3f).Click(0.04f, metal, 0.4f),
        };
    }

    private static Synth Swing(float heft) => new Synth(0.32f, 0.4f)
        .Noise(0, 0.2f + (0.15f * heft), Maths.Lerp(1500, 700, heft), sweepTo: 300, focus: 2.5f, attack: 0.06f);

    private static Synth Shot(float heft)
    {
        // The tail is also the Synth's length, so the long noise just fits: 0.2 seconds at heft 0,
        // 0.75 at 1.
        float tail = Maths.Lerp(0.2f, 0.75f, heft);
        return new Synth(tail, 0.55f)
            .Noise(0, 0.05f, Maths.Lerp(4200, 2400, heft), 0.8f, focus: 0.7f)
            .Noise(0, tail, Maths.Lerp(1800, 900, heft), 0.7f, 180, focus: 0.7f)
            .Tone(0, tail / 2, Maths.Lerp(260, 130, heft), 1.2f, glideTo: 45);
    }
}
