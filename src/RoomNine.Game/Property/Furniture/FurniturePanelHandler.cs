/*
 * Forwards each button press to the player controller through Tapped, which plays the tap sound
 * first, so it sounds even when nothing is carried. Storing is the one action worked out here: it
 * looks for a pocket, checks that the piece is empty, and only then swaps the piece for an item.
 */
namespace RoomNine.Game;

/// <summary>The buttons that are shown while a piece of furniture is carried.</summary>
public sealed class FurniturePanelHandler : MainPanelHandler
{
    private static PlayerControllerTarn Hands => PlayerControllerTarn.Instance;

    public void OnRotateLeft() => Tapped().RotateRack(false);

    public void OnRotateRight() => Tapped().RotateRack(true);

    public void OnPressPlacementButtons() => Tapped().PlaceBtn();

    public void OnPressCancel() => Tapped().CancelBtn(true);

    public void OnClickSell() => Tapped().SellBtn();

    public void StoreInPocket()
    {
        if (Tapped().GetCurrentPickedFurnitureData() is not { } piece)
        {
            return;
        }

        // A piece that already has a source pocket goes down the cancel path, so no second item is
        // added for it here.
        if (piece.sourcePocket is not null)
        {
            Hands.CancelBtn(false);
            return;
        }

        PocketManager pockets = UiManager.instance.slotsManager.pocketManager;
        Item stored = piece.item with { count = 1 };
        int index = pockets.PocketFor(stored);
        // A negative index means no pocket will take the item; that is tested first, so its prompt
        // wins even if the piece also holds something.
        if (index < 0 || HoldsItems(piece))
        {
            Prompts reason = index < 0 ? Prompts.exceedingSlotLimit : Prompts.EmptyItFirst;
            UiManager.instance.promptHandler.ShowPrompt(reason, true, PromptType.Error);
            return;
        }

        pockets.AddDataInPocket(stored, index);
        piece.DestroyFurniture();
        UiManager.instance.EnableFurniturePlacement(false, false);
    }

    /// <summary>A pocket would keep only the piece, and lose what lies on it or grows in it.</summary>
    private static bool HoldsItems(FurnitureMovement piece)
    {
        if (piece.Node.Get<Rack>() is { } rack)
        {
            return rack.GetItemItems().Exists(item => !item.IsNothing);
        }

        if (piece.Node.Get<GrowTentManager>() is { } tent)
        {
            return tent.tentData.state != GrowState.empty;
        }

        // One count above zero is enough: 0 drugs, 3 bags and 0 packed gives true. A piece without
        // a packing station gives false.
        return piece.packingStation?.packingData is { drugCount: > 0 } or { bagCount: > 0 } or { packed: > 0 };
    }

    private static PlayerControllerTarn Tapped()
    {
        SoundsManager.Instance.PlayTap();
        return Hands;
    }
}
