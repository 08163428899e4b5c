/*
 * Assembles a page with a price chart at the top and a trading form at the bottom, and wires its
 * controls to the two components behind them. One price label is made first and handed to both
 * halves, so the chart's quote and the form work on the same text. The chart must be built before
 * the form, whose component holds the chart's controller. From then on events drive the page: the
 * tabs choose buying or selling, the slider reports its changes, and the button trades.
 */
namespace RoomNine.Content;

/// <summary>The shop's page for swapping cash and coins, under a chart.</summary>
public static class TradingScreen
{
    private const float CoinPrice = 5;
    private const int Candles = 30;
    private const float CandleStep = 48;
    private const float CandleReach = 96;
    private const float ChartHeight = 500;
    private const float FormHeight = 268;
    private const float FigureWidth = 330;

    private static float Width => Catalogue.PageSize.X - 14;

    public static Widget Build()
    {
        Widget page = new Widget("Trading").Sized(Width, Catalogue.PageSize.Y);
        Label price = Ui.Literal("", 44, Theme.CashText);
        TradingController chart = Chart(price);
        return page.With(chart.Node, Form(chart, price).Node);
    }

    private static TradingController Chart(Label price)
    {
        Image chart = Ui.Well("Chart", Width, ChartHeight).At(Anchor.Top);
        chart.ClipsChildren = true;
        // Five rules 85 apart, centred on -30 like the plot below: -200, -115, -30, 55 and 140.
        for (int line = -2; line <= 2; line++)
        {
            chart.Add(Ui.Divider(Width - 40).Tinted(Theme.Rim.WithAlpha(0.2f)).At(Anchor.Center, 0, (line * 85) - 30));
        }

        // Kept from left to right; the plot and the controller get the same candles in the same
        // order.
        TradingCandle[] candles = [.. Enumerable.Range(0, Candles).Select(Candle)];
        Widget plot = new Widget("Plot").At(Anchor.Center, 0, -30)
            .With([.. candles.Select(candle => candle.rectTransform)]);
        Row quote = Ui.Row(0, Ui.Icon(Icons.Coin, 56), Ui.Literal(" = $", 44, Theme.CashText), price);
        return chart.With(plot, quote.At(Anchor.TopLeft, 24, -16))
            .Add(new TradingController { candles = candles, currPrice = CoinPrice });
    }

    private static TradingCandle Candle(int index)
    {
        // Both bodies occupy the same place, one for a rise and one for a fall, and the candle
        // holds each under its own field.
        var rise = new CandleBody(true, CandleStep * 0.6f, CandleReach);
        var fall = new CandleBody(false, CandleStep * 0.6f, CandleReach);
        // Centres the row on the plot: with 30 candles, index 0 lands at -14.5 * 48 = -696 and
        // index 29 at 696.
        float x = (index - ((Candles - 1) / 2f)) * CandleStep;
        return new TradingCandle
        {
            rectTransform = new Widget("Candle").At(Anchor.Center, x).With(rise, fall),
            fillImageUP = rise,
            fillImageDown = fall,
            uperYRange = CandleReach,
            lowerYRange = -CandleReach,
        };
    }

    private static CryptoBuy_Sell Form(TradingController chart, Label price)
    {
        Button buyTab = Controls.Tab("BuyTab", "UI_Buy", 250, 100, out Widget buying);
        Button sellTab = Controls.Tab("SellTab", "UI_Sell", 250, 100, out Widget selling);
        Slider slider = Controls.Slider("Share", (FigureWidth * 2) + 60, Theme.Orange).At(Anchor.Bottom, 0, 26);
        Button trade = Controls.Button("Trade", "UI_Buy", Theme.Green, 280, 110).At(Anchor.Right, -36);
        Image given = Figure("Given", out Label givenCaption, out Label givenFigure, out Image givenIcon);
        Image got = Figure("Received", out Label gotCaption, out Label gotFigure, out Image gotIcon);
        Image root = Ui.Plate("Form", Skins.Card, Width, FormHeight).At(Anchor.Bottom).With(
            Ui.Column(14, buyTab, sellTab).At(Anchor.Left, 28),
            Ui.Row(24, given, Ui.Icon(Icons.Forward, 48).Tinted(Theme.MutedText), got).At(Anchor.Top, 0, -26),
            slider,
            trade);
        CryptoBuy_Sell form = root.Add(new CryptoBuy_Sell
        {
            controller = chart,
            priceText = price,
            quantityText = givenCaption.Localized,
            quantityIndicationText = givenFigure,
            amountText = gotCaption.Localized,
            totalAmountText = gotFigure,
            buttonImage = trade,
            buySprite = Skins.Button(Theme.Green),
            sellSprite = Skins.Button(Theme.Red),
            slider = slider,
        });

        // Changes looks only. Buying gives cash for coins and selling the reverse, so the two
        // icons swap along with the lit tab and the button's caption.
        void ShowMode(bool buys)
        {
            buying.SetActive(buys);
            selling.SetActive(!buys);
            (givenIcon.Sprite, gotIcon.Sprite) = buys ? (Icons.Cash, Icons.Coin) : (Icons.Coin, Icons.Cash);
            trade.GetInChildren<LocalizeString>()!.SetTerm(buys ? "UI_Buy" : "UI_Sell");
        }

        // A tab's click has to change both the looks and the form's own mode, or the page would
        // show one trade and make the other.
        void Choose(bool buys)
        {
            ShowMode(buys);
            form.EnableBuySel(buys);
            SoundsManager.Instance.PlayTap();
        }

        // Sets the opening looks without going through Choose, so building the page plays no tap
        // and leaves the form's mode as it was constructed.
        ShowMode(true);
        buyTab.Clicked += () => Choose(true);
        sellTab.Clicked += () => Choose(false);
        slider.Changed += form.OnValueChange;
        // The condition is a delegate, so it can be asked again as the slider moves.
        trade.OnClick(form.OnClickButton).Add(new EnabledWhile(() => form.YieldsAnything));
        return form;
    }

    /// <summary>
    /// The caption, figure and icon go out separately because the form rewrites them later; what
    /// they hold here is only a start, and ShowMode replaces the icon before Form returns.
    /// </summary>
    private static Image Figure(string name, out Label caption, out Label figure, out Image icon)
    {
        caption = Ui.Text(CryptoBuy_Sell.CashCaption, Theme.SmallSize, Theme.MutedText)
            .At(Anchor.TopLeft, 112, -16);
        figure = Ui.Literal("0", 52).Named("Figure").Sized(FigureWidth - 130, 62).Aligned(Align.Left)
            .At(Anchor.BottomLeft, 112, 14);
        icon = Ui.Icon(Icons.Cash, 76).At(Anchor.Left, 20);
        return Ui.Well(name, FigureWidth, 130).With(icon, caption, figure);
    }
}
