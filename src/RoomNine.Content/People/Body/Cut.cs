namespace RoomNine.Content;

/// <summary>
/// How a haircut lies: its hairline's height at each angle from the front, how thick the hair is, and how much more
/// it stands up over the forehead.
/// </summary>
internal readonly record struct Cut(Curve Line, float Thickness, float Crest = 0);
