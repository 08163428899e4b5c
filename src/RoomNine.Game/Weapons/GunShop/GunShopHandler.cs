/*
 * Runs the shop screen, where one card is selected at a time and the bars, prices and buttons
 * follow it. OnChangeGun stores the card and its stats row; the unlock price, missing parts and
 * button states are worked out afresh from that row and the saved record. OnClickPurchaseButton
 * picks one step by the record, and SetBtnState then redraws the buttons. initializeData has to
 * run before SetPanel, since it gives the cards the ammunition they print. A shortage of cash sets
 * a flag that ClosePanel turns into the top-up offer.
 */
namespace RoomNine.Game;

/// <summary>The gun shop: weapons are unlocked, bought, taken in hand and put away here.</summary>
public sealed class GunShopHandler : MainPanelHandler
{
    // The values that fill the magazine and reload bars.
    private const float LargestMagazine = 50;
    private const float LongestReload = 150;
    private const int MissingPartMarkup = 2;

    public required GunSelectionCard[] cards;
    public required Image icon;
    public required LocalizeString gunName;
    public required Label partsText;
    public required Label priceText;
    public required Label UnlockPriceText;
    public required WeaponsStatsDisplay damage;
    public required WeaponsStatsDisplay magazine;
    public required WeaponsStatsDisplay reloadTime;

    /// <summary>The lock, and the button that unlocks.</summary>
    public required Node[] locked;
    public required Node Purchase;

    /// <summary>The button that takes the weapon in hand.</summary>
    public required Node Equiped;

    /// <summary>The button that puts it away.</summary>
    public required Node UnEquiqed;

    private GunSelectionCard? currDisplayCard;
    private WeaponStats currentWeaponStats;

    /// <summary>The player was short of cash: offer him some when he leaves.</summary>
    private bool enablepopUp;

    private static DataManager data => DataManager.Instance;

    private static PocketManager pocketManager => UiManager.instance.slotsManager.pocketManager;

    private ItemType Selected => currentWeaponStats.weapon.Type;

    /// <summary>
    /// Read from the saved data on every use, so it follows the parts as they are found or paid
    /// for. Zero or less means the set is complete.
    /// </summary>
    private int MissingParts => currentWeaponStats.totalWeaponParts - data.GetWeaponUnlockedParts(Selected);

    /// <summary>
    /// Integer division drops the remainder: 1000 for 3 parts gives 333 each. Math.Max keeps a
    /// weapon with no parts from dividing by zero.
    /// </summary>
    private int SinglePartPrice => currentWeaponStats.marketPrice / Math.Max(1, currentWeaponStats.totalWeaponParts);

    /// <summary>
    /// Twice a part's price for each missing part: at 333 a part with 2 missing, 2 * 333 * 2 =
    /// 1332. It is recalculated on each read.
    /// </summary>
    private int UnlockPrice => MissingPartMarkup * SinglePartPrice * MissingParts;

    public void initializeData() => Array.ForEach(cards, card => card.SetData(data.GetWeaponsStats(card.weapon.Type)));

    public override void SetPanel()
    {
        base.SetPanel();
        Node.SetActive(true);
        Array.ForEach(cards, card => card.DisplayData());
        // The first opening selects the first card, so cards must not be empty; later ones return
        // to the card last viewed.
        OnChangeGun(currDisplayCard ?? cards[0]);
        CheckForLock();
        TutorialManager.Instance.GunShopTutorailCompleted();
        enablepopUp = false;
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        if (enablepopUp)
        {
            enablepopUp = false;
            UiManager.instance.OnEnableTopUpPopUp(true);
        }

        if (!data.dealerData.tutorialData.newHouseShown)
        {
            TutorialManager.Instance.StartNewHouseBroll();
        }

        Node.SetActive(false);
    }

    public void OnChangeGun(GunSelectionCard displayCard)
    {
        currDisplayCard = displayCard;
        currentWeaponStats = data.GetWeaponsStats(displayCard.weapon.Type);
        Array.ForEach(cards, card => card.ChangeState(card == displayCard));

        SetBtnState();
        // Show takes a share and clamps it to the range 0 to 1. Damage is passed on unscaled,
        // while a magazine of 30 becomes 30 / 50 = 0.6, shown as 60%.
        damage.Show(currentWeaponStats.damage);
        magazine.Show(currentWeaponStats.weapon.count / LargestMagazine);
        reloadTime.Show(currentWeaponStats.reloadMin / LongestReload);
        priceText.Text = currentWeaponStats.marketPrice.ToString();
        icon.Sprite = displayCard.GetIcon();
        gunName.SetTerm(currentWeaponStats.weaponName);
    }

