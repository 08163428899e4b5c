using System.Text.Json;
using System.Text.Json.Nodes;

namespace RoomNine.Services;

/// <summary>
/// Reads <c>services.json</c>, and writes it with its defaults when it is missing. A field that cannot be used takes
/// its default alone, and the log names it with its line.
/// </summary>
public static class ServiceSettingsFile
{
    public const string Name = "services.json";

    public static ServiceSettings Load(IFolder folder, Log log)
    {
        try
        {
            if (folder.Read(Name) is { } text)
            {
                return Parse(text, log);
            }

            Save(folder, new ServiceSettings());
        }
        catch (JsonException exception)
        {
            // Only the place is logged: the exception's own message may quote a key.
            string place = exception.LineNumber is { } line ? $"line {line + 1}" : exception.Path ?? "$";
            log.Error($"{Name} cannot be read (at {place}), so the defaults apply.");
        }
        catch (InvalidOperationException)
        {
            // This is how the reader reports an escape that makes no character.
            log.Error($"{Name} cannot be read (a text in it is malformed), so the defaults apply.");
        }
        catch (IOException exception)
        {
            log.Error($"{Name} cannot be used, so the defaults apply: {exception.Message}");
        }

        return new ServiceSettings();
    }

    public static void Save(IFolder folder, ServiceSettings settings)
    {
        const string Draft = Name + ".tmp";
        folder.Write(Draft, JsonSerializer.Serialize(settings, SettingsJson.Default.ServiceSettings) + "\n");
        folder.Rename(Draft, Name);
    }

    private static ServiceSettings Parse(string text, Log log)
    {
        SettingsText read = SettingsText.Read(text, log, out JsonObject given);
        var fields = new SettingsFields(read.Lines, log);
        JsonObject merged = SettingsFields.Defaults();
        Overlay(merged, given);
        ServiceSettings settings = fields.Bind(merged);
        fields.Check(settings);
        return settings;
    }

    /// <summary>Whatever the file leaves out, or sets to null, keeps its default.</summary>
    private static void Overlay(JsonObject defaults, JsonObject given)
    {
        foreach ((string name, JsonNode? value) in given)
        {
            // The remote values are taken as a whole, or none of them could ever be left unset.
            bool merges = name != nameof(ServiceSettings.remote);
            if (merges && value is JsonObject inner && defaults[name] is JsonObject outer)
            {
                Overlay(outer, inner);
            }
            else if (value is not null)
            {
                defaults[name] = value.DeepClone();
            }
        }
    }
}
