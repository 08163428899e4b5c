/*
 * Spawns models of the goods when SetBox fills a card box, then empties it into a single pocket
 * when OpenBox asks. A routine runs the emptying in order: lid, pieces, a short pause, then the
 * box is crushed and destroyed. The count in boxData decides how many pieces the player gets; the
 * queued models are only for show.
 */
namespace RoomNine.Game;

// A card box's goods, and how they fly one by one into a pocket.
public sealed partial class Box
{
    public const string OpenTrigger = "BoxOpen";

    private const float LidSeconds = 0.75f;
    private const float SecondsPerPiece = 0.15f;
    private const float CrushDelay = 0.5f;
    private const float ShrunkScale = 0.2f;
    private const float IconDrop = -183;
    private const float IconSeconds = 0.1f;

    /// <summary>The models of the pieces that are still in it.</summary>
    private readonly Queue<PooledItem> items = [];

    private bool isUnpacking;

    private static PocketManager Pockets => UiManager.instance.slotsManager.pocketManager;

    private void LayOutGoods()
    {
        // The quantity lives in itemsQuatity, so productType stands for a single piece.
        boxData.productType.count = 1;
        gridBox.SetActive(boxData.isOpened);
        if (boxData.isOpened)
        {
            boxAnimator?.SetTrigger(OpenTrigger);
        }

        if (DataManager.Instance.GetBoxGrid(boxData.gridType) is not { } template)
        {
            return;
        }

        // Models are laid only for the pieces left, and never more than the grid has points: 6
        // points and 4 pieces give 4 models.
        foreach (Node point in Scene.Spawn(template, gridBox).gridData.points.Take(boxData.itemsQuatity))
        {
            Item product = boxData.productType;
            PooledItem piece = ItemPooler.Instance.GetPooledItem(product.Type, product.Category);
            piece.itemTransform.SetParent(point, keepWorldPose: false);
            piece.itemTransform.SetLocalPose(default);
            items.Enqueue(piece);
        }
    }

    private void OpenCardBox()
    {
        // The pocket is sought for the whole remaining amount before anything changes, so a
        // refusal leaves the box as it was.
        int pocket = Pockets.PocketFor(boxData.productType with { count = boxData.itemsQuatity });
        if (pocket < 0)
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.no_FreePocket, true, PromptType.Error);
            return;
        }

        SoundsManager.Instance.PlayPlayerSound(SoundType.BoxOpen, HapticType.Light);
        Controls.ActiveBoxOpenBtn(false);
        // Set before the routine starts, this blocks a second opening and being picked up. It
        // stays set, because the routine ends by destroying the box.
        isUnpacking = true;
        StartRoutine(Unpack(pocket));
    }

    private IEnumerator<Wait> Unpack(int pocket)
    {
        gridBox.SetActive(true);
        // A box saved half unpacked comes back with its lid already triggered by LayOutGoods, so
        // the wait is skipped.
        if (!boxData.isOpened && boxAnimator is not null)
        {
            boxAnimator.SetTrigger(OpenTrigger);
            yield return Wait.Seconds(LidSeconds);
        }

        boxData.isOpened = true;
        Item piece = boxData.productType;
        piece.count = piece.Type == ItemType.waterCan ? SinkController.CanCapacity : 1;
        Widget? icon = Pockets.IsVisible(pocket) ? Pockets.ENableAnimation(pocket, piece) : null;
        while (boxData.itemsQuatity > 0)
        {
            ShowPieceLeaving(icon);
            yield return Wait.Seconds(SecondsPerPiece);

            // Both in one step, so that a save at any moment holds each piece exactly once.
            boxData.itemsQuatity--;
            Pockets.AddDataInPocket(piece, pocket);
        }

        yield return Wait.Seconds(CrushDelay);
        Pockets.AniamtionCompleted();
        Crush();
    }

    private void ShowPieceLeaving(Widget? icon)
    {
        // The models can run out before the count does; the icon and the sound still play for such
        // a piece.
        if (items.TryDequeue(out PooledItem piece))
        {
            Node model = piece.itemTransform;
            model.SetParent(CameraController.Instance.Node);
            model.ScaleTo(new Vector3(ShrunkScale), SecondsPerPiece).OnComplete(() =>
            {
                model.SetLayerRecursively(Layers.Default);
                ItemPooler.Instance.ReturnPooledItem(piece);
            });
        }

        if (icon.Exists())
        {
            icon.AnchoredPosition = Vector2.Zero;
            icon.SlideTo(new Vector2(0, IconDrop), IconSeconds);
        }

        SoundsManager.Instance.PlayPlayerSound(SoundType.addItemToPocket, HapticType.Light);
    }

    private void Crush()
    {
        // He may have thrown it meanwhile, and hold something else by now.
        if (BoxPicked)
        {
            ThrowObject(false);
        }

        // The pose must be read here, before DumpBox destroys the node.
        Litter.Leave(ItemType.crushed_CardBoard, Node.Position, Node.Rotation)?.OnThrow();
        BoxManager.instance.DumpBox(this);
    }
}
