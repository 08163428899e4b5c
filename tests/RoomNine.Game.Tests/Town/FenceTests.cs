using static RoomNine.Game.Tests.Home;

namespace RoomNine.Game.Tests;

public sealed class FenceTests
{
    private const float StartOff = 1.5f;
    private const float Slice = 0.25f;
    private const float EndsLeftOut = 0.35f;
    private const float AboveEveryFence = 9;

    /// <summary>Every fence is lower than this, and the leaves of a tree that hang over one are higher.</summary>
    private const float BelowTheTrees = 3;

    /// <summary>Walks at each fence from both sides, near its ends and in its middle, and sees where he stops.</summary>
    [Fact]
    public void NoFenceOrHedgeInTheTownCanBeWalkedThroughFromEitherSide()
    {
        using GameSession game = With();
        int walks = 0;
        foreach (Fence fence in TownPlan.Fences)
        {
            Vector2 along = Vector2.Normalize(fence.To - fence.From);
            var across = new Vector2(along.Y, -along.X);
            foreach ((float share, float side) in ((float, float)[])[(0.1f, 1), (0.5f, -1), (0.9f, 1), (0.5f, 1)])
            {
                Vector2 at = Vector2.Lerp(fence.From, fence.To, share);
                Vector2 towards = -across * side;
                Hands.Node.Position = (at - (towards * StartOff)).OnGround;
                Hands.player.SetRotation(MathF.Atan2(towards.X, towards.Y) * Maths.ToDegrees);
                game.Player.KeyDown(Key.W);
                game.Run(1.2f);
                game.Player.KeyUp(Key.W);

                // Something else may stand where he starts, as in the recycling yard; he must not get past.
                float shortOf = Vector2.Dot(at - Hands.Node.Position.XZ, towards);
                walks += shortOf < StartOff - 0.5f ? 1 : 0;
                Assert.True(
                    shortOf > 0.2f,
                    $"Walking into the {fence.Kind} from {fence.From} to {fence.To}, he gets {-shortOf} m past it.");
            }
        }

        Assert.True(walks > TownPlan.Fences.Count * 3, $"Only {walks} walks reached a fence.");
    }

    /// <summary>
    /// Maps the ground and the tops of everything in the town that can be stood on, and goes everywhere that a
    /// step or a jump reaches: over the pickets and hedges, onto cars and bins and on from there. Every spot so
    /// reached must be in the town, and the player must be able to get back from it to where he starts.
    /// </summary>
    [Fact]
    public void NoJumpLeadsOutOfTheTownOrToASpotWithNoWayBack()
    {
        using GameSession game = With();
        foreach (DoorController door in game.Scene.Root.GetAllInChildren<DoorController>())
        {
            door.door.Get<BoxCollider>()!.Enabled = false;
        }

        game.Step();
        var footing = new Footing(game.Scene.Physics);
        (int X, int Z) start = footing.CellOf(TownPlan.PlayerStart.Position);
        HashSet<(int X, int Z)> reached = footing.Spread(start, (from, to) => Footing.Reaches(from, to));
        HashSet<(int X, int Z)> returns = footing.Spread(start, (from, to) => Footing.Reaches(to, from));

        Assert.Contains(footing.CellOf(TownPlan.Motel.PlayerPoint.Position), reached);
        Assert.All(reached, cell =>
        {
            Vector2 at = footing.PointOf(cell);
            Assert.True(TownPlan.Limits.Contains(at) || TownPlan.MotelPlot.Contains(at), $"He gets out at {at}.");
            Assert.True(returns.Contains(cell), $"He cannot get back from {at}, {footing.LevelAt(cell)} m up.");
        });
    }

    /// <summary>
    /// A jump over a fence or a walk into a hedge stops where the pickets, posts and leaves are seen, so that the
    /// view never passes through them. The ends of a fence are left out, where it meets a wall or a post.
    /// </summary>
    [Fact]
    public void EveryFenceAndHedgeStopsThePlayerWhereItIsSeen()
    {
        using GameSession game = With();
        game.Scene.Visuals.PrepareToDraw();
        Vector3[] seen =
        [
            .. game.Scene.Root.GetAllInChildren<MeshRenderer>()
                .Where(renderer => renderer.Node.Layer == Layers.Town && renderer.Mesh is not null)
                .SelectMany(renderer => renderer.Mesh!.Vertices
                    .Select(vertex => Vector3.Transform(vertex.Position, renderer.Node.WorldMatrix))),
        ];
        foreach (Fence fence in TownPlan.Fences)
        {
            for (float along = EndsLeftOut; along < fence.Length - EndsLeftOut; along += Slice)
            {
                Vector2 at = Vector2.Lerp(fence.From, fence.To, along / fence.Length);
                float top = seen.Where(point => point.Y < BelowTheTrees && Vector2.Distance(point.XZ, at) < Slice / 2)
                    .Select(point => point.Y)
                    .DefaultIfEmpty()
                    .Max();
                float stops = TopOfColliderAt(game, at);
                Assert.True(stops > top - 0.02f, $"The {fence.Kind} at {at} is {top} m high, its collider {stops} m.");
            }

            if (fence.Kind == FenceKind.Hedge)
            {
                AssertTheLeavesStopThePlayer(game, seen, fence);
            }
        }
    }

    private static float TopOfColliderAt(GameSession game, Vector2 at)
    {
        var down = new Ray(at.OnGround with { Y = AboveEveryFence }, -Vector3.Up);
        game.Scene.Physics.Raycast(down, out RayHit hit, AboveEveryFence, LayerMask.Of(Layers.Town), false);
        return hit.Point.Y;
    }

    private static void AssertTheLeavesStopThePlayer(GameSession game, Vector3[] seen, Fence hedge)
    {
        Vector2 across = Vector2.Normalize(new Vector2(hedge.To.Y - hedge.From.Y, hedge.From.X - hedge.To.X));
        Vector2 middle = (hedge.From + hedge.To) / 2;
        float leaves = seen.Where(point => point.Y > 0.3f && Vector2.Distance(point.XZ, middle) < 0.7f)
            .Max(point => MathF.Abs(Vector2.Dot(point.XZ - middle, across)));
        Vector3 edge = (middle + (across * (leaves - 0.05f))).OnGround + (Vector3.Up * 0.5f);
        Assert.True(
            game.Scene.Physics.CheckSphere(edge, 0.02f, LayerMask.Of(Layers.Town)),
            $"The leaves of the hedge at {middle} reach {leaves} m out, past its collider.");
    }
}
