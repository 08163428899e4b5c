/*
 * Takes trash from the player's hand, runs a processing animation and pays the summed value.
 * OnInteraction feeds held trash through Feed and Swallow, or with empty hands starts the machine
 * through OnPressRecycle; the clip's end then calls OnAnimationComplete, which pays through
 * OnPressCash. Processing blocks feeding and restarting until the payment. Pieces waiting in
 * trashlist may also be noted in Trash_Manager's unpaidTrash, and both lists are emptied together
 * when the money is paid.
 */
namespace RoomNine.Game;

/// <summary>The machine that buys trash: feed it, start it, and it pays for all that was inside.</summary>
public sealed class Recycler : Component
{
    public const string LidOpen = "LidOpen";

    private const float LidSeconds = 0.5f;
    private const int UnpricedBagValue = 3;

    // Trash that comes back after a load is heaped in rows, so that no piece starts inside another.
    private const int HeapColumns = 3;
    private const float HeapSpacing = 0.45f;

    public static readonly Vector3 CashSlot = new(-0.145f, 0.9722561f, 0.31f);

    public required Node dropPoint;

    /// <summary>Beside the machine: where the player's unpaid trash lies when the game is loaded again.</summary>
    public required Node returnPoint;
    public required Node buttonObj;
    public required Node cashObj;

    /// <summary>Its processing clip must end by calling <see cref="OnAnimationComplete"/>.</summary>
    public required Animator animator;
    public required Interaction outline;

    public readonly List<TrashController> trashlist = [];
    public bool Processing;

    /// <summary>
    /// Stays true from the first piece fed until the machine starts, so later pieces go in without
    /// waiting for the lid.
    /// </summary>
    private bool capOpen;
    /// <summary>
    /// True only while the lid is opening, so that a second press cannot start another feed.
    /// </summary>
    private bool feeding;
    private int amount;

    private static PlayerControllerTarn player => PlayerControllerTarn.Instance;

    public void OnInteraction()
    {
        if (Processing || feeding)
        {
            return;
        }

        if (player.holdingTrash is { } trash)
        {
            StartRoutine(Feed(trash));
            SoundsManager.Instance.PlayPlayerSound(SoundType.ThrowItemToTrash, HapticType.Light);
        }
        else
        {
            OnPressRecycle();
        }
    }

    public void OnPressRecycle()
    {
        if (Processing || trashlist.Count == 0)
        {
            return;
        }

        SoundsManager.Instance.PlayRepatingSound(SoundType.TrashBinCashGeneter);
        Processing = true;
        capOpen = false;
        animator.SetFlag(LidOpen, false);
        // Fixed at the start and paid out unchanged when the clip ends.
        amount = trashlist.Sum(ValueOf);
        buttonObj.SetActive(false);
    }

    public void OnAnimationComplete()
    {
        cashObj.LocalPosition = CashSlot;
        OnPressCash();
        SoundsManager.Instance.StopRepatingSound();
    }

    public void OnPressCash()
    {
        // Pays once per load: the flag is cleared before the cash is added, so a further call does
        // nothing.
        if (!Processing)
        {
            return;
        }

        Processing = false;
        UiManager.instance.AdCash(amount, true);
        cashObj.SetActive(false);
        trashlist.Clear();
        // Without this, trash already paid for would lie beside the machine after loading and
        // could be sold again.
        Trash_Manager.instance.unpaidTrash.Clear();
    }

    public void ActivePrompt()
    {
        if (Processing)
        {
            outline.Advise(false, Prompts.GeneratingMoney);
        }
        else if (player.holdingTrash is not null)
        {
            outline.Advise(true, Prompts.TrashBinBigNew);
        }
        else if (trashlist.Count > 0)
        {
            outline.Advise(true, Prompts.StartTrashing);
        }
        else
        {
            outline.Advise(false, Prompts.DontHaveTrash);
        }
    }

    /// <summary>
    /// A filled bag carries its own price, 8 paying 8, but one still at NoPrice (-1) pays
    /// UnpricedBagValue, 3. Other kinds are priced by DataManager.
    /// </summary>
    private static int ValueOf(TrashController trash)
    {
        if (trash.data.item != ItemType.FilledGarbage_Bag)
        {
            return DataManager.Instance.GetTrahPrice(trash.data.item);
        }

        return trash.price > 0 ? trash.price : UnpricedBagValue;
    }

    private IEnumerator<Wait> Feed(TrashController trash)
    {
        if (!capOpen)
        {
            animator.SetFlag(LidOpen, true);
            feeding = true;
            yield return Wait.Seconds(LidSeconds);
            (feeding, capOpen) = (false, true);
        }

        // He may have thrown it away while the lid was opening.
        if (player.holdingTrash == trash)
        {
            Swallow(trash);
        }
    }

    private void Swallow(TrashController trash)
    {
        player.DumpHoldingTrashInRecycleBin(dropPoint, Node);
        if (Trash_Manager.instance.TrashItem(trash))
        {
            // Only a piece for which TrashItem returned true is noted for return.
            KeepUntilPaid(trash);
        }

        trashlist.Add(trash);
        // Frees the street spot that the piece came from, if any, so that it no longer points at
        // recycled trash.
        TownTrashController.instance.StoreTrash(trash);
        UiManager.instance.gameplayPanel.ActiveThrowBtn(false);
        buttonObj.SetActive(true);
    }

    private void KeepUntilPaid(TrashController trash)
    {
        // The count before adding gives the place: with 4 pieces noted, the fifth gets row 1,
        // column 1, which is 0.45 up and 0.45 along the return point's z axis. Rows stack upwards.
        List<TrashData> unpaid = Trash_Manager.instance.unpaidTrash;
        (int row, int column) = Math.DivRem(unpaid.Count, HeapColumns);
        Vector3 place = returnPoint.TransformPoint(new Vector3(0, row, column) * HeapSpacing);
        // The copy gets the new place, while the piece's own data keeps its old one.
        unpaid.Add(trash.data with { transformData = new TransformData(place, Vector3.Zero, Vector3.One) });
    }
}
