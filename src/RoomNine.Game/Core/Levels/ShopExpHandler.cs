namespace RoomNine.Game;

/// <summary>The XP bar. When a sale fills it, the player rises a level.</summary>
public sealed class ShopExpHandler : Component
{
    private const int XpPerUnit = 10;
    private const float SlideSeconds = 0.5f;

    public required Image currentXp;
    public required Label xpText;
    public required LocalizeString shopLvlText;
    public bool levelUpPanelOpened;

    private LevelXp exp;
    private float fillAmount;

    private static ref PlayerData Player => ref DataManager.Instance.dealerData.playerData;

    public void CheckCurrentExp()
    {
        exp = DataManager.Instance.GetLevelXp();
        Measure();
        currentXp.FillAmount = fillAmount;
        Localization_ManagerTarn.Instance.SetParameter("UserLevel", Player.userLevel);
        shopLvlText.OnChangeLanguage();
    }

    /// <summary>Adds the XP for this many units sold.</summary>
    public void UpdateShopExp(int Sell)
    {
        Player.userXps += Sell * XpPerUnit;
        Measure();
        Node.TweenValue(currentXp.FillAmount, fillAmount, SlideSeconds, fill => currentXp.FillAmount = fill)
            .OnComplete(LevelUpWhenFull);
    }

    public void SendEvent() =>
        EventsTracker.Instance.LevelStarted(Player.userLevel, (int)Player.userCash, Player.userBitcoin);

    public void LevelUpPanelClosed(bool opened)
    {
        levelUpPanelOpened = opened;
        SoundsManager.Instance.PlayTap();
    }

    private void Measure()
    {
        fillAmount = Maths.InverseLerp(exp.prevLevelXp, exp.nextLevelXp, Player.userXps);
        float width = exp.nextLevelXp - exp.prevLevelXp;
        xpText.Text = $"{fillAmount * width:0} / {width:0} XP";
    }

    private void LevelUpWhenFull()
    {
        if (fillAmount >= 1 && !levelUpPanelOpened)
        {
            LevelUpPanelClosed(true);
            UiManager.instance.gameplayPanel.SetActive(false);
            OpenLevelUpPanel();
        }
    }

    private void OpenLevelUpPanel()
    {
        Player.userLevel++;
        UiManager.instance.levelUpHandler.SetPanel();

        // The bar shows the XP already earned in the new level, as its label does and as it will after a restart.
        CheckCurrentExp();
        SoundsManager.Instance.PlayPlayerSound(SoundType.LevelUP, HapticType.Light);
        SendEvent();
    }
}
