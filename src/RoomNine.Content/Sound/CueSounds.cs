namespace RoomNine.Content;

/// <summary>
/// The recipe of every cue. The settings give all cues one volume, so each carries its loudness in its samples.
/// </summary>
internal static class CueSounds
{
    private const float Soft = 0.22f;
    private const float Plain = 0.4f;
    private const float Loud = 0.55f;

    public static AudioClip Make(SoundType cue)
    {
        (float seconds, float peak, Action<Synth> play) = Recipe(cue);
        return Synth.Clip(cue.ToString(), seconds, peak, play);
    }

    private static (float Seconds, float Peak, Action<Synth> Play) Recipe(SoundType cue) => cue switch
    {
        // The interface
        SoundType.Tap => (0.08f, Soft, s => s.Tone(0, 0.08f, 620, glideTo: 880).Click(0, 2400, 0.2f)),
        SoundType.CloseButton => (0.12f, Soft, s => s.Tone(0, 0.12f, 700, glideTo: 380).Click(0, 1800, 0.2f)),
        SoundType.SliderSound => (0.04f, Soft, s => s.Click(0, 1900)),
        SoundType.PriceSlider => (0.07f, Soft, s => s.Tone(0, 0.07f, 1175, bright: 0.8f)),
        SoundType.typing => (0.42f, 0.15f, s => s.Click(0, 2100).Click(0.09f, 2600, 0.7f).Click(0.2f, 1900).Click(0.31f, 2400, 0.8f)),
        SoundType.ErrorPrice => (0.36f, Plain, s => s.Tone(0, 0.18f, 233, bright: 2).Tone(0.13f, 0.23f, 175, bright: 2)),
        SoundType.ErrorPocket => (0.22f, Plain, s => s.Tone(0, 0.1f, 196, bright: 1.5f).Tone(0.1f, 0.12f, 196, bright: 1.5f)),
        SoundType.addItemToPocket => (0.2f, Plain, s => s.Tone(0, 0.1f, 392, glideTo: 784).Bell(0.06f, 84, 0.14f, 0.5f)),
        SoundType.CoustomerTap => (0.3f, Plain, s => s.Tone(0, 0.14f, 523, bright: 1).Tone(0.1f, 0.2f, 698, bright: 1)),

        // Money and milestones
        SoundType.CashAdded => (0.7f, Plain, s => s.Click(0, 3000).Chime(0.03f, 0.08f, 0.58f, 88, 93)),
        SoundType.GunCash => (0.8f, Plain, s => s.Thud(0, 140).Rustle(0.05f, 0.12f, 4200, 8, 0.4f).Bell(0.18f, 91, 0.6f)),
        SoundType.trashMachineCash => (0.65f, Plain, s => s.Chime(0, 0.055f, 0.3f, 96, 91, 98, 93, 100, 96)),
        SoundType.OrderPlaced => (0.55f, Plain, s => s.Noise(0, 0.22f, 700, 0.5f, 3500, attack: 0.1f).Chime(0.1f, 0.08f, 0.35f, 76, 83)),
        SoundType.OrderDelivered => (1.2f, Plain, s => s.Chime(0, 0.3f, 0.9f, 76, 72)),
        SoundType.DealCompleted => (0.9f, Loud, s => s.Chime(0, 0.075f, 0.65f, 72, 76, 79, 84)),
        SoundType.LevelUP => (1.8f, Loud, s => s.Chime(0, 0.1f, 0.4f, 67, 72, 76, 79).Chime(0.48f, 0.015f, 1.25f, 60, 76, 79, 84, 88)),
        SoundType.DayEnd => (2.2f, Plain, s => s.Chime(0, 0.24f, 1.25f, 79, 76, 72, 67).Tone(0.72f, 1.45f, Synth.Note(48), bright: 1)),
        SoundType.WeaponPartCollect => (0.6f, Plain, s => s.Click(0, 2600).Chime(0.03f, 0.06f, 0.42f, 74, 81, 86)),
        SoundType.SpawnedItemPicked => (0.4f, Plain, s => s.Rustle(0, 0.05f, 2600, 4, 0.4f).Chime(0.02f, 0.06f, 0.3f, 81, 88)),

        // Things about the house
        SoundType.jump => (0.22f, Plain, s => s.Noise(0, 0.2f, 400, 0.6f, 1200, attack: 0.04f).Tone(0, 0.16f, 160, glideTo: 300)),
        SoundType.BoxPicked => (0.2f, Plain, s => s.Thud(0, 190, 0.7f).Rustle(0, 0.12f, 1200, 7, 0.4f)),
        SoundType.BoxThrow => (0.35f, Plain, s => s.Noise(0, 0.35f, 1500, sweepTo: 350, focus: 2, attack: 0.09f)),
        SoundType.BoxOpen => (0.45f, Plain, s => s.Noise(0, 0.26f, 900, 0.5f, 2600, 4, 0.03f).Rustle(0, 0.24f, 2000, 24, 0.4f).Thud(0.27f, 170)),
        SoundType.BoxTrash => (0.4f, Plain, s => s.Thud(0, 110).Rustle(0.02f, 0.3f, 900, 22, 0.5f)),
        SoundType.RackPlaced => (0.3f, Loud, s => s.Thud(0, 85, length: 0.24f).Thud(0.08f, 130, 0.45f)),
        SoundType.lamp => (0.12f, Plain, s => s.Click(0, 3200).Click(0.06f, 2300, 0.7f)),
        SoundType.curtain => (0.55f, Soft, s => s.Noise(0, 0.55f, 2200, sweepTo: 3600, attack: 0.15f).Rustle(0.05f, 0.35f, 5000, 9, 0.4f)),

        // The doors ask for DoorClose as they open, and for DoorOpen as they shut.
        SoundType.DoorClose => (0.5f, Plain, s => s.Click(0, 1500).Click(0.06f, 1100, 0.6f).Tone(0.1f, 0.38f, 290, 0.16f, 430, 3, 0.1f)),
        SoundType.DoorOpen => (0.7f, Plain, s => s.Noise(0, 0.45f, 500, 0.15f, 250, attack: 0.25f).Thud(0.44f, 80, length: 0.22f).Click(0.47f, 1400, 0.5f)),

        // Growing and packing
        SoundType.cuttingSound => (0.16f, Plain, s => s.Noise(0, 0.09f, 3200, 0.6f, 6500, 3, 0.04f).Click(0.075f, 3400)),
        SoundType.PacketOpen => (0.42f, Plain, s => s.Noise(0, 0.38f, 1800, 0.5f, 4500, 2, 0.05f).Rustle(0, 0.34f, 3800, 40, 0.5f)),
        SoundType.SoilAdd => (0.7f, Soft, s => s.Rustle(0, 0.67f, 750, 150).Rustle(0, 0.67f, 2600, 50, 0.3f)),
        SoundType.waterfill => (0.9f, Soft, s => s.Rustle(0, 0.87f, 2400, 240, 0.3f).Bubbles(0, 0.85f, 34)),
        SoundType.CapOpened => (0.2f, Plain, s => s.Click(0, 2000, 0.4f).Tone(0.04f, 0.1f, 280, glideTo: 1100)),
        SoundType.ChunksMerge => (0.2f, Plain, s => s.Thud(0, 120).Rustle(0, 0.1f, 600, 10, 0.4f)),
        SoundType.WeedInPacket => (0.25f, Plain, s => s.Rustle(0, 0.14f, 3400, 12, 0.5f).Tone(0.06f, 0.14f, 440, glideTo: 240)),
        SoundType.PackFinal => (0.55f, Plain, s => s.Noise(0, 0.22f, 1200, 0.7f, 4200, 6, 0.08f).Bell(0.2f, 86, 0.34f)),

        // The street
        SoundType.ThrowItemToTrash => (0.45f, Plain, s => s.Thud(0, 150).Tone(0, 0.4f, 317, 0.35f).Tone(0, 0.3f, 521, 0.25f).Rustle(0.03f, 0.15f, 1800, 6, 0.3f)),
        SoundType.TrashBinCashGeneter => (1.6f, Plain, s => s.Tone(0, 1.6f, 62, glideTo: 96, bright: 4, attack: 0.25f).Rustle(0.2f, 1, 1000, 70, 0.35f)),
        SoundType.WeaponEquip => (0.26f, Plain, s => s.Click(0, 1500).Noise(0.03f, 0.1f, 2400, 0.3f, 1500).Click(0.14f, 2300).Thud(0.14f, 200, 0.4f, 0.1f)),
        SoundType.aiDrop => (0.6f, Loud, s => Fall(s, voice: 150)),
        SoundType.FemaleAiDrop => (0.6f, Loud, s => Fall(s, voice: 310)),
        _ => throw new ArgumentOutOfRangeException(nameof(cue), cue, "The cue has no recipe."),
    };

    private static Synth Fall(Synth synth, float voice) => synth
        .Tone(0, 0.3f, voice, 0.7f, voice * 0.62f, bright: 3, attack: 0.025f)
        .Noise(0, 0.2f, voice * 4, 0.15f, attack: 0.02f)
        .Thud(0.32f, 70, length: 0.26f);
}
