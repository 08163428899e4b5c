namespace RoomNine.Playtest;

/// <summary>Every item's model, a few of one category to a picture, so that small things are big enough to judge.</summary>
public sealed class ItemStops : ITourStops
{
    private const int ToAPicture = 5;

    public string Name => "items";

    public void Visit(Photographer photographer)
    {
        foreach (IGrouping<CategoryType, ItemsObj> category in GameTables.Data.Items.GroupBy(row => row.categoryType))
        {
            string name = category.Key.ToString().ToLowerInvariant();
            ItemsObj[][] pictures = [.. category.Chunk(ToAPicture)];
            foreach ((int number, ItemsObj[] rows) in pictures.Index())
            {
                photographer.ShootMeshes(
                    pictures.Length == 1 ? name : $"{name}-{number + 1}",
                    rows.Select(row => ItemModels.Get(row.item, category.Key)));
            }
        }
    }
}
