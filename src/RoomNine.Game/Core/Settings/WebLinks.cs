namespace RoomNine.Game;

/// <summary>The addresses that the game can open in a browser. An empty one is not set.</summary>
/// <param name="Store">The game's own page: the store's address with the application's identifier after it.</param>
public sealed record WebLinks(string Store = "", string Feedback = "", string PrivacyPolicy = "")
{
    /// <summary>Opens the address, or tells the player that there is none to open.</summary>
    public static void Open(string address)
    {
        if (!Scene.Current.Device.OpenUrl(address))
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.NoAddress, true, PromptType.Error);
        }
    }
}
