namespace RoomNine.Content;

/// <summary>Hair on the face.</summary>
public enum Whiskers
{
    None,
    Moustache,
    Goatee,
    Beard,
}
