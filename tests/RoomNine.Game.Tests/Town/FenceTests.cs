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
}
