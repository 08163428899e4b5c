namespace RoomNine.Game;

/// <summary>Litters the streets once, when the town starts. Litter is not saved.</summary>
public sealed class TownTrashController : Component, ISingleton
{
    public required Func<TrashController>[] templates;
    public required TrashPointHandler[] trashPointHandlers;

    public static TownTrashController instance => Scene.Current.Get<TownTrashController>();

    public TrashController GetTrash() => Scene.Spawn(Random.Pick(templates), Node);

    /// <summary>The piece has been recycled: the spot that it came from forgets it.</summary>
    public void StoreTrash(TrashController trash)
    {
        foreach (TrashPointHandler point in trashPointHandlers.Where(point => point.pointTrash == trash))
        {
            point.pointTrash = null;
        }
    }

    protected override void OnStart() => Array.ForEach(trashPointHandlers, point => point.SetupTrash());
}
