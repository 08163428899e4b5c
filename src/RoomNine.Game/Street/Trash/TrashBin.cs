/*
 * Counts the trash thrown into a room's bin and turns it into a filled bag. OnInteraction drops in
 * what the player holds, or, if he has a trash bag in hand instead, empties the bin into a new bag
 * whose price grows with the fill. The fill lives in data.scale, from which both the visible heap
 * and the bag's price are worked out, so a change to it must be followed by AdjustSale.
 */
namespace RoomNine.Game;

/// <summary>A bin in a room. It fills with trash, which can be bagged and then recycled.</summary>
public sealed class TrashBin : MouseInputs
{
    private const float FullAt = 5;
    private const float EmptyHeight = 0.75f;
    private const int LowestBagPrice = 1;
    private const int HighestBagPrice = 15;

    private static readonly Vector3 BagOffset = new(0, 0.5f, 0);

    public required FurnitureMovement movementManager;
    public required Node scaleMesh;
    public required Node dropPoint;
    public required Interaction Interaction;

    /// <summary>Its scale holds the fill: the number of pieces inside.</summary>
    public Decoration data = new() { type = ItemType.dust_Bin };

    private static PlayerControllerTarn player => PlayerControllerTarn.Instance;

    private static bool HoldsTrashBag => player.handItemHandler.InHandItemType() == ItemType.trash_Bag;

    /// <summary>
    /// From 0 to 1: 2 pieces give 0.4. The bin still takes more than 5, but the heap and the price
    /// stop growing there.
    /// </summary>
    private float Fullness => Maths.Clamp01(data.scale / FullAt);

    public void SetUP(Decoration decorData)
    {
        data = decorData;
        AdjustSale();
    }

    public void StoreInRoom()
    {
        // Skipped when the bin stands in no room.
        movementManager.room?.AdTrashBin(this);
        movementManager.LeaveFormerRoom();
    }

    public override void ObjectMouseDown()
    {
        base.ObjectMouseDown();
        if (!UiManager.instance.IsPointerOverUIObject())
        {
            OnInteraction();
        }
    }

    public void OnInteraction()
    {
        // Held trash comes first, so a piece in hand is binned even if a trash bag is in hand too.
        // ActivePrompt tests in the same order and must be kept in step.
        if (player.holdingTrash is { } trash)
        {
            DumpTrash(trash);
        }
        else if (HoldsTrashBag)
        {
            ClearTrashBin();
        }
    }

    public void ActivePrompt()
    {
        if (player.holdingTrash?.data.item == ItemType.FilledGarbage_Bag)
        {
            // The bin will not take its own bag back: say why, and where the bag goes instead.
            Interaction.Advise(false, Prompts.BinRefusesFullBag);
        }
        else if (player.holdingTrash is not null)
        {
            Interaction.Advise(true, Prompts.TrashBin);
        }
        else if (HoldsTrashBag)
        {
            Interaction.Advise(true, Prompts.TrashBinFull);
        }
        else
        {
            Interaction.Advise(false, Prompts.trashBinWithoutBag);
        }
    }

    private void AdjustSale()
    {
        scaleMesh.SetActive(data.scale > 0);
        // Only the height changes: 2 pieces give 0.85, and 5 or more the full 1. An empty bin
        // hides the heap altogether.
        scaleMesh.LocalScale = new Vector3(1, Maths.Lerp(EmptyHeight, 1, Fullness), 1);
    }

    private void DumpTrash(TrashController trash)
    {
        if (trash.data.item == ItemType.FilledGarbage_Bag)
        {
            return;
        }

        Trash_Manager.instance.TrashItem(trash);
        UiManager.instance.gameplayPanel.ActiveThrowBtn(false);
        data.scale++;
        AdjustSale();
        player.DumpHoldingTrash(dropPoint, Node);
        SoundsManager.Instance.PlayPlayerSound(SoundType.ThrowItemToTrash, HapticType.Light);
    }

    private void ClearTrashBin()
    {
        // Returns before the bag is touched, so an empty bin does not cost the player one.
        if (data.scale <= 0)
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.noTrash, true, PromptType.Error);
            return;
        }

        if (Trash_Manager.instance.GetTrash(ItemType.FilledGarbage_Bag) is { } template)
        {
            TrashController bag = Scene.Spawn(template);
            bag.Node.Position = Node.TransformPoint(BagOffset);
            bag.Node.Rotation = Node.Rotation;
            // Must follow the two lines that place the bag, or its data would hold the template's
            // position.
            bag.SaveTransformData();
            // The fraction is cut off: 3 pieces give 1 + 14 × 0.6 = 9.4, so 9, and a full bin
            // gives 15. It has to be read before the fill is set to 0 below.
            bag.price = (int)Maths.Lerp(LowestBagPrice, HighestBagPrice, Fullness);
            Trash_Manager.instance.AdTrashItem(bag);

            InHandItemHandler hand = player.handItemHandler;
            UiManager.instance.slotsManager.pocketManager.RemoveDataInPocket(1, hand.getPocketIndex());
            // Comes after the removal, so that the hand is checked against what the pocket still
            // holds.
            hand.CheckProductFromPocket();
        }

        data.scale = 0;
        AdjustSale();
    }
}
