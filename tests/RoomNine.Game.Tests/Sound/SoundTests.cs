namespace RoomNine.Game.Tests;

public sealed class SoundTests
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>The music's share of its slider, at the slider's first setting.</summary>
    private const float MusicVolume = 0.6f * 0.27f;

    private static AudioClip[] Cues =>
    [
        .. SoundTables.Cues.PlayerSounds.Select(row => row.volumeData.clip!),
        .. SoundTables.Weapons.PlayerSounds.SelectMany(row => row.volumeData).Select(row => row.clip!),
    ];

    [Fact]
    public void EveryCueIsAudibleDistinctAndNeitherClipsNorClicks()
    {
        AudioClip[] clips = Cues;
        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.Equal((0, 0), (clip.Samples[0], clip.Samples[^1]));
            Assert.InRange(clip.Samples.Average(), -0.005f, 0.005f);
            Assert.True(WorstStep(clip.Samples, loops: false) < 12, $"{clip.Name} clicks.");
        });
        Assert.Distinct(clips.Select(clip => clip.Samples.Sum(MathF.Abs)));
    }

    [Fact]
    public void TheMusicLoopsWithoutASeamAndNeitherClipsNorClicks()
    {
        float[] samples = SoundTables.Music.Samples;
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
        Assert.Equal(samples[^1], samples[0], 0.01f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        Assert.True(WorstStep(samples, loops: true) < 12);
    }

    /// <summary>
    /// Heard for an hour, the loop comes round often: it should be long, rise and fall, and hardly repeat a bar.
    /// </summary>
    [Fact]
    public void TheMusicHasSectionsThatDiffer()
    {
        float[] samples = SoundTables.Music.Samples;
        int bar = (int)(Rate * 4 * 60f / 78);
        float[][] bars = [.. Enumerable.Range(0, samples.Length / bar).Select(i => samples[(i * bar)..((i + 1) * bar)])];
        int repeats = Enumerable.Range(1, bars.Length - 1)
            .Count(i => Enumerable.Range(0, i).Any(earlier => Likeness(bars[i], bars[earlier]) > 0.9f));
        float[] loudness = [.. bars.Select(Loudness)];

        Assert.True(samples.Length > 3 * 60 * Rate, $"{samples.Length / Rate} s");
        Assert.True(repeats < bars.Length / 4, $"{repeats} of {bars.Length} bars come round again.");
        Assert.True(loudness.Max() > 1.6f * loudness.Min(), $"{loudness.Min()} to {loudness.Max()}");
    }

    /// <summary>The settings give all cues one volume, so each cue carries its loudness in its samples.</summary>
    [Fact]
    public void EveryCueStandsOutOfTheMusicAndNoneBlares()
    {
        float music = Loudness(SoundTables.Music.Samples) * MusicVolume;
        Assert.All(Cues, clip =>
        {
            float loudest = Enumerable.Range(0, Math.Max(1, (clip.Samples.Length - (Rate / 10)) / 441))
                .Max(step => Loudness(clip.Samples.AsSpan(step * 441, Math.Min(Rate / 10, clip.Samples.Length))));
            float decibels = 20 * MathF.Log10(loudest * 0.8f / music);
            Assert.True(decibels is > 6 and < 24, $"{clip.Name} is {decibels:F1} dB over the music.");
        });
    }

    /// <summary>
    /// The largest step from one sample to the next, against the size of the steps within 10 ms around it. A
    /// sound that starts or stops without a fade, or a loop whose ends do not meet, makes a step far out of line.
    /// </summary>
    private static double WorstStep(float[] samples, bool loops)
    {
        int count = loops ? samples.Length : samples.Length - 1;
        var squares = new double[count + 1];
        for (int i = 0; i < count; i++)
        {
            double step = samples[(i + 1) % samples.Length] - samples[i];
            squares[i + 1] = squares[i] + (step * step);
        }

        const int Around = Rate / 100;
        double worst = 0;
        for (int i = 0; i < count; i++)
        {
            double step = squares[i + 1] - squares[i];
            (int from, int to) = (Math.Max(0, i - Around), Math.Min(count, i + Around));
            double usual = (squares[to] - squares[from] - step) / (to - from - 1);
            worst = Math.Sqrt(step) < 0.001 ? worst : Math.Max(worst, Math.Sqrt(step / Math.Max(usual, 1e-12)));
        }

        return worst;
    }

    private static float Loudness(float[] samples) => Loudness(samples.AsSpan());

    private static float Loudness(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
        {
            sum += sample * sample;
        }

        return (float)Math.Sqrt(sum / samples.Length);
    }

    private static float Likeness(float[] a, float[] b)
    {
        double both = 0;
        double onlyA = 0;
        double onlyB = 0;
        for (int i = 0; i < a.Length; i++)
        {
            both += a[i] * b[i];
            onlyA += a[i] * a[i];
            onlyB += b[i] * b[i];
        }

        return (float)(both / Math.Sqrt(onlyA * onlyB));
    }
}
