/*
 * Turns the fire button into blows or shots for whichever weapon is selected. Select resets the
 * shared state (stats, pocketIndex and cooldown), and WeaponInHand adds the HUD and the split of
 * the pocket's rounds. Shoot_Weapon then leads to Strike for short-range weapons or to
 * PullTrigger, which fires and decides whether a magazine change or the pocket's own reload
 * follows. The ammunition field is a split copy of the pocket's rounds, so both are reduced
 * together with each shot. UpdateMe runs the cooldown and the pockets' checks.
 */
namespace RoomNine.Game;

/// <summary>The weapon in the player's hands: its blows and shots, its magazine and its box on the HUD.</summary>
public sealed partial class WeaponHandler : Component
{
    public const float MagazineChangeSeconds = 1.7f;

    private const int NoPocket = -1;

    /// <summary>The camera, so that a shot goes where the player looks.</summary>
    public required Node rayOrigin;
    public required WeaponAnim punch;
    public required WeaponAnim bat;
    public required WeaponAnim pistol;
    public required WeaponAnim revolver;
    public required WeaponAnim skorpion;
    public required WeaponAnim shotgun;
    public required WeaponAnim ak47;
    public required WeaponAnim m16;
    public required Node weaponUiStats;
    public required Node magStats;
    public required Image weaponUiSprite;
    public required LocalizeString weaponName;
    public required Label currentBulletsInMagText;
    public required Label totalBulletsInMagText;
    public Vector3 rayOffset;
    public LayerMask RayLayerMask = Layers.Visible;
    public float RayRange = 50;
    public float shortWeaponRange = 2;

    private WeaponStats stats;
    private Ammunition ammunition;
    private int pocketIndex = NoPocket;
    private float _weaponCooldownTimer;

    public WeaponAnim currentWeaponAnim
    {
        // Falls back to the fists until a model has been set.
        get => field ?? punch;
        set;
    }

    private static PocketManager pocketManager => UiManager.instance.slotsManager.pocketManager;

    private static GameplayInput controls => UiManager.instance.gameplayPanel;

    /// <summary>The held model of a weapon from a pocket; null for anything else.</summary>
    public WeaponAnim? ModelOf(ItemType weapon) => weapon switch
    {
        ItemType.Bat => bat,
        ItemType.Pistol => pistol,
        ItemType.Revolver => revolver,
        ItemType.Skorpion => skorpion,
        ItemType.Shotgun => shotgun,
        ItemType.Akx47 => ak47,
        ItemType.Mk16 => m16,
        _ => null,
    };

    public void WeaponInHand(Item weaponType, int pocketInd)
    {
        Select(weaponType.Type, pocketInd);
        weaponName.SetTerm(stats.weaponName);
        weaponUiSprite.Sprite = stats.uiWeaponSprite;
        magStats.SetActive(weaponType.Type != ItemType.Bat);
        // The gun gets the odd rounds: 35 with a magazine of 10 give (34 % 10) + 1 = 5 in the gun
        // and 30 in reserve, while 30 give a full 10 and 20. The magazine size comes from stats,
        // so Select must run first.
        ShowAmmunition(Ammunition.Split(weaponType.count, stats.weapon.count));
    }

    /// <summary>Back to the fists.</summary>
    public void WeaponInHand() => Select(ItemType.Punch, NoPocket);

    public void DeSelectWeapon()
    {
        CancelDelayed(nameof(ReloadMagazine));
        weaponUiStats.SetActive(false);
        PlayerControllerTarn player = PlayerControllerTarn.Instance;
        player.ObjectPicked = false;
        controls.ActiveFireButton(false);
        controls.EnablePunchButton(player.handItemHandler.InHandItemType() == ItemType.Punch);
    }

    /// <summary>The fire and punch buttons.</summary>
    public void Shoot_Weapon()
    {
        if (_weaponCooldownTimer > 0 || IsDelayed(nameof(ReloadMagazine)))
        {
            return;
        }

        // Set before the attempt, so a miss or an empty click costs the same wait as a hit.
        _weaponCooldownTimer = stats.shootCooldownTime;
        if (stats.weaponRange == WeaponRange.ShortRange)
        {
            Strike();
        }
        else
        {
            PullTrigger();
        }
    }

