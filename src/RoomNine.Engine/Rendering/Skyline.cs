namespace RoomNine.Engine;

/// <summary>
/// How high the buildings reach in every direction round the eye, so that what is wholly behind them need not be drawn.
/// </summary>
public sealed class Skyline
{
    private const int Directions = 1024;

    private static readonly Vector2[] InverseHeadings =
    [
        .. Enumerable.Range(0, Directions)
            .Select(i => float.SinCos((i + 0.5f) * MathF.Tau / Directions))
            .Select(heading => Vector2.One / new Vector2(heading.Sin, heading.Cos)),
    ];

    // For each direction, the roof that stands highest: its rise for each metre, and where its building ends.
    private readonly (float Slope, float Distance)[] roofs = new (float, float)[Directions];
    private readonly List<Bounds> blocks = [];
    private Vector3 eye = new(float.NaN);

    /// <summary>
    /// Adds a box that stands on the ground and cannot be seen through. What is inside it is still drawn.
    /// </summary>
    public void Add(Bounds block)
    {
        blocks.Add(block);
        eye = new Vector3(float.NaN);
    }

    public void SeeFrom(Vector3 position)
    {
        if (position == eye)
        {
            return;
        }

        eye = position;
        Array.Clear(roofs);
        foreach (Bounds block in blocks)
        {
            if (block.Max.Y > eye.Y && GapTo(block) > 0)
            {
                Raise(block);
            }
        }
    }

    public bool Hides(in Bounds bounds)
    {
        float gap = GapTo(bounds);
        if (gap <= 0)
        {
            return false;
        }

        float slope = MathF.Max(bounds.Max.Y - eye.Y, 0) / gap;
        (int first, int last) = Sweep(bounds);
        for (int i = first - 1; i <= last + 1; i++)
        {
            (float Slope, float Distance) roof = roofs[i & (Directions - 1)];
            if (roof.Slope <= slope || roof.Distance > gap)
            {
                return false;
            }
        }

        return true;
    }

    private void Raise(Bounds block)
    {
        (int first, int last) = Sweep(block);
        for (int i = first; i <= last; i++)
        {
            int direction = i & (Directions - 1);
            Vector2 toMin = (block.Min - eye).XZ * InverseHeadings[direction];
            Vector2 toMax = (block.Max - eye).XZ * InverseHeadings[direction];
            float enter = MathF.Max(MathF.Min(toMin.X, toMax.X), MathF.Min(toMin.Y, toMax.Y));
            float leave = MathF.Min(MathF.Max(toMin.X, toMax.X), MathF.Max(toMin.Y, toMax.Y));
            float slope = (block.Max.Y - eye.Y) / enter;
            if (enter < leave && slope > roofs[direction].Slope)
            {
                roofs[direction] = (slope, leave);
            }
        }
    }

    private float GapTo(in Bounds box) => Vector2.Distance(eye.XZ, Vector2.Clamp(eye.XZ, box.Min.XZ, box.Max.XZ));

    /// <summary>The directions that a box covers. They may run past either end of the circle.</summary>
    private (int First, int Last) Sweep(in Bounds box)
    {
        (Vector3 min, Vector3 max) = (box.Min - eye, box.Max - eye);
        float middle = (min + max).Yaw;
        (float left, float right) = (0, 0);
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[min, max, new(min.X, 0, max.Z), new(max.X, 0, min.Z)])
        {
            float turn = Maths.DeltaAngle(middle, corner.Yaw);
            (left, right) = (MathF.Min(left, turn), MathF.Max(right, turn));
        }

        return (DirectionOf(middle + left), DirectionOf(middle + right));
    }

    private static int DirectionOf(float yaw) => (int)MathF.Floor(yaw * Directions / 360);
}
