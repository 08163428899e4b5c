namespace RoomNine.Game;

/// <summary>Switches the language, and redraws the labels that are on show.</summary>
public sealed class Localization_ManagerTarn : Component, ISingleton
{
    /// <summary>Labels join this set by themselves while they are enabled.</summary>
    public readonly HashSet<LocalizeString> allStrings = [];

    /// <summary>One typeface covers all our languages, so the looks are the same in each.</summary>
    public Dictionary<Font_Style, TextStyle> styles = [];

    public static Localization_ManagerTarn Instance => Scene.Current.Get<Localization_ManagerTarn>();

    public void SetParameter(string name, string value) => Scene.Localization.SetParameter(name, value);

    public void SetParameter(string name, int value) => SetParameter(name, value.ToString());

    public void OnClickLanguageChange(string lang)
    {
        if (!Scene.Localization.TrySetLanguage(lang))
        {
            return;
        }

        foreach (LocalizeString label in allStrings)
        {
            label.Redraw();
        }
    }

    public void ApplyStyle(Label label, Font_Style style)
    {
        if (styles.TryGetValue(style, out var look))
        {
            label.Style = look;
        }
    }
}
