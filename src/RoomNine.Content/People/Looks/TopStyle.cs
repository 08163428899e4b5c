namespace RoomNine.Content;

/// <summary>What is worn above the belt.</summary>
public enum TopStyle
{
    TShirt,
    Striped,
    Vest,
    Jacket,
    Hoodie,
    Suit,
    Apron,
    Uniform,
}
