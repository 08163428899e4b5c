/*
 * Passes its Index to the language panel when chosen, and shows its mark if the saved index
 * matches, on enabling and after each switch.
 */
namespace RoomNine.Game;

/// <summary>The flag of one language.</summary>
public sealed class LanguageBtn : Component
{
    public required Node SelectedObj;
    public required int Index;

    public void SetLanguage() => UiManager.instance.LanguageHandler.SelectLanguage(Index);

    public void SetSelectedObj() =>
        SelectedObj.SetActive(Index == DataManager.Instance.dealerData.gameSettings.languageIndex);

    protected override void OnEnable() => SetSelectedObj();
}
