namespace RoomNine.Game;

/// <summary>The kinds of people in the town.</summary>
public enum Aitype
{
    Strolling,
    Police,
    Bruce,
}
