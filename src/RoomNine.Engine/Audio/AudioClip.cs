namespace RoomNine.Engine;

/// <summary>Mono samples from -1 to 1, made when they are first needed.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);
    private Task? preparation;

    public string Name => name;

    public float[] Samples => samples.Value;

    public float Seconds => Samples.Length / (float)SampleRate;

    /// <summary>Whether the samples are there. If not, they are made in the background: music takes a while.</summary>
    internal bool Prepare()
    {
        preparation ??= Task.Run(() => samples.Value);
        return samples.IsValueCreated;
    }
}
