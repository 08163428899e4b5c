namespace RoomNine.Playtest;

/// <summary>Every item's model, a category to a picture.</summary>
public sealed class ItemStops : ITourStops
{
    public string Name => "items";

    public void Visit(Photographer photographer)
    {
        foreach (IGrouping<CategoryType, ItemsObj> category in GameTables.Data.Items.GroupBy(row => row.categoryType))
        {
            photographer.ShootMeshes(
                category.Key.ToString().ToLowerInvariant(), category.Select(row => ItemModels.Get(row.item, category.Key)));
        }
    }
}
