namespace RoomNine.Game;

/// <summary>The addresses that the game can open in a browser. An empty one is not set.</summary>
/// <param name="Store">The game's own page: the store's address with the application's identifier after it.</param>
public sealed record WebLinks(string Store = "", string Feedback = "", string PrivacyPolicy = "")
{
    /// <summary>Opens the address, or tells the player why it could not.</summary>
    public static void Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            Tell(Prompts.NoAddress);
        }
        else if (!DeviceExtensions.IsWebAddress(address))
        {
            // Set, but it names a file or a script rather than a page.
            Tell(Prompts.RefusedAddress);
        }
        else if (!Scene.Current.Device.OpenUrl(address))
        {
            Tell(Prompts.NoBrowser);
        }
    }

    private static void Tell(Prompts prompt) =>
        UiManager.instance.promptHandler.ShowPrompt(prompt, true, PromptType.Error);
}
