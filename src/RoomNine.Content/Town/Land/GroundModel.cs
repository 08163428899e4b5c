/*
 * Lays the town's ground in two levels: Tiles cuts the limits into large tiles, and Draw fills one
 * tile with squares, each drawn by its paving. Squares outside the limits or wholly under a
 * building are left out. Road squares look at the paving around them to form gutters and kerbs.
 * Flat details lie at small separate heights, so that they do not flicker against each other:
 * joints at 0.004, blemishes at 0.006, inlays at 0.007.
 */
namespace RoomNine.Content;

/// <summary>
/// The ground, square by square. Roads are as high as the pavements, so that everybody walks at height 0,
/// and show their kerbs by dipping into a gutter.
/// </summary>
internal static class GroundModel
{
    /// <summary>
    /// The quarters in Road, the ends of a Kerb and the offset in Slabs are written for a square 2
    /// wide, so they must change with this.
    /// </summary>
    private const float Square = TownPlan.GroundSquare;
    private const float GutterDepth = 0.14f;

    /// <summary>
    /// Serves as the corners of a unit square, the middles of a road square's quarters and the
    /// points to sample. The order goes round the square, as the polygons need.
    /// </summary>
    private static readonly Vector2[] Quarters =
        [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];
    private static readonly Color Tile = Color.Hex(0xCC9C7C);

    /// <summary>
    /// The extra half tile makes Centres include a last, partly filled tile. A width of 50 in tiles
    /// of 20 gives middles 10, 30 and 50, while a width of 40 gives only 10 and 30. The size must
    /// be a multiple of Square, or strips between tiles stay bare.
    /// </summary>
    public static IEnumerable<Rect> Tiles(float size) =>
        Centres(TownPlan.Limits with { Max = TownPlan.Limits.Max + new Vector2(size / 2) }, size)
            .Select(center => Rect.Around(center, new Vector2(size)));

    public static void Draw(Sketch s, Rect tile)
    {
        foreach (Vector2 center in Centres(tile, Square).Where(IsLaid))
        {
            Paving paving = TownPlan.PavingAt(center);
            switch (paving)
            {
                case Paving.Road:
                    Road(s, center);
                    break;
                case Paving.Slabs or Paving.Tiles:
                    Slabs(s, center, paving == Paving.Slabs ? Palette.Pavement : Tile);
                    Inlay(s, center, paving);
                    break;
                case Paving.Grass:
                    Lawn(s, center);
                    break;
                default:
                    Yard(s, center, paving == Paving.Tarmac ? Palette.Asphalt.Shade(1.1f) : Palette.Concrete);
                    break;
            }
        }
    }

    private static IEnumerable<Vector2> Centres(Rect area, float step)
    {
        for (float x = step / 2; x < area.Width; x += step)
        {
            for (float z = step / 2; z < area.Height; z += step)
            {
                yield return area.Min + new Vector2(x, z);
            }
        }
    }

    private static bool IsLaid(Vector2 center) => TownPlan.Limits.Contains(center) && !IsBuiltOn(center);

    private static bool IsBuiltOn(Vector2 center)
    {
        // Shrinking the square by 0.1 lets one that ends exactly on a plot's edge count as inside
        // despite rounding. A square only partly under a plot is still laid.
        Rect square = Rect.Around(center, new Vector2(Square - 0.1f));
        return TownPlan.MotelPlot.Contains(square)
            || TownPlan.HousePlot.Contains(square)
            || TownPlan.Buildings.Any(building => building.Plot.Contains(square));
    }

    private static bool IsRoad(Vector2 point) => TownPlan.PavingAt(point) == Paving.Road;

    /// <summary>
    /// A point is in the gutter if any of four samples, 0.5 away on both axes, is off the road. The
    /// height depends on the point alone, so adjoining patches meet without a gap.
    /// </summary>
    private static Vector3 OnRoad(Vector2 point) =>
        point.OnGround with { Y = Array.TrueForAll(Quarters, side => IsRoad(point + side)) ? 0 : -GutterDepth };

    private static void Road(Sketch s, Vector2 center)
    {
        Color color = s.Vary(Palette.Asphalt, 0.012f);
        // These samples are 1.5 out on both axes and a square reaches only 1, so they fall in the
        // four diagonal neighbours. If all are road, one flat tile will do.
        if (Array.TrueForAll(Quarters, corner => IsRoad(center + (corner * 3))))
        {
            s.Shell.Tile(center.OnGround, new Vector2(Square), color);
            Blemish(s, center, color, 0.22f);
            return;
        }

        foreach (Vector2 quarter in Quarters)
        {
            // Four unit patches share nine points. With pavement beyond x = 1, the points there
            // drop to -0.14 while those at 0 stay level, so the slope fills the last unit.
            Vector3[] corners = Array.ConvertAll(Quarters, corner => OnRoad(center + quarter + corner));
            s.Shell.Polygon(corners, corners.Any(corner => corner.Y < 0) ? color.Shade(0.94f) : color);
        }

        for (float yaw = 0; yaw < 360; yaw += 90)
        {
            // The spot lies on the edge behind the middle and faces back over the road. A further
            // -0.5 therefore looks off the road, and in Kerb -z is the road side.
            var edge = new Spot(new Spot(center.OnGround, yaw).Offset(0, 0, -Square / 2), yaw);
            if (!IsRoad(edge.Offset(0, 0, -0.5f).XZ))
            {
                Kerb(s, edge);
            }
        }
    }

