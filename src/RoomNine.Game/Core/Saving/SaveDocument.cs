using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace RoomNine.Game;

/// <summary>
/// The save as one line of JSON. On the way in and on the way out, a value that its field cannot hold becomes that
/// field's default, so that one bad number never costs the whole game.
/// </summary>
public static class SaveDocument
{
    private static readonly JsonSerializerOptions Options = new(SaveJsonContext.Default.Options)
    {
        TypeInfoResolver = SaveJsonContext.Default.WithAddedModifier(KeepSavedFields),
    };

    private static JsonTypeInfo<DealerData> Layout => (JsonTypeInfo<DealerData>)Options.GetTypeInfo(typeof(DealerData));

    public static string Write(DealerData data) =>
        Conform(JsonSerializer.SerializeToNode(data, Layout), null, typeof(DealerData)).ToJsonString();

    /// <summary>False when the text is no JSON object.</summary>
    /// <param name="newGame">Gives a float that is not finite, or too large for a float, its value here.</param>
    public static bool TryRead(string text, out DealerData data, DealerData newGame = default)
    {
        data = default;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(text, documentOptions: strict) is not JsonObject document)
            {
                return false;
            }

            JsonNode? fresh = JsonSerializer.SerializeToNode(newGame, Layout);
            data = Conform(document, fresh, typeof(DealerData)).Deserialize(Layout);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Times that must outlast a restart are saved as tick counts in text; a DateTime field is working state.
    private static void KeepSavedFields(JsonTypeInfo record)
    {
        for (int i = record.Properties.Count - 1; i >= 0; i--)
        {
            JsonPropertyInfo member = record.Properties[i];
            if (member.AttributeProvider is not FieldInfo || member.Get is null
                || member.PropertyType == typeof(DateTime))
            {
                record.Properties.RemoveAt(i);
            }
        }
    }

    /// <param name="fresh">The same place in the new game, or null where it has none.</param>
    private static JsonNode Conform(JsonNode? node, JsonNode? fresh, Type type)
    {
        JsonTypeInfo info = Options.GetTypeInfo(type);
        return info.Kind switch
        {
            JsonTypeInfoKind.Object => ConformRecord(node as JsonObject, fresh as JsonObject, info),
            JsonTypeInfoKind.Enumerable => ConformList(node as JsonArray, info.ElementType!),
            _ => ConformValue(node as JsonValue, fresh as JsonValue, type),
        };
    }

    private static JsonObject ConformRecord(JsonObject? record, JsonObject? fresh, JsonTypeInfo info)
    {
        var result = new JsonObject();
        foreach (JsonPropertyInfo field in info.Properties)
        {
            result[field.Name] = Conform(record?[field.Name], fresh?[field.Name], field.PropertyType);
        }

        return result;
    }

    // The elements of a list have no counterpart in the new game.
    private static JsonArray ConformList(JsonArray? list, Type elementType) =>
        list is null ? [] : [.. list.Select(element => Conform(element, null, elementType))];

    private static JsonNode ConformValue(JsonValue? value, JsonValue? fresh, Type type)
    {
        if (type == typeof(string))
        {
            return As<string>(value) ?? "";
        }

        if (type == typeof(bool))
        {
            return As<bool>(value);
        }

        if (type == typeof(float))
        {
            return IsBeyondFloat(value) ? ConformValue(fresh, null, type) : As<float>(value);
        }

        int whole = As<int>(value);
        return type.IsEnum && !Enum.IsDefined(type, whole) ? 0 : whole;
    }

    /// <summary>A number that no float holds, such as 1e999, or one written by name: NaN, Infinity.</summary>
    private static bool IsBeyondFloat(JsonValue? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => !(value.TryGetValue(out float real) && float.IsFinite(real)),
        JsonValueKind.String => value.GetValue<string>() is "NaN" or "Infinity" or "-Infinity",
        _ => false,
    };

    private static T? As<T>(JsonValue? value) => value is not null && value.TryGetValue(out T? held) ? held : default;
}
