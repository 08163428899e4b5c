namespace RoomNine.Engine;

/// <summary>One clip on its way to the speakers.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops, float now)
{
    // Volume changes and stops take about 5 ms, which is too slow to click.
    private const float GainStep = 1f / 220;

    // The speakers run somewhat behind the game's clock.
    private const float GraceSeconds = 0.5f;

    private readonly float pitch = MathF.Max(source.Pitch, 0.01f);
    private float volume = source.Volume;
    private float gain = source.Volume;
    private double position;
    private float? stoppedAt;

    public AudioSource Source => source;

    /// <summary>By the game's clock, so that the rules behave alike with and without speakers.</summary>
    private float EndsAt => stoppedAt ?? (loops ? float.MaxValue : now + (clip.Seconds / pitch));

    public bool IsPlayingAt(float time) => time < EndsAt;

    public bool IsSpentAt(float time) => time - GraceSeconds > EndsAt;

    public void Stop(float time) => stoppedAt = MathF.Min(time, EndsAt);

    public void AddTo(Span<float> output)
    {
        if (!clip.Prepare())
        {
            return;
        }

        // A one-shot keeps the volume it began with; the source may be set up for the next one meanwhile.
        volume = stoppedAt is not null ? 0 : (loops ? source.Volume : volume);
        float[] samples = clip.Samples;
        for (int i = 0; i < output.Length && position < samples.Length; i++)
        {
            gain = Maths.MoveTowards(gain, volume, GainStep);
            output[i] += gain * Sample(samples);
            position = loops ? (position + pitch) % samples.Length : position + pitch;
        }
    }

    private float Sample(float[] samples)
    {
        int index = (int)position;
        float next = index + 1 < samples.Length ? samples[index + 1] : (loops ? samples[0] : 0);
        return float.Lerp(samples[index], next, (float)(position - index));
    }
}
