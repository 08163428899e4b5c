/*
 * Sets up the street: safe areas in the motel and the house, the screens for deals and arrests,
 * and the AiManager with its waypoints and templates for people. The arrest screen is built before
 * the wanted star, which needs it to open on an arrest. Each screen goes to its own layer of the
 * stage, and what other features need is returned as StreetParts. Waypoints become nodes in the
 * order of the town plan, and everything that refers to one finds it by index.
 */
namespace RoomNine.Content;

/// <summary>Peoples the town, and builds the screens for dealing with its customers and its police.</summary>
public static class StreetFeature
{
    private const int Customers = 14;
    private const int Officers = 3;

    public static StreetParts Build(Stage stage)
    {
        Node street = stage.World.Add(new Node("Street"));
        AddSafeArea(street, TownPlan.Motel.SafeArea);
        AddSafeArea(street, TownPlan.House.SafeArea);

        DealingPanelManager dealing = DealingScreen.Build(out Node offer);
        BustedPanel arrest = ArrestScreen.Build();
        PoliceBustingManager police = WantedStar.Build(arrest);
        stage.Panels.Add(dealing.Node);
        stage.Hud.Add(police.Node);
        stage.Popups.Add(arrest.Node);
        return new StreetParts(AddPeople(street), dealing, police, offer);
    }

    /// <summary>
    /// The templates are functions, so each call builds a new person with a figure of its own.
    /// </summary>
    private static AiManager AddPeople(Node street)
    {
        PointData[] points = AddWaypoints(street.Add(new Node("Waypoints")));
        // Relies on a waypoint's Index being its position in the plan's full list.
        PointData At(Waypoint waypoint) => points[waypoint.Index];
        return street.Add(new Node("People")).Add(new AiManager
        {
            maleTemplate = () => CustomerPrefab.Build(isMale: true),
            femaleTemplate = () => CustomerPrefab.Build(isMale: false),
            police = OfficerPrefab.Build,
            Bruce = BrucePrefab.Build,
            spawnPointData = [.. TownPlan.Waypoints.SpawnPoints.Select(At)],
            walkablePoints = [.. TownPlan.Waypoints.Walkable.Select(At)],
            BruceSpawnPts = [At(TownPlan.BruceStand), At(TownPlan.BruceAtDeadDrop)],
            TutorialPointData_FC = At(TownPlan.FirstCustomer),
            TutorialPointData = At(TownPlan.SecondCustomer),
            spawnLimit = Customers,
            policeLimit = Officers,
            femaleSkins = Cast.Women.Length,
        });
    }

    private static PointData[] AddWaypoints(Node parent)
    {
        IReadOnlyList<Waypoint> plan = TownPlan.Waypoints.All;
        // All nodes are made before any are linked, because a neighbour may come later in the
        // list.
        PointData[] points =
            [.. plan.Select(waypoint => parent.Add(waypoint.Spot.Place("Waypoint")).Add(new PointData()))];
        foreach (Waypoint waypoint in plan)
        {
            // A hideout named in the plan wins; otherwise the nearest doorway in sight is used,
            // and with neither it stays null.
            points[waypoint.Index].points = new MovablePoints
            {
                attachingPoints = waypoint.Neighbours.ConvertAll(index => points[index].Node),
                hideOutPoint =
                    (waypoint.Hideout ?? DoorwayInSight(waypoint)) is { } hideout ? points[hideout].Node : null,
            };
        }

        return points;
    }

    /// <summary>
    /// The nearest doorway that can be walked to in a straight line. People wander at random, so without these a few
    /// would go on missing the doorways for half the night.
    /// </summary>
    private static int? DoorwayInSight(Waypoint from)
    {
        const float Swerve = 0.02f;
        Vector3 start = from.Spot.Position;
        float Distance(Waypoint door) => Vector3.Distance(start, door.Spot.Position);
        // A straight walk is a path of exactly one point, its end; a single corner makes it two
        // and fails the pattern. The end must also lie within 0.02 of the door, which rules out a
        // path that stops short.
        bool IsStraight(Waypoint door) => TownNavigation.Mesh.FindPath(start, door.Spot.Position) is [Vector3 end]
            && Vector3.Distance(end, door.Spot.Position) < Swerve;
        // Sorted by distance, so the first that passes is the nearest, and no paths are sought
        // beyond it. With none in sight the result is null.
        return TownPlan.Waypoints.SpawnPoints.OrderBy(Distance).FirstOrDefault(IsStraight)?.Index;
    }

    /// <summary>It keeps off the walls, so that leaning on one from the street is no escape.</summary>
    private static void AddSafeArea(Node street, Bounds room)
    {
        const float Margin = 0.3f;
        const float Height = 2.4f;
        // The centre is at half the height, 1.2, so the box stands on the ground at 0 and reaches
        // 2.4, whatever the room's own height.
        Node area = street.Add(new Node("Safe area")
        {
            Tag = PlayerControllerTarn.SafeAreaTag,
            Layer = Layers.Volumes,
            LocalPosition = room.Center with { Y = Height / 2 },
        });
        // The margin comes off both sides: a room 6 wide gets an area 5.4 wide.
        var size = new Vector3(room.Size.X - (Margin * 2), Height, room.Size.Z - (Margin * 2));
        area.Add(new BoxCollider { IsTrigger = true, Size = size, Detects = LayerMask.Of(Layers.Player) });
    }
}
