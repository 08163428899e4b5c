/*
 * Takes up, holds and lets go of what the player carries, and switches the matching buttons and
 * holding camera. Furniture is tracked through HitObj and the piece's own isPicked, a box through
 * HitObj with BoxPicked, and trash through holdingTrash alone. Furniture goes up through
 * FillComplete, and PlaceBtn and CancelBtn do nothing unless HitObj names a picked piece. Trash
 * goes up through HoldTrash and is released through LetGoOfTrash. DisableLastIntrection keeps
 * HitObj while ObjectPicked is set or a piece is picked, so the carrying state must end before the
 * selection can be cleared.
 */
namespace RoomNine.Game;

/// <summary>Carrying furniture, delivery boxes and trash.</summary>
public sealed partial class PlayerControllerTarn
{
    private const float CrateReturnHeight = 2.5f;

    /// <summary>The carry point of boxes.</summary>
    public required Node ObjectHolder;

    /// <summary>The carry point of furniture.</summary>
    public required Node RackHolder;

    /// <summary>The carry point of trash.</summary>
    public required Node holdingTransform;

    /// <summary>Draws what is in the hands over the world.</summary>
    public required Node HoldingCamera;
    public required BoxDetectWall WallDectector;

    /// <summary>
    /// CurrentObjectUnSelected tests this; ThrowCurrentBox and ThrowHoldingTrash do not, so a
    /// direct call to them throws regardless.
    /// </summary>
    public bool AllowToThrow = true;
    public bool BoxPicked;

    /// <summary>A box, a piece of furniture or a weapon is in the hands.</summary>
    public bool ObjectPicked;
    public TrashController? holdingTrash;

    public bool HandsAreFull => ObjectPicked || holdingTrash.Exists();

    /// <summary>
    /// Narrower than HandsAreFull: ObjectPicked alone, as with a weapon, does not count, so
    /// UpdateDoorAhead then offers no door.
    /// </summary>
    public bool CarriesBoxOrTrash => BoxPicked || holdingTrash.Exists();

    /// <summary>
    /// HitObj names both a piece that is merely looked at and one that is carried; only isPicked
    /// tells them apart.
    /// </summary>
    private FurnitureMovement? SelectedFurniture => HitObj.OrNull()?.Get<FurnitureMovement>();

    public FurnitureMovement? GetCurrentPickedFurnitureData() =>
        SelectedFurniture is { isPicked: true } piece ? piece : null;

    /// <summary>Lifts the selected piece of furniture.</summary>
    public void FillComplete(bool isNewFurinture)
    {
        if (SelectedFurniture is not { isPicked: false } piece || !piece.isAllowToPickState())
        {
            return;
        }

        handItemHandler.EmptyHand(true, true);
        GameManager.Instance.FurniturePickedRoom(piece.Node.Position.Z);
        piece.EnabletoChangePlace(RackHolder);
        UiManager.instance.EnableFurniturePlacement(true, isNewFurinture);
        // With this off, the action button skips the selection in ClickedOnPickedBtn and reaches
        // PlaceBtn once ObjectPicked is set.
        CanIntrect = false;
    }

    /// <summary>Starts carrying a piece that has just come out of a crate or, with none, out of a pocket.</summary>
    public void NewFurnitureInstantiated(Node obj, Box? openedBox)
    {
        if (obj.Get<FurnitureMovement>() is not { } piece)
        {
            return;
        }

        // The old selection must lose its outline before HitObj is replaced, because Selection is
        // read through HitObj.
        Selection?.DisableOutline();
        // FillComplete takes its piece from HitObj, so this has to be set before that call.
        HitObj = obj;
        piece.newFurniture = true;
        piece.crate = openedBox;
        // Half a turn from the player's view makes the piece face him: a look direction of 90
        // passes 270 to SquareYaw.
        float facingThePlayer = FurnitureMovement.SquareYaw(player.LookDirection + 180);
        obj.EulerAngles = new Vector3(0, facingThePlayer, 0);
        FillComplete(true);
        obj.Position = Node.Position;
    }

    public void PlaceBtn()
    {
        if (GetCurrentPickedFurnitureData() is not { } piece)
        {
            return;
        }

        // Going by its use, a true value here blocks the placement, and the piece stays in the
        // hands.
        if (piece.InNotTouchingOtherRack)
        {
            Refuse(piece._collisionDetection.Refusal ?? Prompts.NoRoomHere);
            return;
        }

        piece.PlaceNow();
        UiManager.instance.EnableFurniturePlacement(false, false);
    }

