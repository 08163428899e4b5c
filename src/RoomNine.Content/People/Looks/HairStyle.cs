namespace RoomNine.Content;

/// <summary>The haircuts that people wear.</summary>
public enum HairStyle
{
    Cropped,
    Short,
    Quiff,
    Receding,
    Curls,
    Bob,
    Long,
    Ponytail,
    Bun,
    Buns,

    /// <summary>Clipped to the skin, which shows a shadow of it.</summary>
    Shaved,
}
