namespace RoomNine.Engine;

/// <summary>Sides of a box, so that those nobody will see can be left out. Its front is towards -z.</summary>
[Flags]
public enum Faces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Front = 16,
    Back = 32,
    Sides = Left | Right | Front | Back,
    All = Sides | Top | Bottom,
}
