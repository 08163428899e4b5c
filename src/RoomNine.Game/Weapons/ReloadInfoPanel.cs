/*
 * Follows one WeaponSlots at a time: ShowReloadInfo takes it, UpdateMe copies its clock texts each
 * frame, and ClosePanel lets go of it. The panel closes by itself when the slot no longer exists,
 * stops reloading or reaches zero. Both ways of skipping end in Skip, which calls Reload(false) on
 * the slot, reports it and closes the panel.
 */
namespace RoomNine.Game;

/// <summary>Counts down an emptied weapon's reload, and lets the player skip it for coins or an advert.</summary>
public sealed class ReloadInfoPanel : Component
{
    public const int SkipCoins = 2;

    private const float NotWorthSkippingSeconds = 3;

    public required Label minutes;
    public required Label seconds;

    private WeaponSlots? curWeapon;

    public bool CanSkipForCoins =>
        WorthSkipping is not null && DataManager.Instance.dealerData.playerData.userBitcoin >= SkipCoins;

    /// <summary>
    /// With no weapon the comparison is made with null and is false, so the result is null. Exactly
    /// 3 seconds is too short to skip; 3.5 is enough.
    /// </summary>
    private WeaponSlots? WorthSkipping =>
        curWeapon?.reloadData.durationInSec > NotWorthSkippingSeconds ? curWeapon : null;

    public void ShowReloadInfo(WeaponSlots weapon)
    {
        curWeapon = weapon;
        Node.SetActive(true);
    }

    public void ClosePanel()
    {
        curWeapon = null;
        Node.SetActive(false);
    }

    public void ReloadWithPower()
    {
        if (CanSkipForCoins && curWeapon is { } weapon)
        {
            UiManager.instance.DeductBitCoins(SkipCoins);
            Skip(weapon);
        }
    }

    public void reloadwithAd()
    {
        // The slot is held in a local, since ClosePanel may clear curWeapon while the advert
        // plays.
        if (WorthSkipping is not { } weapon)
        {
            return;
        }

        AdsManager.Instance.PlayRewardedAd(OnAdvertEnded, AdLocation.reloadGun);

        void OnAdvertEnded(bool earned)
        {
            // The reload may have run out by itself during the advert.
            if (earned && weapon.Exists() && weapon.reloadData.isReloading)
            {
                Skip(weapon);
            }
        }
    }

    protected override void UpdateMe()
    {
        if (!curWeapon.Exists() || curWeapon.reloadData is { isReloading: false } or { durationInSec: <= 0 })
        {
            ClosePanel();
            return;
        }

        minutes.Text = curWeapon.minsText.Text;
        seconds.Text = curWeapon.secText.Text;
    }

    private void Skip(WeaponSlots weapon)
    {
        string name = DataManager.Instance.GetWeaponName(weapon.item.Type);
        weapon.Reload(false);
        EventsTracker.Instance.WeaponReloadingReg(name);
        ClosePanel();
    }
}
