namespace RoomNine.Game;

/// <summary>Shows a new level with its reward, and a cash bonus that can be taken in three ways.</summary>
public sealed class LevelCompletePanel : MainPanelHandler
{
    public const int BonusCoinPrice = 5;
    private const int RatingLevel = 3;
    private static readonly ItemType[] Strains =
        [ItemType.drug1, ItemType.drug2, ItemType.drug3, ItemType.drug4, ItemType.drug5];

    public required LocalizeString levelText;
    public required Node card1;

    /// <summary>The caption of the reward.</summary>
    public required LocalizeString info;

    public required Label rewardName;
    public required Image icon;

    public required int cashAmount;

    /// <summary>The bonus with a tenth on top.</summary>
    public int RaisedAmount => cashAmount * 11 / 10;

    private static UiManager ui => UiManager.instance;

    private static PlayerData Player => DataManager.Instance.dealerData.playerData;

    public static string CaptionOf(LevelUpRewards reward) => $"LevelUp_{reward}";

    public override void SetPanel()
    {
        ui.localizationManager.SetParameter("UserLevel", Player.userLevel);
        levelText.OnChangeLanguage();
        ShowReward(
            DataManager.Instance.Data.levelUpRewards.FirstWith(Player.userLevel, static row => row.requiredLevel));
        Node.SetActive(true);
        base.SetPanel();
    }

    public override void ClosePanel()
    {
        Node.SetActive(false);
        ui.expHandler.LevelUpPanelClosed(false);
        ui.gameplayPanel.SetActive(true);
        base.ClosePanel();
        if (Player.userLevel == RatingLevel)
        {
            ui.ShowRateUsPanel();
        }
    }

    public void NoThanks() => Collect(cashAmount);

    public void CoinButton()
    {
        if (Player.userBitcoin >= BonusCoinPrice)
        {
            ui.DeductBitCoins(BonusCoinPrice);
            Collect(RaisedAmount);
        }
    }

    /// <summary>For the advert button to call once its advert has been watched.</summary>
    public void AdButton() => Collect(RaisedAmount);

    private void Collect(int cash)
    {
        ui.AdCash(cash, true);
        ClosePanel();
    }

    // Only the rack is a gift. The other rewards announce what the shops offer from this level on.
    private void ShowReward(LevelUpReward reward)
    {
        card1.SetActive(reward.reward != LevelUpRewards.none);
        switch (reward.reward)
        {
            case LevelUpRewards.none:
                return;
            case LevelUpRewards.soil:
                ShowItem(reward.rewardLevel == 2 ? ItemType.soil_expensive : ItemType.soil_Premium, CategoryType.soil);
                break;
            case LevelUpRewards.rack:
                Gifts.Send(new Item(ItemType.smallRack, CategoryType.storage, 0), isCrate: true);
                ShowItem(ItemType.smallRack, CategoryType.storage);
                break;
            case LevelUpRewards.drug:
                ShowStrain(reward.rewardLevel);
                break;
            case LevelUpRewards.expansion:
                ShowItem(ItemType.Packing_Station_Auto, CategoryType.equipment);
                break;
        }

        info.SetTerm(CaptionOf(reward.reward));
    }

    // A reward level without a strain keeps the picture and name that the card showed last.
    private void ShowStrain(int rewardLevel)
    {
        if (rewardLevel >= 1 && rewardLevel <= Strains.Length)
        {
            ShowItem(Strains[rewardLevel - 1], CategoryType.seed);
        }
    }

    private void ShowItem(ItemType item, CategoryType category)
    {
        icon.Sprite = DataManager.Instance.GetObjectShopIcon(item, category);
        rewardName.Text = DataManager.Instance.GetItemName(item);
    }
}
