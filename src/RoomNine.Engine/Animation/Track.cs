namespace RoomNine.Engine;

/// <summary>A track for one kind of value. Without a way to read the value, it does not blend.</summary>
internal sealed class Track<T>(
    Func<float, T> sample, Action<T> write, Func<T>? read = null, Func<T, T, float, T>? mix = null)
    : ITrack
    where T : struct
{
    private T? captured;

    public void Capture() => captured = read?.Invoke();

    public void Apply(float time, float weight)
    {
        T value = sample(time);
        write(weight < 1 && captured is { } from && mix is not null ? mix(from, value, weight) : value);
    }
}
