/*
 * Draws a shop's counter, shelving and pile of sacks round the origin of the sketch's current
 * scope, so the caller sets the place and turn first. Shelves splits its width into bays and hands
 * each bay of each shelf to Stock, which fills it with one kind of goods. Some sizes and colours
 * come from the sketch's random source, so reordering the draws changes the result.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>Counters, shelves and the stock on them, each with its front towards -z.</summary>
internal static class ShopFittings
{
    private const int Tins = 0;
    private const int Bottles = 1;
    private const int Boxes = 2;

    private static readonly Color[] Packs =
        [Palette.Red, Palette.Amber, Palette.Blue, Palette.Green, Palette.Orange, Palette.Teal, Palette.Cardboard];

    public static void Counter(Sketch s, Color paint)
    {
        Vector3 size = ShopPlan.CounterSize;
        s.Trim.Stand(default, size - new Vector3(0.1f, 0.06f, 0.1f), paint);
        // The top is 0.06 thick and centred 0.03 below the full height, so it rests on the body
        // and overhangs it by 0.05 on each side.
        s.Trim.Box(new(0, size.Y - 0.03f, 0), size with { Y = 0.06f }, Palette.PaleWood);
        foreach (float x in Bays(size.X - 0.2f, 0.75f))
        {
            s.Detail.Patch(x, 0.16f, 0.6f, 0.64f, (size.Z / 2) - 0.04f, paint.Shade(0.82f));
        }

        using (s.At(-0.95f, size.Y, 0))
        {
            s.Detail.Stand(default, new(0.46f, 0.1f, 0.42f), Palette.Charcoal);
            // The shift brings the narrow top to z -0.11, where the next block stands at 0.26, the
            // sum of 0.1 and 0.16.
            s.Detail.Frustum(
                new(0, 0.1f, 0), new(0.42f, 0.38f), new(0.42f, 0.14f), 0.16f, Palette.Paper, shift: new(0, -0.11f));
            s.Detail.Stand(new(0, 0.26f, -0.11f), new(0.28f, 0.12f, 0.07f), Palette.Charcoal);
            s.Detail.Patch(0, 0.285f, 0.22f, 0.07f, 0.15f, Palette.Lime, Surface.Emissive);
        }

        s.Fine.Sphere(new(1.1f, size.Y, -0.15f), 0.06f, Palette.Brass, bands: 4);
    }

    /// <summary>A stocked unit that fills the given box.</summary>
    public static void Shelves(Sketch s, Vector3 size, bool boxesOnly = false)
    {
        s.Trim.Stand(new(0, 0, (size.Z / 2) - 0.03f), size with { Z = 0.04f }, Palette.Wood.Shade(0.85f));
        float[] bays = Bays(size.X, 1.3f);
        float bayWidth = size.X / bays.Length;
        // Bays gives the middles, so half a bay back is each near edge, and the last upright is
        // added at the end. A width of 2.6 in two bays gives uprights at -1.3, 0 and 1.3.
        foreach (float x in bays.Select(bay => bay - (bayWidth / 2)).Append(size.X / 2))
        {
            s.Detail.Stand(new(x, 0, 0), size with { X = 0.05f, Z = size.Z + 0.02f }, Palette.Wood);
        }

        // Here y is the top of a board, where the goods stand. A unit 2 high gets shelves at 0.14,
        // 0.64, 1.14 and 1.64; one of 0.44 or less gets none.
        for (float y = 0.14f; y < size.Y - 0.3f; y += 0.5f)
        {
            s.Detail.Box(new(0, y - 0.02f, 0), new(size.X, 0.04f, size.Z - 0.06f), Palette.PaleWood);
            foreach (float x in bays)
            {
                // A kind of 3 falls to Stock's last branch along with Boxes, which makes boxes
                // likelier than tins or bottles. The 0.15 leaves room for the uprights.
                Stock(s, new(x, y, -size.Z * 0.15f), bayWidth - 0.15f, boxesOnly ? Boxes : s.Random.Next(Boxes + 2));
            }
        }
    }

    public static void Sacks(Sketch s)
    {
        s.Detail.Stand(default, new(1.2f, 0.12f, 0.9f), Palette.PaleWood);
        for (int i = 0; i < 7; i++)
        {
            // Two sacks to a layer, with the seventh alone on top at 0.75. Layers rise by 0.18 but
            // sacks are 0.19 thick, so they sink slightly into each other.
            using (s.At(i % 2 == 0 ? -0.29f : 0.29f, 0.21f + (i / 2 * 0.18f), 0, s.Random.Between(-6, 6)))
            {
                s.Detail.BevelBox(default, new(0.54f, 0.19f, 0.82f), 0.07f, s.Vary(Palette.Brown, 0.1f));
                s.Fine.Box(default, new(0.3f, 0.196f, 0.4f), Palette.Lime, faces: Faces.Top);
            }
        }
    }

    private static void Stock(Sketch s, Vector3 middle, float width, int kind)
    {
        Color color = s.Random.Pick(Packs);
        float height = s.Random.Between(0.22f, 0.36f);
        foreach (float x in Bays(width, 0.28f))
        {
            Vector3 foot = middle + new Vector3(x, 0, 0);
            if (kind == Tins)
            {
                s.Fine.Cylinder(foot, 0.11f, 0.24f, Palette.Silver, sides: 6);
                // The label is 0.005 wider than the tin and stops short of both ends, which leaves
                // silver rims.
                s.Fine.Cylinder(
                    foot + new Vector3(0, 0.04f, 0), 0.115f, 0.15f, s.Random.Pick(Packs), sides: 6, capped: false);
            }
            else if (kind == Bottles)
            {
                s.Fine.Lathe(
                    foot, [new(0.08f, 0), new(0.08f, 0.2f), new(0.03f, 0.28f), new(0.03f, 0.34f)], color, sides: 5);
            }
            else
            {
                s.Fine.Stand(foot, new(0.23f, height, 0.22f), s.Vary(color));
                s.Fine.Panel(foot + new Vector3(0, height * 0.55f, -0.115f), new(0.16f, height * 0.4f), Palette.Paper);
            }
        }
    }
}
