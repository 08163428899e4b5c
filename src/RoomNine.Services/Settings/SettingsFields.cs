using System.Text.Json;
using System.Text.Json.Nodes;

namespace RoomNine.Services;

/// <summary>
/// Binds the fields of <c>services.json</c> one by one: a field that its type cannot hold, or that holds a value the
/// game cannot use, takes its default alone, and the log names it with its line.
/// </summary>
internal sealed class SettingsFields(Dictionary<string, int> lines, Log log)
{
    private const string Remote = nameof(ServiceSettings.remote);

    // Each failure puts one more field back, so this many tries always come to an end.
    private const int MostRepairs = 100;

    private readonly ServiceSettings fresh = new();

    public static JsonObject Defaults() =>
        JsonSerializer.SerializeToNode(new ServiceSettings(), SettingsJson.Default.ServiceSettings)!.AsObject();

    public ServiceSettings Bind(JsonObject merged)
    {
        for (int repairs = 0; ; repairs++)
        {
            try
            {
                return merged.Deserialize(SettingsJson.Default.ServiceSettings)!;
            }
            catch (JsonException bad) when (repairs < MostRepairs && FieldOf(bad.Path) is { } field)
            {
                Reset(merged, field);
                Report(field);
            }
        }
    }

    /// <summary>Puts back what the game cannot work with: waits of no length, gaps beyond any count.</summary>
    public void Check(ServiceSettings settings)
    {
        AdsSetting ads = settings.ads;
        if (!(float.IsFinite(ads.AdsCheckingTime) && ads.AdsCheckingTime > 0))
        {
            ads.AdsCheckingTime = fresh.ads.AdsCheckingTime;
            Report("ads.AdsCheckingTime");
        }

        ads.interstitialGap = NotBelowZero(ads.interstitialGap, fresh.ads.interstitialGap, "ads.interstitialGap");
        ads.IdleAdTime = NotBelowZero(ads.IdleAdTime, fresh.ads.IdleAdTime, "ads.IdleAdTime");

        // The remote values are gaps, levels, counts and shares: none is negative, and some are read as whole numbers.
        foreach ((string key, double value) in settings.remote.ToList())
        {
            if (!(value >= 0 && value <= int.MaxValue))
            {
                PutBackRemote(settings.remote, key);
                Report($"{Remote}.{key}");
            }
        }
    }

    /// <summary>The field of a path such as <c>$.ads.interstitialGap</c> or <c>$.firstNetwork.fills[2]</c>.</summary>
    private static string? FieldOf(string? path)
    {
        string field = (path ?? "").TrimStart('$').TrimStart('.');
        int index = field.IndexOf('[', StringComparison.Ordinal);
        field = index >= 0 ? field[..index] : field;
        return field.Length > 0 ? field : null;
    }

    private int NotBelowZero(int value, int fallback, string field)
    {
        if (value >= 0)
        {
            return value;
        }

        Report(field);
        return fallback;
    }

    private void Reset(JsonObject merged, string field)
    {
        string[] parts = field.Split('.');
        JsonObject? holder = merged;
        for (int i = 0; i < parts.Length - 1 && holder is not null; i++)
        {
            holder = holder[parts[i]] as JsonObject;
        }

        if (holder is null || (parts.Length == 2 && parts[0] == Remote))
        {
            RemoveRemote(merged, parts);
            return;
        }

        JsonNode? original = Defaults();
        foreach (string part in parts)
        {
            original = original?[part];
        }

        holder[parts[^1]] = original?.DeepClone();
    }

    // A remote value that cannot be read keeps the one of the defaults, or is left to the game's own.
    private void RemoveRemote(JsonObject merged, string[] parts)
    {
        if (merged[Remote] is JsonObject remote && parts.Length == 2)
        {
            remote.Remove(parts[1]);
            if (fresh.remote.TryGetValue(parts[1], out double original))
            {
                remote[parts[1]] = original;
            }
        }
        else
        {
            merged[parts[0]] = Defaults()[parts[0]]?.DeepClone();
        }
    }

    private void PutBackRemote(Dictionary<string, double> remote, string key)
    {
        if (!fresh.remote.TryGetValue(key, out double original))
        {
            remote.Remove(key);
            return;
        }

        remote[key] = original;
    }

    private void Report(string field)
    {
        string place = lines.TryGetValue(field, out int line) ? $" at line {line}" : "";

        // A remote key is the player's own text, and is named only when it is a plain name.
        string named = field.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_') ? $"\"{field}\"" : "a remote value";
        log.Error($"{ServiceSettingsFile.Name}: {named}{place} cannot be used, so its default applies.");
    }
}
