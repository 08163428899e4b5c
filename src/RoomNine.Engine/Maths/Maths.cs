namespace RoomNine.Engine;

/// <summary>Interpolation and angle arithmetic. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stops at both ends.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    /// <summary>Where the value lies between the two ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps the value into the range from 0 up to the length.</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - (MathF.Floor(value / length) * length);
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest signed turn between two angles, above -180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        MoveTowards(new Vector3(from, 0), new Vector3(to, 0), maxStep).XY;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + ((to - from) * (maxStep / distance));
    }

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static Vector3 SmoothDamp(
        Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta, float maxSpeed = float.MaxValue)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        Vector3 goal = MoveTowards(from, to, maxSpeed * smoothTime);
        Vector3 offset = from - goal;
        Vector3 drift = (velocity + (offset * stiffness)) * delta;
        float decay = MathF.Exp(-stiffness * delta);
        velocity = (velocity - (drift * stiffness)) * decay;
        return goal + ((offset + drift) * decay);
    }
}
