/*
 * Gives the service tests a game they can configure, play and read back. A test alters Settings,
 * then calls Start, which saves them before the game loads; changes made later do not reach the
 * file. Sent reads the event file anew on each call, and Impressions and Reports turn its entries
 * into short texts to compare.
 */
using System.Text.Json.Nodes;
using RoomNine.Services;

namespace RoomNine.Game.Tests;

/// <summary>A game whose <c>services.json</c> is prepared first, and whose <c>events.jsonl</c> is read back.</summary>
public abstract class ServiceBench : IDisposable
{
    protected const string First = "Simple_Admob";
    protected const string Second = "SimpleMax";

    protected GameSession Game { get; } = new();

    protected ServiceSettings Settings { get; } = new();

    protected ScriptedPlayer Player => Game.Player;

    protected float Cash => Game.Data.playerData.userCash;

    /// <summary>
    /// Lists the toasts on screen at this moment, not those that have gone.
    /// </summary>
    protected IEnumerable<string> Toasts => Player.FindAll("Toast").SelectMany(Player.TextsOn);

    /// <summary>The adverts shown so far, each as "format network placement".</summary>
    protected IEnumerable<string> Impressions =>
        Sent("adImpressionCompleted").Select(each => $"{each["adType "]} {each["mainNetwork"]} {each["placement"]}");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(SaveEdit? edit = null)
    {
        ServiceSettingsFile.Save(Game.Folder, Settings);
        Game.WithSave(edit).Start().FinishLoading();
    }

    /// <summary>
    /// A missing event file counts as one without events.
    /// </summary>
    protected IEnumerable<JsonObject> Sent(string name, string service = "game") =>
        (Game.Folder.Read(EventFile.Name) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["event"] == name && (string?)entry["service"] == service)
            .Select(entry => entry["parameters"]!.AsObject());

    /// <summary>The parameters of each event of that name, as "key=value key=value".</summary>
    protected IEnumerable<string> Reports(string name, string service = "game") =>
        Sent(name, service).Select(each => string.Join(' ', each.Select(pair => $"{pair.Key}={pair.Value}")));

    protected void Watch(string button)
    {
        Player.Click(button);
        // The scene is not yet paused before the advert opens, so without this wait RunUntil would
        // return at once.
        Player.WaitFor("Advert");
        Game.RunUntil(() => !Game.Scene.IsPaused);
        // Gives the reward and its toast time to arrive after the advert closes.
        Game.Run(1.5f);
    }

    protected void LeaveAndComeBack()
    {
        // Pause and Resume name the same owner, and one frame passes in between.
        Game.Scene.Pause(this);
        Game.Step();
        Game.Scene.Resume(this);
        Game.Run(0.2f);
    }
}
