namespace RoomNine.Content;

/// <summary>Shows the bags that wait in a station's carton.</summary>
public sealed class PackedPile(PackagingStation station, Node[] bags) : Component
{
    private (ItemType Strain, int Count) shown;

    // The panel's slots write the record directly, so there is no event to wait for.
    protected override void LateUpdateMe()
    {
        (ItemType Strain, int Count) waiting = (station.packingData.packedDrugType, station.packingData.packed);
        if (waiting == shown)
        {
            return;
        }

        shown = waiting;
        Poses.ShowFirst(bags, shown.Count);
        foreach (Node bag in bags.Take(shown.Count))
        {
            bag.Get<MeshRenderer>()!.Mesh = ItemModels.Get(shown.Strain, CategoryType.packed_Drug);
        }
    }
}
