namespace RoomNine.Content;

/// <summary>
/// A slow, swung tune for electric piano, bass and brushes, heard over and over for hours. Its eight sections
/// differ in what plays, how loud, which tune the bells play and how the bass walks, so that no bar comes round
/// again for over three minutes, and it stays out of the way of the cues.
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
        [(1, 69), (2, 72), (3.5f, 74), (5, 71), (6, 67), (9, 69), (10.5f, 72), (12, 71), (13.5f, 67)],
        [(0.5f, 76), (2, 74), (2.5f, 72), (4.5f, 71), (6, 74), (8, 72), (9.5f, 69), (11, 67), (12.5f, 71)],
        [(0, 81), (1, 79), (2, 76), (3.5f, 72), (4.5f, 76), (6, 74), (8.5f, 72), (10, 74), (11, 76), (12, 79)],
        [(0.5f, 77), (1.5f, 76), (2.5f, 74), (4, 76), (5.5f, 71), (8, 74), (9, 71), (10.5f, 67), (12, 72)],
    ];

    // Brushes play the snare and hats, a kick joins them, and the piano's answers and pushed chords busy it up.
    private static readonly Section[] Sections =
    [
        new(Verse, Level: 0.7f, Brushes: false, Kick: false, Answers: false, Pushes: false, Walks: false),
        new(Verse, Level: 0.9f, Brushes: true, Kick: true, Answers: true, Pushes: false, Walks: false, Phrase: 0),
        new(Bridge, Level: 1, Brushes: true, Kick: true, Answers: true, Pushes: false, Walks: true),
        new(Bridge, Level: 1, Brushes: true, Kick: true, Answers: true, Pushes: true, Walks: true, Phrase: 2),
        new(Verse, Level: 0.65f, Brushes: true, Kick: false, Answers: false, Pushes: false, Walks: false, Phrase: 4)
        {
            Low = true,
        },
        new(Verse, Level: 0.9f, Brushes: true, Kick: true, Answers: true, Pushes: true, Walks: true, Phrase: 0),
        new(Bridge, Level: 1, Brushes: true, Kick: true, Answers: true, Pushes: false, Walks: true, Phrase: 6),
        new(Verse, Level: 0.8f, Brushes: true, Kick: false, Answers: true, Pushes: false, Walks: false),
    ];

    public static AudioClip Make() => new("Music", Play);

    private static float[] Play()
    {
        var synth = new Synth(Sections.Length * BarsInSection * Bar, peak: 0.8f, loops: true);
        var touch = new Random(78);
        for (int bar = 0; bar < Sections.Length * BarsInSection; bar++)
        {
            Section section = Sections[bar / BarsInSection];
            int inSection = bar % BarsInSection;
            float level = section.Level * touch.Between(0.92f, 1.05f);
            PlayChord(synth, bar, section, level);
            PlayBass(synth, bar, section, level);
            if (section.Brushes)
            {
                PlayDrums(synth, bar, section.Kick, fill: inSection == BarsInSection - 1);
            }

            if (section.Phrase is { } first && inSection % 4 == 0)
            {
                PlayPhrase(synth, bar, Phrases[first + (inSection / 4)], section.Low ? -12 : 0, level);
            }
        }

        return synth.Finish();
    }

    /// <summary>Notes between the beats come late, which is the swing.</summary>
    private static float At(int bar, float beat) => (bar * Bar) + ((beat + (beat % 1 == 0 ? 0 : 0.12f)) * Beat);

    private static int[] ChordAt(int bar) =>
        Sections[(bar / BarsInSection) % Sections.Length].Chords[bar % BarsInSection];

    private static void PlayChord(Synth synth, int bar, Section section, float level)
    {
        int[] chord = section.Chords[bar % BarsInSection];
        float start = section.Pushes && bar % 2 == 1 ? At(bar, -0.5f) : At(bar, 0);
        for (int i = 1; i < chord.Length; i++)
        {
            float pitch = Synth.Note(chord[i]);
            synth.Tone(start + (i * 0.018f), Bar, pitch, 0.2f * level, bright: 1.1f, attack: 0.008f);
            if (section.Answers)
            {
                float answer = At(bar, bar % 2 == 0 ? 2.5f : 1.5f);
                synth.Tone(answer + (i * 0.012f), Beat * 1.6f, pitch, 0.09f * level, bright: 0.8f, attack: 0.008f);
            }
        }
    }

    /// <summary>Root and fifth; a walking bass steps up to the next chord's root on the last beat.</summary>
    private static void PlayBass(Synth synth, int bar, Section section, float level)
    {
        float root = Synth.Note(section.Chords[bar % BarsInSection][0]);
        synth.Tone(At(bar, 0), Beat * 2.6f, root, 0.55f * level, bright: 1, attack: 0.012f);
        if (!section.Walks)
        {
            synth.Tone(
                At(bar, 2.5f), Beat * 1.4f, bar % 4 == 3 ? root * 2 : root * 1.498f, 0.32f * level, bright: 1,
                attack: 0.012f);
            return;
        }

        int next = ChordAt(bar + 1)[0];
        synth.Tone(At(bar, 2), Beat * 0.9f, root * 1.498f, 0.34f * level, bright: 1, attack: 0.012f);
        synth.Tone(At(bar, 3), Beat * 0.9f, Synth.Note(next - 1), 0.3f * level, bright: 1, attack: 0.012f);
    }

    private static void PlayDrums(Synth synth, int bar, bool kick, bool fill)
    {
        if (kick)
        {
            synth.Tone(At(bar, 0), 0.22f, 105, 0.55f, glideTo: 42).Tone(At(bar, 2.5f), 0.2f, 100, 0.38f, glideTo: 42);
        }

        synth.Noise(At(bar, 1), 0.2f, 1900, 0.13f, attack: 0.006f).Noise(At(bar, 3), 0.2f, 1900, 0.13f, attack: 0.006f);
        for (int eighth = 0; eighth < 8; eighth++)
        {
            synth.Noise(At(bar, eighth / 2f), 0.05f, 7500, eighth % 2 == 0 ? 0.1f : 0.06f, focus: 1.5f);
        }

        // A few soft strokes lead into the next section.
        if (fill)
        {
            foreach (float beat in (float[])[3.5f, 3.75f])
            {
                synth.Noise(At(bar, beat), 0.12f, 1600, 0.09f, attack: 0.004f);
            }
        }
    }

    private static void PlayPhrase(Synth synth, int bar, (float Beat, int Key)[] phrase, int shift, float level)
    {
        foreach ((float beat, int key) in phrase)
        {
            // The second, quieter strike is the echo.
            synth.Bell(At(bar, beat), key + shift, 1.6f, 0.24f * level)
                .Bell(At(bar, beat) + (0.75f * Beat), key + shift, 1.2f, 0.06f * level);
        }
    }

    private sealed record Section(
        int[][] Chords,
        float Level,
        bool Brushes,
        bool Kick,
        bool Answers,
        bool Pushes,
        bool Walks,
        int? Phrase = null)
    {
        /// <summary>Whether the bells play an octave down.</summary>
        public bool Low { get; init; }
    }
}