    protected override void OnStart() => DataManager.Instance.OnDataLoad += OnDataLoaded;

    protected override void UpdateMe()
    {
        // It may run below zero, as only a value above zero holds back a shot.
        _weaponCooldownTimer -= Time.Delta;
        List<Pocket> pockets = pocketManager.playerPockets;
        for (int i = 0; i < pockets.Count; i++)
        {
            pockets[i].CheckUpdate();
        }
    }

    private void Select(ItemType weapon, int pocket)
    {
        // A magazine change belongs to the weapon that was in hand.
        CancelDelayed(nameof(ReloadMagazine));
        bool fromPocket = pocket != NoPocket;
        weaponUiStats.SetActive(fromPocket);
        PlayerControllerTarn.Instance.ObjectPicked = fromPocket;
        controls.EnablePunchButton(!fromPocket);
        pocketIndex = pocket;
        stats = DataManager.Instance.GetWeaponsStats(weapon);
        // The old weapon's cooldown does not carry over: the new one can be used at once.
        _weaponCooldownTimer = 0;
    }

    private void Strike()
    {
        // Nothing in reach gives the empty click and a DamageDetector the fire sound; anything
        // else that is hit stays silent. The swing plays in each case.
        if (!Physics.Raycast(Aim(), out RayHit hit, shortWeaponRange, RayLayerMask))
        {
            PlaySound(WeaponSoundState.emptyclick);
        }
        else if (Hurt(hit))
        {
            PlaySound(WeaponSoundState.fire);
        }

        currentWeaponAnim.PlayAnim(WeaponAnim.Fire);
    }

    private void PullTrigger()
    {
        if (ammunition.Magazine > 0)
        {
            FireRound();
        }
        else
        {
            PlaySound(WeaponSoundState.emptyclick);
            UiManager.instance.promptHandler.ShowPrompt(Prompts.GunReloading, true, PromptType.Error);
        }

        // Tested after the shot, so the last round starts the next step without another pull. From
        // 1 and 30 the gun goes to 0 and 30 and changes magazines; from 1 and 0 nothing is left,
        // and the pocket's reload is called.
        if (ammunition is { Magazine: 0, Reserve: 0 })
        {
            pocketManager.ReloadWeaponsCall(pocketIndex);
        }
        else if (ammunition.Magazine == 0)
        {
            currentWeaponAnim.PlayAnim(WeaponAnim.Reload);
            // Shoot_Weapon checks for this name, and Select and DeSelectWeapon cancel by it, so it
            // must stay the same in all of them.
            Delay(nameof(ReloadMagazine), MagazineChangeSeconds, ReloadMagazine);
        }
    }

    private void FireRound()
    {
        if (Physics.Raycast(Aim(), out RayHit hit, RayRange, RayLayerMask))
        {
            Hurt(hit);
        }

        PlaySound(WeaponSoundState.fire);
        pocketManager.RemoveDataInPocket(1, pocketIndex);
        ShowAmmunition(ammunition with { Magazine = ammunition.Magazine - 1 });
        currentWeaponAnim.PlayAnim(WeaponAnim.Fire);
        currentWeaponAnim.PlayFireParticles();
    }

    private static void ReloadMagazine() => PlayerControllerTarn.Instance.handItemHandler.CheckProductFromPocket();

    private Ray Aim() => new(rayOrigin.Position + rayOffset, rayOrigin.Forward);

    /// <summary>
    /// Strike chooses its sound by the result; FireRound ignores it, since a shot sounds the same
    /// whatever it hits.
    /// </summary>
    private bool Hurt(RayHit hit)
    {
        DamageDetector? zone = hit.Collider.Node.Get<DamageDetector>();
        zone?.GetHit(hit.Point, rayOrigin.Forward);
        return zone is not null;
    }

    private void PlaySound(WeaponSoundState state) =>
        SoundsManager.Instance.PlayWeaponSound(stats.weapon.Type, state, HapticType.Medium);

    private void ShowAmmunition(Ammunition rounds)
    {
        ammunition = rounds;
        currentBulletsInMagText.Text = rounds.Magazine.ToString();
        totalBulletsInMagText.Text = rounds.Reserve.ToString();
    }
}
