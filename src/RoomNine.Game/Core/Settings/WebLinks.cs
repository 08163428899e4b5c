namespace RoomNine.Game;

/// <summary>The addresses that the game can open in a browser. An empty one is not set.</summary>
/// <param name="Store">The game's own page: the store's address with the application's identifier after it.</param>
public sealed record WebLinks(string Store = "", string Feedback = "", string PrivacyPolicy = "")
{
    /// <summary>Opens the address, or tells the player why it could not.</summary>
    public static void Open(string address)
    {
        if (!DeviceExtensions.IsWebAddress(address))
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.NoAddress, true, PromptType.Error);
        }
        else if (!Scene.Current.Device.OpenUrl(address))
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.NoBrowser, true, PromptType.Error);
        }
    }
}
