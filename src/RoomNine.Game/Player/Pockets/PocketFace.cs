namespace RoomNine.Game;

/// <summary>The widgets of a slot, and how a stack is drawn in them.</summary>
public sealed class PocketFace
{
    /// <summary>The frame, which shows whether the slot's item is in the hand.</summary>
    public required Image pocketImage;
    public required Image bg;
    public required Node inUse;
    public required Image ItemIcon;
    public required Label countText;
    public required Node handTutorial;
    public Color RegularColor = Color.White;
    public Color WaterColor = Color.White;

    public void Show(Item item)
    {
        bool empty = item.Type == ItemType.None;
        inUse.SetActive(!empty);
        ItemIcon.Sprite = empty ? null : DataManager.Instance.GetObjectPocketIcon(item.Type, item.Category);
        countText.Color = item.Type == ItemType.waterCan ? WaterColor : RegularColor;
        countText.Text = item switch
        {
            // Out of the whole can, since a lone "1L" reads as a can that is full.
            { Type: ItemType.waterCan } => $"{item.count}/{SinkController.CanCapacity}L",
            { Type: ItemType.Bat } => " ",
            { Category: CategoryType.Weapons } => $"{item.count}B",
            _ => $"{item.count}X",
        };
    }
}
