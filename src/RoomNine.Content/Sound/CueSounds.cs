/*
 * Turns a cue into a clip by adding short tones and noises to a Synth. Make gives the clip a
 * function that looks the cue up in Play, adds its layers and calls Finish, which scales the sum
 * so that its loudest sample equals the peak the recipe chose. Levels inside a recipe therefore
 * only balance its layers against each other; the peak alone sets how high the samples reach. Each
 * run starts a new Synth with the same random seed, so a recipe yields the same samples every
 * time.
 */
namespace RoomNine.Content;

/// <summary>
/// The recipe of every cue. The settings give all cues one volume, so each carries its loudness in its samples.
/// </summary>
internal static class CueSounds
{
    /// <summary>
    /// These are peaks, the second argument of Synth: 0.22 leaves the loudest sample at 0.22
    /// whatever the layers add up to. Doubling every level in a recipe changes nothing, while
    /// moving it from Soft to Plain nearly doubles its amplitude.
    /// </summary>
    private const float Soft = 0.22f;
    private const float Plain = 0.4f;
    private const float Loud = 0.55f;

    /// <summary>
    /// The recipe is wrapped in a function, so a cue without one throws when that function runs,
    /// not here. SoundTables calls this for each value of SoundType, so a new value needs an arm in
    /// Play.
    /// </summary>
    public static AudioClip Make(SoundType cue) => new(cue.ToString(), () => Play(cue).Finish());

