/*
 * Photographs the path from collecting a weapon's parts to buying, firing and reloading it, once
 * in English and once in Russian. Each language gets a new session with 900 in cash, because the
 * purchase and the fight change the game. Acquire must run before Fight, which relies on the
 * pistol bought and equipped there.
 */
namespace RoomNine.Playtest;

/// <summary>From a weapon's parts by way of the gun shop to a fight, its loot and the reload.</summary>
public sealed class WeaponStops : ITourStops
{
    public string Name => "weapons";

    public void Visit(Photographer photographer)
    {
        foreach (string language in (string[])["English", "Russian"])
        {
            using GameSession game = GameSession.Playing((ref data) => data.playerData.userCash = 900);
            Localization_ManagerTarn.Instance.OnClickLanguageChange(language);
            void Shoot(string name)
            {
                // The wait lets the last action show before the picture; the language is added to
                // the name so that the second pass does not reuse the names of the first.
                game.Run(0.6f);
                photographer.Shoot($"{name}-{language.ToLowerInvariant()}", game.Scene);
            }

            // The pictures are not of an arrest.
            game.Scene.Get<AiManager>().policeLimit = 0;
            Acquire(game, Shoot);
            Fight(game, Shoot);
        }
    }

    private static void Acquire(GameSession game, Action<string> shoot)
    {
        ScriptedPlayer player = game.Player;
        List<WeaponPart> parts = game.PartsOf(ItemType.Pistol);
        // Selected but not used, so the part is still in place for its picture; the loop below
        // then uses them all.
        player.Select(parts[0].Node);
        shoot("part");
        parts.ForEach(part => player.Use(part.Node));
        shoot("unlocked");
        player.Press(Key.Escape);
        player.WalkTo(TownPlan.GunShop.Counter.Offset(0, 0, 1.3f));
        player.Select(game.Scene.Root.Find("Gunsmith")!);
        shoot("gunsmith");
        player.OpenGunShop();
        player.Click("GunShop/Akx47");
        shoot("shop-locked");
        player.Click("GunShop/Pistol");
        player.Click("GunShop/Buy");
        shoot("shop-bought");
        player.Click("GunShop/Equip");
        player.Press(Key.Escape);
    }

    private static void Fight(GameSession game, Action<string> shoot)
    {
        ScriptedPlayer player = game.Player;
        // The position is copied here, so the camera is aimed at the spot of the shooting whatever
        // becomes of the customer in the next 2.2 seconds.
        Vector3 fell = player.ShootCustomer().Node.Position;
        player.LookAt(fell);
        game.Run(2.2f);
        shoot("loot");
        // Presses F until a reload begins. Losing control also ends the loop, which could
        // otherwise go on without end.
        while (!game.Scene.Root.GetInChildren<WeaponSlots>()!.reloadData.isReloading && player.HasControl)
        {
            player.Press(Key.F);
        }

        player.Press(Key.F);
        player.Click("Reload info");
        shoot("reload");
    }
}
