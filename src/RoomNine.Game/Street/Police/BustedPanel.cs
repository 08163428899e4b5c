/*
 * Plays an arrest in two stages. SetPanel shows the arrest view, empties the hand and zeroes the
 * rows; after NoticeDelay, ShowNotice swaps in the notice, fills it through Confiscate, ends any
 * deal and puts the player by his bed. The rows hold the running totals, so they must be zeroed
 * before Confiscate adds to them. The wanted level is cleared only in the second stage, which
 * keeps arrestOnce set, and a second arrest blocked, until then.
 */
namespace RoomNine.Game;

/// <summary>The arrest screen: the police take every packed drug, and the player wakes up by his bed.</summary>
public sealed class BustedPanel : MainPanelHandler
{
    private const float NoticeDelay = 3;

    public required Node bustedPanel;
    public required Node noticePanel;
    public required collectedItem[] itemsFound;

    /// <summary>Shown in place of the rows when the player carried nothing that they wanted.</summary>
    public required Node nothingFound;

    private static PocketManager pocketManager => UiManager.instance.slotsManager.pocketManager;

    public override void SetPanel()
    {
        bustedPanel.SetActive(true);
        noticePanel.SetActive(false);
        Node.SetActive(true);
        PlayerControllerTarn.Instance.handItemHandler.EmptyHand(true, true);
        pocketManager.UnselectHighlightedPocket();
        foreach (collectedItem row in itemsFound)
        {
            row.count = 0;
            row.text.SetActive(false);
        }

        Delay(NoticeDelay, ShowNotice);
        base.SetPanel();
        UiManager.instance.currentpanelType = type;
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        SoundsManager.Instance.PlayTap();
        UiManager.instance.EnableCameraSwitchingEffect(false);
        Node.SetActive(false);
    }

    private void ShowNotice()
    {
        bustedPanel.SetActive(false);
        noticePanel.SetActive(true);
        Confiscate();

        PlayerControllerTarn player = PlayerControllerTarn.Instance;
        if (player.isDealing)
        {
            UiManager.instance.dealingPanelManager.OnCancelDeal();

            // Closing the deal has brought the HUD back, but this screen is still up.
            base.SetPanel();
        }

        UiManager.instance.EnableCameraSwitchingEffect(true);
        GameManager.Instance.policeBusting.ClearWantedLevel();
        // Goes with clearing the wanted level: that makes officers watch again, and one who sees a
        // player still marked as dealing would start a new chase.
        player.isDealing = false;
        GameManager.Instance.PlacePlayerNearBed(true);
    }

    private void Confiscate()
    {
        for (int i = 0; i < pocketManager.playerPockets.Count; i++)
        {
            Item item = pocketManager.playerPockets[i].item;
            // A kind without a row here stays in the pocket, even if it is a packed drug.
            collectedItem? row = Array.Find(itemsFound, row => row.type == item.Type);
            if (row is not null && item is { Category: CategoryType.packed_Drug, count: > 0 })
            {
                // Pockets with the same drug share a row: 3 in one and 4 in another show as 7.
                row.count += item.count;
                Localization_ManagerTarn.Instance.SetParameter("SimpleCount", row.count);
                Localization_ManagerTarn.Instance.SetParameter("Drug", DataManager.Instance.GetItemName(item.Type));
                // Must run before the next row is filled, because the same two parameter names
                // serve them all.
                row.text.Get<LocalizeString>()!.OnChangeLanguage();
                row.text.SetActive(true);
                pocketManager.RemoveDataInPocket(item.count, i);
            }
        }

        nothingFound.SetActive(itemsFound.All(row => row.count == 0));
    }
}
