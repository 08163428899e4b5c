namespace RoomNine.Game;

/// <summary>The licence for one strain.</summary>
public readonly record struct LicenseDatumRecord(
    string licenseName, int licenseNumber, ItemType item, int requiredLevel);
