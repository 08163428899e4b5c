/*
 * Draws one fence by choosing a method for its kind and running it in a scope at the fence's
 * middle. There x runs along the fence from minus half the length to plus half, y is height, and
 * the good side faces -z. Each method divides the length into equal bays, so boards, bars or
 * pickets fit without a cut piece at the end.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>Fences and hedges.</summary>
internal static class FenceModel
{
    public static void Draw(Sketch s, Fence fence)
    {
        // Hedge is also what a new kind gets until it has a line here.
        Action<Sketch, float> draw = fence.Kind switch
        {
            FenceKind.Boards => Boards,
            FenceKind.Railings => Railings,
            FenceKind.Pickets => Pickets,
            _ => Hedge,
        };
        using (s.Facing(fence.Middle))
        {
            draw(s, fence.Length);
        }
    }

    private static void Boards(Sketch s, float length)
    {
        float[] boards = Bays(length, 0.33f);
        // This dark sheet shows through the gaps between boards. Its top is at 2.35, below the
        // lowest board top of 2.4.
        s.Shell.Box(new(0, 1.1f, 0.05f), new(length, 2.5f, 0.06f), Palette.DarkWood);
        foreach (float x in boards)
        {
            float height = s.Random.Between(2.55f, 2.7f);
            // Each board is its bay less 0.025: a length of 3.3 in ten bays gives boards 0.305
            // wide. They start 0.15 below the ground, so their tops come to between 2.4 and 2.55.
            s.Shell.Patch(x, -0.15f, (length / boards.Length) - 0.025f, height, 0, s.Vary(Palette.Wood, 0.1f));
        }

        s.Detail.Relief(0, 0.4f, length, 0.12f, 0.05f, Palette.Wood.Shade(0.8f));
        s.Detail.Relief(0, 2.05f, length, 0.12f, 0.05f, Palette.Wood.Shade(0.8f));
        foreach (float x in Bays(length, 4.5f))
        {
            WallFittings.Poster(s, x + s.Random.Between(-1, 1), 0.85f);
        }

        s.Overhang(new(-length / 2, -1, 0.02f), new(length / 2, 2.4f, 0.2f));
    }

    private static void Railings(Sketch s, float length)
    {
        foreach (float x in Bays(length, 0.2f))
        {
            s.Detail.Bar(new(x, 0, 0), new(x, 2, 0), 0.022f, Palette.Forest);
        }

        s.Trim.Box(new(0, 0.25f, 0), new(length, 0.07f, 0.06f), Palette.Forest);
        s.Trim.Box(new(0, 1.8f, 0), new(length, 0.07f, 0.06f), Palette.Forest);
        // Centred 0.1 in from the end and 0.2 wide, so the post's outer face is flush with the end
        // of the fence.
        s.Trim.Stand(new((length / 2) - 0.1f, 0, 0), new(0.2f, 2.2f, 0.2f), Palette.Forest);
        s.Trim.Stand(new(0.1f - (length / 2), 0, 0), new(0.2f, 2.2f, 0.2f), Palette.Forest);
    }

    private static void Pickets(Sketch s, float length)
    {
        foreach (float x in Bays(length, 0.24f))
        {
            // The pickets stand at -0.04, ahead of the rails, whose fronts are at -0.025.
            Vector3[] picket =
            [
                new(x - 0.065f, 0.04f, -0.04f), new(x - 0.065f, 0.85f, -0.04f), new(x, 0.95f, -0.04f),
                new(x + 0.065f, 0.85f, -0.04f), new(x + 0.065f, 0.04f, -0.04f),
            ];
            s.Detail.Sheet(picket, s.Vary(Palette.White, 0.03f));
        }

        s.Shell.Box(new(0, 0.28f, 0), new(length, 0.08f, 0.05f), Palette.Paper);
        s.Shell.Box(new(0, 0.68f, 0), new(length, 0.08f, 0.05f), Palette.Paper);
        float[] bays = Bays(length, 2.6f);
        // Posts stand at the edges of the bays and not in their middles, plus one at the far end:
        // 5.2 in two bays puts them at -2.6, 0 and 2.6.
        foreach (float x in bays.Select(bay => bay - (length / bays.Length / 2)).Append(length / 2))
        {
            s.Trim.Stand(new(x, 0, 0), new(0.13f, 1.05f, 0.13f), Palette.White);
        }
    }

    private static void Hedge(Sketch s, float length)
    {
        s.Shell.Stand(default, new(length, 0.62f, 0.7f), Palette.Leaf.Shade(0.85f), Surface.Foliage);
        foreach (float x in Bays(length, 0.75f))
        {
            Color color = s.Vary(Palette.Leaf.Shade(1.05f), 0.1f);
            // A radius of 0.62 along bays of some 0.75 makes neighbours overlap, and they rise
            // above the block at 0.62 to break up its straight top.
            s.Trim.Blob(new(x, 0.5f, 0), new(0.62f, 0.46f, 0.4f), color, Surface.Foliage, seed: s.Random.Next());
        }

        s.Overhang(new(-length / 2, -1, -0.45f), new(length / 2, 0.4f, 0.45f));
    }
}
