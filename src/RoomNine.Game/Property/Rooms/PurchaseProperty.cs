/*
 * Opens from the for-sale board and takes the payment for the house. Both the board and the
 * purchase button first check whether every room is already owned, so neither does anything after
 * that. A purchase deducts the cash, tells the game manager and the tutorial, and then closes the
 * panel.
 */
namespace RoomNine.Game;

/// <summary>The panel that sells the player the house.</summary>
public sealed class PurchaseProperty : MainPanelHandler
{
    public const int Price = 3000;

    private static bool IsSold => GameManager.Instance.rooms.All(room => room.roomData.purchased);

    public override void SetPanel()
    {
        Node.SetActive(true);
        base.SetPanel();
    }

    public override void ClosePanel()
    {
        Node.SetActive(false);
        base.ClosePanel();
    }

    /// <summary>The for-sale board was used.</summary>
    public void OnInteract()
    {
        if (IsSold)
        {
            return;
        }

        TutorialManager.Instance.NewHouseAnimationCompleted();
        SetPanel();
        SoundsManager.Instance.PlayTap();
    }

    public void OnClickPurchase()
    {
        if (IsSold)
        {
            return;
        }

        // Exactly 3000 is enough, while 2999 is refused. A refusal leaves the panel open and
        // deducts nothing.
        if (DataManager.Instance.dealerData.playerData.userCash < Price)
        {
            SoundsManager.Instance.PlayPlayerSound(SoundType.ErrorPrice, HapticType.Light);
            UiManager.instance.promptHandler.ShowPrompt(Prompts.no_Cash, true, PromptType.Error);
            return;
        }

        UiManager.instance.DeductCash(Price);
        GameManager.Instance.NewHousePurchased();
        TutorialManager.Instance.OpenNewHouseDoor();
        ClosePanel();
        SoundsManager.Instance.PlayPlayerSound(SoundType.DealCompleted, HapticType.Medium);
    }

    public void ActivePrompt() =>
        UiManager.instance.promptHandler.ShowPrompt(Prompts.PurchaseBangalow, false, PromptType.Normal);
}
