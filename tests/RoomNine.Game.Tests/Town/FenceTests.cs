using static RoomNine.Game.Tests.Home;

namespace RoomNine.Game.Tests;

public sealed class FenceTests
{
    private const float StartOff = 1.5f;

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
}
