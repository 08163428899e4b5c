namespace RoomNine.Game;

/// <summary>Makes, rebuilds and removes the boxes and crates that stand in the world.</summary>
public sealed class BoxManager : Component, ISingleton
{
    public readonly List<Box> Boxes = [];

    /// <summary>The crate first, then a card box for each product.</summary>
    public required BoxTemplate[] BoxesRef;

    public static BoxManager instance => Scene.Current.Get<BoxManager>();

    public bool HasEmptyBoxes => Boxes.Exists(IsEmptyOnTheGround);

    /// <summary>Makes a full box for the caller to place; null when the product has none.</summary>
    public Node? InstantiateOrder(BoxDatum datum)
    {
        if (TemplateFor(datum) is not { } template)
        {
            return null;
        }

        if (datum.boxType == BoxType.cardBox)
        {
            datum.gridType = template.GridType;
            datum.itemsQuatity = template.Quantity;
        }

        return Make(template, datum).Node;
    }

    public void DumpBox(Box box)
    {
        Boxes.Remove(box);
        box.Node.Destroy();
    }

    /// <summary>Clears away the empty card boxes on the ground, and returns whether there were any.</summary>
    public bool DumpAllBoxes()
    {
        List<Box> empty = Boxes.FindAll(IsEmptyOnTheGround);
        empty.ForEach(DumpBox);
        return empty.Count > 0;
    }

    protected override void OnStart() => DataManager.Instance.OnDataLoad += InstantiateAllBoxes;

    private static bool IsEmptyOnTheGround(Box box) =>
        !box.BoxPicked && box.boxData is { itemsQuatity: 0, boxType: BoxType.cardBox };

    private void InstantiateAllBoxes()
    {
        foreach (BoxDatum saved in DataManager.Instance.dealerData.boxesData)
        {
            if (TemplateFor(saved) is { } template)
            {
                Make(template, saved);
            }
        }
    }

    private BoxTemplate? TemplateFor(BoxDatum datum) => datum.boxType == BoxType.crate
        ? BoxesRef.FirstOrDefault()
        : Array.Find(BoxesRef, template => template.Product == datum.productType.Type);

    private Box Make(BoxTemplate template, BoxDatum datum)
    {
        Box box = Scene.Spawn(template.Build);
        box.Node.Position = datum.transformData.GetPos();
        box.Node.EulerAngles = datum.transformData.GetEulerAngles();
        Boxes.Add(box);
        box.SetBox(datum);
        return box;
    }
}