    /// <summary>Puts the carried piece back where it came from.</summary>
    /// <param name="movetoStack">Whether a crate comes back into the hands; otherwise it is dropped.</param>
    public void CancelBtn(bool movetoStack)
    {
        if (GetCurrentPickedFurnitureData() is not { } piece)
        {
            return;
        }

        // Read before CancelPlacement, so that bringing the crate back does not depend on what the
        // piece still refers to afterwards.
        Box? crate = piece.crate.OrNull();
        piece.CancelPlacement();
        UiManager.instance.EnableFurniturePlacement(false, false);
        if (crate is not null)
        {
            BringBack(crate, movetoStack);
        }
    }

    public void SellBtn()
    {
        if (GetCurrentPickedFurnitureData() is { } piece)
        {
            UiManager.instance.SellPanelhandler.ActiveSellPanel(piece);
        }
    }

    public void RotateRack(bool isRight) => GetCurrentPickedFurnitureData()?.Rotate90Degree(isRight);

    public void ObjectPickedByPlayer(bool isPicked, Node obj, int NewLayer)
    {
        ObjectPicked = isPicked;
        ActiveHoldingCam(isPicked);
        obj.SetLayerRecursively(NewLayer);
    }

    public void OpenBox() => HitObj.OrNull()?.Get<Box>()?.OpenBox();

    public void NullBoxInteraction(Node box)
    {
        // ObjectPicked has to be false first, or DisableLastIntrection would leave HitObj on the
        // box.
        ObjectPickedByPlayer(false, box, Layers.Boxes);
        DisableLastIntrection();
    }

    public void ThrowCurrentBox()
    {
        if (BoxPicked)
        {
            HitObj.OrNull()?.Get<Box>()?.ThrowObject(false);
        }

        // Needs no test of its own, since LetGoOfTrash returns null when no trash is held.
        ThrowHoldingTrash();
    }

    /// <summary>The throw button.</summary>
    public void CurrentObjectUnSelected()
    {
        if (!AllowToThrow)
        {
            Refuse(WallDectector.NearWall ? Prompts.TooCloseToWall : Prompts.NoRoomHere);
            return;
        }

        if (holdingTrash.Exists())
        {
            ThrowHoldingTrash();
        }
        else
        {
            Selection?.DeInteractWithSelectedObject();
        }
    }

    public void HoldTrash(TrashController trash)
    {
        Controls.EnablePunchButton(false);
        holdingTrash = trash;
        ActiveHoldingCam(true);
        trash.Node.SetLayerRecursively(Layers.Held);
    }

    public void ThrowHoldingTrash()
    {
        if (LetGoOfTrash(Layers.ThrownTrash) is { } trash)
        {
            trash.Node.SetParent(null);
            trash.Node.Get<Interaction>()?.DeInteractWithSelectedObject();
        }
    }

    public void DumpHoldingTrash(Node dumpPoint, Node Bin) => Dump(dumpPoint, Bin, shrink: true);

    public void DumpHoldingTrashInRecycleBin(Node dumpPoint, Node bin) => Dump(dumpPoint, bin, shrink: false);

    /// <summary>The camera stays on for as long as the fists are out.</summary>
    public void ActiveHoldingCam(bool active) =>
        HoldingCamera.SetActive(active || handItemHandler.weaponHandler.punch.Node.Active);

    /// <summary>Says why the hands keep what they hold: a refusal without a word reads as a broken key.</summary>
    private static void Refuse(Prompts why) =>
        UiManager.instance.promptHandler.ShowPrompt(why, true, PromptType.Error);

    private void Dump(Node dumpPoint, Node bin, bool shrink)
    {
        if (LetGoOfTrash(Layers.Default) is { } trash)
        {
            trash.DumpedtoBtn(dumpPoint, shrink);
            // The bin becomes the selection just so that DisableLastIntrection takes away its
            // outline and prompt and then empties HitObj.
            HitObj = bin;
            DisableLastIntrection();
        }
    }

    /// <summary>
    /// Ends the trash carrying state for throwing and dumping alike, and hands the trash to the
    /// caller, who decides where it goes; null means there was none and nothing has changed.
    /// </summary>
    private TrashController? LetGoOfTrash(int layer)
    {
        TrashController? trash = holdingTrash.OrNull();
        if (trash is not null)
        {
            holdingTrash = null;
            trash.Node.SetLayerRecursively(layer);
            ActiveHoldingCam(false);
            Controls.EnablePunchButton(true);
        }

        return trash;
    }

    private void BringBack(Box crate, bool intoHands)
    {
        crate.Node.SetParent(null);
        // The cancelled piece was in HitObj until now; OpenBox and ThrowCurrentBox find their box
        // there, so the crate must take its place.
        HitObj = crate.Node;
        crate.BoxPicked = false;
        crate.boxData.isOpened = false;
        crate.Node.SetActive(true);
        if (intoHands)
        {
            crate.Node.Position = RackHolder.Position + (Vector3.Up * CrateReturnHeight);
            crate.DoMoveToStack();
        }
        else
        {
            crate.ThrowObject(false);
        }
    }
}
