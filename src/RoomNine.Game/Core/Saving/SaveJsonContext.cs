using System.Text.Json.Serialization;

namespace RoomNine.Game;

[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(DealerData))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
