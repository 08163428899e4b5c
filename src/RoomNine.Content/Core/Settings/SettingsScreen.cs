/*
 * Builds the settings dialog and the button that opens it. The helpers Slider, Switch and Choice
 * make a control and wire it to a call on SettingsHandler, and Line sets the control on a card
 * beside its icon and name. The controls come before the handler, so their callbacks look it up
 * through UiManager when they are used. The handler in turn receives the sliders, switch states
 * and markers, through which it can show the current values.
 */
namespace RoomNine.Content;

/// <summary>The settings: sliders on the left, switches and choices on the right.</summary>
internal static class SettingsScreen
{
    private const float CardWidth = 660;
    private const float CardHeight = 104;
    private const float ControlWidth = 300;

    private static SettingsHandler Settings => UiManager.instance.settingsHandler;

    public static Button HudButton() => Controls.IconButton("SettingsButton", Icons.Gear, Theme.Slate, 68)
        .At(Anchor.TopRight, -Theme.Margin, -30).WithKey(Key.Escape)
        .OnClick(() => UiManager.instance.ActiveSetting());

    public static SettingsHandler Build(WebLinks links, PrivacyPanel privacy)
    {
        // The callback names a property, not a stored handler, so it is harmless that UiManager
        // knows no settings handler yet while this line runs.
        Slider sound = Slider("Sound", value => Settings.SetSoundVolume(value));
        Slider music = Slider("Music", value => Settings.SetMusicVolume(value));
        Slider look = Slider("Sensitivity", value => Settings.SetCameraSensitivity(value));
        // The false is the same at each press, so it does not tell the handler which way the
        // switch has gone.
        Button vibration = Switch("Vibration", () => Settings.EnableHaptics(false), out ButtonStates vibrationStates);
        Button shadows = Switch("Shadows", () => Settings.EnableShadows(false), out ButtonStates shadowStates);
        // The order carries meaning: a press sends the position, 0 for low, 1 for medium and 2 for
        // high, and the markers go to the handler in the same order.
        Label[] qualities = [Ui.Text("Settings_Low", 24), Ui.Text("Settings_Medium", 24), Ui.Text("Settings_High", 24)];
        // The captions are made straight from SettingsHandler.FrameRates, so the index sent to
        // SetFps is an index into that list.
        Label[] rates = [.. SettingsHandler.FrameRates.Select(rate => Ui.Literal(rate.ToString(), 24))];
        Row quality =
            Choice("Quality", qualities, index => Settings.SetResolution(index), out OptionMarker[] qualityMarks);
        Row rate = Choice("FrameRate", rates, index => Settings.SetFps(index), out OptionMarker[] rateMarks);
        Label version = Ui.Literal("", 22, Theme.MutedText);

        var dialog = new Dialog("Settings", "Settings_Title", 1400, 740, () => Settings.OpenSettingsPanel(false));
        // The version goes on the panel rather than in the body, so it can sit above the columns.
        // It is empty until the handler writes to it.
        dialog.Panel.Add(version.At(Anchor.TopLeft, Theme.Margin + 8, -42));
        dialog.Body.With(
            Ui.Column(
                Theme.Gap,
                Line(Icons.Speaker, "Settings_Sound", sound),
                Line(Icons.Music, "Settings_Music", music),
                Line(Icons.Eye, "Settings_Sensitivity", look),
                Line(Icons.Phone, "Settings_Vibration", vibration)).At(Anchor.TopLeft, 0, -4),
            Ui.Column(
                Theme.Gap,
                Line(Icons.Wrench, "Settings_Quality", quality),
                Line(Icons.Chart, "Settings_FrameRate", rate),
                Line(Icons.Person, "Settings_Shadows", shadows),
                Line(Icons.Globe, "Settings_Language", LanguageButton())).At(Anchor.TopRight, 0, -4),
            Links(links, privacy).At(Anchor.Bottom));

        // An arrest closes the settings, and the statement must not stay behind.
        dialog.Add(new OnDisableEventInvoker()).OnDiableEvent += privacy.OnAgree;
        return dialog.Add(new SettingsHandler
        {
            type = PanelType.settings,
            soundVolume = sound,
            musicVolume = music,
            camSensitivity = look,
            haptics = vibrationStates,
            shadows = shadowStates,
            resolutionSettings = qualityMarks,
            fpsSettings = rateMarks,
            versiontext = version,
            links = links,
        });
    }

    /// <summary>
    /// A row of three choices is 384 wide and starts 258 from the left of the card, so a name that
    /// begins at 76 may be only 180 wide. A slider is 280 wide and starts at 340, which leaves room
    /// for 232.
    /// </summary>
    private static Image Line(Sprite icon, string term, Widget control) => Ui.Card("Line", CardWidth, CardHeight).With(
        Ui.Icon(icon, 42).Tinted(Theme.MutedText).At(Anchor.Left, 20),
        Ui.Text(term, 28).Sized(control is Slider ? 232 : 180, 76).Aligned(Align.Left).At(Anchor.Left, 76),
        control.At(Anchor.Right, control is Slider ? -40 : -18));

    private static Button LanguageButton() =>
        Controls.Button("ChooseLanguage", "Language_Name", Theme.Blue, ControlWidth, 72)
            .OnClick(() => Settings.ActiveLanguage());

    /// <summary>
    /// With no feedback address LinkButton returns a button that is not interactable, and the click
    /// handler is attached to it all the same. The privacy button plays its tap first and then
    /// opens the statement.
    /// </summary>
    private static Row Links(WebLinks links, PrivacyPanel privacy) => Ui.Row(
        Theme.Gap,
        LinkButton.Build("Feedback", "Settings_Feedback", Icons.Chat, links.Feedback, 420)
            .OnClick(() => Settings.SendFeedBack()),
        Controls.Button("ShowPrivacy", Ui.Text("Settings_Privacy"), Theme.Slate, 420, icon: Icons.Shield)
            .OnClick(() => SoundsManager.Instance.PlayTap())
            .OnClick(privacy.ActivePrivacyPanel));

    private static Slider Slider(string name, Action<float> changed)
    {
        Slider slider = Controls.Slider(name, ControlWidth - 20);
        slider.Changed += changed;
        return slider;
    }

    /// <summary>
    /// The two widgets of the toggle are paired as ButtonStates, so the handler can swap them
    /// without knowing the button.
    /// </summary>
    private static Button Switch(string name, Action flip, out ButtonStates states)
    {
        Button button = Controls.Toggle(name, out Widget on, out Widget off).OnClick(flip);
        states = new ButtonStates(on, off);
        return button;
    }

    /// <summary>
    /// Makes a row of buttons of which one at a time can be marked. Option adds its button to the
    /// row as a side effect, and the spread into an array runs it at once for each caption, so the
    /// row is full when it is returned.
    /// </summary>
    private static Row Choice(string name, Label[] captions, Action<int> choose, out OptionMarker[] markers)
    {
        Row row = Ui.Row(6).Named(name);
        markers = [.. captions.Select(Option)];
        return row;

        OptionMarker Option(Label caption, int index)
        {
            Image mark = Ui.Background(Skins.Rounded(16)).Named("Selected").Tinted(Theme.Amber);
            caption.Style = TextStyle.Plain;
            row.Add(new Button($"{name}{index}") { Sprite = Skins.Well, Size = new Vector2(124, 64) })
                .With(mark, caption.Inset(6)).OnClick(() => choose(index));
            // The marker keeps the amber sheet and the caption together, so the look of both can
            // change with the choice.
            return new OptionMarker(mark, caption);
        }
    }
}
