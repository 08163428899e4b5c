/*
 * Pieces of the town are modelled in parallel, each into its own sketch, and the sketches' lights
 * and large boxes then go into one light baker. Every layer but the glass is baked, and the nearby
 * meshes of a layer are merged into chunks that share a draw distance. The result is held in one
 * shared task: Prepare starts it early, and AddTo waits for it and hangs renderers on the given
 * node. The meshes are shared by all the scenes that show them.
 */
namespace RoomNine.Content;

/// <summary>The town's meshes: modelled, lit and merged into chunks once for the whole process.</summary>
public sealed class TownScenery
{
    private const float ChunkSize = 14;
    private const float TrimDistance = 52;
    private const float DetailDistance = 28;
    private const float FineDistance = 12;
    private const float GlassOpacity = 0.16f;

    /// <summary>
    /// The first reader starts the task and later ones get the same one. If the work fails, the
    /// task is kept too, so each AddTo throws again.
    /// </summary>
    private static readonly Lazy<Task<TownScenery>> Shared = new(() => Task.Run(() => new TownScenery()));

    private readonly (Mesh Mesh, float DrawDistance)[] chunks;
    private readonly Mesh glass;
    private readonly (Mesh Mesh, Sprite Picture) signs;
    private readonly NightLight[] lights;

    private TownScenery()
    {
        // Pieces run at the same time, so a draw method may change only its own sketch. AsOrdered
        // keeps the results in list order, whichever piece ends first.
        Sketch[] sketches = [.. Pieces().AsParallel().AsOrdered().Select(Draw)];
        lights = [.. sketches.SelectMany(sketch => sketch.Lights)];
        Bounds[] masses =
        [
            .. TownSolids.Walls.Concat(TownSolids.Furnishings).Where(IsBulky).Select(solid => solid.Bounds),
            .. sketches.SelectMany(sketch => sketch.Overhangs),
        ];
        // The baker needs the masses and lights of the whole town, so nothing can be baked until
        // every sketch is finished.
        var baker = new LightBaker(masses, lights);
        chunks =
        [
            .. Chunks(sketches.Select(sketch => sketch.Shell), baker, float.PositiveInfinity),
            .. Chunks(sketches.Select(sketch => sketch.Trim), baker, TrimDistance),
            .. Chunks(sketches.Select(sketch => sketch.Detail), baker, DetailDistance),
            .. Chunks(sketches.Select(sketch => sketch.Fine), baker, FineDistance),
        ];
        glass = Merge(sketches.Select(sketch => sketch.Glass.Build()));
        signs = SignAtlas.Build([.. sketches.SelectMany(sketch => sketch.Signs)]);
        baker.Bake(signs.Mesh);
    }

    /// <summary>Starts the work in the background, for a program that knows it is going to draw the town.</summary>
    public static void Prepare()
    {
        _ = Task.Run(() => TownNavigation.Mesh);
        _ = Shared.Value;
    }

    internal static void AddTo(Node town) => Shared.Value.GetAwaiter().GetResult().Attach(town);

    /// <summary>
    /// A piece's position here is the index that seeds its random numbers, so putting one in the
    /// middle changes the variations of those after it.
    /// </summary>
    private static IEnumerable<Action<Sketch>> Pieces() =>
    [
        MotelModel.Draw, MotelInterior.Draw, HouseModel.Draw, HouseInterior.Draw,
        HardwareInterior.Draw, GunShopInterior.Draw,
        .. Each(TownPlan.Buildings, BuildingModel.Draw),
        .. Each(GroundModel.Tiles(ChunkSize), GroundModel.Draw),
        .. Each(TownPlan.Stretches(), RoadMarkings.Draw),
        .. Each(TownPlan.Fences, FenceModel.Draw),
        .. Each(TownProps.All, DrawProp),
        .. Each(Enumerable.Range(0, Countryside.Sectors), Countryside.Draw),
    ];

    private static IEnumerable<Action<Sketch>> Each<T>(IEnumerable<T> things, Action<Sketch, T> draw) =>
        things.Select(thing => (Action<Sketch>)(sketch => draw(sketch, thing)));

    private static void DrawProp(Sketch sketch, Prop prop)
    {
        using (sketch.Facing(prop.Spot))
        {
            prop.Kind.Model(sketch);
        }
    }

    private static Sketch Draw(Action<Sketch> piece, int index)
    {
        var sketch = new Sketch((int)(Noise.At(default, index) * (1 << 23)));
        piece(sketch);
        return sketch;
    }

    /// <summary>
    /// Thin or flat things are left out of the baking: a motel post, 0.2 m wide and 3 m high, fails
    /// the first test.
    /// </summary>
    private static bool IsBulky(Solid solid) => MathF.Max(solid.Size.X, solid.Size.Z) > 0.9f && solid.Size.Y > 0.3f;

    private static IEnumerable<(Mesh, float)> Chunks(IEnumerable<MeshBuilder> layer, LightBaker baker, float distance)
    {
        // Baking happens here, on the separate meshes and in place, before any are merged. Only
        // the merging below is put off until the caller reads the result.
        Mesh[] meshes = [.. layer.Where(builder => builder.TriangleCount > 0).Select(builder => builder.Build())];
        Parallel.ForEach(meshes, baker.Bake);
        return meshes
            .GroupBy(mesh => Vector2.Truncate((mesh.Bounds.Center.XZ - TownPlan.GroundArea.Min) / ChunkSize))
            .AsParallel().AsOrdered()
            .Select(group => (Merge(group), distance));
    }

    private static Mesh Merge(IEnumerable<Mesh> meshes)
    {
        var builder = new MeshBuilder();
        foreach (Mesh mesh in meshes)
        {
            builder.Append(mesh);
        }

        return builder.Build();
    }

    private void Attach(Node town)
    {
        Node root = town.Add(new Node("Scenery") { Layer = Layers.Town });
        foreach ((Mesh mesh, float distance) in chunks)
        {
            root.Add(new MeshRenderer { Mesh = mesh, DrawDistance = distance, IsStatic = true });
        }

        root.Add(new MeshRenderer { Mesh = signs.Mesh, Picture = signs.Picture, IsStatic = true });
        root.Add(new MeshRenderer { Mesh = glass, Tint = Color.White.WithAlpha(GlassOpacity) });
        // Lights without a glow size show only through the baked light.
        foreach (NightLight light in lights.Where(light => light.Glow > 0))
        {
            Node halo = root.Add(new Node("Halo") { LocalPosition = light.Position });
            halo.Add(new Glow { Color = light.Color.WithAlpha(0.5f), Size = light.Glow, NeedsLamps = true });
        }
    }
}
