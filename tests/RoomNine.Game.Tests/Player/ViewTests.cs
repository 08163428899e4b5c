using static RoomNine.Game.Tests.Home;
using static RoomNine.Game.Tests.StreetGame;

namespace RoomNine.Game.Tests;

/// <summary>The view keeps out of walls, windows, door leaves and people.</summary>
public sealed class ViewTests
{
    private const float WidestAspect = 21f / 9;

    private static readonly LayerMask Solids = LayerMask.Of(Layers.Default, Layers.Town, Layers.Boxes);

    [Fact]
    public void PressedAgainstTheFrontWindowAWallAndTheDoorTheNearPlaneStaysInsideTheRoom()
    {
        using GameSession game = With();
        Camera view = game.Scene.MainCamera!;
        float reach = NearPlaneReach(view);
        Assert.True(reach < PlayerRig.BodyRadius - 0.1f, $"The near plane reaches {reach} m from the eye.");

        Bounds floor = TownPlan.Motel.Floor;
        (Vector3 From, float Yaw)[] presses =
        [
            (new(TownPlan.Motel.Windows[0].Position.X, 0, floor.Min.Z + 1), TownPlan.South + 20),
            (new(TownPlan.Motel.Door.Position.X, 0, floor.Min.Z + 1), TownPlan.South - 15),
            (new(floor.Max.X - 1, 0, 133), TownPlan.East + 30),
        ];
        foreach ((Vector3 from, float yaw) in presses)
        {
            Hands.Node.Position = from;
            Hands.player.SetRotation(yaw);
            game.Player.KeyDown(Key.W);
            for (int frame = 0; frame < 45; frame++)
            {
                // At the pace of a slow machine, and jumping, which lifts the eyes towards the lintels.
                game.Player.KeyDown(Key.Space);
                game.Scene.Step(1f / 30);
                Vector3 eye = view.Node.Position;
                Assert.False(game.Scene.Physics.CheckSphere(eye, reach, Solids), $"The view is in a wall at {eye}.");
                Assert.True(floor.Contains(eye), $"The view left the room for {eye}.");
            }

            game.Player.KeyUp(Key.W);
            game.Player.KeyUp(Key.Space);
        }
    }

    /// <summary>
    /// Whatever is drawn on the walls of room nine and of the house, from the windows' frames and sills to the lamps,
    /// the shelves and the air conditioner, lies so near a collider that the body, which keeps the eyes its radius
    /// from every collider, never lets the near plane cut into it, even in a jump beside it.
    /// </summary>
    [Fact]
    public void NothingOnTheWallsOfAHomeStandsOutFurtherThanTheBodyKeepsTheView()
    {
        const float NearTheWalls = 0.6f;
        using GameSession game = With();
        game.Scene.Visuals.PrepareToDraw();
        game.Step();
        float reach = NearPlaneReach(game.Scene.MainCamera!);
        float clear = PlayerRig.BodyRadius - reach;

        // The eyes never come lower than they are when he stands on the floor, so a mantelpiece is out of their way.
        float lowest = PlayerRig.EyeHeight - reach;
        Vector3[] drawn =
        [
            .. game.Scene.Root.GetAllInChildren<MeshRenderer>()
                .Where(renderer => renderer.Node.Layer == Layers.Town && renderer.Mesh is not null)
                .SelectMany(renderer => renderer.Mesh!.Vertices
                    .Select(vertex => Vector3.Transform(vertex.Position, renderer.Node.WorldMatrix)))
                .Where(point => point.Y > lowest),
        ];
        foreach (Bounds room in (Bounds[])[TownPlan.Motel.Floor, TownPlan.House.Floor])
        {
            Vector3[] onTheWalls =
                [.. drawn.Where(point => room.Contains(point) && OffTheWalls(room, point) < NearTheWalls)];
            Assert.NotEmpty(onTheWalls);
            Assert.All(onTheWalls, point => Assert.True(
                game.Scene.Physics.CheckSphere(point, clear, Solids),
                $"What is drawn at {point} stands {OffTheWalls(room, point)} m out into the room, past its collider."));
        }
    }

    [Fact]
    public void ADealsCloseUpComesInRatherThanLookOutOfTheWallBehindThePlayer()
    {
        const float Apart = 1;
        using GameSession game = Start(0, Packed(10));
        Strolling_Customer customer = game.Player.FindCustomer();
        customer.porbability = Agreeable;

        // His back to the hardware shop's front, the customer before him.
        var wall = new Spot(TownPlan.HardwareShop.Door.Offset(0, 0, TownPlan.WallThickness / 2), TownPlan.East);
        var stand = new Spot(wall.Offset(4.8f, 0, PlayerRig.BodyRadius + 0.05f), TownPlan.East);
        Hands.Node.Position = stand.Position;
        customer.Node.Position = stand.Offset(0, 0, Apart);
        customer.Node.EulerAngles = new Vector3(0, TownPlan.West, 0);
        game.Player.LookAt(customer.Node.Position + (Vector3.Up * 1.3f));
        game.Player.Press(Key.E);
        Assert.Same(customer, Deal.curAi);

        Camera view = game.Scene.MainCamera!;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            Vector3 eye = view.Node.Position;
            Assert.True(wall.Ahead(eye) > NearPlaneReach(view), $"The view is {wall.Ahead(eye)} m out of the wall.");
        }
    }

    private static float OffTheWalls(Bounds room, Vector3 point)
    {
        Vector2 fromLow = point.XZ - room.Min.XZ;
        Vector2 fromHigh = room.Max.XZ - point.XZ;
        return MathF.Min(MathF.Min(fromLow.X, fromLow.Y), MathF.Min(fromHigh.X, fromHigh.Y));
    }

    /// <summary>From the eye to a corner of the near plane, on the widest screen.</summary>
    private static float NearPlaneReach(Camera view)
    {
        float up = MathF.Tan(view.FieldOfView * Maths.ToRadians / 2);
        return view.NearClip * MathF.Sqrt(1 + (up * up) + (up * up * WidestAspect * WidestAspect));
    }
}
