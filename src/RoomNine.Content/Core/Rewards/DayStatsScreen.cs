/*
 * Builds the summary shown at the end of a day: three customer counts, three lines of money, and
 * the buttons that lead on. The helper methods make the pieces and pass their number labels out,
 * and Build hands those labels to a DayStatsManager, which holds them as the places for its
 * figures. The buttons find that manager through UiManager when they are pressed, because it does
 * not exist yet while they are being built.
 */
namespace RoomNine.Content;

/// <summary>The day's customers and takings, over a view of the town at night.</summary>
internal static class DayStatsScreen
{
    /// <summary>
    /// Three customer cards of 320 come to 960, which leaves 32 for the two gaps between them. A
    /// change to BonusButton.Width or Theme.Gap therefore needs a new value here if the cards are
    /// to stay flush with the lines.
    /// </summary>
    private const float LineWidth = 992;

    private static readonly Sprite Happy = Face("#6FD66A", "<path d='M17 35H47A15 15 0 0 1 17 35z' fill='#10142A'/>");
    private static readonly Sprite Satisfied = Face("#FFD04A", "<path d='M21 41Q32 49 43 41'/>");
    private static readonly Sprite Angry = Face("#F2695E", "<path d='M21 47Q32 38 43 47M16 16 27 21M48 16 37 21'/>");

    private static DayStatsManager Stats => UiManager.instance.dayStatsHandler;

    public static DayStatsManager Build()
    {
        Row customers = Ui.Row(
            Theme.Gap,
            Customers("Stats_Happy", Happy, out Label happy),
            Customers("Stats_Satisfied", Satisfied, out Label satisfied),
            Customers("Stats_Angry", Angry, out Label angry));
        Column lines = Ui.Column(
            10,
            Line("Stats_Income", Icons.Chart, Theme.CashText, 72, out Label income),
            Line("Stats_Supplies", Icons.Truck, Theme.ErrorText, 72, out Label supplies),
            Line("Stats_Profit", Icons.Cash, Color.White, 100, out Label profit));
        Label nextDay = Ui.Text("Stats_NextDay");
        // The coin button and the next-day button share one group, and the advert button stands
        // apart, so the manager can show or hide them separately as ProfitBtn and adBtn. Escape
        // does the same as the next-day button.
        Widget plain = Ui.Group("Plain").With(
            BonusButton.ForCoins(DayStatsManager.BonusCoinPrice, out Label coinPay).At(Anchor.BottomLeft)
                .OnClick(() => Stats.BonusWithCoins()),
            Controls.Button("NextDay", nextDay, Theme.Green, BonusButton.Width, BonusButton.Height, Icons.Sun)
                .At(Anchor.BottomRight).WithKey(Key.Escape).OnClick(() => Stats.StartNewDay()));
        Button advert = BonusButton.ForAdvert(out Label advertPay).At(Anchor.Bottom).OnClick(() => Stats.BonuswithAd());

        var dialog =
            new Dialog("DayStats", "Stats_Title", LineWidth + 64, 730) { Color = Theme.Backdrop.WithAlpha(0.2f) };
        dialog.Body.With(Ui.Column(24, customers, lines).At(Anchor.Top, 0, -6), plain, advert);
        return dialog.Add(new DayStatsManager
        {
            type = PanelType.DayComplete,
            ProfitBtn = plain,
            adBtn = advert,
            satisfiedCustomerText = satisfied,
            angryCustomerText = angry,
            happyCustomers = happy,
            incomeText = income,
            supplyCostText = supplies,
            profitText = profit,
            bonusTexts = [coinPay, advertPay],
            dayCount = dialog.Title.Localized,
            profitColor = Theme.CashText,
            lossColor = Theme.ErrorText,
        });
    }

    private static Image Customers(string term, Sprite face, out Label count)
    {
        count = Ui.Literal("0", Theme.TitleSize).Inset(120, 14, 16, 52).Aligned(Align.Left);
        return Ui.Card("Customers", BonusButton.Width, 132).With(
            Ui.Icon(face, 84).At(Anchor.Left, 20),
            count,
            Ui.Text(term, 26, Theme.MutedText).Inset(120, 78, 12, 16).Aligned(Align.Left));
    }

    /// <summary>
    /// The text, the icon and the label scale with the height: 72 gives a text size of 32.4 and an
    /// icon of 40.5, while the profit line's 100 gives 45 and 56.25.
    /// </summary>
    private static Image Line(string term, Sprite icon, Color color, float height, out Label amount)
    {
        float size = height * 0.45f;
        amount = Ui.Literal("", size, color).Sized(380, height).Aligned(Align.Right).At(Anchor.Right, -28).PopsIn();
        return Ui.Well("Line", LineWidth, height).With(
            Ui.Icon(icon, size * 1.25f).At(Anchor.Center, 54 - (LineWidth / 2)),
            Ui.Text(term, size * 0.92f).Sized(440, height).Aligned(Align.Left).At(Anchor.Left, 104),
            amount);
    }

    /// <summary>
    /// The last group sets no fill and a round dark stroke, and the features inherit both. A
    /// feature is therefore a plain line unless its path names a fill, as the open mouth of Happy
    /// does.
    /// </summary>
    private static Sprite Face(string skin, string features) => Icons.Coloured($"""
        <circle cx='32' cy='32' r='30' fill='{skin}'/>
        <g fill='#10142A'><circle cx='22' cy='26' r='3.6'/><circle cx='42' cy='26' r='3.6'/></g>
        <g fill='none' stroke='#10142A' stroke-width='3.6' stroke-linecap='round' stroke-linejoin='round'>{features}</g>
        """);
}
