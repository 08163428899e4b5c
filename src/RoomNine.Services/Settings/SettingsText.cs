using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RoomNine.Services;

/// <summary>
/// Reads the text of <c>services.json</c> into a tree, and notes the line of every key, so that a field that cannot
/// be used can be pointed at. A key given twice in one object is reported, and only its first value is taken.
/// </summary>
internal sealed class SettingsText
{
    private static readonly JsonReaderOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly byte[] bytes;
    private readonly Log log;

    private SettingsText(string text, Log log)
    {
        bytes = Encoding.UTF8.GetBytes(text);
        this.log = log;
    }

    /// <summary>The line of each key, by its path: <c>ads.interstitialGap</c>.</summary>
    public Dictionary<string, int> Lines { get; } = [];

    /// <summary>Throws a <see cref="JsonException"/> when the text is no JSON object.</summary>
    public static SettingsText Read(string text, Log log, out JsonObject given)
    {
        var read = new SettingsText(text, log);
        var reader = new Utf8JsonReader(read.bytes, Lenient);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException(null, "$", 0, 0);
        }

        given = read.ReadObject(ref reader, "");
        return read;
    }

    private JsonObject ReadObject(ref Utf8JsonReader reader, string prefix)
    {
        var record = new JsonObject();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!;
            int line = LineAt(reader.TokenStartIndex);
            reader.Read();
            JsonNode? value = reader.TokenType == JsonTokenType.StartObject
                ? ReadObject(ref reader, $"{prefix}{name}.")
                : ReadValue(ref reader);
            if (record.ContainsKey(name))
            {
                // Only the place is logged: a key is the player's own text.
                log.Error($"{ServiceSettingsFile.Name} gives a key a second time at line {line}; the first is kept.");
                continue;
            }

            record[name] = value;
            Lines[prefix + name] = line;
        }

        return record;
    }

    private JsonNode? ReadValue(ref Utf8JsonReader reader)
    {
        int start = (int)reader.TokenStartIndex;
        reader.Skip();
        ReadOnlySpan<byte> value = bytes.AsSpan(start, (int)reader.BytesConsumed - start);
        return JsonNode.Parse(value, documentOptions: new JsonDocumentOptions
        {
            AllowTrailingCommas = true,
            CommentHandling = JsonCommentHandling.Skip,
        });
    }

    private int LineAt(long index) => bytes.AsSpan(0, (int)index).Count((byte)'\n') + 1;
}
