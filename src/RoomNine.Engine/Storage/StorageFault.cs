namespace RoomNine.Engine;

/// <summary>Why a file could not be written, in the terms that a player can act on.</summary>
public enum StorageFault
{
    Other,
    DiskFull,

    /// <summary>A folder, or something else that is no file, stands where the file goes.</summary>
    InTheWay,

    /// <summary>The system does not let the game write there.</summary>
    NotAllowed,
}
