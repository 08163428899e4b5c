namespace RoomNine.Content;

/// <summary>
/// A slow, swung tune for electric piano, bass and brushes. It thins out and fills up again over its forty
/// bars, and stays out of the way of the cues.
/// </summary>
internal static class BackgroundTune
{
    private const float Beat = 60f / 78;
    private const float Bar = 4 * Beat;
    private const int BarsInSection = 8;

    // Each chord is its bass note followed by the piano's keys.
    private static readonly int[][] Verse =
    [
        [41, 57, 60, 64, 67], [40, 55, 59, 62, 67], [38, 53, 57, 60, 64], [36, 52, 55, 59, 62],
        [41, 57, 60, 64, 67], [40, 55, 59, 62, 64], [38, 53, 57, 60, 64], [43, 53, 57, 59, 64],
    ];

    private static readonly int[][] Bridge =
    [
        [45, 55, 59, 60, 64], [38, 53, 57, 60, 64], [43, 53, 57, 59, 64], [36, 52, 55, 59, 62],
        [41, 57, 60, 64, 67], [40, 55, 59, 62, 67], [38, 53, 57, 60, 65], [43, 53, 57, 60, 62],
    ];

    // Each phrase is four bars long: the beat that a note falls on, and its key.
    private static readonly (float Beat, int Key)[][] Phrases =
    [
        [
            (0.5f, 72), (1, 76), (2, 79), (3.5f, 76), (4.5f, 74), (6, 71), (8.5f, 69), (9, 72), (10, 76), (11.5f, 74),
            (12, 71),
        ],
        [
            (0.5f, 81), (1.5f, 79), (2, 76), (4, 79), (5.5f, 74), (8, 72), (9, 74), (9.5f, 76), (10.5f, 69), (12, 74),
            (14, 71),
        ],
        [(0, 76), (1.5f, 79), (2.5f, 81), (4, 77), (6, 76), (8.5f, 74), (9.5f, 71), (10.5f, 74), (12, 76)],
        [(1, 72), (1.5f, 76), (2.5f, 81), (4, 79), (7, 76), (8, 77), (9.5f, 76), (10.5f, 72), (12, 74)],
    ];

    private static readonly (int[][] Chords, bool Drums, int? FirstPhrase)[] Sections =
        [(Verse, false, null), (Verse, true, 0), (Bridge, true, null), (Bridge, true, 2), (Verse, true, null)];

    public static AudioClip Make() => new("Music", Play);

    private static float[] Play()
    {
        var synth = new Synth(Sections.Length * BarsInSection * Bar, peak: 0.8f, loops: true);
        for (int bar = 0; bar < Sections.Length * BarsInSection; bar++)
        {
            (int[][] chords, bool drums, int? firstPhrase) = Sections[bar / BarsInSection];
            int inSection = bar % BarsInSection;
            PlayChord(synth, bar, chords[inSection]);
            if (drums)
            {
                PlayDrums(synth, bar);
            }

            if (firstPhrase is { } first && inSection % 4 == 0)
            {
                PlayPhrase(synth, bar, Phrases[first + (inSection / 4)]);
            }
        }

        return synth.Finish();
    }

    /// <summary>Notes between the beats come late, which is the swing.</summary>
    private static float At(int bar, float beat) => (bar * Bar) + ((beat + (beat % 1 == 0 ? 0 : 0.12f)) * Beat);

    private static void PlayChord(Synth synth, int bar, int[] chord)
    {
        for (int i = 1; i < chord.Length; i++)
        {
            float pitch = Synth.Note(chord[i]);
            synth.Tone(At(bar, 0) + (i * 0.018f), Bar, pitch, 0.2f, bright: 1.1f, attack: 0.008f);
            float answer = At(bar, bar % 2 == 0 ? 2.5f : 1.5f);
            synth.Tone(answer + (i * 0.012f), Beat * 1.6f, pitch, 0.09f, bright: 0.8f, attack: 0.008f);
        }

        float root = Synth.Note(chord[0]);
        synth.Tone(At(bar, 0), Beat * 2.6f, root, 0.55f, bright: 1, attack: 0.012f);
        synth.Tone(
            At(bar, 2.5f), Beat * 1.4f, bar % 4 == 3 ? root * 2 : root * 1.498f, 0.32f, bright: 1, attack: 0.012f);
    }

    private static void PlayDrums(Synth synth, int bar)
    {
        synth.Tone(At(bar, 0), 0.22f, 105, 0.55f, glideTo: 42).Tone(At(bar, 2.5f), 0.2f, 100, 0.38f, glideTo: 42);
        synth.Noise(At(bar, 1), 0.2f, 1900, 0.13f, attack: 0.006f).Noise(At(bar, 3), 0.2f, 1900, 0.13f, attack: 0.006f);
        for (int eighth = 0; eighth < 8; eighth++)
        {
            synth.Noise(At(bar, eighth / 2f), 0.05f, 7500, eighth % 2 == 0 ? 0.1f : 0.06f, focus: 1.5f);
        }
    }

    private static void PlayPhrase(Synth synth, int bar, (float Beat, int Key)[] phrase)
    {
        foreach ((float beat, int key) in phrase)
        {
            // The second, quieter strike is the echo.
            synth.Bell(At(bar, beat), key, 1.6f, 0.24f).Bell(At(bar, beat) + (0.75f * Beat), key, 1.2f, 0.06f);
        }
    }
}
