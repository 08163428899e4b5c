/*
 * The map is painted once from the same plan and props that the town is built from, so a change to
 * them shows here too. Paint works from the ground up, and what comes later covers what came
 * before: woods, paving, markings, fences, roofs, props. The helpers take town coordinates in
 * metres, and OnMap turns them into picture coordinates.
 */
using SkiaSharp;

namespace RoomNine.Content;

/// <summary>The picture of <see cref="TownPlan.MapArea"/> for the phone's map, with north at the top.</summary>
public static class TownMap
{
    private const float Size = 1400;

    public static readonly Color Countryside = Color.Hex(0x96C676);
    private static readonly Color Road = Color.Hex(0x5E6678);

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below the colours
    /// that Paint reads.
    /// </summary>
    public static Sprite Picture { get; } = Sprite.Paint(Size, Size, Paint);

    private static void Paint(SKCanvas canvas)
    {
        // From here on, positions and pen widths are in metres. The one factor comes from the
        // width, so the area fills the picture exactly only if it is square.
        canvas.Scale(Size / TownPlan.MapArea.Width);
        Fill(canvas, TownPlan.MapArea, Countryside);
        PaintWoods(canvas);
        foreach ((Paving paving, Rect area) in TownPlan.Ground)
        {
            // Neighbouring areas overlap by a few centimetres, so no thin line of green shows
            // between them.
            Fill(canvas, area.Grown(0.03f), ColorOf(paving));
        }

        foreach ((Spot middle, float length) in TownPlan.Stretches())
        {
            PaintMarkings(canvas, middle, length);
        }

        foreach (Fence fence in TownPlan.Fences)
        {
            bool hedge = fence.Kind == FenceKind.Hedge;
            Line(canvas, fence.From, fence.To, hedge ? Palette.DarkLeaf : Palette.Brown, hedge ? 0.9f : 0.35f);
        }

        foreach (Building building in TownPlan.Buildings)
        {
            // Buildings that can be entered keep their full wall colour, and the others are paled
            // by 45 per cent towards ivory.
            PaintRoof(
                canvas, building.Plot, Color.Lerp(building.Wall, Palette.Ivory, building.Interior is null ? 0.45f : 0));
        }

        PaintRoof(canvas, TownPlan.MotelPlot, Palette.Coral);
        PaintRoof(canvas, TownPlan.HousePlot, Palette.Cornflower);
        foreach (Prop prop in TownProps.All)
        {
            PaintProp(canvas, prop);
        }
    }

    private static Color ColorOf(Paving paving) => paving switch
    {
        Paving.Grass => Countryside,
        Paving.Road => Road,
        Paving.Tarmac => Road.Shade(1.3f),
        Paving.Tiles => Color.Hex(0xE6C4A6),
        Paving.Concrete => Color.Hex(0xBFBAB0),
        _ => Color.Hex(0xE2DACB),
    };

    private static void PaintWoods(SKCanvas canvas)
    {
        const int Attempts = 900;
        // The fixed seed gives the same woods each time. Spots inside the limits, or within 3 m of
        // them, are dropped, so there are fewer dots than attempts if any land there.
        var random = new Random(9);
        Rect map = TownPlan.MapArea;
        for (int i = 0; i < Attempts; i++)
        {
            Vector2 at = map.Min + (map.Size * new Vector2(random.NextSingle(), random.NextSingle()));
            if (!TownPlan.Limits.Grown(3).Contains(at))
            {
                Dot(canvas, at, random.Between(1.4f, 2.6f), Countryside.Shade(random.Between(0.8f, 0.92f)));
            }
        }
    }

    private static void PaintMarkings(SKCanvas canvas, Spot middle, float length)
    {
        // Dashes are 1.6 m long and keep clear of the ends. A stretch of 20 m has 18 m for five
        // bays, with middles from -7.2 to 7.2, 3.6 m apart.
        foreach (float along in WallShapes.Bays(length - 2, 3.6f))
        {
            Line(
                canvas,
                middle.Offset(0, 0, along - 0.8f).XZ,
                middle.Offset(0, 0, along + 0.8f).XZ,
                Palette.Amber,
                0.25f);
        }

        foreach (float end in (float[])[-1, 1])
        {
            // Six stripes, with middles from -2.625 to 2.625, make a crossing just beyond each
            // end: for a stretch of 20 m they run from 10.8 to 12.8 m from its middle.
            foreach (float across in WallShapes.Bays(6.3f, 1.05f))
            {
                Vector2 from = middle.Offset(across, 0, end * ((length / 2) + 0.8f)).XZ;
                Line(canvas, from, middle.Offset(across, 0, end * ((length / 2) + 2.8f)).XZ, Palette.White, 0.45f);
            }
        }
    }

    private static void PaintRoof(SKCanvas canvas, Rect plot, Color color)
    {
        // North is up on the map, so this shadow falls to the upper left. It is painted first, and
        // the roof leaves only a strip of it showing.
        var shadow = new Vector2(-0.6f, 0.6f);
        Fill(canvas, new Rect(plot.Min + shadow, plot.Max + shadow), Palette.Navy.WithAlpha(0.22f));
        Fill(canvas, plot.Grown(-0.08f), color.Shade(0.75f));
        Fill(canvas, plot.Grown(-0.6f), color);
    }

    private static void PaintProp(SKCanvas canvas, Prop prop)
    {
        Vector2 at = prop.Spot.Position.XZ;
        // Props of other kinds leave no mark on the map.
        if (prop.Kind == PropKind.Fountain)
        {
            Dot(canvas, at, 2, Palette.White);
            Dot(canvas, at, 1.6f, Palette.Water);
        }
        else if (prop.Kind == PropKind.Tree || prop.Kind == PropKind.StreetTree || prop.Kind == PropKind.Fir)
        {
            float radius = prop.Kind == PropKind.Tree ? 2.3f : 1.4f;
            Dot(canvas, at, radius, Palette.DarkLeaf);
            Dot(canvas, at + new Vector2(0.2f, -0.2f), radius * 0.75f, Palette.Leaf);
        }
    }

    /// <summary>
    /// Skia's y runs down while the town's runs north, so y is measured from the northern edge: a
    /// point on that edge gets 0.
    /// </summary>
    private static SKPoint OnMap(Vector2 point) =>
        new(point.X - TownPlan.MapArea.Min.X, TownPlan.MapArea.Max.Y - point.Y);

    private static void Fill(SKCanvas canvas, Rect area, Color color)
    {
        using SKPaint brush = color.Brush();
        // After the flip, the corner with the least x and the greatest y is the upper left one,
        // which keeps the width and height positive.
        canvas.DrawRect(
            SKRect.Create(OnMap(new Vector2(area.Min.X, area.Max.Y)), new SKSize(area.Width, area.Height)), brush);
    }

    private static void Line(SKCanvas canvas, Vector2 from, Vector2 to, Color color, float width)
    {
        using SKPaint pen = color.Pen(width);
        canvas.DrawLine(OnMap(from), OnMap(to), pen);
    }

    private static void Dot(SKCanvas canvas, Vector2 center, float radius, Color color)
    {
        using SKPaint brush = color.Brush();
        canvas.DrawCircle(OnMap(center), radius, brush);
    }
}
