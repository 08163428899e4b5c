namespace RoomNine.Playtest;

/// <summary>Sets scenes up for a picture.</summary>
public static class Studio
{
    private const float OpeningHour = 9;
    private const float LampHour = 19;
    private const float ClosingHour = 22;

    private static readonly Mesh Floor =
        MeshBuilder.Make(m => m.Tile(new Vector3(0, -0.002f, 0), new Vector2(30), Color.Hex(0xA8A49C)));

    /// <summary>A new scene with nothing in it but a floor round the origin, under the morning sky.</summary>
    public static Scene Open()
    {
        var scene = new Scene();
        scene.Root.Add(new MeshRenderer { Mesh = Floor, IsStatic = true });
        return scene;
    }

    /// <summary>Lights the scene as the game's clock would at that hour, from 9 to 22.</summary>
    public static void SetHour(this Lighting lighting, float hour)
    {
        lighting.SkyBlend = Maths.InverseLerp(OpeningHour, ClosingHour, hour);
        lighting.LampsOn = hour >= LampHour;
        float night = Maths.InverseLerp(LampHour, ClosingHour, hour);
        lighting.WindowGlow = Color.Lerp(Color.Black, new Color(1, 0.78f, 0.42f), night);
    }

    /// <summary>The box round all that is shown at and below a node.</summary>
    public static Bounds Measure(Node node) => node.GetAllInChildren<MeshRenderer>()
        .Where(renderer => renderer is { IsLive: true, Mesh: not null })
        .Select(renderer => renderer.Mesh!.Bounds.Transformed(renderer.Node.WorldMatrix))
        .Aggregate(Bounds.Empty, (all, each) => all.Including(each.Min).Including(each.Max));
}
