namespace RoomNine.Content;

/// <summary>
/// A stretch of silence that tones and noises are added to. Each of them fades in and out, so nothing clicks.
/// Times are seconds and pitches hertz.
/// </summary>
/// <param name="peak">The level of the loudest sample of the finished sound.</param>
public sealed class Synth(float seconds, float peak, bool loops = false)
{
    private const int Rate = AudioClip.SampleRate;
    private const float ShortestFade = 0.002f;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private readonly Random random = new(9);

    /// <summary>The pitch of a key of the piano; 69 is the A of 440 Hz.</summary>
    public static float Note(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>
    /// A sine that dies away, and may glide. <paramref name="bright"/> adds overtones that die sooner.
    /// </summary>
    public Synth Tone(
        float at, float length, float pitch, float level = 1, float? glideTo = null, float bright = 0, float attack = 0)
    {
        int count = (int)(length * Rate);
        float glide = MathF.Pow((glideTo ?? pitch) / pitch, 1f / count);
        double step = pitch / Rate;
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float envelope = Envelope(i, count, attack);
            float angle = (float)phase * MathF.Tau;
            float colour = bright == 0 ? 0 : bright * envelope * MathF.Sin(angle);
            Add(at, i, level * envelope * MathF.Sin(angle + colour));
            phase = (phase + step) % 1;
            step *= glide;
        }

        return this;
    }

    /// <summary>Noise round a pitch that may sweep; the higher the focus, the more it sounds like that pitch.</summary>
    public Synth Noise(
        float at, float length, float pitch, float level = 1, float? sweepTo = null, float focus = 1, float attack = 0)
    {
        int count = (int)(length * Rate);
        float sweep = MathF.Pow((sweepTo ?? pitch) / pitch, 1f / count);
        float tuning = MathF.Tan(MathF.PI * pitch / Rate);
        (float band, float low) = (0, 0);
        for (int i = 0; i < count; i++)
        {
            // A state-variable filter in the form that stays stable at any pitch.
            float damping = tuning + (1 / focus);
            float high = (random.Between(-1, 1) - (damping * band) - low) / (1 + (tuning * damping));
            float passed = (tuning * high) + band;
            band = passed + (tuning * high);
            low += 2 * tuning * passed;
            Add(at, i, level * Envelope(i, count, attack) * passed * 0.5f / MathF.Sqrt(tuning * focus));
            tuning *= sweep;
        }

        return this;
    }

    public Synth Bell(float at, int key, float length = 0.5f, float level = 1) =>
        Tone(at, length, Note(key), level)
            .Tone(at, length * 0.6f, Note(key) * 2.01f, level * 0.3f)
            .Tone(at, length * 0.25f, Note(key) * 4.2f, level * 0.1f);

    /// <summary>Bells one after the other.</summary>
    public Synth Chime(float at, float gap, float length, params ReadOnlySpan<int> keys)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            Bell(at + (i * gap), keys[i], length);
        }

        return this;
    }

    /// <summary>Something solid being set down or struck.</summary>
    public Synth Thud(float at, float pitch, float level = 1, float length = 0.16f) =>
        Tone(at, length, pitch * 1.5f, level, glideTo: pitch * 0.6f).Noise(at, length / 3, pitch * 5, level * 0.4f);

    public Synth Click(float at, float pitch, float level = 1) =>
        Noise(at, 0.025f, pitch, level, focus: 3).Tone(at, 0.03f, pitch / 2, level * 0.4f);

    /// <summary>Many tiny bursts at random: paper, plastic, grit.</summary>
    public Synth Rustle(float at, float length, float pitch, int grains, float level = 1)
    {
        for (int i = 0; i < grains; i++)
        {
            float start = at + random.Between(0, length);
            Noise(start, 0.04f, pitch * random.Between(0.6f, 1.5f), level * random.Between(0.3f, 1), focus: 2);
        }

        return this;
    }

    public Synth Bubbles(float at, float length, int count, float level = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float pitch = random.Between(450, 1300);
            Tone(at + random.Between(0, length), 0.06f, pitch, level * random.Between(0.3f, 1), glideTo: pitch * 1.7f);
        }

        return this;
    }

    public float[] Finish()
    {
        const float FadeOut = 0.01f * Rate;
        float gain = peak / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= loops ? gain : gain * MathF.Min(1, (samples.Length - 1 - i) / FadeOut);
        }

        return samples;
    }

    private static float Envelope(int index, int count, float attack)
    {
        float rise = MathF.Min(1, index / (MathF.Max(attack, ShortestFade) * Rate));
        float rest = 1 - ((float)index / count);
        return rise * rest * rest * (attack > 0 ? 1 : rest);
    }

    // What rings past the end of a loop comes round to its beginning.
    private void Add(float at, int offset, float value)
    {
        int index = (int)(at * Rate) + offset;
        if (loops || index < samples.Length)
        {
            samples[index % samples.Length] += value;
        }
    }
}
