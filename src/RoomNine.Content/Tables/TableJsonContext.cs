using System.Text.Json.Serialization;

namespace RoomNine.Content;

[JsonSourceGenerationOptions(
    IncludeFields = true,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(ItemEconomyDatumRecord[]))]
[JsonSerializable(typeof(LicenseDatumRecord[]))]
[JsonSerializable(typeof(ItemsShelfGrids[]))]
[JsonSerializable(typeof(RecyclePricingData[]))]
[JsonSerializable(typeof(WeaponStats[]))]
[JsonSerializable(typeof(LevelUpReward[]))]
internal sealed partial class TableJsonContext : JsonSerializerContext;
