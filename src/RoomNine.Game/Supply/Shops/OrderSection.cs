namespace RoomNine.Game;

/// <summary>The four departments that hold products.</summary>
public sealed record OrderSection(
    ProductsItems furniture, ProductsItems packing, ProductsItems resources, ProductsItems tools)
{
    /// <summary>Shows the one department and hides the others.</summary>
    public void Open(Partition partition)
    {
        Show(furniture, partition == Partition.Furniture);
        Show(packing, partition == Partition.packing);
        Show(resources, partition == Partition.resources);
        Show(tools, partition == Partition.tools);
    }

    private static void Show(ProductsItems department, bool shown)
    {
        department.partition.SetActive(shown);
        department.btnSelected.SetActive(shown);
    }
}
