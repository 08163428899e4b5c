/*
 * Draws the ground floor front of a shop in layers measured outwards from the wall, in a frame
 * where the middle of the front's foot is the origin and -z points to the street. Openings decides
 * which parts are real holes, and Draw cuts them and then adds the trim, name board, awning, door
 * and windows. A shop without an interior has no holes, so its door and goods are painted onto a
 * solid wall. Displays sets the panes for both the holes and the drawing, which keeps the two in
 * step.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>The painted front of a shop: pilasters, display windows, an awning and the name above.</summary>
internal static class ShopFrontModel
{
    private const float Sill = 0.65f;
    private const float Head = 2.65f;
    private const float Fascia = 3.2f;
    private const float Pilaster = 0.5f;
    /// <summary>
    /// How far the painted wall stands out. Flat parts add a little more to it, each layer by its
    /// own amount, so that they lie in front of the paint and not in its plane.
    /// </summary>
    private const float Proud = 0.04f;

    /// <summary>The real holes in the front of a shop that can be entered, the doorway first.</summary>
    public static Rect[] Openings(Building building)
    {
        if (building.Interior is not { } shop)
        {
            return [];
        }

        // This shop has a single opening in place of a door and windows, and Draw passes it to
        // OpenFront as the first element.
        if (shop == TownPlan.GunShop)
        {
            return [Span(0, 0, shop.Floor.Size.X, shop.Floor.Size.Y)];
        }

        Rect door = Span(building.Door.Across(shop.Door.Position), 0, TownPlan.DoorWidth, TownPlan.DoorHeight);
        // The door must stay first, because Draw reads it as openings[0]. The panes match the ones
        // Draw fills only if Draw is given this same width.
        return [door, .. Displays(building.Side(building.Yaw).Width, door)];
    }

    /// <summary>A shop on a corner also has a front without a door on its other street.</summary>
    public static void Draw(Sketch s, Building building, float width, bool hasDoor)
    {
        Color paint = building.Accent;
        Rect[] openings = Openings(building);
        s.Shell.Wall(Span(0, 0, width, Fascia), openings, paint, Proud);
        // The centres are half a pilaster in from the ends, so the outer edges are flush with the
        // ends of the wall.
        foreach (float x in (float[])[(Pilaster - width) / 2, (width - Pilaster) / 2])
        {
            s.Trim.Relief(x, 0, Pilaster, Fascia, 0.14f, paint.Shade(0.85f), Faces.Sides & NoBack);
            s.Detail.Relief(x, 0, Pilaster - 0.04f, 0.35f, 0.19f, paint.Shade(0.7f));
        }

        NameBoard(s, building, width);
        if (building.Interior == TownPlan.GunShop)
        {
            OpenFront(s, openings[0]);
            return;
        }

        Awning(s, width - 0.6f, building.Interior is null ? Color.Lerp(paint, Palette.White, 0.12f) : Palette.Red);
        // Without a door this empty rectangle at the middle still serves Displays, which then
        // leaves a pier of 0.9 between the panes.
        Rect door = Span(0, 0, 0, 0);
        if (hasDoor)
        {
            door = building.Interior is null ? GlazedDoor(s, paint) : openings[0];
            s.Detail.Surround(door, 0.12f, 0.1f, Palette.Cream);
        }

        foreach (Rect display in Displays(width, door))
        {
            Display(s, display, building);
        }
    }

    private static Rect[] Displays(float width, Rect door)
    {
        // Panes stop 0.25 short of the pilasters and 0.45 short of the door. A front 8 wide has
        // its edge at 3.25, so with no door the panes run from 0.45 to 3.25 on either side. A
        // front too narrow for this would give a pane whose minimum is past its maximum.
        float edge = (width / 2) - Pilaster - 0.25f;
        return
        [
            new(new Vector2(-edge, Sill), new Vector2(door.Min.X - 0.45f, Head)),
            new(new Vector2(door.Max.X + 0.45f, Sill), new Vector2(edge, Head)),
        ];
    }

    private static void NameBoard(Sketch s, Building building, float width)
    {
        // A building drawn with a shop front must have a sign, since its length is read below.
        string name = building.Sign!;
        s.Shell.Relief(0, Fascia, width, 1, 0.18f, building.Accent, NoBack & ~Faces.Top);
        s.Trim.Relief(0, Fascia + 1, width, 0.12f, 0.32f, Palette.Cream, NoBack & ~Faces.Top);
        // The board grows with the name but leaves at least 1 free at either end: six letters ask
        // for 3.52, which a front 5 wide cuts to 3.
        float length = MathF.Min(width - 2, 1.3f + (name.Length * 0.37f));
        var face =
            new SignFace(name, length, 0.84f, building.Accent.Shade(0.8f), Palette.Cream) { Surface = Surface.Neon };
        s.Sign(new(0, Fascia + 0.1f, -0.21f), face);
    }

    private static void Awning(Sketch s, float width, Color color)
    {
        const float Reach = 1.35f;
        const float Hem = 2.68f;
        float[] stripes = Bays(width, 0.5f);
        // Taken from the number of stripes and not from the 0.5 asked for, so that neighbouring
        // stripes meet and together fill the width.
        float half = width / stripes.Length / 2;
        foreach ((int index, float x) in stripes.Index())
        {
            Color cloth = index % 2 == 0 ? color : Palette.White;
            (float left, float right) = (x - half, x + half);
            s.Shell.Sheet(
                [new(left, Hem, -Reach), new(left, Fascia, -0.1f), new(right, Fascia, -0.1f), new(right, Hem, -Reach)],
                cloth);
            // A hanging edge that drops 0.15 at the sides of the stripe and 0.24 in its middle, in
            // the same cloth as the slope above.
            Vector3[] scallop =
            [
                new(left, Hem, -Reach), new(right, Hem, -Reach), new(right, Hem - 0.15f, -Reach),
                new(x + (half / 2), Hem - 0.24f, -Reach), new(x - (half / 2), Hem - 0.24f, -Reach),
                new(left, Hem - 0.15f, -Reach),
            ];
            s.Detail.Sheet(scallop, cloth);
        }

        foreach (float x in (float[])[-width / 2, width / 2])
        {
            // Closes the open triangle between slope and wall at either end.
            s.Shell.Sheet([new(x, Hem, -Reach), new(x, Fascia, -0.1f), new(x, Hem, -0.1f)], color);
        }
    }

    private static Rect GlazedDoor(Sketch s, Color paint)
    {
        Rect door = Span(0, 0, TownPlan.DoorWidth, TownPlan.DoorHeight);
        // The layers go outwards from the paint: the leaf at 0.02, the brass plate at 0.03 and the
        // glass at 0.045. The rectangle is returned so that the surround and the panes can be
        // fitted to it.
        s.Shell.Patch(0, 0, door.Width, door.Height, Proud + 0.02f, paint.Shade(0.7f));
        WallFittings.Pane(s, Span(0, 0.7f, 0.76f, 1.3f), Proud + 0.045f, Surface.Window);
        s.Fine.Relief(0.45f, 0.95f, 0.04f, 0.35f, 0.14f, Palette.Brass);
        s.Fine.Patch(0, 0.08f, 0.9f, 0.22f, Proud + 0.03f, Palette.Brass);
        return door;
    }

    private static void Display(Sketch s, Rect pane, Building building)
    {
        Color paint = building.Accent;
        s.Detail.Surround(pane, 0.08f, 0.12f, Palette.Cream);
        s.Detail.Relief(pane.Center.X, pane.Min.Y, 0.06f, pane.Height, 0.13f, Palette.Cream, Faces.Sides);
        foreach (float x in Bays(pane.Width, 1.2f))
        {
            // These panels end at 0.46, under the sill at 0.65.
            s.Fine.Patch(pane.Center.X + x, 0.14f, 0.95f, 0.32f, Proud + 0.012f, paint.Shade(0.8f));
        }

        s.Light(new(pane.Center.X, 1.9f, -0.9f), Color.Hex(0xFFCB85), 6, 1.7f);
        if (building.Interior is not null)
        {
            ShopWindow(s, pane);
            return;
        }

        // The glass lies at 0.065 and its streak at 0.077, which leaves the goods, at 0.09, in
        // front of both.
        WallFittings.Pane(s, pane, Proud + 0.025f, Surface.Window);
        WindowDressing.Draw(s, pane, building.Wares);
    }

    /// <summary>
    /// Glass across a window that looks into the shop, tinted deeper than a house's and with pale streaks, so that
    /// it still reads as glass to someone with his nose against it. Each sheet of glass adds to the tint.
    /// </summary>
    private static void ShopWindow(Sketch s, Rect pane)
    {
        const float Face = -Proud - 0.03f;
        const float Apart = 0.01f;
        Vector3 At(float across, float up, float depth) => new(pane.Min + (pane.Size * new Vector2(across, up)), depth);
        for (int sheet = 0; sheet < 2; sheet++)
        {
            // The sheets lie at -0.07 and -0.08 and the streaks at -0.09, so that no two tints
            // share a plane.
            float z = Face - (sheet * Apart);
            s.Glass.Sheet([At(0, 0, z), At(0, 1, z), At(1, 1, z), At(1, 0, z)], Palette.Sky, Surface.Glass);
        }

        // Each pair is the start and width of a streak as a fraction of the pane. The top is
        // shifted by 0.25, so the first runs from 0.12 to 0.32 at the foot and from 0.37 to 0.57
        // at the head; their sum with 0.25 must stay within 1.
        foreach ((float from, float width) in (ReadOnlySpan<(float, float)>)[(0.12f, 0.2f), (0.38f, 0.07f)])
        {
            float z = Face - (2 * Apart);
            s.Glass.Sheet(
                [At(from, 0, z), At(from + 0.25f, 1, z), At(from + 0.25f + width, 1, z), At(from + width, 0, z)],
                Palette.White,
                Surface.Glass);
        }
    }

    private static void OpenFront(Sketch s, Rect opening)
    {
        s.Detail.Surround(opening, 0.1f, 0.12f, Palette.Steel);
        s.Light(new(0, 2.5f, -1), Palette.LampLight, 7, 2);
        // The targets have fixed places that do not follow the width of the front; they reach 4.86
        // from the middle.
        Decor.Target(s.Shell, new(-4.3f, 1.75f, -0.06f), 0.56f, Surface.Neon);
        Decor.Target(s.Shell, new(4.3f, 1.75f, -0.06f), 0.56f, Surface.Neon);
    }
}
