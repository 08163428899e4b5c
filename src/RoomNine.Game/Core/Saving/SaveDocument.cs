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
        Conform(JsonSerializer.SerializeToNode(data, Layout), typeof(DealerData)).ToJsonString();

    /// <summary>False when the text is no JSON object.</summary>
    public static bool TryRead(string text, out DealerData data)
    {
        data = default;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(text, documentOptions: strict) is not JsonObject document)
            {
                return false;
            }

            data = Conform(document, typeof(DealerData)).Deserialize(Layout);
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

    private static JsonNode Conform(JsonNode? node, Type type)
    {
        JsonTypeInfo info = Options.GetTypeInfo(type);
        return info.Kind switch
        {
            JsonTypeInfoKind.Object => ConformRecord(node as JsonObject, info),
            JsonTypeInfoKind.Enumerable => ConformList(node as JsonArray, info.ElementType!),
            _ => ConformValue(node as JsonValue, type),
        };
    }

    private static JsonObject ConformRecord(JsonObject? record, JsonTypeInfo info)
    {
        var result = new JsonObject();
        foreach (JsonPropertyInfo field in info.Properties)
        {
            result[field.Name] = Conform(record?[field.Name], field.PropertyType);
        }

        return result;
    }

    private static JsonArray ConformList(JsonArray? list, Type elementType) =>
        list is null ? [] : [.. list.Select(element => Conform(element, elementType))];

    private static JsonNode ConformValue(JsonValue? value, Type type)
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
            float real = As<float>(value);
            return float.IsFinite(real) ? real : 0f;
        }

        int whole = As<int>(value);
        return type.IsEnum && !Enum.IsDefined(type, whole) ? 0 : whole;
    }

    private static T? As<T>(JsonValue? value) => value is not null && value.TryGetValue(out T? held) ? held : default;
}
