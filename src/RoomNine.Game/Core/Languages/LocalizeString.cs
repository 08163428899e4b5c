using System.Collections.Immutable;

namespace RoomNine.Game;

/// <summary>Draws a term's translation into a label, and keeps it in the current language while it is shown.</summary>
public sealed class LocalizeString : Component
{
    public required Label text;

    /// <summary>The term that the label shows, not its text.</summary>
    public string _MyLocalizedString = "";

    /// <summary>Without a style the label keeps the look that it was built with.</summary>
    public Font_Style? style;

    private Localization_ManagerTarn? manager;

    /// <summary>
    /// As its owner last set them: labels share parameter names, and a redraw must not take another's.
    /// </summary>
    private ImmutableDictionary<string, string>? parameters;

    public void SetTerm(string term)
    {
        _MyLocalizedString = term;
        OnChangeLanguage();
    }

    /// <summary>Draws the term with the parameters as they stand now.</summary>
    public void OnChangeLanguage()
    {
        parameters = Scene.Localization.Parameters;
        Redraw();
    }

    internal void Redraw()
    {
        text.Text = Scene.Localization.Translate(_MyLocalizedString, parameters);
        if (style is { } look)
        {
            Scene.Find<Localization_ManagerTarn>()?.ApplyStyle(text, look);
        }
    }

    protected override void OnEnable()
    {
        Follow();
        Redraw();
    }

    // A label may be enabled before the manager has joined the scene.
    protected override void OnStart() => Follow();

    protected override void OnDisable() => manager?.allStrings.Remove(this);

    private void Follow()
    {
        manager ??= Scene.Find<Localization_ManagerTarn>();
        manager?.allStrings.Add(this);
    }
}
