namespace RoomNine.Game;

/// <summary>What a knocked-down customer may drop.</summary>
public enum SpawneditemType
{
    Cash,
    Cutter,
    PackedWeed,
    Packet,
    Soil,
    WasteBag,
}
