/*
 * Builds the dealing panel as a hidden group with one column, in which the greeting, the exchange,
 * the refusal and the chat take turns; only the greeting starts visible within it. The parts are
 * built first and then handed to two components: ChattingHandler gets the texts and reply buttons,
 * DealingPanelManager the stages and the controls of the ExchangeScreen. Clicks go the other way,
 * through the Panel property to the manager. The row of offer slots is also passed out to the
 * caller.
 */
namespace RoomNine.Content;

/// <summary>
/// The dealing panel: greeting, exchange, refusal, and the supplier's chat. The speaker stands to its left.
/// </summary>
public static class DealingScreen
{
    /// <summary>The width of the column that every part of the panel stands in.</summary>
    internal const float Width = 780;

    /// <summary>
    /// The column's centre lies this far right of the screen's centre. With a width of 780 it spans
    /// from 10 to 790, which leaves the left half to the speaker.
    /// </summary>
    private const float ColumnX = 400;
    private const int ChatBubbles = 4;

    /// <summary>
    /// Looked up at each use, so buttons can be given their handlers before the manager exists.
    /// </summary>
    internal static DealingPanelManager Panel => UiManager.instance.dealingPanelManager;

    public static DealingPanelManager Build(out Node offer)
    {
        // It covers the HUD, so that the day cannot be closed on a customer in the middle of a deal.
        Widget root = Ui.Group("Dealing").Hidden();
        root.BlocksPointer = true;
        Widget column = root.Add(new Widget("Column").Sized(Width, 780).At(Anchor.Center, ColumnX, 20));
        // Built ahead of the chatting handler, which needs its demand text.
        var exchange = new ExchangeScreen();
        offer = exchange.Offer;

        // Both answers end in the same PlayerResponse call and differ in the flag alone.
        Button yes = Reply("DealYes", "Response1_AskingPositive", Theme.Green, Key.E, accepts: true);
        Button no = Reply("DealNo", "Response1_AskingNegative", Theme.Slate, Key.Escape, accepts: false);
        Widget yesHint = yes.Add(Ui.HintHand().At(Anchor.Right, -70, 0).Hidden());
        Widget greeting = Ui.Group("Greeting").With(
            SpeechBubble.Build("Greet", "Set1_Greet", Width, 170, out LocalizeString greet).At(Anchor.Top, 0, -110),
            no.At(Anchor.Top, 60, -460),
            yes.At(Anchor.Top, 60, -330));

        // By now the close-up is over, and the customer is back in the middle of the view.
        Image refusal = SpeechBubble.Build("Refusal", "Set1_NoDeal", 560, 120, out LocalizeString decline);
        Widget chat = Ui.Group("Chat").Hidden();
        // The captions of the two reply buttons are found by searching their children, so each
        // button must keep a localized caption or the handler is left with null.
        ChattingHandler chatting = chat.Add(new ChattingHandler
        {
            messages = [.. Enumerable.Range(0, ChatBubbles).Select(line => AddMessage(chat, line))],
            aiGreeting = greet,
            aiDemandText = exchange.Demand,
            aiDeclineText = decline,
            positiveButtonText = yes.GetInChildren<LocalizeString>()!,
            negaticeButtonText = no.GetInChildren<LocalizeString>()!,
            negativeButton = no,
            responseTutorialButton = yesHint,
        });
        column.With(greeting, exchange.Root, refusal.At(Anchor.Top, 90, -190).Hidden(), chat);

        // Added last, since it takes references to everything above. The three colours are for how
        // likely the customer is to accept.
        return root.Add(new DealingPanelManager
        {
            type = PanelType.Dealing,
            chattingHandler = chatting,
            aiChitChat = greeting,
            aiNegativeResponse = refusal,
            slotsPanel = exchange.Root,
            priceSetter = exchange.PriceSetter,
            actionButtons = exchange.Actions,
            quanitityChanger = exchange.QuantitySteps,
            leaveButtons = exchange.Leave,
            dealButton = exchange.Deal,
            dealTutorial = exchange.DealHint,
            customerPockets = exchange.Pockets,
            drugImage = exchange.Drug,
            quantityText = exchange.Quantity,
            chanceText = exchange.Chance,
            positive = Theme.CashText,
            normal = Theme.Amber,
            littleChances = Theme.ErrorText,
        });
    }

    /// <summary>
    /// The handler reads Panel when clicked, not when the button is built.
    /// </summary>
    private static Button Reply(string name, string term, Color color, Key key, bool accepts) =>
        Controls.Button(name, term, color, Width - 120, 96).WithKey(key).OnClick(() => Panel.PlayerResponse(accepts));

    private static MsgHolder AddMessage(Widget chat, int line)
    {
        const float Height = 140;
        Widget holder =
            chat.Add(new Widget("Message").Sized(Width, Height).At(Anchor.Top, 0, -60 - (line * (Height + 20))));
        Image bubble = holder.Add(SpeechBubble.Build("Bubble", "Set1_Greet", Width, Height, out LocalizeString words));
        return holder.Add(new MsgHolder { aiMessage = bubble, aiText = words });
    }
}