    private static void Kerb(Sketch s, Spot edge)
    {
        // Kerbs that meet at a corner overlap, so those that run east and west stand a little higher.
        float top = edge.Yaw % 180 == 0 ? 0.02f : 0.014f;
        // True if the edge is outside a circle round the middle of each stretch: for one 20 long,
        // more than 10.5 away. Such kerbs are painted amber and get no drain.
        bool nearCrossing = TownPlan.Stretches().All(stretch =>
            Vector3.Distance(stretch.Middle.Position, edge.Position) > (stretch.Length / 2) + 0.5f);
        Color color = s.Vary(nearCrossing ? Palette.Amber.Shade(0.92f) : Palette.Kerb);
        using (s.Facing(edge))
        {
            s.Shell.Block(new(-1, -GutterDepth, 0), new(1, top, 0.25f), color, faces: Faces.Front | Faces.Top);
            if (!nearCrossing && s.Random.Chance(0.1f))
            {
                Drain(s.Detail);
            }
        }
    }

    private static void Drain(MeshBuilder m)
    {
        // The gutter rises 0.14 over one unit, a slope of about 8 degrees. At 0.25 from the kerb
        // the road is at -0.105, and this puts the grate at -0.095, just above it.
        using (m.At(new Vector3(0, -GutterDepth * 0.68f, -0.25f), new Vector3(8, 0, 0)))
        {
            m.Tile(default, new(0.8f, 0.42f), Palette.Slate);
            foreach (float x in WallShapes.Bays(0.7f, 0.12f))
            {
                m.Tile(new(x, 0.006f, 0), new(0.06f, 0.32f), Palette.Black);
            }
        }
    }

    private static void Slabs(Sketch s, Vector2 center, Color color)
    {
        s.Shell.Tile(center.OnGround, new Vector2(Square), s.Vary(color, 0.035f));
        Joints(s, center, center, color.Shade(0.87f));
        // These joints run along the square's two lower edges only; the neighbours draw the other
        // two. With the pair through the middle they mark out slabs 1 wide.
        Joints(s, center, center - Vector2.One, color.Shade(0.8f));
        Blemish(s, center, color, 0.07f);
    }

    private static void Inlay(Sketch s, Vector2 center, Paving paving)
    {
        if (paving == Paving.Tiles)
        {
            using (s.At(center.X, 0.007f, center.Y, 45))
            {
                s.Detail.Tile(default, new(0.36f), s.Vary(Tile.Shade(0.8f)));
            }
        }
    }

    private static void Yard(Sketch s, Vector2 center, Color color)
    {
        s.Shell.Tile(center.OnGround, new Vector2(Square), s.Vary(color, 0.025f));
        Blemish(s, center, color, 0.35f);
    }

    private static void Joints(Sketch s, Vector2 center, Vector2 crossing, Color color)
    {
        s.Fine.Tile(new(center.X, 0.004f, crossing.Y), new(Square, 0.025f), color);
        s.Fine.Tile(new(crossing.X, 0.004f, center.Y), new(0.025f, Square), color);
    }

    private static void Lawn(Sketch s, Vector2 center)
    {
        Vector3[] corners = Array.ConvertAll(Quarters, corner => (center + (corner * Square)).OnGround);
        s.Shell.Triangle(corners[0], corners[1], corners[2], s.Vary(Palette.Grass, 0.035f));
        s.Shell.Triangle(corners[0], corners[2], corners[3], s.Vary(Palette.Grass, 0.035f));
        // Squares with their middle in or within 1 of the house plot get grass but no tufts.
        if (TownPlan.HousePlot.Grown(1).Contains(center))
        {
            return;
        }

        for (int i = 0; i < 3; i++)
        {
            Greenery.Tuft(
                s, center.OnGround + new Vector3(s.Random.Between(-0.9f, 0.9f), 0, s.Random.Between(-0.9f, 0.9f)));
        }
    }

    /// <summary>Now and then a crack or a stain.</summary>
    private static void Blemish(Sketch s, Vector2 center, Color ground, float chance)
    {
        // The chance is for a mark of either kind. At 0.22 a square has a stain 7.7% of the time
        // and a crack 14.3%.
        if (!s.Random.Chance(chance))
        {
            return;
        }

        using (s.At(center.X, 0.006f, center.Y, s.Random.Between(0, 360)))
        {
            if (s.Random.Chance(0.35f))
            {
                var radii = new Vector2(s.Random.Between(0.3f, 0.7f), s.Random.Between(0.2f, 0.45f));
                s.Fine.Polygon([.. Enumerable.Reverse(MeshBuilder.Ring(default, radii, 7))], ground.Shade(0.9f));
                return;
            }

            var from = new Vector3(0, 0, -0.8f);
            var width = new Vector3(0.035f, 0, 0);
            // Each piece starts at the two points where the last one ended, so the crack has no
            // gaps. Four steps of 0.2 to 0.45 make it 0.8 to 1.8 long.
            for (int i = 0; i < 4; i++)
            {
                Vector3 to = from + new Vector3(s.Random.Between(-0.2f, 0.2f), 0, s.Random.Between(0.2f, 0.45f));
                s.Fine.Quad(from, to, to + width, from + width, ground.Shade(0.8f));
                from = to;
            }
        }
    }
}
