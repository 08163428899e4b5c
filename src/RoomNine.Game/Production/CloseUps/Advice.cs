namespace RoomNine.Game;

/// <summary>How a workplace tells the player who looks at it whether he can use it.</summary>
public static class Advice
{
    public static void Advise(this Interaction interaction, bool allowed, Prompts prompt)
    {
        interaction.ChangeOutlineColor(allowed ? Color.Green : Color.Red);
        UiManager.instance.promptHandler.ShowPrompt(prompt, false, allowed ? PromptType.Normal : PromptType.Error);
    }

    /// <summary>Names the next step without refusing anything: the player has just done the step before it.</summary>
    public static void Guide(this Interaction interaction, Prompts prompt)
    {
        interaction.ChangeOutlineColor(Color.White);
        UiManager.instance.promptHandler.ShowPrompt(prompt, false, PromptType.Normal);
    }
}
