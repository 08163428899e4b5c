/*
 * Using the bed outside working hours ends the day through the time system; during them it does
 * nothing, and the same check turns the outline red and the prompt into an error.
 */
namespace RoomNine.Game;

/// <summary>Ends the day, once the working hours are over.</summary>
public sealed class Bed : RoomDecor
{
    private static bool IsBedtime => !DataManager.Instance.dealerData.dayStats.isWorkingHours;

    public override void OnInteraction()
    {
        if (IsBedtime)
        {
            UiManager.instance.timeSystem.DayEndButton();
        }
    }

    public override void ActivePrompt()
    {
        interaction?.ChangeOutlineColor(IsBedtime ? Color.Green : Color.Red);
        Prompt(Prompts.bedGood, IsBedtime ? PromptType.Normal : PromptType.Error);
    }
}
