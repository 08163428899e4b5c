namespace RoomNine.Content;

/// <summary>What a shop that cannot be entered shows in its windows.</summary>
public enum Wares
{
    Packets,
    Bottles,
    Books,
    Bread,
    Records,
    Flowers,
    Tables,
    Washers,
}
