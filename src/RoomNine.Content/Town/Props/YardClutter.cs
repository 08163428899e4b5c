/*
 * Builds the clutter of alleys, yards and closed roads, plus a fire escape and a washing line,
 * from simple shapes in a sketch's layers. Most public methods make one self-contained prop about
 * the origin, with colours and small shifts drawn from s.Random. Crates is put together by the
 * private Crate. Stacked things get their heights from fixed numbers that match the size of what
 * lies below, so a change of size must be carried upwards.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>What gathers in alleys, yards and road works.</summary>
internal static class YardClutter
{
    private static readonly Color[] Paints = [Palette.Forest, Palette.Denim, Palette.Rust, Palette.Teal];
    private static readonly Color[] Scraps = [Palette.White, Palette.Sky, Palette.Coral, Palette.Amber, Palette.Mint];

    public static void Dumpster(Sketch s)
    {
        Color paint = s.Random.Pick(Paints);
        s.Shell.Stand(new(0, 0.14f, 0), new(1.8f, 0.95f, 0.9f), paint, taper: 1.06f);
        s.Shell.Box(new(0, 1.1f, 0), new(1.98f, 0.08f, 1.04f), paint.Shade(0.8f));
        foreach (float side in (float[])[-1, 1])
        {
            // The lid's top is half as deep as its foot and shifted 0.22 back. Its front edge
            // therefore slopes from z = -0.5 to -0.03, while the rear edge stays nearly upright,
            // from 0.5 to 0.47.
            s.Trim.Frustum(
                new(side * 0.48f, 1.14f, 0),
                new(0.92f, 1),
                new(0.86f, 0.5f),
                0.15f,
                Palette.Charcoal,
                shift: new(0, 0.22f));
            s.Detail.Stand(new(side * 0.7f, 0, 0), new(0.1f, 0.16f, 0.8f), Palette.Rubber);
            s.Detail.Box(new(side * 0.6f, 0.62f, -0.47f), new(0.08f, 0.9f, 0.07f), paint.Shade(0.85f));
        }

        s.Sign(
            new(0, 0.55f, -0.485f),
            new("CITY\nWASTE", 0.55f, 0.35f, Palette.Paper, Palette.Charcoal) { Bordered = false });
    }

    public static void Crates(Sketch s)
    {
        Crate(s, new(-0.42f, 0, 0), 0.78f, 4);
        Crate(s, new(0.44f, 0, 0), 0.68f, -7);
        // Stands on the first crate: the height of 0.78 is that crate's size, and the two must
        // change together.
        Crate(s, new(-0.3f, 0.78f, 0), 0.52f, 20);
    }

    public static void Barrels(Sketch s)
    {
        // The points at 0.305 make two ribs round the drum. The last two step in and then down by
        // 0.03, which leaves a raised rim about the lid.
        Vector2[] drum =
        [
            new(0.28f, 0), new(0.28f, 0.26f), new(0.305f, 0.29f), new(0.28f, 0.32f), new(0.28f, 0.56f),
            new(0.305f, 0.59f),
            new(0.28f, 0.62f), new(0.29f, 0.88f), new(0.26f, 0.88f), new(0.26f, 0.85f),
        ];
        s.Detail.Lathe(new(-0.32f, 0, 0), drum, s.Random.Pick(Paints).Shade(1.15f));
        s.Detail.Lathe(new(0.32f, 0, 0), drum, Palette.Mustard);
    }

    public static void Tyres(Sketch s)
    {
        for (int i = 0; i < 5; i++)
        {
            // Indexes 0 to 2 stack on the left and 3 and 4 on the right. The remainder starts the
            // height again, so tyre 3 is back at 0.12 and tyre 4 at 0.35.
            var center =
                new Vector3((i < 3 ? -0.37f : 0.37f) + s.Random.Between(-0.04f, 0.04f), 0.12f + (i % 3 * 0.23f), 0);
            s.Detail.Torus(center, 0.25f, 0.25f, s.Vary(Palette.Charcoal, 0.15f), sides: 9);
        }
    }

    public static void Bales(Sketch s)
    {
        // The third bale rests across the other two, at a foot height equal to their 0.92, and its
        // sideways shift is drawn before any bale is built.
        Vector3[] feet = [new(-0.6f, 0, 0), new(0.6f, 0, 0), new(s.Random.Between(-0.5f, 0.5f), 0.92f, 0)];
        foreach (Vector3 foot in feet)
        {
            using (s.At(foot))
            {
                s.Shell.Stand(
                    default, new(1.12f, 0.92f, 1.06f), s.Random.Chance(0.5f) ? Palette.Cardboard : Palette.Silver);
                // Straps are larger than the bale, so they show 0.02 above it and 0.04 before and
                // behind it.
                s.Detail.Stand(new(-0.3f, 0, 0), new(0.03f, 0.94f, 1.14f), Palette.Charcoal);
                s.Detail.Stand(new(0.3f, 0, 0), new(0.03f, 0.94f, 1.14f), Palette.Charcoal);
                for (int i = 0; i < 10; i++)
                {
                    float width = s.Random.Between(0.15f, 0.4f);
                    // Half the bale's depth is 0.53, so scraps at 0.545 lie just outside its front
                    // but still under the straps, which reach 0.57.
                    s.Detail.Patch(
                        s.Random.Between(-0.35f, 0.35f), i * 0.088f, width, 0.07f, 0.545f, s.Random.Pick(Scraps));
                }
            }
        }
    }

    public static void Roadblock(Sketch s)
    {
        foreach ((int index, float x) in Bays(2.9f, 0.36f).Index())
        {
            Color stripe = index % 2 == 0 ? Palette.Orange : Palette.White;
            // The width is 2.9 / 8, so eight stripes fill the board without gaps. Work it out
            // again if the length or the number of bays changes.
            s.Trim.Box(new(x, 1, 0), new(0.3625f, 0.26f, 0.05f), stripe);
            // Mirroring x reverses the order of colours, so with eight stripes an orange one above
            // has a white one below.
            s.Detail.Box(new(-x, 0.5f, 0), new(0.3625f, 0.2f, 0.05f), stripe);
        }

        foreach (float x in (float[])[-1.25f, 1.25f])
        {
            s.Trim.Stand(new(x, 0, 0.06f), new(0.08f, 1.2f, 0.06f), Palette.Steel);
            s.Detail.Stand(new(x, 0, 0.03f), new(0.2f, 0.1f, 0.55f), Palette.Rubber);
            s.Detail.Sphere(new(x, 1.28f, 0.06f), 0.1f, Palette.Amber, Surface.Neon, 6, 4);
        }

        s.Sign(new(0, 1.15f, -0.01f), new("ROAD CLOSED", 1.7f, 0.42f, Palette.Amber, Palette.Black));
        s.Light(new(0, 1.4f, -0.6f), Palette.Amber, 4.5f, 1.5f);
    }

    public static void Cone(Sketch s)
    {
        s.Detail.Stand(default, new(0.36f, 0.04f, 0.36f), Palette.Orange.Shade(0.85f));
        s.Detail.Cylinder(default, 0.14f, 0.6f, Palette.Orange, topRadius: 0.03f);
        // Follows the slope of the cone 0.006 outside it: the cone's radius is about 0.089 at a
        // height of 0.28 and 0.065 at 0.41, against 0.095 and 0.071 for the band.
        s.Detail.Cylinder(new(0, 0.28f, 0), 0.095f, 0.13f, Palette.White, topRadius: 0.071f, capped: false);
    }

    /// <summary>Two iron landings and the ladder between them, on a wall of three storeys.</summary>
    public static void FireEscape(Sketch s)
    {
        const float Width = 4.4f;
        const float Depth = 0.9f;
        for (int storey = 0; storey < 2; storey++)
        {
            // Landing heights follow the building's storeys, but the ladder below uses fixed
            // heights, so check it when those constants change.
            float floor = Building.GroundFloorHeight + (storey * Building.StoreyHeight) + 0.15f;
            s.Detail.Relief(0, floor, Width, 0.07f, Depth, Palette.Iron);
            s.Detail.Box(new(0, floor + 0.95f, -Depth), new(Width, 0.05f, 0.05f), Palette.Iron);
            foreach (float x in Bays(Width, 0.4f))
            {
                s.Detail.Bar(new(x, floor, -Depth), new(x, floor + 0.95f, -Depth), 0.02f, Palette.Iron);
            }
        }

        // Gives 13 rungs, from 3 to 7.2, as the next would be at 7.55. They stand 0.06 outside the
        // railing so that the ladder clears it.
        for (float y = 3; y < 7.4f; y += 0.35f)
        {
            s.Detail.Bar(new(1.4f, y, -Depth - 0.06f), new(1.9f, y, -Depth - 0.06f), 0.02f, Palette.Iron);
        }

        s.Detail.Bar(new(1.4f, 2.8f, -Depth - 0.06f), new(1.4f, 8.2f, -Depth - 0.06f), 0.03f, Palette.Iron);
        s.Detail.Bar(new(1.9f, 2.8f, -Depth - 0.06f), new(1.9f, 8.2f, -Depth - 0.06f), 0.03f, Palette.Iron);
    }

    /// <summary>Washing strung across an alley.</summary>
    public static void WashingLine(Sketch s)
    {
        const float Height = 4.3f;
        s.Detail.Bar(new(-2, Height, 0), new(2, Height, 0), 0.012f, Palette.Paper);
        foreach (float x in Bays(3.4f, 0.68f))
        {
            // Hems fall between 3.4 and 3.8. Pieces are 0.52 wide in bays of 0.68, which leaves
            // 0.16 between them, and the hem's z of 0.08 makes them hang at a slant.
            float hem = Height - s.Random.Between(0.5f, 0.9f);
            (float left, float right) = (x - 0.26f, x + 0.26f);
            s.Detail.Sheet(
                [new(left, hem, 0.08f), new(left, Height, 0), new(right, Height, 0), new(right, hem, 0.08f)],
                s.Random.Pick(Scraps),
                Surface.Foliage);
        }
    }

    private static void Crate(Sketch s, Vector3 foot, float size, float yaw)
    {
        Color wood = s.Vary(Palette.PaleWood, 0.08f);
        using (s.At(foot.X, foot.Y, foot.Z, yaw))
        {
            // The core is 0.04 narrower than the slats and darker, so the gaps between slats look
            // sunken.
            s.Detail.Stand(default, new(size - 0.04f, size, size - 0.04f), wood.Shade(0.85f));
            for (int slat = 0; slat < 3; slat++)
            {
                // Slat middles lie at 0.15, 0.5 and 0.85 of the size and each is 0.27 of it tall.
                // That leaves gaps of 0.08, or about 0.06 on a crate of 0.78.
                s.Detail.Box(
                    new(0, size * (0.15f + (slat * 0.35f)), 0),
                    new(size, size * 0.27f, size),
                    s.Vary(wood),
                    faces: Faces.Sides);
            }
        }
    }
}
