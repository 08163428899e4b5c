namespace RoomNine.Game;

/// <summary>Announces a weapon whose last part was just found, and offers the way to the gun shop.</summary>
public sealed class WeaponsPopup : MainPanelHandler
{
    public required Image gunIcon;
    public required LocalizeString GunName;
    public required Node CrossBtn;

    private static bool ShopLessonRuns => DataManager.Instance.dealerData.tutorialData.ShopTutorial;

    public void OpenPanel(ItemType _type, string _gunName)
    {
        GunName.SetTerm(_gunName);
        gunIcon.Sprite = DataManager.Instance.GetObjectShopIcon(_type, CategoryType.Weapons);
        Node.SetActive(true);
        UiManager.instance.gameplayPanel.SetActive(false);
        SetPanel();
        CrossBtn.SetActive(!ShopLessonRuns);
    }

    public void OpenGunShop()
    {
        // This closes first, or it would bring the controls back underneath the shop.
        bool opensShop = !ShopLessonRuns;
        ClosePopup();
        if (opensShop)
        {
            UiManager.instance.gunShopHandler.SetPanel();
        }
    }

    public void ClosePopup()
    {
        ClosePanel();
        Node.SetActive(false);
        UiManager.instance.gameplayPanel.SetActive(true);
        TutorialManager.Instance.RotateTowardsShop();
    }
}
