namespace RoomNine.Playtest;

/// <summary>Picking trash up and getting rid of it.</summary>
public static class TrashChores
{
    public static Recycler Recycler(this GameSession game) => game.Scene.Root.GetInChildren<Recycler>()!;

    public static TrashController NearestLitter(this ScriptedPlayer player) =>
        player.Session.Scene.Get<TownTrashController>().trashPointHandlers
            .Select(point => point.pointTrash)
            .OfType<TrashController>()
            .Where(litter => litter.IsLive)
            .MinBy(litter => Vector3.Distance(litter.Node.Position, player.Position))!;

    public static void Carry(this ScriptedPlayer player, TrashController trash)
    {
        player.Use(trash.Node);
        player.Session.RunUntil(() => trash.item_Picked, "the trash to be picked up");
        player.Session.Run(0.3f);
    }

    /// <summary>Carries the trash to a bin or the recycler, and drops it in.</summary>
    public static void Dump(this ScriptedPlayer player, TrashController trash, Node container)
    {
        player.Carry(trash);
        player.Use(container);
        player.Session.RunUntil(() => !trash.IsLive, "the trash to drop in");
    }

    /// <summary>Starts the recycler, and waits for it to pay.</summary>
    public static void RunRecycler(this ScriptedPlayer player)
    {
        Recycler recycler = player.Session.Recycler();
        player.Use(recycler.Node);
        player.Session.RunUntil(() => recycler.trashlist.Count == 0, "the recycler to pay");
    }
}
