namespace RoomNine.Game;

/// <summary>A card box holds small goods, a crate one piece of furniture.</summary>
public enum BoxType
{
    cardBox,
    crate,
}
