namespace RoomNine.Game;

/// <summary>The holder that a slot belongs to, or that it trades with.</summary>
public enum PocketInteraction
{
    none,
    player,
    customer,
    packingStation,
    rack,
    deadDeop,
    storageBench,
}
