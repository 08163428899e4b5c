/*
 * Works the settings screen as a player would and checks the effect on sound, device, scene and
 * texts. Controls are reached by their path under Settings, and sliders are dragged through Slide.
 * Where a choice has to last, the session is restarted and the same state is looked for again. The
 * link test puts its address in the service settings before the start, then compares the pages
 * opened with the message shown.
 */
using RoomNine.Services;

namespace RoomNine.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void EverySettingTakesEffectAndOutlastsARestart()
    {
        using var game = GameSession.Playing();
        ScriptedPlayer player = game.Player;
        player.Press(Key.Escape);
        Slide(player, "Music", 2);
        Slide(player, "Sound", -2);
        Slide(player, "Sensitivity", 2);
        foreach (string control in new[] { "Quality2", "FrameRate0", "Shadows", "Vibration" })
        {
            player.Click($"Settings/{control}");
        }

        AssertApplied();
        game.Restart();
        AssertApplied();

        void AssertApplied()
        {
            // The clicks that led here may have vibrated themselves, so the list is emptied before
            // the two sounds that must stay silent in the hand.
            game.Device.Vibrations.Clear();
            SoundsManager.Instance.PlayTap();
            Assert.Empty(game.Device.Vibrations);
            SoundsManager.Instance.PlayWeaponSound(ItemType.Pistol, WeaponSoundState.fire, HapticType.Light);
            Assert.Empty(game.Device.Vibrations);
            // Music at the top of its slider gives 0.27 and not 1, while sound at the bottom gives
            // exactly 0.
            Assert.Equal((0.27f, 0f), (SoundsManager.Instance.Bg.Volume, SoundsManager.Instance.PlayerOther.Volume));
            Assert.Equal(0, SoundsManager.Instance.guns.Volume);
            Assert.Equal(1.75f, UiManager.instance.gameplayPanel.CameraSensivity);
            Assert.Equal(
                (2, 30, false), (game.Device.QualityLevel, game.Device.TargetFrameRate, game.Scene.Lighting.Shadows));
        }
    }

    [Fact]
    public void AFlagSwitchesEveryLabelAndEachKeepsItsOwnFigures()
    {
        using var game = GameSession.Playing();
        // A shared value under the same parameter name must not leak into the clock, which has to
        // go on showing its own day 1.
        Localization_ManagerTarn.Instance.SetParameter("DayCount", 77);
        game.Player.Click("SettingsButton");
        game.Player.Click("ChooseLanguage");

        game.Player.Click($"Language/{Translations.Languages[4]}");
        // The language already changes when the flag is clicked, before the choice is confirmed.
        Assert.Contains("Tag 1", game.Player.TextsOn(game.Player.WaitFor("Clock")));
        game.Player.Click("Language/Confirm");
        Assert.Contains("Einstellungen", game.Player.TextsOn(game.Player.WaitFor("Settings")));
        game.Player.Press(Key.Escape);

        Assert.True(game.Player.HasControl);
        Assert.Equal(Translations.Languages[4], game.Restart().Scene.Localization.Language);
    }

    [Theory]
    [InlineData("https://feedback.example/form", true, null)]
    [InlineData("https://feedback.example/form", false, "No browser could be opened")]
    [InlineData("file:///etc/passwd", true, "This address cannot be opened")]
    [InlineData("javascript:alert(1)", true, "This address cannot be opened")]
    [InlineData("xterm; rm -rf ~", true, "This address cannot be opened")]
    [InlineData("   ", true, "No web address is set for this")]
    [InlineData("", true, "no address set")]
    public void OnlyAWebAddressIsOpenedAndOtherwiseThePlayerIsToldWhy(string address, bool browser, string? told)
    {
        using GameSession game = new GameSession().WithSave();
        ServiceSettingsFile.Save(game.Folder, new ServiceSettings { links = new WebLinks(Feedback: address) });
        game.Device.HasBrowser = browser;
        game.Start().FinishLoading().Player.Click("SettingsButton");

        game.Player.Click("Settings/Feedback");

        Assert.Equal(told is null ? [address] : [], game.Device.BrowsedPages.Select(page => page.ToString()));
        // Searches the texts of the whole scene, so a null also proves that no complaint is shown
        // anywhere when the page did open.
        Assert.Equal(
            told, game.Player.TextsOn(game.Scene.Root).FirstOrDefault(text => text.Contains("address") || text.Contains("browser")));
    }

    /// <summary>
    /// Drags from the middle by a number of thirds of the track's width. Half the width reaches the
    /// end, so 2 goes a sixth of the width beyond it and -2 as far past the start, which sets the
    /// highest and the lowest value.
    /// </summary>
    private static void Slide(ScriptedPlayer player, string slider, float widths)
    {
        Widget track = player.WaitFor($"Settings/{slider}");
        Vector2 middle = player.Reach(track);
        player.Drag(middle, middle + new Vector2(track.ScreenRect.Width * widths / 3, 0));
    }
}
