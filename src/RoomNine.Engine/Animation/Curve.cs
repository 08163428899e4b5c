namespace RoomNine.Engine;

/// <summary>
/// A smooth line through keys given in order of time. It eases out of the first and into the last, and never
/// swings beyond a key.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;

    public Curve(params (float Time, float Value)[] keys)
        : this(keys, wraps: false)
    {
    }

    /// <summary>A curve that wraps runs on from its last key into its first without slowing down.</summary>
    internal Curve((float Time, float Value)[] keys, bool wraps)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        slopes = new float[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
        {
            slopes[i] = SlopeBetween(Rise(i - 1), Rise(i));
        }

        if (wraps && keys.Length > 1)
        {
            slopes[0] = slopes[^1] = SlopeBetween(Rise(keys.Length - 2), Rise(0));
        }
    }

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        (float start, float from) = keys[next - 1];
        float span = keys[next].Time - start;
        float t = (time - start) / span;
        float bend = span * t * (1 - t) * ((slopes[next - 1] * (1 - t)) - (slopes[next] * t));
        return float.Lerp(from, keys[next].Value, t * t * (3 - (2 * t))) + bend;
    }

    // The harmonic mean is what keeps a cubic from overshooting.
    private static float SlopeBetween(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;

    private float Rise(int index)
    {
        float span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : 0;
    }
}
