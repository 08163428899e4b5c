/*
 * Covers the launch from consent to the first position in town, and the ways out: declining,
 * withdrawing consent and a device with too little memory. GameSession keeps its folder and device
 * across Close, Start and Restart, so a test can look at what one launch leaves for the next.
 */
using RoomNine.Services;

namespace RoomNine.Game.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void TheFirstLaunchWaitsForConsentAndStartsInTheStreet()
    {
        using var game = GameSession.FirstLaunch();
        // Eight seconds pass without an answer, and loading must not have moved from 0%.
        game.Run(8);
        Assert.Contains("0%", game.Player.TextsOn(game.Player.WaitFor("Progress")));

        game.Player.Click("Consent/Accept");
        game.FinishLoading();

        Assert.True(game.Player.Sees("Language"));
        Assert.InRange((game.Player.Position - TownPlan.PlayerStart.Position).Flat.Length(), 0, 0.1f);
        // The second launch uses the same folder, where the answer has been kept.
        Assert.False(game.Close().Start().Player.Sees("Consent"));
    }

    [Fact]
    public void AReturningPlayerStartsByHisBed()
    {
        using var game = GameSession.Playing();

        Assert.InRange((game.Player.Position - TownPlan.Motel.PlayerPoint.Position).Flat.Length(), 0, 0.1f);
        Assert.True(game.Player.HasControl);
    }

    [Fact]
    public void WithdrawingConsentLeavesNoKeyNoBackupAndNoEvent()
    {
        using GameSession game = GameSession.Playing().Restart();
        // Puts a copy under the previous name, so that both event files exist and both have to go.
        game.Folder.Write(EventFile.PreviousName, game.Folder.Read(EventFile.Name)!);
        game.Player.Click("SettingsButton");
        game.Player.Click("ShowPrivacy");
        game.Player.Click("Privacy/Decline");
        // An event tracked after the refusal must not bring the file back.
        EventsTracker.Instance.TrackEvent("late");

        Assert.True(game.Device.QuitRequested);
        Assert.Equal([ServiceSettingsFile.Name], game.Close().Folder.Names);
    }

    [Fact]
    public void ADeviceWithTwoGigabytesIsTurnedAwayAndKeepsItsSave()
    {
        using GameSession game = new GameSession().WithSave((ref data) => data.playerData.userCash = 900);
        game.Device.TotalMemoryBytes = 2L << 30;

        game.Start().FinishLoading().Player.Click("DeviceNotSupported/Quit");
        game.Device.TotalMemoryBytes = 4L << 30;

        // Checked after the memory was raised to four gigabytes, which lets the restart load the
        // save and show the cash untouched.
        Assert.True(game.Device.QuitRequested);
        Assert.Equal(900, game.Restart().Data.playerData.userCash);
    }
}
