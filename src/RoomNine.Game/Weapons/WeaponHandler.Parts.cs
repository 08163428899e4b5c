/*
 * Puts a WeaponPart at every listed spawn point, then switches off the points whose parts are
 * already in the saved data. The index in spawnPoints links the two: it becomes partID and is
 * matched against partSpawnKeys, so reordering a list changes which parts count as found. OnStart
 * subscribes OnDataLoaded to the load event.
 */
namespace RoomNine.Game;

/// <summary>The weapon parts that lie about the town.</summary>
public sealed partial class WeaponHandler
{
    public required List<WeaponPartPoints> weaponSpawnPoints;

    private readonly List<WeaponPart> _allWeaponParts = [];

    /// <summary>The parts appear once the player has been through the tutorial and has been shown the house.</summary>
    public void OnDataLoaded()
    {
        bool ready = DataManager.Instance.dealerData.tutorialData is
        { IsTutorial: false, TutorialState: TutorialState.Finished, newHouseShown: true };
        // The list is filled only once, so a repeated load event spawns no second set.
        if (ready && _allWeaponParts.Count == 0)
        {
            SpawnWeaponParts();
            CheckForSpawnedWeaponParts();
            UpdateCollectedPartsText();
        }
    }

    public void UpdateCollectedPartsText() => _allWeaponParts.ForEach(part => part.ShowCollectedCount());

    public void DeActiveCurrentWeaponSpawnPt(ItemType type)
    {
        foreach (Node point in SpawnPointsOf(type))
        {
            point.SetActive(false);
        }
    }

    /// <summary>
    /// For an unlisted weapon Find returns a default entry with null spawnPoints, which becomes an
    /// empty list.
    /// </summary>
    private List<Node> SpawnPointsOf(ItemType type) =>
        weaponSpawnPoints.Find(entry => entry.weapon == type).spawnPoints ?? [];

    private void SpawnWeaponParts()
    {
        foreach (WeaponPartPoints entry in weaponSpawnPoints)
        {
            WeaponStats row = DataManager.Instance.GetWeaponsStats(entry.weapon);
            for (int index = 0; index < entry.spawnPoints.Count; index++)
            {
                WeaponPart part = Scene.Spawn(entry.weaponParts, entry.spawnPoints[index]);
                part.SetPartData(row, index);
                _allWeaponParts.Add(part);
            }
        }
    }

    private void CheckForSpawnedWeaponParts()
    {
        foreach (WeaponPlayerData saved in DataManager.Instance.dealerData.weaponData)
        {
            List<Node> points = SpawnPointsOf(saved.weapon);
            foreach (int key in saved.partSpawnKeys)
            {
                // Keys 0 and 2 switch off the first and third points; a key beyond the list is
                // skipped.
                points.ElementAtOrDefault(key)?.SetActive(false);
            }
        }
    }
}
