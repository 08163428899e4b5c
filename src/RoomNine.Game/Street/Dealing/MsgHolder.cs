namespace RoomNine.Game;

/// <summary>One bubble of the chat.</summary>
public sealed class MsgHolder : Component
{
    public required Node aiMessage;
    public required LocalizeString aiText;

    public static string Term(DealMessageType message, int chatSet) => $"Set{chatSet}_{message}";

    public void SetUpCustomerMessage(DealMessageType message, int chatSetIndex)
    {
        Show();
        aiText.SetTerm(Term(message, chatSetIndex));
    }

    /// <summary>Shows the bubble while the supplier is still thinking of what to say.</summary>
    public void SetupBruceConver()
    {
        Show();
        aiText.text.Text = "...";
    }

    private void Show()
    {
        aiMessage.SetActive(true);
        Node.SetActive(true);
    }
}
