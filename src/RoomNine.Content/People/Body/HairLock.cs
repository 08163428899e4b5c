namespace RoomNine.Content;

/// <summary>
/// A lock of hair that lies along the skull from its root to a pointed tip, creased down its middle so that one
/// half catches the light and the other does not. Laid over the edge of a haircut, locks break its hairline.
/// </summary>
/// <param name="Root">Where it grows: degrees from the front round to +x, and the height on the skull.</param>
/// <param name="Tip">Where it ends, the same way.</param>
/// <param name="Width">Across the root, in metres.</param>
/// <param name="Lift">How far the root stands off the skull; the tip lies closer.</param>
/// <param name="TipLift">How far the tip lies off the skin, so that it never sinks into it.</param>
internal readonly record struct HairLock(Vector2 Root, Vector2 Tip, float Width, float Lift, float TipLift = 0.0035f)
{
    /// <summary>Whether it hangs straight down from where the head is widest, as long hair does.</summary>
    public bool Falls { get; init; }

    private const int Segments = 3;

    /// <summary>Roughly the middle of the skull, which the locks stand away from.</summary>
    private static readonly Vector3 Middle = new(0, 0.135f, -0.01f);

    public void Lay(Sculptor s, Color color)
    {
        MeshBuilder m = s.On(Joint.Head);
        color = color.Shade(1 + (0.08f * Noise.At(new Vector3(Root, Tip.X))));
        for (int i = 0; i < Segments; i++)
        {
            (Vector3 left, Vector3 crease, Vector3 right) = Across((float)i / Segments);
            (Vector3 nextLeft, Vector3 nextCrease, Vector3 nextRight) = Across((float)(i + 1) / Segments);
            Face(m, color, left, crease, nextCrease, nextLeft);
            Face(m, color.Shade(0.86f), crease, right, nextRight, nextCrease);
        }
    }

    private (Vector3 Left, Vector3 Crease, Vector3 Right) Across(float along)
    {
        Vector2 at = Vector2.Lerp(Root, Tip, along);
        float lift = Maths.Lerp(Lift, TipLift, along);
        Vector3 middle = OnSkull(at.X, at.Y, lift + (Width * 0.1f * (1 - along)));

        // Turn the half width into degrees at this height, so that a lock keeps its width round the head.
        float radius = MathF.Max(0.03f, FaceModel.Skull.At(Falls ? MathF.Max(at.Y, HairModel.Widest) : at.Y).Width);
        float half = Width * 0.5f * (1 - (along * 0.85f)) / radius * Maths.ToDegrees;
        return (OnSkull(at.X - half, at.Y, lift), middle, OnSkull(at.X + half, at.Y, lift));
    }

    private Vector3 OnSkull(float angle, float y, float lift)
    {
        Section section = FaceModel.Skull.At(Falls ? MathF.Max(y, HairModel.Widest) : y) with { Y = y };
        Vector3 surface = FaceModel.Skull.Around(section, angle).Position;
        Vector3 outwards = surface - (Falls ? Middle with { Y = MathF.Min(y, Middle.Y) } : Middle);
        return surface + (outwards.Normalized * lift);
    }

    /// <summary>A quad turned to face away from the skull, however its corners were given.</summary>
    private static void Face(MeshBuilder m, Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Vector3 normal = Vector3.Cross(b - a, d - a) + Vector3.Cross(d - c, b - c);
        if (Vector3.Dot(normal, a + c - (2 * Middle)) < 0)
        {
            (b, d) = (d, b);
        }

        m.Polygon([a, b, c, d], color);
    }
}
