using System.Text.Json.Nodes;

namespace RoomNine.Playtest;

/// <summary>
/// Checks the saves of a soak: each must read back whole, hold no negative amount, match the game that wrote it,
/// and come back the same when the game is started from it.
/// </summary>
internal sealed class SoakSaves(GameSession session, SoakFaults faults, SoakWatch watch)
{
    /// <summary>What changes by itself while a game loads: places settle, and clocks and plants run on.</summary>
    private static readonly string[] Moving = ["transformData", "xRotation", "durationInSeconds", "bitCoin",
        "waterLevel", "growthInSec", "dayStats", "gameSettings"];

    /// <summary>Lists that the game may rebuild in another order.</summary>
    private static readonly string[] Unordered = ["boxesData", "trashData", "orderData", "DeadDroprderData"];

    /// <summary>Longer than a game takes to load, in seconds of play.</summary>
    private const double LoadingSeconds = 30;

    /// <summary>Whether nothing in the save falls due while the game loads: no delivery, and no plant ripening.</summary>
    public static bool IsSettled(JsonObject saved)
    {
        IEnumerable<JsonNode> orders = Items(saved["orderData"]).Concat(Items(saved["DeadDroprderData"]));
        IEnumerable<JsonNode> plants = Items(saved["roomsData"]).SelectMany(room => Items(room["growTentsData"]))
            .Where(plant => (int)plant["state"]! == (int)GrowState.growing);
        return orders.All(order => (double)order["durationInSeconds"]! > LoadingSeconds)
            && plants.All(plant => (double)plant["secondsDur"]! - (double)plant["growthInSec"]! > LoadingSeconds);
    }

    /// <summary>The save in the folder, if any; null, and a fault, when it does not read back whole.</summary>
    public JsonObject? Read()
    {
        // A new player who leaves before the game has loaded has nothing saved yet.
        string text = Preferences.Open(session.Folder, new Log()).GetString(DataIO.keyName);
        if (text.Length == 0)
        {
            return null;
        }

        if (!SaveDocument.TryRead(text, out DealerData data) || SaveDocument.Write(data) != text)
        {
            Fault("unreadable", $"The save does not read back as it was written: {text}");
            return null;
        }

        JsonObject saved = JsonNode.Parse(text)!.AsObject();
        FindNegatives(saved, "save");
        return saved;
    }

    /// <summary>Just after a save, it must be what the game holds.</summary>
    public void CompareWithGame(JsonObject saved) => Compare(saved, Live(), "the game holds", exactly: true);

    /// <summary>
    /// After a start from a settled save, the game must hold it again, up to what runs on by itself.
    /// </summary>
    public void CompareWithLoaded(JsonObject saved) => Compare(saved, Live(), "was loaded", exactly: false);

    private static IEnumerable<JsonNode> Items(JsonNode? list) => list is JsonArray items ? items.OfType<JsonNode>() : [];

    private JsonObject Live() => JsonNode.Parse(SaveDocument.Write(session.Data))!.AsObject();

    private void Compare(JsonObject saved, JsonObject game, string verb, bool exactly)
    {
        foreach ((string part, JsonNode? value) in saved)
        {
            JsonNode? theirs = game[part];
            bool same = exactly
                ? JsonNode.DeepEquals(value, theirs)
                : Moving.Contains(part) || JsonNode.DeepEquals(Steady(part, value), Steady(part, theirs));
            if (!same)
            {
                Fault(part, $"The save's {part} is {value?.ToJsonString()}, but {theirs?.ToJsonString()} {verb}.");
            }
        }
    }

    /// <summary>A copy without what moves by itself, with its unordered lists sorted.</summary>
    private static JsonNode? Steady(string part, JsonNode? node)
    {
        JsonNode? copy = node?.DeepClone();
        Strip(copy);
        if (Unordered.Contains(part) && copy is JsonArray list)
        {
            return new JsonArray([.. list.Select(item => item?.ToJsonString()).Order().Select(text => JsonNode.Parse(text!))]);
        }

        return copy;
    }

    private static void Strip(JsonNode? node)
    {
        if (node is JsonObject fields)
        {
            Array.ForEach(Moving, name => fields.Remove(name));
            foreach ((_, JsonNode? value) in fields)
            {
                Strip(value);
            }
        }
        else if (node is JsonArray items)
        {
            foreach (JsonNode? item in items)
            {
                Strip(item);
            }
        }
    }

    /// <summary>Counts, money, water and time are never below zero; only places and turns may be.</summary>
    private void FindNegatives(JsonNode? node, string path)
    {
        switch (node)
        {
            case JsonObject fields:
                foreach ((string name, JsonNode? value) in fields.Where(field => field.Key != "transformData"))
                {
                    FindNegatives(value, $"{path}.{name}");
                }

                break;
            case JsonArray items:
                for (int i = 0; i < items.Count; i++)
                {
                    FindNegatives(items[i], $"{path}[{i}]");
                }

                break;
            case JsonValue value when value.TryGetValue(out double number) && number < 0:
                Fault($"negative {path}", $"The save holds {number} at {path}.");
                break;
        }
    }

    private void Fault(string key, string description) => faults.Add("save", key, description, watch.Minutes);
}
