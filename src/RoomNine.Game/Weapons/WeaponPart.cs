/*
 * Stands for one collectable piece. SetPartData must come first, since it gives the part its stats
 * row and the index under which it is recorded. PartCollected records that index, announces the
 * weapon if the set is now complete, hides the piece and has WeaponHandler refresh the counts.
 */
namespace RoomNine.Game;

/// <summary>A piece of a weapon lying in the town. Finding all its pieces unlocks the weapon.</summary>
public sealed class WeaponPart : Component
{
    public required LocalizeString partName;

    /// <summary>Shows how many parts of this weapon have been collected.</summary>
    public required Label partIDText;
    public required Label totalPartsText;

    /// <summary>The part's spawn index.</summary>
    public int partID;

    private WeaponStats _weaponStats;

    public ItemType weaponType => _weaponStats.weapon.Type;

    public void SetPartData(WeaponStats weaponStats, int _partId)
    {
        _weaponStats = weaponStats;
        partID = _partId;
        partName.SetTerm(weaponStats.weaponName);
        totalPartsText.Text = weaponStats.totalWeaponParts.ToString();
        // Puts the piece exactly on its parent node, whatever pose it was spawned with.
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
    }

    public void ShowCollectedCount() =>
        partIDText.Text = DataManager.Instance.GetWeaponUnlockedParts(weaponType).ToString();

    public void PartCollected()
    {
        // A tap and the action button can both arrive in one frame.
        if (!Node.Active)
        {
            return;
        }

        int totalParts = _weaponStats.totalWeaponParts;
        WeaponPlayerData record = DataManager.Instance.AddPartWeaponId(weaponType, partID, totalParts);
        // The count is taken from the record that AddPartWeaponId returns. With 4 parts in all, 3
        // keys skip this block and 4 announce the weapon as unlocked.
        if (record.partSpawnKeys.Count >= totalParts)
        {
            TutorialManager.Instance.ActiveGunShopTutorial();
            UiManager.instance.weaponPopupHandler.OpenPanel(weaponType, _weaponStats.weaponName);
            EventsTracker.Instance.WeaponUnlocked(_weaponStats.weaponName, WeaponUnlockType.partCollect);
        }

        UiManager.instance.promptHandler.ShowPrompt(Prompts.partAdded, true, PromptType.Normal);
        SoundsManager.Instance.PlayPlayerSound(SoundType.WeaponPartCollect, HapticType.Light);
        Node.SetActive(false);
        EventsTracker.Instance.WeaponPartCollected(_weaponStats.weaponName, partID);
        // Parts of the same weapon show the same count, so the labels of those still lying about
        // must change too.
        PlayerControllerTarn.Instance.handItemHandler.weaponHandler.UpdateCollectedPartsText();
    }

    public void ActivePrompt()
    {
        Prompts prompt = weaponType == ItemType.Bat ? Prompts.TaptoUnlock : Prompts.AddPart;
        UiManager.instance.promptHandler.ShowPrompt(prompt, false, PromptType.Normal);
    }
}
