/*
 * Compares the arrow on the town map with the way the player faces. For each direction the player
 * turns, opens the map, and both the arrow and a step ahead are carried into the same space, where
 * the angle between them is measured.
 */
using static RoomNine.Game.Tests.Home;

namespace RoomNine.Game.Tests;

public sealed class MapTests
{
    [Fact]
    public void ThePlayersArrowPointsOnTheMapWhereHeLooks()
    {
        using GameSession game = With();
        MapHandler map = GameManager.Instance.maphandler;

        foreach (Vector3 way in new[] { Vector3.Forward, Vector3.Right, -Vector3.Forward, new(-1, 0, 1) })
        {
            game.Player.LookAt(Hands.Origin.Position + (Vector3.Normalize(way) * 10));
            game.Player.OpenApp("MapApp");
            Widget sheet = game.Player.WaitFor("TownMap/Sheet");
            Widget arrow = game.Player.WaitFor("TownMap/Player");

            // The arrow is drawn pointing up its own picture.
            Vector2 drawn = Vector2.TransformNormal(Vector2.UnitY, arrow.WorldMatrix);
            // Subtracting two map points removes the map's offset and leaves only the direction of
            // the step.
            Vector2 stepAhead = map.OnMap(game.Player.Position + way) - map.OnMap(game.Player.Position);
            Vector2 wanted = Vector2.TransformNormal(stepAhead, sheet.WorldMatrix);
            // Both vectors have length one, so their dot product is the cosine of the angle,
            // whatever the scale of the sheet or arrow.
            float apart = MathF.Acos(Vector2.Dot(Vector2.Normalize(drawn), Vector2.Normalize(wanted)));
            Assert.True(apart * Maths.ToDegrees < 3, $"Looking along {way}, the arrow is {apart * Maths.ToDegrees}° off.");

            // Backs out of the map and then the phone, since the next round needs the controls to
            // turn the player.
            game.Player.Reach(game.Player.WaitFor("ShopBack"));
            game.Player.Press(Key.Escape);
            game.Player.Reach(game.Player.WaitFor("PhoneBack"));
            game.Player.Press(Key.Escape);
            game.Player.WaitForControl();
        }
    }
}
