/*
 * Takes packed product for a customer's offer and has the dealing panel check the quantity again
 * after each addition or removal.
 */
namespace RoomNine.Game;

/// <summary>A slot of the offer that is made to a customer.</summary>
public sealed class CustomerPocket : Pocket
{
    /// <summary>Whether only <see cref="type"/> may be offered.</summary>
    public bool checktype;
    public ItemType type;

    private static DealingPanelManager Deal => UiManager.instance.dealingPanelManager;

    public override void AddItems(Item items)
    {
        if (TutorialManager.Step is TutorialState.dealWithCustomer or TutorialState.dealWithFirstCustomer)
        {
            Deal.dealTutorial.SetActive(true);
            Deal.CancelInvokeFunc();
            Slots.HideHint();
        }

        base.AddItems(items);
        // Must follow the base call, so that the check sees the new contents.
        Deal.CheckQuanitity();
    }

    public override Item RemoveItems(int quantity)
    {
        Item taken = base.RemoveItems(quantity);
        Deal.CheckQuanitity();
        return taken;
    }

    /// <summary>
    /// Null accepts the item. With checktype on and type set to drug1, packed drug1 passes, while
    /// raw drug1 gets not_required.
    /// </summary>
    protected override Prompts? ObjectionTo(Item offered)
    {
        bool packed = offered.Category == CategoryType.packed_Drug;
        if (checktype)
        {
            return packed && offered.Type == type ? null : Prompts.not_required;
        }

        return packed ? null : Prompts.packetDrugs;
    }
}
