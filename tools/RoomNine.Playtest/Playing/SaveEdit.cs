namespace RoomNine.Playtest;

/// <summary>Changes a save before the game is started from it.</summary>
public delegate void SaveEdit(ref DealerData data);
