/*
 * Plays one game with a pocket for each listed weapon and photographs the fists, then the weapons
 * in pocket order. Show takes the idle and the firing picture, and Visit adds a reload picture for
 * all but the bat. The same game runs on throughout, so a changed delay shifts what later pictures
 * catch.
 */
namespace RoomNine.Playtest;

/// <summary>The fists and every weapon as the player sees them: at rest, firing and being reloaded.</summary>
public sealed class HandsStops : ITourStops
{
    public string Name => "hands";

    public void Visit(Photographer photographer)
    {
        Item[] weapons = [.. GameTables.Data.weaponStats.Select(row => row.weapon).Skip(1)];
        using GameSession game = GameSession.Playing((ref data) => data.pocketItems = new PocketItems
        {
            totalPockets = weapons.Length,

            // One round more than a magazine, so that the first shot is followed by a change.
            items = [.. weapons.Select(weapon => weapon with { count = weapon.count + 1 })],
        });
        photographer.Shoot("fists-indoors", game.Scene);
        game.Player.WalkTo(TownPlan.Recycler.Offset(0, 0, 9));
        game.Player.LookAt(TownPlan.Recycler.Offset(0, 1.6f, 0));
        Show(photographer, game, "fists", strikeAt: 0.06f);
        for (int i = 0; i < weapons.Length; i++)
        {
            string name = weapons[i].Type.ToString().ToLowerInvariant();
            // Weapon i lies in pocket i and is drawn with the key i places after Digit1, so the
            // array and the pockets must keep the same order.
            game.Player.Press(Key.Digit1 + i);
            Show(photographer, game, name, strikeAt: weapons[i].Type == ItemType.Bat ? 0.08f : 0);
            if (weapons[i].Type != ItemType.Bat)
            {
                game.Run(0.7f);
                photographer.Shoot($"{name}-reload", game.Scene);
            }
        }
    }

    private static void Show(Photographer photographer, GameSession game, string name, float strikeAt)
    {
        game.Run(0.6f);
        photographer.Shoot($"{name}-idle", game.Scene);
        game.Player.KeyDown(Key.F);
        game.Player.KeyUp(Key.F);
        // With strikeAt at 0 no time is added after the key, which catches a gun at its shot;
        // fists and bat get a moment to swing.
        game.Run(strikeAt);
        photographer.Shoot($"{name}-fire", game.Scene);
    }
}
