namespace RoomNine.Game;

/// <summary>The two properties. Saves store the number.</summary>
public enum RoomType
{
    motel,
    city1,
}
