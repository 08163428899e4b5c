/*
 * Keeps the chosen language as an index into datas, stored in the game settings, so a button's
 * Index must be a valid position there.
 */
namespace RoomNine.Game;

/// <summary>The choice of language. A flag switches it at once; confirming only closes the panel.</summary>
public sealed class LanguagePanel : MainPanelHandler
{
    public required LanguageBtn[] btns;
    public required LanguageData[] datas;

    public string CurrentLanguage => datas[LanguageIndex].LanguageKey;

    private static ref int LanguageIndex => ref DataManager.Instance.dealerData.gameSettings.languageIndex;

    public void ApplyLanguage() => Localization_ManagerTarn.Instance.OnClickLanguageChange(CurrentLanguage);

    public void ActivePanel(bool active) => Node.SetActive(active);

    public void SelectLanguage(int index)
    {
        if (index != LanguageIndex)
        {
            // Saved first, because ApplyLanguage and the buttons' marks both read the stored
            // index.
            LanguageIndex = index;
            ApplyLanguage();
            Array.ForEach(btns, button => button.SetSelectedObj());
        }
    }

    public void LanguageSelected()
    {
        // Lets UiManager reopen the settings or advance the tutorial before this panel hides.
        UiManager.instance.LanguagePanelDisable();
        ActivePanel(false);
        Scene.Find<EventsTracker>()?.LanguageSelected(CurrentLanguage);
    }
}
