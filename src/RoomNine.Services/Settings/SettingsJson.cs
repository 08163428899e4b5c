using System.Text.Json.Serialization;

namespace RoomNine.Services;

/// <summary>The generated reader and writer of <c>services.json</c>.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(ServiceSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
