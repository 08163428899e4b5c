namespace RoomNine.Game;

/// <summary>One weapon in the gun shop's list.</summary>
public sealed class GunSelectionCard : Component
{
    /// <summary>Only the type is authored; the table adds the ammunition that comes with it.</summary>
    public required Item weapon;

    /// <summary>The selected look.</summary>
    public required Node enabled;

    /// <summary>The unselected look.</summary>
    public required Node[] disabled;
    public required Node Locked;
    public required LocalizeString[] name;
    public required Label rounds;
    public required Image icon;
    public bool isEnabled;

    public void SetData(WeaponStats stats)
    {
        weapon = stats.weapon;
        Array.ForEach(name, label => label.SetTerm(stats.weaponName));
    }

    public void DisplayData()
    {
        rounds.Text = $"{weapon.count}X";
        icon.Sprite = GetIcon();
    }

    public void CheckedLocked() => Locked.SetActive(!DataManager.Instance.GetWeaponDataLocked(weapon.Type));

    public Sprite? GetIcon() => DataManager.Instance.GetObjectShopIcon(weapon.Type, CategoryType.Weapons);

    public void OnClickButton()
    {
        if (!isEnabled)
        {
            UiManager.instance.gunShopHandler.OnChangeGun(this);
        }
    }

    public void ChangeState(bool enable)
    {
        isEnabled = enable;
        enabled.SetActive(enable);
        Array.ForEach(disabled, look => look.SetActive(!enable));
    }
}