    /// <summary>Unlocks, buys, takes in hand or puts away, whichever comes next for the selected weapon.</summary>
    public void OnClickPurchaseButton()
    {
        // Ownership is tested first, so a weapon already bought is not charged for again. An
        // unlocked weapon is sold only when no part is missing.
        WeaponPlayerData record = data.GetWeaponData(Selected);
        if (record.IsPurchased)
        {
            ToggleInHand();
        }
        else if (!record.isUnlocked)
        {
            Unlock();
        }
        else if (MissingParts <= 0)
        {
            Buy();
        }
        else
        {
            OfferCashIfShort();
        }

        SetBtnState();
    }

    private static void Refuse(Prompts reason) =>
        UiManager.instance.promptHandler.ShowPrompt(reason, true, PromptType.Error);

    private static void Charge(int price)
    {
        UiManager.instance.DeductCash(price);
        SoundsManager.Instance.PlayPlayerSound(SoundType.GunCash, HapticType.Light);
    }

    private void CheckForLock() => Array.ForEach(cards, card => card.CheckedLocked());

    private void SetBtnState()
    {
        WeaponPlayerData record = data.GetWeaponData(Selected);
        Array.ForEach(locked, part => part.SetActive(record is { IsPurchased: false, isUnlocked: false }));
        UnlockPriceText.Text = UnlockPrice.ToString();
        partsText.Text = $"{record.partSpawnKeys.Count}/{currentWeaponStats.totalWeaponParts}";
        Purchase.SetActive(record is { IsPurchased: false, isUnlocked: true } && MissingParts <= 0);

        PlayerControllerTarn player = PlayerControllerTarn.Instance;
        // Taking in hand or putting away needs the weapon in a pocket and hands free of boxes and
        // trash. If that fails both buttons are hidden; if it holds, exactly one shows.
        bool atHand = record is { IsPurchased: true, isUnlocked: true }
            && pocketManager.PocketIndex(Selected) >= 0
            && player is { BoxPicked: false, holdingTrash: null };
        bool inHand = player.handItemHandler.InHandItemType() == Selected;
        Equiped.SetActive(atHand && !inHand);
        UnEquiqed.SetActive(atHand && inHand);
    }

    private void ToggleInHand()
    {
        // Taking in hand and putting away are the same tap on the weapon's pocket. A weapon that
        // is in no pocket, with an index below zero, is left alone.
        int pocket = pocketManager.PocketIndex(Selected);
        if (pocket >= 0)
        {
            pocketManager.playerPockets[pocket].OnTapDown(false);
            SoundsManager.Instance.PlayPlayerSound(SoundType.WeaponEquip, HapticType.Light);
        }
    }

    private void Unlock()
    {
        if (!CheckCash(UnlockPrice))
        {
            return;
        }

        PlayerControllerTarn.Instance.handItemHandler.weaponHandler.DeActiveCurrentWeaponSpawnPt(Selected);
        // Charged before SetUnlockParts, because UnlockPrice depends on the missing parts and
        // would shrink once they are recorded.
        Charge(UnlockPrice);
        data.SetUnlockParts(Selected, currentWeaponStats.totalWeaponParts);
        EventsTracker.Instance.WeaponUnlocked(currentWeaponStats.weaponName, WeaponUnlockType.Coin);
        CheckForLock();
    }

    private void Buy()
    {
        if (!CheckCash(currentWeaponStats.marketPrice))
        {
            return;
        }

        // The pocket is found before the money is taken, so a player with full pockets keeps his
        // cash.
        int pocket = pocketManager.AnyFreePocket();
        if (pocket < 0)
        {
            Refuse(Prompts.no_FreePocket);
            return;
        }

        Charge(currentWeaponStats.marketPrice);
        data.weaponPurchased(Selected);
        pocketManager.AddDataInPocket(currentWeaponStats.weapon, pocket);
        EventsTracker.Instance.WeaponPurchased(currentWeaponStats.weaponName);
    }

    // Unlocked with parts still missing: nothing is sold, but a player short of the price is offered cash.
    private void OfferCashIfShort() =>
        enablepopUp |= data.dealerData.playerData.userCash < currentWeaponStats.marketPrice;

    private bool CheckCash(int price)
    {
        bool enough = data.dealerData.playerData.userCash >= price;
        if (!enough)
        {
            Refuse(Prompts.no_Cash);
            enablepopUp = true;
        }

        return enough;
    }
}
