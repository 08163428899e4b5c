/*
 * Drives whole game sessions through their player to check that he can walk from the motel room to
 * the hardware shop, and that two sessions alive in one process keep their own save data and
 * splash state.
 */
namespace RoomNine.Game.Tests;

public sealed class GameSceneTests
{
    [Fact]
    public void APlayerCanWalkOutOfHisRoomAndIntoTheHardwareShop()
    {
        using GameSession game = GameSession.Playing();
        Assert.True(TownPlan.Motel.Floor.Contains(game.Player.Position + Vector3.Up));

        game.Player.WalkTo(TownPlan.HardwareShop.Counter.Offset(0, 0, 1.2f));

        Assert.True(TownPlan.HardwareShop.Floor.Contains(game.Player.Position + Vector3.Up));
    }

    [Fact]
    public void TwoGamesInOneProcessShareNothing()
    {
        using GameSession rich = GameSession.Playing((ref data) => data.playerData.userCash = 900);
        using GameSession fresh = GameSession.FirstLaunch();
        fresh.Run(3);
        // SplashEnded is static yet answers for the session driven last: false after three seconds
        // of fresh, true once rich restarts.
        Assert.False(GameManager.SplashEnded);

        rich.Restart();
        Assert.True(GameManager.SplashEnded);
        Assert.Equal(900, rich.Data.playerData.userCash);
        Assert.NotEqual(900, fresh.Data.playerData.userCash);
    }
}
