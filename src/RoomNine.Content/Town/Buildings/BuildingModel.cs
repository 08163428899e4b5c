/*
 * Draws a town building as four walls and a roof. Each wall gets an instance of its own, which
 * works in a sketch turned to face that side: x runs along the wall from its middle, y up from the
 * ground, and negative z out towards the viewer. DrawWall first decides whether the wall can be
 * seen, then adds texture, upper storeys and a shop front or ground floor. Neighbours are tested
 * again at each height, because a lower building may hide only the bottom of a wall.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>One wall of a building from the plan's table. Only what no neighbour hides is dressed.</summary>
internal sealed class BuildingModel(Sketch s, Building building, Spot side, float width)
{
    private const float BayWidth = 2.9f;
    private const float PlinthHeight = 0.5f;

    private static readonly Color Trim = Palette.Cream;

    private bool IsFront => side.Yaw == building.Yaw;

    /// <summary>
    /// Works and halls may carry signs too, but their fronts come from EntranceModel and HallModel.
    /// </summary>
    private bool IsShop =>
        building.Sign is not null && building.Style is not (BuildingStyle.Works or BuildingStyle.Hall);

    /// <summary>
    /// True when the wall's middle lies within a stretch's length and no farther from its centre
    /// line than the frontage; the extra 0.1 admits walls standing exactly on that line.
    /// </summary>
    private bool IsOnAStreet => TownPlan.Stretches().Any(stretch =>
        MathF.Abs(stretch.Middle.Ahead(side.Position)) < stretch.Length / 2
        && MathF.Abs(stretch.Middle.Across(side.Position)) < TownPlan.ToFrontage + 0.1f);

    private bool IsBrick => building.Style is BuildingStyle.Brickwork or BuildingStyle.Works;

    private Color? Shutters =>
        building.Style is BuildingStyle.Plaster or BuildingStyle.Clapboard ? building.Accent : null;

    public static void Draw(Sketch s, Building building)
    {
        for (float yaw = 0; yaw < 360; yaw += 90)
        {
            (Spot side, float width) = building.Side(yaw);
            using (s.Facing(side))
            {
                new BuildingModel(s, building, side, width).DrawWall();
            }
        }

        RoofModel.Draw(s, building);
    }

    private void DrawWall()
    {
        Rect wall = Span(0, 0, width, building.Height);
        Rect[] openings = IsFront ? ShopFrontModel.Openings(building) : [];
        // A wall facing out of the town, or covered by a neighbour at least about as tall, is
        // drawn plain, without openings or dressing.
        if (!TownPlan.Limits.Contains(side.Offset(0, 0, 1).XZ) || !IsOpen(0, building.Height - 0.1f))
        {
            using (s.Shell.Uncut())
            {
                s.Shell.Wall(wall, [], building.Wall);
            }

            return;
        }

        s.Shell.Wall(wall, openings, building.Wall);
        Texture(wall, openings);
        for (int storey = 1; storey < building.Storeys; storey++)
        {
            UpperStorey(storey);
        }

        // A shop with no interior also gets a display on sides along a street, but only the front
        // has a door.
        if (IsShop && (IsFront || (building.Interior is null && IsOnAStreet)))
        {
            ShopFrontModel.Draw(s, building, width, hasDoor: IsFront);
        }
        else if (IsOpen(0, 1))
        {
            GroundFloor();
        }
    }

    private bool IsOpen(float x, float height)
    {
        // Probes half a metre outside the wall, clear of the building's own plot. The sign of x is
        // turned because the sketch's x runs opposite to the spot's.
        Vector2 outside = side.Offset(-x, 0, 0.5f).XZ;
        return !TownPlan.Buildings.Any(other => other.Height > height && other.Plot.Contains(outside));
    }

    private void Texture(Rect wall, Rect[] openings)
    {
        if (IsBrick)
        {
            WallFittings.OddBricks(s, wall, building.Wall, openings);
            return;
        }

        if (building.Style == BuildingStyle.Clapboard)
        {
            WallFittings.Boarding(s, wall, building.Wall, openings);
            s.Shell.Patch(0.11f - (width / 2), 0, 0.22f, building.Height, 0.03f, Palette.White);
            s.Shell.Patch((width / 2) - 0.11f, 0, 0.22f, building.Height, 0.03f, Palette.White);
            return;
        }

        // Corner stones alternate between long and short, as in real masonry. Each is 0.43 high on
        // a pitch of 0.48, which leaves a joint of 0.05, and the last starts more than 0.8 below
        // the top.
        for (int stone = 0; PlinthHeight + (stone * 0.48f) < building.Height - 0.8f; stone++)
        {
            float length = stone % 2 == 0 ? 0.6f : 0.38f;
            s.Detail.Patch((length - width) / 2, PlinthHeight + (stone * 0.48f), length, 0.43f, 0.02f, Trim);
            s.Detail.Patch((width - length) / 2, PlinthHeight + (stone * 0.48f), length, 0.43f, 0.02f, Trim);
        }
    }

    private void UpperStorey(int storey)
    {
        float floor = Building.GroundFloorHeight + ((storey - 1) * Building.StoreyHeight);
        if (storey == 1 && IsOpen(0, floor))
        {
            s.Trim.Relief(0, floor - 0.1f, width, 0.18f, 0.09f, Trim, Faces.Front | Faces.Bottom);
        }

        // Each bay is tested on its own, since a neighbour may cover just part of the wall.
        foreach (float x in Bays(width - 0.8f, IsFront ? BayWidth : BayWidth * 1.2f).Where(x => IsOpen(x, floor)))
        {
            WallFittings.Window(s, Span(x, floor + 0.6f, 1.15f, 1.55f), Trim, Shutters);
            if (storey == 1 && IsFront && s.Random.Chance(0.6f))
            {
                WallFittings.WindowBox(s, x, floor + 0.6f, 1.25f);
            }
        }
    }

    private void GroundFloor()
    {
        Color plinth = Color.Lerp(building.Wall, Palette.Slate, 0.5f);
        // The gap for the front door is 1 high, more than the plinth's 0.5, so it cuts right
        // through.
        s.Trim.Wall(Span(0, 0, width, PlinthHeight), IsFront ? [Span(0, 0, 1.3f, 1)] : [], plinth, 0.024f);
        WallFittings.Drainpipe(s, (width / 2) - 0.75f, building.Height - 0.3f);
        if (!IsFront)
        {
            SideWall();
        }
        else if (building.Style == BuildingStyle.Works)
        {
            EntranceModel.Works(s, building, width);
        }
        else
        {
            Action<Sketch, Building> entrance =
                building.Style == BuildingStyle.Hall ? HallModel.Portico : EntranceModel.Home;
            entrance(s, building);
            // Bays within 2 of the middle are left to the entrance.
            foreach (float x in Bays(width - 0.8f, BayWidth).Where(x => MathF.Abs(x) > 2))
            {
                WallFittings.Window(s, Span(x, 1.15f, 1.25f, 1.9f), Trim, Shutters);
                WallFittings.WindowBox(s, x, 1.15f, 1.35f);
            }
        }
    }

    private void SideWall()
    {
        // Random starts keep walls from repeating one pattern. From turn 0 the bays go window,
        // blind, window, window, blind; from turn 1 they begin with the blind one.
        int turn = s.Random.Next(2);
        int odds = s.Random.Next(3);
        foreach (float x in Bays(width - 0.8f, BayWidth * 1.2f))
        {
            // The limit of 1.74 is half the bay spacing of 3.48. The bay only claims the door,
            // which is then drawn at its exact place from the plan.
            if (Vector3.Distance(side.Offset(-x, 0, 0), TownPlan.LaundryDoor.Position) < BayWidth * 0.6f)
            {
                float door = side.Across(TownPlan.LaundryDoor.Position);
                WallFittings.Door(s, door, 0, building.Accent, Trim);
                WallFittings.Lantern(s, door, 2.6f);
            }
            else if (building.Interior is null && turn++ % 3 != 1)
            {
                WallFittings.Window(s, Span(x, 1.3f, 1.15f, 1.65f), Trim, Shutters);
            }
            else
            {
                // Cycling through the three kinds gives successive blind bays different dressing.
                BlindBay(x, odds++ % 3);
            }
        }
    }

    private void BlindBay(float x, int kind)
    {
        switch (kind)
        {
            case 0:
                WallFittings.Advert(s, x);
                break;
            case 1:
                WallFittings.Poster(s, x - 0.5f, 1.2f);
                WallFittings.AirConditioner(s, x + 0.3f, 2.8f);
                WallFittings.MeterBox(s, x + 0.6f);
                break;
            default:
                WallFittings.Poster(s, x - 0.45f, 1.25f);
                WallFittings.Poster(s, x + 0.45f, 1.1f);
                WallFittings.Lantern(s, x, 2.7f);
                break;
        }
    }
}
