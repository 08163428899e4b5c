/*
 * Plays the tap sound for the carrying buttons and hands each press to the player controller,
 * which does the turning, placing, cancelling and selling. Both happen through Tapped, sound
 * first. Only StoreInPocket does work of its own, turning the carried piece into a pocket item.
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

        // A piece with a source pocket is only cancelled, so no further item is added here.
        if (piece.sourcePocket is not null)
        {
            Hands.CancelBtn(false);
            return;
        }

        PocketManager pockets = UiManager.instance.slotsManager.pocketManager;
        Item stored = piece.item with { count = 1 };
        int index = pockets.PocketFor(stored);
        // A negative index means that no pocket takes it; the piece stays carried.
        if (index < 0)
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.exceedingSlotLimit, true, PromptType.Error);
            return;
        }

        pockets.AddDataInPocket(stored, index);
        piece.DestroyFurniture();
        UiManager.instance.EnableFurniturePlacement(false, false);
    }

    private static PlayerControllerTarn Tapped()
    {
        SoundsManager.Instance.PlayTap();
        return Hands;
    }
}
