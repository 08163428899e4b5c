/*
 * Builds the game's shared interface and hands back the pieces that other code must reach, as a
 * CoreParts. Build first puts the service nodes into the world, then fills the stage's layers:
 * Hud, Popups, Prompts and Loading. Most parts come from a static builder of their own and are
 * mounted or added here, so this is where the layer and the order of each are decided.
 */
namespace RoomNine.Content;

/// <summary>The HUD, the day clock, the loading screen and the panels that belong to no other feature.</summary>
public static class CoreFeature
{
    public static CoreParts Build(Stage stage, WebLinks links)
    {
        AddServices(stage.World.Add(new Node("Services")));
        Widget dayControls = stage.Hud.Add(Ui.Group("DayControls"));
        stage.Hud.Add(new HiddenInCloseUps(dayControls));
        // The hint comes out of the same call as the button, so both must be made before the
        // record below can take them.
        Button endDay = dayControls.Add(ClockHud.EndDayButton(out Widget endDayHint));
        // Made ahead of the record because the settings screen takes the panel as an argument. It
        // joins the popups later, after the others.
        PrivacyPanel privacy = PrivacyScreen.ForSettings(links);
        // The initialiser runs from top to bottom and each line also adds to the stage, so moving
        // a line changes the order of the children in its layer.
        var parts = new CoreParts
        {
            Clock = stage.Hud.Mount(ClockHud.Build(stage.World.Add(ClockHud.NightView()))),
            EndDayButton = endDay,
            EndDayHint = endDayHint,
            SettingsButton = stage.Hud.Add(SettingsScreen.HudButton()),
            Experience = stage.Hud.Mount(LevelHud.Build()),
            Currency = stage.Hud.Mount(MoneyHud.Build()),
            ProductInfo = stage.Hud.Mount(ProductInfoHud.Build()),
            DayStats = stage.Popups.Mount(DayStatsScreen.Build()),
            DailyReward = stage.Popups.Mount(DailyRewardScreen.Build()),
            TopUp = stage.Popups.Add(new TopUpScreen()),
            Settings = stage.Popups.Mount(SettingsScreen.Build(links, privacy)),
            Language = stage.Popups.Mount(LanguageScreen.Build()),
            LevelUp = stage.Popups.Mount(LevelUpScreen.Build()),
            Rating = stage.Popups.Mount(RatingScreen.Build(links)),
            Fade = stage.Prompts.Add(Fade()),
            Prompts = stage.Prompts.Mount(PromptHud.Build()),
            DeviceNotSupported = stage.Loading.Add(LoadingScreen.DeviceNotSupported()),
            PlayerStart = stage.World.Add(new Node("PlayerStart") { LocalPosition = TownPlan.PlayerStart.Position }),
        };
        // The returned SplashManager is dropped on purpose of the record: it is wired up inside
        // its builder, and CoreParts has no member for it.
        stage.Loading.Mount(LoadingScreen.Build(links));
        stage.Popups.Mount(privacy);
        return parts;
    }

    private static void AddServices(Node services)
    {
        services.Add(new Localization_ManagerTarn { styles = LabelStyles() });
        services.Add(new Movement_manager());
        services.Add(new HapticsManager());
        // The four audio sources are added while the manager's initialiser runs, so they become
        // children of the node before the manager does. Bg alone gets a clip and loops.
        services.Add(new SoundsManager
        {
            Data = SoundTables.Cues,
            weapons = SoundTables.Weapons,
            Bg = services.Add(new AudioSource { Clip = SoundTables.Music, Loop = true }),
            PlayerOther = services.Add(new AudioSource()),
            RepatingSound = services.Add(new AudioSource()),
            guns = services.Add(new AudioSource()),
        });
    }

    /// <summary>
    /// The coloured styles outline the text in a half shade of a theme colour, so the edge stays in
    /// the same hue as its name suggests.
    /// </summary>
    private static Dictionary<Font_Style, TextStyle> LabelStyles() => new()
    {
        [Font_Style.Standard] = TextStyle.Plain,
        [Font_Style.OutlineBlack] = TextStyle.Outlined,
        [Font_Style.BlackOverlay] = TextStyle.Shadowed,
        [Font_Style.OverlayBlue] = TextStyle.OutlinedIn(Theme.Blue.Shade(0.5f)),
        [Font_Style.GreenOverlay] = TextStyle.OutlinedIn(Theme.Green.Shade(0.5f)),
        [Font_Style.RedOverlay] = TextStyle.OutlinedIn(Theme.Red.Shade(0.5f)),
        [Font_Style.YellowOverlay] = TextStyle.OutlinedIn(Theme.Amber.Shade(0.5f)),
        [Font_Style.YellowDayEndOverlay] = TextStyle.OutlinedIn(Theme.Orange.Shade(0.5f)),
    };

    /// <summary>Covers a cut between cameras, and clears by itself.</summary>
    private static Image Fade()
    {
        Image fade = new Image("Fade") { Anchor = Anchor.Fill, Color = Theme.Ink }.Hidden();
        // The image stays opaque until 0.1 s, which hides the cut itself, and then fades to
        // nothing at 0.6 s.
        AnimationClip clearing = new AnimationClip(0.6f)
            .Value(value => fade.Opacity = value, (0, 1), (0.1f, 1), (0.6f, 0));
        fade.Add(new Animator().State("Clear", clearing));
        return fade;
    }
}