    /// <summary>
    /// The first argument of Synth is the whole length in seconds, and samples beyond it are
    /// dropped, so the last layer has to end in time. In CashAdded the second bell starts at 0.03 +
    /// 0.08 = 0.11 and lasts 0.58, ending at 0.69 of 0.7. The order of noisy layers matters a
    /// little: Noise, Rustle and Bubbles, and the Thud and Click built on Noise, draw from one
    /// random sequence, so inserting one changes the grain of those after it. Tone, Bell and Chime
    /// draw nothing.
    /// </summary>
    private static Synth Play(SoundType cue) => cue switch
    {
        // The interface
        SoundType.Tap => new Synth(0.08f, Soft).Tone(0, 0.08f, 620, glideTo: 880).Click(0, 2400, 0.2f),
        SoundType.CloseButton => new Synth(0.12f, Soft).Tone(0, 0.12f, 700, glideTo: 380).Click(0, 1800, 0.2f),
        SoundType.SliderSound => new Synth(0.04f, 0.28f).Click(0, 1900),
        SoundType.PriceSlider => new Synth(0.07f, Soft).Tone(0, 0.07f, 1175, bright: 0.8f),
        SoundType.typing => new Synth(0.42f, Plain)
            .Click(0, 2100)
            .Click(0.09f, 2600, 0.7f)
            .Click(0.2f, 1900)
            .Click(0.31f, 2400, 0.8f),
        SoundType.ErrorPrice => new Synth(0.36f, Plain)
            .Tone(0, 0.18f, 233, bright: 2)
            .Tone(0.13f, 0.23f, 175, bright: 2),
        SoundType.ErrorPocket => new Synth(0.22f, Plain)
            .Tone(0, 0.1f, 196, bright: 1.5f)
            .Tone(0.1f, 0.12f, 196, bright: 1.5f),
        SoundType.addItemToPocket => new Synth(0.2f, Plain)
            .Tone(0, 0.1f, 392, glideTo: 784)
            .Bell(0.06f, 84, 0.14f, 0.5f),
        SoundType.CoustomerTap => new Synth(0.3f, Plain)
            .Tone(0, 0.14f, 523, bright: 1)
            .Tone(0.1f, 0.2f, 698, bright: 1),

        // Money and milestones
        SoundType.CashAdded => new Synth(0.7f, Plain).Click(0, 3000).Chime(0.03f, 0.08f, 0.58f, 88, 93),
        SoundType.GunCash => new Synth(0.8f, Plain)
            .Thud(0, 140)
            .Rustle(0.05f, 0.12f, 4200, 8, 0.4f)
            .Bell(0.18f, 91, 0.6f),
        SoundType.trashMachineCash => new Synth(0.65f, Plain).Chime(0, 0.055f, 0.3f, 96, 91, 98, 93, 100, 96),
        SoundType.OrderPlaced => new Synth(0.55f, Plain)
            .Noise(0, 0.22f, 700, 0.5f, 3500, attack: 0.1f)
            .Chime(0.1f, 0.08f, 0.35f, 76, 83),
        SoundType.OrderDelivered => new Synth(1.2f, Plain).Chime(0, 0.3f, 0.9f, 76, 72),
        SoundType.DealCompleted => new Synth(0.9f, Loud).Chime(0, 0.075f, 0.65f, 72, 76, 79, 84),
        SoundType.LevelUP => new Synth(1.8f, Loud)
            .Chime(0, 0.1f, 0.4f, 67, 72, 76, 79)
            .Chime(0.48f, 0.015f, 1.25f, 60, 76, 79, 84, 88),
        SoundType.DayEnd => new Synth(2.2f, Plain)
            .Chime(0, 0.24f, 1.25f, 79, 76, 72, 67)
            .Tone(0.72f, 1.45f, Synth.Note(48), bright: 1),
        SoundType.WeaponPartCollect => new Synth(0.6f, Plain).Click(0, 2600).Chime(0.03f, 0.06f, 0.42f, 74, 81, 86),
        SoundType.SpawnedItemPicked => new Synth(0.4f, Plain)
            .Rustle(0, 0.05f, 2600, 4, 0.4f)
            .Chime(0.02f, 0.06f, 0.3f, 81, 88),

        // Things about the house
        SoundType.jump => new Synth(0.22f, Plain)
            .Noise(0, 0.2f, 400, 0.6f, 1200, attack: 0.04f)
            .Tone(0, 0.16f, 160, glideTo: 300),
        SoundType.BoxPicked => new Synth(0.2f, Plain).Thud(0, 190, 0.7f).Rustle(0, 0.12f, 1200, 7, 0.4f),
        SoundType.BoxThrow => new Synth(0.35f, Plain).Noise(0, 0.35f, 1500, sweepTo: 350, focus: 2, attack: 0.09f),
        SoundType.BoxOpen => new Synth(0.45f, Plain)
            .Noise(0, 0.26f, 900, 0.5f, 2600, 4, 0.03f)
            .Rustle(0, 0.24f, 2000, 24, 0.4f)
            .Thud(0.27f, 170),
        SoundType.BoxTrash => new Synth(0.4f, Plain).Thud(0, 110).Rustle(0.02f, 0.3f, 900, 22, 0.5f),
        SoundType.RackPlaced => new Synth(0.3f, Loud).Thud(0, 85, length: 0.24f).Thud(0.08f, 130, 0.45f),
        SoundType.lamp => new Synth(0.12f, Plain).Click(0, 3200).Click(0.06f, 2300, 0.7f),
        SoundType.curtain => new Synth(0.55f, Soft)
            .Noise(0, 0.55f, 2200, sweepTo: 3600, attack: 0.15f)
            .Rustle(0.05f, 0.35f, 5000, 9, 0.4f),

        // The doors ask for DoorClose as they open, and for DoorOpen as they shut.
        SoundType.DoorClose => new Synth(0.5f, Plain)
            .Click(0, 1500)
            .Click(0.06f, 1100, 0.6f)
            .Tone(0.1f, 0.38f, 290, 0.16f, 430, 3, 0.1f),
        SoundType.DoorOpen => new Synth(0.7f, Plain)
            .Noise(0, 0.45f, 500, 0.15f, 250, attack: 0.25f)
            .Thud(0.44f, 80, length: 0.22f)
            .Click(0.47f, 1400, 0.5f),

        // Growing and packing
        SoundType.cuttingSound => new Synth(0.16f, Plain)
            .Noise(0, 0.09f, 3200, 0.6f, 6500, 3, 0.04f)
            .Click(0.075f, 3400),
        SoundType.PacketOpen => new Synth(0.42f, Plain)
            .Noise(0, 0.38f, 1800, 0.5f, 4500, 2, 0.05f)
            .Rustle(0, 0.34f, 3800, 40, 0.5f),
        SoundType.SoilAdd => new Synth(0.7f, Soft).Rustle(0, 0.67f, 750, 150).Rustle(0, 0.67f, 2600, 50, 0.3f),
        SoundType.waterfill => new Synth(0.9f, Soft).Rustle(0, 0.87f, 2400, 240, 0.3f).Bubbles(0, 0.85f, 34),
        SoundType.CapOpened => new Synth(0.2f, Plain).Click(0, 2000, 0.4f).Tone(0.04f, 0.1f, 280, glideTo: 1100),
        SoundType.ChunksMerge => new Synth(0.2f, Plain).Thud(0, 120).Rustle(0, 0.1f, 600, 10, 0.4f),
        SoundType.WeedInPacket => new Synth(0.25f, Plain)
            .Rustle(0, 0.14f, 3400, 12, 0.5f)
            .Tone(0.06f, 0.14f, 440, glideTo: 240),
        SoundType.PackFinal => new Synth(0.55f, Plain)
            .Noise(0, 0.22f, 1200, 0.7f, 4200, 6, 0.08f)
            .Bell(0.2f, 86, 0.34f),

        // The street
        SoundType.ThrowItemToTrash => new Synth(0.45f, Plain)
            .Thud(0, 150)
            .Tone(0, 0.4f, 317, 0.35f)
            .Tone(0, 0.3f, 521, 0.25f)
            .Rustle(0.03f, 0.15f, 1800, 6, 0.3f),
        SoundType.TrashBinCashGeneter => new Synth(1.6f, Plain)
            .Tone(0, 1.6f, 62, glideTo: 96, bright: 4, attack: 0.25f)
            .Rustle(0.2f, 1, 1000, 70, 0.35f),
        SoundType.WeaponEquip => new Synth(0.26f, Plain)
            .Click(0, 1500)
            .Noise(0.03f, 0.1f, 2400, 0.3f, 1500)
            .Click(0.14f, 2300)
            .Thud(0.14f, 200, 0.4f, 0.1f),
        SoundType.aiDrop => Fall(voice: 150),
        SoundType.FemaleAiDrop => Fall(voice: 310),
        _ => throw new ArgumentOutOfRangeException(nameof(cue), cue, "The cue has no recipe."),
    };

    /// <summary>
    /// The cry ends at 0.3, just before the thud at 0.32, which ends at 0.58 of the 0.6 seconds.
    /// The cry's glide and the noise with it are multiples of the voice: 150 falls to 93 with noise
    /// round 600, and 310 falls to about 192 with noise round 1240. The thud is the same for both.
    /// </summary>
    private static Synth Fall(float voice) => new Synth(0.6f, Loud)
        .Tone(0, 0.3f, voice, 0.7f, voice * 0.62f, bright: 3, attack: 0.025f)
        .Noise(0, 0.2f, voice * 4, 0.15f, attack: 0.02f)
        .Thud(0.32f, 70, length: 0.26f);
}
