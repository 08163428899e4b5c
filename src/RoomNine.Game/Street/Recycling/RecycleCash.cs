namespace RoomNine.Game;

/// <summary>The notes that the recycler pays out. They act through their interaction's event.</summary>
public sealed class RecycleCash : MouseInputs;
