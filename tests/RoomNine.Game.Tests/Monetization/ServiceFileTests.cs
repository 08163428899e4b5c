/*
 * Checks how settings are loaded and how events are stored, using a folder in memory and a log
 * that collects its lines in a list. The settings tests write a text, load it and compare both the
 * values and the log line. LoadWithOneBadField wraps a bad field in good ones and checks that the
 * good ones survive. The event tests look at the files' sizes and at what happens when writing
 * fails.
 */
using System.Text.Json.Nodes;
using RoomNine.Services;

namespace RoomNine.Game.Tests;

public sealed class ServiceFileTests
{
    private readonly MemoryFolder folder = new();
    private readonly List<string> logLines = [];

    /// <summary>
    /// Each use makes a new Log, but all of them add to the same list, so the counts cover the
    /// whole test.
    /// </summary>
    private Log Log => new(logLines.Add);

    /// <summary>
    /// The last two rows hold half of a surrogate pair, which passes as JSON syntax but cannot be
    /// decoded into text, once in a value and once in a name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""["s3cret"]""")]
    [InlineData("""{ "reachable": false, "ads": { "maxSDKKey": s3cret } }""")]
    [InlineData("""{ "reachable": false, "ads": { "maxSDKKey": "s3cret\ud800" } }""")]
    [InlineData("""{ "reachable": false, "\ud800": 1 }""")]
    public void UnreadableSettingsAreReportedWithoutTheirKeysAndLeftAlone(string text)
    {
        folder.Write(ServiceSettingsFile.Name, text);

        // Several rows set reachable to false, so true shows that nothing is taken from a text
        // that fails further on.
        Assert.True(ServiceSettingsFile.Load(folder, Log).reachable);

        Assert.Contains(ServiceSettingsFile.Name, Assert.Single(logLines));
        Assert.DoesNotContain("s3cret", logLines[0]);
        Assert.Equal(text, folder.Read(ServiceSettingsFile.Name));
    }

    [Theory]
    [InlineData("""{ "interstitialGap": "s3cret" }""", "ads.interstitialGap", 3)]
    [InlineData("""{ "interstitialGap": 1e999 }""", "ads.interstitialGap", 3)]
    [InlineData("""{ "interstitialGap": -5 }""", "ads.interstitialGap", 3)]
    [InlineData("""{ "AdsCheckingTime": 0 }""", "ads.AdsCheckingTime", 3)]
    [InlineData("{ \"maxSDKKey\": \"s3cret\",\n \"maxSDKKey\": \"\" }", "a second time", 4)]
    public void ABadAdvertFieldTakesItsDefaultAloneAndIsNamedWithItsLine(string given, string named, int line)
    {
        AdsSetting ads = LoadWithOneBadField($"\"ads\": {given}").ads;

        // Both values are checked in every row, so a bad one must fall back to 600 or 4 without
        // disturbing the other.
        Assert.Equal((600, 4f), (ads.interstitialGap, ads.AdsCheckingTime));
        Assert.Contains(named, Assert.Single(logLines));
        Assert.Contains($"line {line}", logLines[0]);
        Assert.DoesNotContain("s3cret", logLines[0]);
    }

    [Theory]
    [InlineData("\"appOpenRestMinutes\": -1", "appOpenRestMinutes")]
    [InlineData("\"firstNetwork\": { \"fills\": [\"Banner\", \"Billboard\"] }", "firstNetwork.fills")]
    [InlineData("\"remote\": { \"ADGap\": 1e999, \"AfterLevel\": 4 }", "remote.ADGap")]
    [InlineData("\"remote\": { \"ADGap\": -2, \"AfterLevel\": 4 }", "remote.ADGap")]
    public void ABadFieldTakesItsDefaultAloneAndIsNamedWithItsLine(string field, string named)
    {
        ServiceSettings settings = LoadWithOneBadField(field);

        var fresh = new ServiceSettings();
        Assert.Equal(fresh.appOpenRestMinutes, settings.appOpenRestMinutes);
        // One unknown name in the list brings back the whole default list, not just the names that
        // could be read.
        Assert.Equal(fresh.firstNetwork.fills, settings.firstNetwork.fills);
        Assert.Equal(fresh.remote["ADGap"], settings.remote["ADGap"]);
        // The remote rows also give a good AfterLevel of 4, which must be kept beside the bad
        // ADGap. The other rows leave it out and get the default 2.
        Assert.Equal(named.StartsWith("remote", StringComparison.Ordinal) ? 4 : 2, settings.remote["AfterLevel"]);
        Assert.Contains($"\"{named}\" at line 3", Assert.Single(logLines));
    }

    [Fact]
    public void MissingSettingsAreWrittenAndWhatAFileLeavesOutKeepsItsDefault()
    {
        ServiceSettingsFile.Load(folder, Log);
        // Loading from an empty folder creates the file, with the defaults written out in it.
        Assert.Equal(600, (int)JsonNode.Parse(folder.Read(ServiceSettingsFile.Name)!)!["remote"]!["ADGap"]!);

        folder.Write(ServiceSettingsFile.Name, """{ "ads": { "testAds": true, "rewardedIds": null } }""");
        AdsSetting ads = ServiceSettingsFile.Load(folder, Log).ads;

        // A null counts as left out, so rewardedIds keeps its one default entry, and blockBanner,
        // which is not mentioned, stays true.
        Assert.Equal((true, true, 1), (ads.testAds, ads.blockBanner, ads.rewardedIds.Count));
        Assert.Empty(logLines);
    }

    /// <summary>Settings that change a field and the links, and then, on the third line, one that is bad.</summary>
    private ServiceSettings LoadWithOneBadField(string field)
    {
        // With two dollar signs single braces are plain text, and only the doubled ones insert the
        // field. Keep it on the third line, because the tests compare line numbers.
        folder.Write(ServiceSettingsFile.Name, $$"""
            { "reachable": false,
              "links": { "Feedback": "https://feedback.example/form" },
              {{field}} }
            """);

        ServiceSettings settings = ServiceSettingsFile.Load(folder, Log);

        // These two fields differ from their defaults and precede the bad one, so they show that
        // the rest of the file was used.
        Assert.False(settings.reachable);
        Assert.Equal("https://feedback.example/form", settings.links.Feedback);
        return settings;
    }

    [Fact]
    public void TheEventFileStaysBoundedOverManyRunsAndKeepsTheNewestEvents()
    {
        const int Limit = 1000;
        for (int run = 0; run < 100; run++)
        {
            // A new EventFile in each run stands for a new start of the game, so the limit has to
            // count what earlier runs left behind.
            var events = new EventFile(folder, new ManualTime(), Log, Limit);
            events.Append("game", $"opened{run}", []);
            events.Append("game", $"closed{run}", []);
        }

        // The 200 events, at over 30 characters each, come to more than 6000, far beyond two files
        // of 1000, so old ones must have been dropped.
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

        // The second append fails as well but adds no line, and neither of them throws.
        Assert.Single(logLines);
    }
}
