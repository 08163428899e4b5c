namespace RoomNine.Game;

/// <summary>Keeps track of the trash that the player has made, which is saved where it lies.</summary>
public sealed class Trash_Manager : Component, ISingleton
{
    public const int ClearingCoins = 10;

    public required Dictionary<ItemType, Func<TrashController>> templates;

    public readonly List<TrashController> trashList = [];

    /// <summary>What waits unpaid in the recycler, as it comes back after a load: beside the machine.</summary>
    public readonly List<TrashData> unpaidTrash = [];

    public static Trash_Manager instance => Scene.Current.Get<Trash_Manager>();

    public IEnumerable<TrashData> SavedTrash => trashList.Select(trash => trash.data).Concat(unpaidTrash);

    /// <summary>The template of a kind of trash, if it has one.</summary>
    public Func<TrashController>? GetTrash(ItemType item) => templates.GetValueOrDefault(item);

    public void AdTrashItem(TrashController trash)
    {
        if (!trashList.Contains(trash))
        {
            trashList.Add(trash);
        }
    }

    /// <summary>Forgets a piece of trash. False for street litter, which was never listed.</summary>
    public bool TrashItem(TrashController trash) => trashList.Remove(trash);

    public void SaveTransformData() => trashList.ForEach(trash => trash.SaveTransformData());

    /// <summary>Has all the player's trash taken away for coins, and pays him what the recycler would.</summary>
    public void ClearPlayerTrash()
    {
        if (trashList.Count == 0 || DataManager.Instance.dealerData.playerData.userBitcoin < ClearingCoins)
        {
            return;
        }

        UiManager.instance.DeductBitCoins(ClearingCoins);
        PlayerControllerTarn.Instance.ThrowHoldingTrash();
        int payout = trashList.Sum(trash => DataManager.Instance.GetTrahPrice(trash.data.item));
        trashList.ForEach(trash => trash.Node.SetActive(false));
        trashList.Clear();
        UiManager.instance.AdCash(payout, true);
    }

    protected override void OnStart() => DataManager.Instance.OnDataLoad += OnDataLoad;

    private void OnDataLoad()
    {
        foreach (TrashData saved in DataManager.Instance.dealerData.trashData)
        {
            if (GetTrash(saved.item) is { } template)
            {
                TrashController trash = Scene.Spawn(template);
                trash.SetData(saved);
                trashList.Add(trash);
            }
        }
    }
}
