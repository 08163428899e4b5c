/*
 * The town is put together from the boxes of TownSolids, with a collider for each, light zones for
 * the rooms and a switchable light on each lamp post. Build then sets the current scene's
 * navigation, shadow area and skyline. The visible meshes come later, through a callback before
 * the first drawing, so a scene that is never drawn need not wait for them.
 */
namespace RoomNine.Content;

/// <summary>Puts everything of the town that never moves into a scene.</summary>
public static class TownFeature
{
    private const float GroundThickness = 4;

    private static readonly Color LampColor = Color.Hex(0xFFD596);

    /// <param name="world">A node that is already in its scene.</param>
    public static TownParts Build(Node world)
    {
        var town = new Node("Town");
        // Its base is at -4 and it is 4 thick, so its top lies at height 0.
        Solid ground = Solid.Over(TownPlan.GroundArea, GroundThickness, bottom: -GroundThickness);
        foreach (Solid solid in TownSolids.All.Concat(TownSolids.Fixtures).Append(ground))
        {
            Node node = town.Add(NodeAt("Solid", solid.Base));
            // The node stands at the middle of the base, so the box is raised by half its height.
            node.Add(new BoxCollider { Center = new Vector3(0, solid.Size.Y / 2, 0), Size = solid.Size });
        }

        foreach (Bounds room in TownSolids.Rooms)
        {
            town.Add(new LightZone { Bounds = room });
        }

        Node[] lamps =
            [.. TownProps.All.Where(prop => prop.Kind == PropKind.Lamp).Select(prop => AddLamp(town, prop.Spot))];
        world.Add(town);

        Scene scene = Scene.Current;
        Rect area = TownPlan.GroundArea;
        scene.NavMesh = TownNavigation.Mesh;
        scene.Lighting.ShadowArea = new Bounds(area.Min.OnGround - Vector3.Up, new Vector3(area.Max.X, 22, area.Max.Y));
        TownSolids.Blocks.ForEach(scene.Visuals.Skyline.Add);
        scene.Visuals.BeforeFirstDrawn(() => TownScenery.AddTo(town));
        return new TownParts(lamps);
    }

    private static Node NodeAt(string name, Spot spot) =>
        new(name) { Layer = Layers.Town, LocalPosition = spot.Position, LocalEulerAngles = Vector3.Up * spot.Yaw };

    private static Node AddLamp(Node town, Spot spot)
    {
        Node post = town.Add(NodeAt("Street lamp", spot));
        Vector2 bulb = StreetFurniture.Bulb;
        // The bulb's X is used as its height and its Y as its distance along the post's z axis.
        Node light =
            post.Add(new Node("Light") { LocalPosition = new Vector3(0, bulb.X - 0.1f, bulb.Y), Active = false });
        light.Add(new Glow { Color = LampColor.WithAlpha(0.7f), Size = 3, NeedsLamps = true });
        light.Add(
            new PointLight { Color = LampColor, Range = StreetFurniture.LampRange, Intensity = 2, NeedsLamps = true });
        return light;
    }
}
