namespace RoomNine.Game;

/// <summary>The five strains, in the order that every table of their looks follows.</summary>
public static class StrainOrder
{
    private static readonly ItemType[] Kinds =
        [ItemType.drug1, ItemType.drug2, ItemType.drug3, ItemType.drug4, ItemType.drug5];

    private static readonly ItemType[] EmptyBottles =
        [ItemType.Empty_Seed, ItemType.Empty_Seed2, ItemType.Empty_Seed3, ItemType.Empty_Seed4, ItemType.Empty_Seed5];

    public static IReadOnlyList<ItemType> All => Kinds;

    /// <summary>The strain's place in the tables; -1 for anything else.</summary>
    public static int IndexOf(ItemType type) => Array.IndexOf(Kinds, type);

    public static ItemType EmptyBottleOf(ItemType strain) =>
        IndexOf(strain) is >= 0 and int index ? EmptyBottles[index] : ItemType.None;

    /// <summary>Gives the model the strain's mesh; what is no strain leaves it as it was.</summary>
    public static void Dress(MeshRenderer model, IReadOnlyList<Mesh> meshes, ItemType strain)
    {
        if (IndexOf(strain) is >= 0 and int index)
        {
            model.Mesh = meshes[index];
        }
    }
}
