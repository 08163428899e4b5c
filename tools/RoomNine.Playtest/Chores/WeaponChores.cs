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

    /// <summary>Walks after the nearest customer and attacks until he lies on the ground.</summary>
    public static Ai KnockDownCustomer(this ScriptedPlayer player, float from)
    {
        const int MostAttacks = 40;
        const float ChestHeight = 1.2f;
        List<Ai> customers = player.Session.Scene.Get<AiManager>().worldCustomers;
        player.Session.RunUntil(() => customers.Exists(each => !each.died), "a customer to come out");
        Ai victim = customers.Where(each => !each.died)
            .MinBy(each => Vector3.Distance(each.Node.Position, player.Position))!;
        for (int i = 0; i < MostAttacks && !victim.died; i++)
        {
            player.WalkTo(() => victim.Node.Position, from);
            player.LookAt(victim.Node.Position + (Vector3.Up * ChestHeight));
            player.Press(Key.F);
            player.Session.Run(0.2f);
        }

        return victim.died ? victim : throw new PlaytestException($"{victim.Node} is still standing.");
    }
}
