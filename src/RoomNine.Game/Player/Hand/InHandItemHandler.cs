/*
 * Keeps the held item, its pocket index and the visible model in step with the pocket bar, the
 * weapon handler, the holding camera and the buttons. A tap enters at CreateProductFromPocket, and
 * SwapWith sends it on to EmptyHand or ProductInHand. After a use, CheckProductFromPocket reads
 * the pocket again and ends in one of the same two. EmptyHand can also hide the item while keeping
 * it and its index on record.
 */
namespace RoomNine.Game;

/// <summary>The one item that the player has taken out of a pocket and holds in view.</summary>
public sealed class InHandItemHandler : Component
{
    public required WeaponHandler weaponHandler;

    /// <summary>How each item looks in the hand. Weapons bring their own models.</summary>
    public required Dictionary<(ItemType, CategoryType), Node> models;

    /// <summary>Nothing during the walkthrough and the fists after it, when no item is held.</summary>
    public Item currentItemInHand;

    /// <summary>The pocket that the item came from, or -1.</summary>
    public int previouspocketIndex = -1;
    /// <summary>
    /// False while EmptyHand has hidden an item but kept its record; a tap on its pocket then takes
    /// it out again instead of putting it away.
    /// </summary>
    public bool productInHand;

    private Node? shownModel;

    /// <summary>True for every weapon but the fists.</summary>
    public bool HoldsWeapon => currentItemInHand is { Category: CategoryType.Weapons, Type: not ItemType.Punch };

    private static PocketManager pocketManager => UiManager.instance.slotsManager.pocketManager;

    private static GameplayInput Controls => UiManager.instance.gameplayPanel;

    private static PlayerControllerTarn Hands => PlayerControllerTarn.Instance;

    public ItemType InHandItemType() => currentItemInHand.Type;

    public int getPocketIndex() => previouspocketIndex;

    /// <summary>A tap on a pocket: takes its item in hand, or puts it back when it is the one being held.</summary>
    public void CreateProductFromPocket(Item pocketItem, int pocketindex, bool FromPocketBtn, Node handTutorial)
    {
        // Full hands refuse the tap unless a weapon is held, which may be swapped directly. The
        // tutorial hints below are refreshed even after a refusal.
        if (pocketItem.Type != ItemType.None && (!Hands.HandsAreFull || HoldsWeapon))
        {
            SwapWith(pocketItem, pocketindex, FromPocketBtn);
        }

        if (TutorialManager.IsRunning)
        {
            UpdateHints(pocketItem.Type, handTutorial);
        }
    }

    public void EmptyHand(bool removePreviousIndex, bool DeactiveCamera)
    {
        productInHand = false;
        Show(null);
        // HoldsWeapon reads currentItemInHand, so this must come before the item is cleared
        // further down, or ObjectPicked would stay set.
        if (HoldsWeapon)
        {
            Hands.ObjectPicked = false;
        }

        weaponHandler.WeaponInHand();
        if (removePreviousIndex)
        {
            if (TutorialManager.IsRunning && TutorialManager.Instance.waitingForFree)
            {
                TutorialManager.Instance.HandIsFree();
            }

            currentItemInHand = Item.None;
            previouspocketIndex = -1;
            pocketManager.UnselectHighlightedPocket();
        }

        Controls.EnablePunchButton(true);
        if (DeactiveCamera)
        {
            Hands.ActiveHoldingCam(false);
        }

        Controls.ActiveCancelItemBtn(false);
    }

    /// <summary>
    /// Reads the held item from its pocket again after a use; a stack that has run out leaves the hand.
    /// </summary>
    public void CheckProductFromPocket()
    {
        if (previouspocketIndex < 0)
        {
            return;
        }

        Item left = pocketManager.playerPockets[previouspocketIndex].item;
        // A stack of 2 reads 1 after one use and is taken in hand again, which refreshes
        // currentItemInHand; after the next it reads 0 and the hand is emptied. An item that moves
        // whole stays held even at 0.
        if (left.count > 0 || left.MovesWhole)
        {
            ProductInHand(left, previouspocketIndex);
        }
        else
        {
            EmptyHand(true, true);
        }
    }

    private static void PlayChangeSound(Item item)
    {
        if (item is { Category: CategoryType.Weapons, Type: not ItemType.Bat })
        {
            SoundsManager.Instance.PlayWeaponSound(item.Type, WeaponSoundState.change, HapticType.None);
        }
    }

    private void SwapWith(Item pocketItem, int pocketindex, bool audible)
    {
        bool sameType = pocketItem.Type == currentItemInHand.Type;
        // The type alone is not enough. With an item from pocket 2 in hand, tapping pocket 2 puts
        // it away, while tapping the same type in pocket 3 moves the hold to index 3 without
        // deselecting the weapon.
        bool putBack = sameType && productInHand && pocketindex == previouspocketIndex;
        if (putBack || (!sameType && currentItemInHand.Type != ItemType.None))
        {
            weaponHandler.DeSelectWeapon();
        }

        if (putBack)
        {
            EmptyHand(true, true);
        }
        else
        {
            ProductInHand(pocketItem, pocketindex);
        }

        if (audible)
        {
            PlayChangeSound(pocketItem);
        }
    }

    private void ProductInHand(Item item, int pocketindex)
    {
        productInHand = true;
        currentItemInHand = item;
        previouspocketIndex = pocketindex;
        pocketManager.Highlight(pocketindex);
        weaponHandler.weaponUiStats.SetActive(false);
        Controls.EnablePunchButton(false);
        if (item.IsWeapon)
        {
            WeaponAnim? weapon = weaponHandler.ModelOf(item.Type);
            Show(weapon?.Node);
            // A weapon without a model shows nothing, and the fists' animation stands in so that
            // the current one is not null.
            weaponHandler.currentWeaponAnim = weapon ?? weaponHandler.punch;
            weaponHandler.WeaponInHand(item, pocketindex);
        }
        else
        {
            // An item with no entry gives null, which hides the previous model.
            Show(models.GetValueOrDefault((item.Type, item.Category)));
        }

        Hands.ActiveHoldingCam(true);
        Controls.ActiveCancelItemBtn(true);
    }

    private void Show(Node? model)
    {
        // Taking the same item again, as after a use, leaves its model on instead of switching it
        // off first.
        if (model != shownModel)
        {
            shownModel?.SetActive(false);
            shownModel = model;
        }

        model?.SetActive(true);
    }

    private void UpdateHints(ItemType tapped, Node pocketHint)
    {
        Node closeHint = UiManager.instance.slotsManager.closeTutorialHand;
        TutorialState step = TutorialManager.Step;
        bool wanted = (tapped, step)
            is (ItemType.drug1, TutorialState.PickSeed)
            or (ItemType.soil_normal, TutorialState.pickSoil)
            or (ItemType.waterCan, TutorialState.pickWater or TutorialState.adWater)
            or (ItemType.cutter_Normal, TutorialState.pickCutter or TutorialState.cutWeed);
        if (wanted)
        {
            // Read after the swap: an item now in hand moves the hint to the close button, and one
            // just put away moves it back to its pocket.
            bool taken = currentItemInHand.Type == tapped;
            pocketManager.DeActiveAllHands();
            closeHint.SetActive(taken);
            pocketHint.SetActive(!taken);
        }
        else if (step != TutorialState.collectSeed)
        {
            closeHint.SetActive(false);
        }
    }
}
