/*
 * Builds three kinds of parked car out of boxes, rods and patches in a sketch's mesh layers. Each
 * public method calls Body first, which draws a paint at random, builds the hull, wheels and both
 * ends, and hands the paint back so that the cabin and trim match it. Cabin then stands on the
 * hull at Waist. The cars are centred on x and z, so the nose lies at -Length / 2 and the tail at
 * +Length / 2.
 */
namespace RoomNine.Content;

/// <summary>Parked cars, with their noses towards -z.</summary>
internal static class CarModel
{
    private const float Width = 1.74f;
    private const float Length = 4.1f;
    /// <summary>
    /// Height of the hull's top. Body centres a box 0.6 tall at 0.58, and 0.58 + 0.3 = 0.88, so
    /// change the two together or cabins will float or sink.
    /// </summary>
    private const float Waist = 0.88f;

    private static readonly Color[] Paints =
    [
        Palette.Red, Palette.Amber, Palette.Teal, Palette.Blue, Palette.Orange, Palette.Mint, Palette.Coral,
        Palette.Sky,
    ];

    public static void Saloon(Sketch s) => Cabin(s, Body(s), z: 0.25f, length: 2.35f, height: 0.52f, rake: 0.85f);

    public static void Pickup(Sketch s)
    {
        Color paint = Body(s);
        Cabin(s, paint, z: -0.25f, length: 1.55f, height: 0.6f, rake: 0.45f);
        // The bed runs from z = 0.525 to 1.975, starting just where the cabin's foot ends (-0.25 +
        // 0.775). Its floor tile lies 0.01 above the bed's top so that the two don't share a
        // plane.
        s.Shell.Stand(new(0, Waist, 1.25f), new(Width - 0.08f, 0.16f, 1.45f), paint);
        s.Shell.Tile(new(0, Waist + 0.17f, 1.25f), new(Width - 0.3f, 1.25f), Palette.Charcoal);
        s.Detail.Stand(new(-0.25f, Waist + 0.17f, 1.1f), new(0.6f, 0.35f, 0.6f), Palette.Cardboard);
        s.Detail.Stand(new(0.4f, Waist + 0.17f, 1.45f), new(0.45f, 0.22f, 0.6f), Palette.Wood);
    }

    public static void Van(Sketch s)
    {
        Color paint = Body(s);
        Cabin(s, paint, z: -0.65f, length: 1.4f, height: 0.72f, rake: 0.4f);
        s.Shell.BevelBox(new(0, 1.4f, 0.9f), new(Width, 1.16f, 2.25f), 0.08f, Palette.White);
        // The stripe is 0.03 wider than the white box, so it stands 0.015 proud on either side,
        // and its hidden faces are left out.
        s.Shell.Box(new(0, 1.3f, 0.9f), new(Width + 0.03f, 0.24f, 2.05f), paint, faces: Faces.Left | Faces.Right);
        s.Detail.Box(new(0, 1.4f, 2.02f), new(0.03f, 0.95f, 0.04f), Palette.Slate);
    }

    private static Color Body(Sketch s)
    {
        Color paint = s.Random.Pick(Paints);
        s.Shell.BevelBox(new(0, 0.58f, 0), new(Width, 0.6f, Length), 0.09f, paint);
        s.Shell.Box(new(0, 0.27f, 0), new(Width - 0.2f, 0.2f, Length - 0.4f), Palette.Black, faces: Faces.Sides);
        foreach (float side in (float[])[-1, 1])
        {
            Wheel(s, side, -1.3f);
            Wheel(s, side, 1.25f);
            s.Detail.Box(new(side * 0.95f, 0.98f, -0.72f), new(0.16f, 0.11f, 0.07f), paint);
            s.Fine.Box(new(side * Width / 2, 0.74f, 0.05f), new(0.04f, 0.035f, 0.16f), Palette.Silver);
            s.Fine.Box(new(side * Width / 2, 0.52f, 0), new(0.025f, 0.05f, 1.7f), paint.Shade(0.7f));
        }

        End(s, 0, Palette.Cream);
        End(s, 180, Palette.Crimson);
        return paint;
    }

    private static void End(Sketch s, float yaw, Color lamps)
    {
        // The turn must come before the shift: at a yaw of 180 the local -Length / 2 then lands at
        // the tail, and one set of trim serves both ends.
        using (s.At(0, 0, 0, yaw))
        using (s.At(0, 0, -Length / 2))
        {
            s.Trim.Relief(0, 0.3f, Width, 0.15f, 0.09f, Palette.Silver, Faces.All);
            s.Trim.Patch(-0.58f, 0.58f, 0.36f, 0.17f, 0.025f, lamps);
            s.Trim.Patch(0.58f, 0.58f, 0.36f, 0.17f, 0.025f, lamps);
            s.Detail.Patch(0, 0.57f, 0.7f, 0.19f, 0.02f, Palette.Charcoal);
            s.Fine.Patch(0, 0.32f, 0.36f, 0.11f, 0.1f, Palette.Yellow);
        }
    }

    private static void Wheel(Sketch s, float side, float z)
    {
        // A little low, since the kerb side stands in the gutter.
        var hub = new Vector3(side * 0.9f, 0.29f, z);
        s.Detail.Rod(hub with { X = side * 0.66f }, hub, 0.36f, Palette.Rubber, sides: 10);
        s.Trim.Box(new(side * 0.78f, 0.22f, z), new(0.2f, 0.46f, 0.42f), Palette.Rubber, faces: Faces.Sides);
        // Opposite quarter turns make the hubcaps face outwards, 0.012 clear of the tyre's end.
        using (s.At(hub.X + (side * 0.012f), hub.Y, z, side * -90))
        {
            s.Detail.Disc(default, 0.19f, Palette.Silver, sides: 8);
        }
    }

    /// <summary>
    /// The rake is the total length lost between foot and roof. A saloon's glass shrinks from 2.35
    /// to 1.5, and the 0.08 shift of the top makes the windscreen slope back by 0.505 but the rear
    /// window by 0.345. Keep rake below length.
    /// </summary>
    private static void Cabin(Sketch s, Color paint, float z, float length, float height, float rake)
    {
        var bottom = new Vector2(Width - 0.14f, length);
        var top = new Vector2(Width - 0.42f, length - rake);
        var foot = new Vector3(0, Waist, z);
        s.Shell.Frustum(
            foot, bottom, top, height, Palette.Glass.Shade(0.75f), Surface.Glass, new(0, 0.08f), Faces.Sides);
        s.Shell.Box(
            foot + new Vector3(0, height + 0.02f, 0.08f), new(top.X + 0.1f, 0.07f, top.Y + 0.1f), paint, taper: 0.94f);
        foreach (float side in (float[])[-0.5f, 0.5f])
        {
            foreach (float along in (float[])[-0.5f, 0.05f, 0.5f])
            {
                // The factors of 0.5 reach the corners of foot and top, so pillars follow the
                // glass edges. Starting 0.02 below the waist hides their ends in the hull.
                Vector3 from = foot + new Vector3(side * bottom.X, -0.02f, along * bottom.Y);
                s.Detail.Bar(from, foot + new Vector3(side * top.X, height, (along * top.Y) + 0.08f), 0.05f, paint);
            }
        }
    }
}
