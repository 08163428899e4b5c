namespace RoomNine.Playtest;

/// <summary>Finding, buying and using weapons.</summary>
public static class WeaponChores
{
    /// <summary>The parts that still lie about the town.</summary>
    public static List<WeaponPart> PartsOf(this GameSession game, ItemType weapon) =>
        game.Scene.Root.GetAllInChildren<WeaponPart>().FindAll(part => part.IsLive && part.weaponType == weapon);

    public static void OpenGunShop(this ScriptedPlayer player)
    {
        player.Use(player.Session.Scene.Root.Find("Gunsmith")!);
        player.WaitFor("GunShop/Chosen");
    }

    /// <summary>Walks up to a customer and fires the gun in hand until he lies on the ground.</summary>
    public static Ai ShootCustomer(this ScriptedPlayer player)
    {
        const int MostTries = 60;
        const float ChestHeight = 1.2f;
        Ai victim = player.FindCustomer();
        player.CatchUpWith(victim);
        for (int i = 0; i < MostTries && !victim.died; i++)
        {
            player.LookAt(victim.skins[0].Position + (Vector3.Up * ChestHeight));
            player.Press(Key.F);
        }

        return victim.died ? victim : throw new PlaytestException($"{victim.Node} is still standing.");
    }
}
