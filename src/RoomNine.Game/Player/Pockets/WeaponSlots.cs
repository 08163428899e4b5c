/*
 * Runs the reload of the weapon in one pocket. StartReloading begins a fresh countdown, while a
 * reload resumed from the save enters through StartReloadAfterUpdate, or through Reload(true) if
 * its time is already up. CheckUpdate then takes frame time off this slot's own struct copy, and
 * at zero Reload adds the rounds. The pocket manager's record, keyed by pocketIndex, keeps the
 * full duration and is removed by AbortReloading.
 */
namespace RoomNine.Game;

/// <summary>A pocket that holds a weapon, and counts down its reload.</summary>
public sealed class WeaponSlots : Pocket
{
    private const int MagazinesPerReload = 2;
    private const int Minute = 60;

    public required Node reloading;
    public required Label minsText;
    public required Label secText;
    public required Image fillImage;

    /// <summary>This slot's copy, whose duration is the time still to go.</summary>
    public WeaponsReload reloadData;

    /// <summary>
    /// Below any value that the clamped countdown can give, so the first call writes the labels.
    /// </summary>
    private int shownSeconds = -1;

    public override void StartReloading()
    {
        if (reloadData.isReloading)
        {
            return;
        }

        float seconds = DataManager.Instance.GetWeaponReload(item.Type);
        StartReloadAfterUpdate(new WeaponsReload
        {
            weapon = item.Type,
            pocketIndex = pocketIndex,
            durationInSec = seconds,
            totolTime = seconds,
            startTime = TickText.Of(Time.Now),
        });
        // Added only now, so that the stored copy already has isReloading set.
        Slots.pocketManager.AddReloadData(reloadData);
    }

    public void StartReloadAfterUpdate(WeaponsReload data)
    {
        reloadData = data with { isReloading = true };
        reloading.SetActive(true);
        ShowCountdown();
    }

    public override void CheckUpdate()
    {
        if (!reloadData.isReloading)
        {
            return;
        }

        reloadData.durationInSec -= Time.Delta;
        ShowCountdown();
        if (reloadData.durationInSec <= 0)
        {
            Reload(false);
        }
    }

    /// <summary>Ends the reload and refills the weapon.</summary>
    /// <param name="noLoaded">It ran out while the game was closed, so this slot has not been counting it.</param>
    public void Reload(bool noLoaded)
    {
        if (!noLoaded && !reloadData.isReloading)
        {
            return;
        }

        AbortReloading();
        // AddItems adds to the rounds still there: 3 left and a magazine of 8 give 3 + 2 * 8 = 19.
        AddItems(item with { count = MagazinesPerReload * DataManager.Instance.GetWeaponMagazine(item.Type) });
        InHandItemHandler hand = PlayerControllerTarn.Instance.handItemHandler;
        if (hand.productInHand && hand.InHandItemType() == item.Type && hand.previouspocketIndex == pocketIndex)
        {
            hand.CheckProductFromPocket();
        }
    }

    public override Item RemoveItems(int quantity)
    {
        Item taken = base.RemoveItems(quantity);
        // A weapon fired down to zero keeps its type and goes on reloading; only dragging it away
        // empties the slot.
        if (item.Type == ItemType.None)
        {
            AbortReloading();
        }

        return taken;
    }

    public void OnClickInfo() => Slots.ShowReloadInfo(this);

    public void AbortReloading()
    {
        reloadData.isReloading = false;
        reloading.SetActive(false);
        Slots.pocketManager.RemoveReloadData(pocketIndex);
    }

    private void ShowCountdown()
    {
        // The fill grows as time runs out: 15 of 60 seconds left gives 0.75.
        fillImage.FillAmount = Maths.InverseLerp(reloadData.totolTime, 0, reloadData.durationInSec);
        // The last frame can overshoot below zero. Fractions are cut, so 125.9 shows as 02:05.
        int seconds = Math.Max((int)reloadData.durationInSec, 0);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            minsText.Text = $"{seconds / Minute:00}:";
            secText.Text = $"{seconds % Minute:00}";
        }
    }
}
