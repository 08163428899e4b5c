namespace RoomNine.Game;

/// <summary>Which holder's panel is open beside the pocket bar.</summary>
public enum SlotInteraction
{
    none,
    playerUsing,
    rack,
    packingStation,
    customer,
    deadDrop,
    storageBench,
}
