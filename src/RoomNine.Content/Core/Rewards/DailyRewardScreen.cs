/*
 * Lays out the reward calendar from DailyReward.Calendar and hands its cards to a
 * DailyRewardHandler. Build makes one card for each day, Card stacks the three looks of a day in
 * one button, and Prizes fills in what the day gives. The position of a card in the array is its
 * index in the calendar, while the number shown to the player is one higher.
 */
namespace RoomNine.Content;

/// <summary>The reward calendar: six cards, and a tall one for the seventh day.</summary>
internal static class DailyRewardScreen
{
    private const float CardWidth = 260;
    private const float CardHeight = 280;

    public static DailyRewardHandler Build()
    {
        int last = DailyReward.Calendar.Count - 1;
        // The last card is as tall as two ordinary cards and the gap between them, 560 plus
        // Theme.Gap, so it lines up with the two rows that six cards make in a grid three wide.
        var grandSize = new Vector2(360, (CardHeight * 2) + Theme.Gap);
        DailyRewardCardHandler[] cards =
        [
            .. Enumerable.Range(0, last).Select(day => Card(day, new Vector2(CardWidth, CardHeight))),
            Card(last, grandSize),
        ];
        // The hand is a child of the first card, so it moves with that card. It stays hidden until
        // the handler, which receives it as tutorial, shows it.
        Widget hint = cards[0].Node.Add(Ui.HintHand("DailyHint").At(Anchor.Center, 70, -50).Hidden());

        var dialog =
            new Dialog("DailyReward", "Daily_Title", 1270, 800, () => UiManager.instance.dailyReward.ClosePanel());
        dialog.Body.With(
            Ui.Row(Theme.Gap, Ui.Grid(3, Theme.Gap, [.. cards[..last].Select(card => card.Node)]), cards[last].Node)
                .At(Anchor.Top, 0, -8),
            Ui.Text("Daily_Note", Theme.SmallSize, Theme.MutedText).Sized(1180, 40).At(Anchor.Bottom));
        return dialog.Add(
            new DailyRewardHandler { type = PanelType.DailyReward, cardHandlers = cards, tutorial = hint });
    }

    private static DailyRewardCardHandler Card(int day, Vector2 size)
    {
        Image unlocked = Ui.Background(Skins.SlotSelected).Named("Unlocked").With(
            Controls.Button("Claim", "Daily_Claim", Theme.Green, 190, 56).At(Anchor.Bottom, 0, 12));
        Image locked = Ui.Icon(Icons.Lock, 36).Named("Locked").Tinted(Theme.Rim).At(Anchor.Bottom, 0, 22);
        Image collected = Ui.Background(Skins.Rounded(18)).Named("Collected").Tinted(Theme.Ink.WithAlpha(0.78f))
            .With(Ui.Plate("Tick", Skins.Disc(Theme.Green), 104, 104).With(Ui.Icon(Icons.Check, 56)).PopsIn());
        Row title = Ui.Row(8, Ui.Text("Daily_Day", 26, Theme.MutedText), Ui.Literal($"{day + 1}", 26, Theme.MutedText));

        var button = new Button($"Day{day + 1}") { Sprite = Skins.Card, Size = size };
        // Later children lie on top, so the dark collected sheet and its tick cover the title, the
        // prizes and the lock.
        button.With(unlocked, title.At(Anchor.Top, 0, -12), Prizes(DailyReward.Calendar[day]), locked, collected);
        DailyRewardCardHandler card = button.Add(
            new DailyRewardCardHandler { unlocked = unlocked, collected = collected, locked = locked });
        // The whole card and its Claim button run the same handler, so a press on either one
        // counts.
        button.OnClick(card.OnClickButton);
        ((Button)unlocked.Find("Claim")!).OnClick(card.OnClickButton);
        return card;
    }

    private static Grid Prizes(DailyReward reward)
    {
        var prizes = new List<Node>();
        // With two or more things the prizes are 164 wide, so that two columns and the gap of 8
        // take 336 of the last card's 360. Otherwise a prize gets 240, nearly the width of an
        // ordinary card.
        float width = reward.Things.Length > 1 ? 164 : CardWidth - 20;
        if (reward.Cash > 0)
        {
            prizes.Add(Prize(Icons.Cash, Ui.Literal($"${reward.Cash}", 34, Theme.CashText), width));
        }

        if (reward.Coins > 0)
        {
            prizes.Add(Prize(Icons.Coin, Ui.Literal($"{reward.Coins}", 34, Theme.CoinText), width));
        }

        foreach (Item thing in reward.Things)
        {
            string name = GameTables.Data.economyData.itemsData.GetItemData(thing.Type).itemName;
            prizes.Add(Prize(ItemIcons.Shop(thing.Type, thing.Category), Ui.Text(name, 22), width));
        }

        // One prize gets a single column; three prizes get two columns and a second row.
        return Ui.Grid(Math.Min(prizes.Count, 2), 8, [.. prizes]).At(Anchor.Center, 0, 12);
    }

    private static Widget Prize(Sprite icon, Label caption, float width) =>
        new Widget("Prize") { Size = new Vector2(width, 160) }
            .With(Ui.Icon(icon, 108).At(Anchor.Top), caption.Sized(width, 54).At(Anchor.Bottom));
}
