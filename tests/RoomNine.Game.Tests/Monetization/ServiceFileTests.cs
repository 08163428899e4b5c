using System.Text.Json.Nodes;
using RoomNine.Services;

namespace RoomNine.Game.Tests;

public sealed class ServiceFileTests
{
    private readonly MemoryFolder folder = new();
    private readonly List<string> logLines = [];

    private Log Log => new(logLines.Add);

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""["s3cret"]""")]
    [InlineData("""{ "reachable": false, "ads": { "maxSDKKey": s3cret } }""")]
    [InlineData("""{ "reachable": false, "ads": { "interstitialGap": "s3cret" } }""")]
    [InlineData("""{ "reachable": false, "ads": { "maxSDKKey": "s3cret\ud800" } }""")]
    [InlineData("""{ "reachable": false, "ads": { "maxSDKKey": "s3cret", "maxSDKKey": "" } }""")]
    [InlineData("""{ "reachable": false, "\ud800": 1 }""")]
    [InlineData("""{ "reachable": false, "firstNetwork": { "fills": ["Billboard"] } }""")]
    [InlineData("""{ "reachable": false, "appOpenRestMinutes": -1 }""")]
    public void UnreadableSettingsAreReportedWithoutTheirKeysAndLeftAlone(string text)
    {
        folder.Write(ServiceSettingsFile.Name, text);

        Assert.True(ServiceSettingsFile.Load(folder, Log).reachable);

        Assert.Contains(ServiceSettingsFile.Name, Assert.Single(logLines));
        Assert.DoesNotContain("s3cret", logLines[0]);
        Assert.Equal(text, folder.Read(ServiceSettingsFile.Name));
    }

    [Fact]
    public void MissingSettingsAreWrittenAndWhatAFileLeavesOutKeepsItsDefault()
    {
        ServiceSettingsFile.Load(folder, Log);
        Assert.Equal(600, (int)JsonNode.Parse(folder.Read(ServiceSettingsFile.Name)!)!["remote"]!["ADGap"]!);

        folder.Write(ServiceSettingsFile.Name, """{ "ads": { "testAds": true, "rewardedIds": null } }""");
        AdsSetting ads = ServiceSettingsFile.Load(folder, Log).ads;

        Assert.Equal((true, true, 1), (ads.testAds, ads.blockBanner, ads.rewardedIds.Count));
        Assert.Empty(logLines);
    }

    [Fact]
    public void TheEventFileStaysBoundedOverManyRunsAndKeepsTheNewestEvents()
    {
        const int Limit = 1000;
        for (int run = 0; run < 100; run++)
        {
            var events = new EventFile(folder, new ManualTime(), Log, Limit);
            events.Append("game", $"opened{run}", []);
            events.Append("game", $"closed{run}", []);
        }

        Assert.Equal([EventFile.Name, EventFile.PreviousName], folder.Names.Order());
        Assert.All(folder.Names, name => Assert.InRange(folder.Read(name)!.Length, 1, Limit));
        Assert.Contains("closed99", folder.Read(EventFile.Name));
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndDoesNotStopTheGame()
    {
        folder.ShouldFail = () => true;
        var events = new EventFile(folder, new ManualTime(), Log);

        events.Append("game", "first", []);
        events.Append("game", "second", []);

        Assert.Single(logLines);
    }
}
