namespace RoomNine.Content;

/// <summary>What is worn in front of the eyes.</summary>
public enum Eyewear
{
    None,
    Glasses,
    Shades,
}
