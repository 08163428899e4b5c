namespace RoomNine.Game;

/// <summary>The empty bags, bottles and boxes that work leaves behind.</summary>
public static class Litter
{
    /// <summary>Adds a piece to the player's saved trash; null when the kind has no template.</summary>
    public static TrashController? Leave(ItemType kind, Vector3 position, Quaternion rotation)
    {
        if (Trash_Manager.instance.GetTrash(kind) is not { } template)
        {
            return null;
        }

        TrashController trash = Scene.Current.Spawn(template);
        trash.Node.Position = position;
        trash.Node.Rotation = rotation;
        trash.SaveTransformData();
        Trash_Manager.instance.AdTrashItem(trash);
        return trash;
    }
}
