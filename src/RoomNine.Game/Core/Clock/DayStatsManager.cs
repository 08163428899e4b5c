/*
 * Shows the figures of the closed day and leads into the next one. TimeManager.DayEndButton opens
 * the panel, which works out todayProfit, fills the labels and reveals them in steps. The way out
 * is StartNewDay, called directly or from StartNewDayWithBonus once coins are paid or an ad is
 * earned. Bonus is worked out from todayProfit both for the button labels and for the payout, so
 * the two agree as long as todayProfit is set only on opening.
 */
namespace RoomNine.Game;

/// <summary>The summary of a closed day, revealed line by line, and the three ways to start the next one.</summary>
public sealed class DayStatsManager : MainPanelHandler
{
    public const int BonusCoinPrice = 5;
    private const float RevealSeconds = 0.35f;
    private const float FadeSeconds = 0.5f;
    private const float BonusShare = 0.1f;
    private const float PoorDayProfit = 10;
    private const int PoorDayBonus = 120;
    private const float Cent = 0.01f;

    public required Node ProfitBtn;
    public required Node adBtn;
    public required Label satisfiedCustomerText;
    public required Label angryCustomerText;
    public required Label happyCustomers;
    public required Label incomeText;
    public required Label supplyCostText;
    public required Label profitText;

    /// <summary>The labels that say what the bonus buttons pay.</summary>
    public required Label[] bonusTexts;

    public required LocalizeString dayCount;
    public Color profitColor = Color.Green;
    public Color lossColor = Color.Red;

    private float todayProfit;

    private static UiManager ui => UiManager.instance;

    /// <summary>
    /// The cast drops the fraction: a profit of 255 pays 25. A profit of 10 or less, losses
    /// included, pays the flat 120.
    /// </summary>
    private int Bonus => todayProfit > PoorDayProfit ? (int)(todayProfit * BonusShare) : PoorDayBonus;

    public void ActiveDayStatsPanel(bool active)
    {
        if (active)
        {
            Open();
        }
        else
        {
            Node.SetActive(false);
            ClosePanel();
        }
    }

    /// <summary>
    /// With fewer than 5 coins nothing happens and the panel stays open.
    /// </summary>
    public void BonusWithCoins()
    {
        if (DataManager.Instance.dealerData.playerData.userBitcoin >= BonusCoinPrice)
        {
            ui.DeductBitCoins(BonusCoinPrice);
            StartNewDayWithBonus(true);
        }
    }

    public void BonuswithAd() =>
        AdsManager.Instance.PlayRewardedAd(StartNewDayWithBonus, AdLocation.DoubleProfitOnDayEnd);

    /// <summary>
    /// The flags steer the order here. InitializeDayTimeOnStart turns the clock back to the opening
    /// hour only while isWorkingHours and isDayEnd are both false, so isWorkingHours is set after
    /// it. Set earlier, the clock would stay at the closing hour and TimeManager would end the new
    /// day at once.
    /// </summary>
    public void StartNewDay()
    {
        ref DayStats day = ref DataManager.Instance.dealerData.dayStats;
        ui.EnableCameraSwitchingEffect(true);
        day.ResetFigures();
        ui.gameplayPanel.SetActive(true);
        ActiveDayStatsPanel(false);
        ui.timeSystem.InitializeDayTimeOnStart();
        day.isWorkingHours = true;
        ui.timeSystem.DayStart();
        Delay(FadeSeconds, () => ui.EnableCameraSwitchingEffect(false));
        SoundsManager.Instance.PlayTap();
    }

    private void StartNewDayWithBonus(bool earned)
    {
        // StartNewDay switches the node off, so an ad that reports late or twice neither pays
        // again nor skips a day.
        if (earned && Node.Active)
        {
            ui.currencyDisplay.AddCashAfterDelay(Bonus);
            StartNewDay();
        }
    }

    private void Open()
    {
        PlayerControllerTarn.Instance.ThrowCurrentBox();
        OrderSystemManager.instance.orderHandler.HideInfo();
        SetPanel();
        Node.SetActive(true);
        ui.gameplayPanel.SetActive(false);

        DayStats day = DataManager.Instance.dealerData.dayStats;
        // Must come before Fill, which reads it through Bonus. Income 300, supplies 120 and other
        // expenses 30 give 150, and so a bonus of 15.
        todayProfit = day.income - day.suppliesPurchasedAmount - day.otherExpense;
        Fill(day);
        StartRoutine(Reveal());
    }

    private void Fill(DayStats day)
    {
        // DayEndButton raises the count only after opening this panel, so this is still the number
        // of the closed day.
        ui.localizationManager.SetParameter("DayCount", day.count);
        dayCount.OnChangeLanguage();
        satisfiedCustomerText.Text = day.satisfied.ToString();
        happyCustomers.Text = day.happy.ToString();
        angryCustomerText.Text = day.angry.ToString();
        incomeText.Text = Signed(day.income);
        supplyCostText.Text = Signed(-day.suppliesPurchasedAmount);
        profitText.Text = Signed(todayProfit);
        profitText.Color = todayProfit >= 0 ? profitColor : lossColor;
        Array.ForEach(bonusTexts, label => label.Text = Signed(Bonus));
    }

    /// <summary>
    /// A figure in the same money form as the wallet, so that one panel never shows "$35.00" beside "$35". Nothing
    /// spent or earned reads "$0", with no sign in front.
    /// </summary>
    private static string Signed(float amount)
    {
        // Half a cent is the limit: 0.004 reads "$0", while -35 gets its minus in front of the
        // dollar sign.
        if (MathF.Abs(amount) < Cent / 2)
        {
            return "$0";
        }

        string sign = amount < 0 ? "-" : "+";
        return $"{sign}${UiManager.FormatAmount(MathF.Abs(amount))}";
    }

    /// <summary>
    /// Each of the four steps waits 0.35 seconds, so the two buttons appear together after 1.4
    /// seconds, once the profit is on show. All are hidden first because the previous run left them
    /// visible.
    /// </summary>
    private IEnumerator<Wait> Reveal()
    {
        Node[][] steps = [[incomeText], [supplyCostText], [profitText], [ProfitBtn, adBtn]];
        foreach (Node line in steps.SelectMany(step => step))
        {
            line.SetActive(false);
        }

        foreach (Node[] step in steps)
        {
            yield return Wait.Seconds(RevealSeconds);
            Array.ForEach(step, line => line.SetActive(true));
        }
    }
}
