/*
 * Drives a simulated player by keys, pointer and raw look events, and checks the speed, position
 * or view angle that comes out. Tests start in the motel from With or, through InTheStreet, on the
 * open main street, and Put sets place and heading directly instead of walking there. SettledSpeed
 * advances the game before it reads the speed, so each call also moves time on.
 */
using static RoomNine.Game.Tests.Home;

namespace RoomNine.Game.Tests;

/// <summary>Walking, sprinting, jumping and looking around.</summary>
public sealed class MovementTests
{
    private static readonly Vector3 MainStreet = new(TownPlan.MainStreet, 0, 100);

    [Fact]
    public void TheKeysWalkSprintAndJump()
    {
        using GameSession game = InTheStreet();
        game.Player.KeyDown(Key.W);
        Assert.Equal(4, SettledSpeed(game), 0.05);
        game.Player.KeyDown(Key.Shift);
        Assert.Equal(6, SettledSpeed(game), 0.05);
        game.Player.KeyUp(Key.W);
        Assert.Equal(0, SettledSpeed(game));

        // The peak is gathered after each step, because by the end of the 1.2 seconds he has
        // landed and his last height says nothing about the jump.
        float highest = 0;
        game.Stepped += () => highest = Math.Max(highest, game.Player.Position.Y);
        game.Player.Press(Key.Space);
        game.Run(1.2f);
        Assert.Equal(1.2, highest, 0.15);
        Assert.Equal(0, game.Player.Position.Y, 0.05);
    }

    [Fact]
    public void LettingGoOfTheStickOnTheSprintButtonLocksARunUntilTheStickIsTouchedAgain()
    {
        using GameSession game = InTheStreet();
        ScriptedPlayer player = game.Player;
        player.PressPointer(player.WaitFor("Stick").ScreenRect.Center);
        player.GlidePointer(player.WaitFor("Sprint").ScreenRect.Center, 0.2f);
        player.ReleasePointer();
        // No key is held and the pointer is up, so only the locked run can give this speed.
        Assert.Equal(6, SettledSpeed(game), 0.05);

        player.Click("Stick");
        Assert.Equal(0, SettledSpeed(game));
        Assert.False(player.Sees("Sprint"));
    }

    [Fact]
    public void AWallTakesOnlyThePartOfAStepThatGoesIntoIt()
    {
        using GameSession game = With();
        // At 45 degrees the walking speed splits evenly between X, into the wall, and Z, along it.
        Put(new Vector3(TownPlan.Motel.Floor.Max.X - 0.35f, 0, 133.2f), yaw: 45);
        game.Player.KeyDown(Key.W);
        game.Run(0.35f);
        float before = game.Player.Position.Z;
        game.Step(6);
        // Six steps make a tenth of a second, so the distance times 10 is metres per second: 4 ×
        // √0.5 is about 2.83, the share along the wall.
        Assert.Equal(4 * MathF.Sqrt(0.5f), (game.Player.Position.Z - before) * 10, 0.25);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void TheViewTurnsInTheFrameThatTheMouseMovesAndByTheSameAtAnyFrameRate(int framesPerSecond)
    {
        using GameSession game = InTheStreet();
        float degreesPerPixel = Hands.player.Sensitivity * UiManager.instance.gameplayPanel.CameraSensivity;
        game.Scene.Input.Queue(InputEvent.ButtonDown(PointerButton.Right));
        game.Step();
        game.Scene.Input.Queue(InputEvent.LookMoved(new Vector2(100, -5000)));
        // One frame, of 1/20 or 1/240 second, has to show the whole turn.
        game.Scene.Step(1f / framesPerSecond);

        Assert.Equal(180 + (100 * degreesPerPixel), Hands.Node.EulerAngles.Y, 0.01);
        // 5000 pixels is far past the limit of the pitch, which must stop at straight down.
        Assert.Equal(-1, game.Scene.MainCamera!.Node.Forward.Y, 0.001);
    }

    [Fact]
    public void AFallStopsGatheringSpeedAtTheTerminalVelocity()
    {
        using GameSession game = With();
        Put(MainStreet with { Y = 1000 }, yaw: 0);
        // Even at 53 m/s throughout he would drop only 318 of the 1000 metres, so he is still
        // falling when the speed is read.
        game.Run(6);
        Assert.Equal(-53, Hands.Controller._Charactercontroller.Velocity.Y, 0.05);
    }

    private static GameSession InTheStreet()
    {
        GameSession game = With();
        Put(MainStreet, TownPlan.South);
        return game;
    }

    private static void Put(Vector3 place, float yaw)
    {
        Hands.Node.Position = place;
        Hands.player.SetRotation(yaw);
    }

    private static float SettledSpeed(GameSession game)
    {
        game.Run(0.7f);
        return Hands.Controller._Charactercontroller.Velocity.Flat.Length();
    }
}
