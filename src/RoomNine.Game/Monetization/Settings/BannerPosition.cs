namespace RoomNine.Game;

/// <summary>The edge of the screen at which a banner sits.</summary>
public enum BannerPosition
{
    Bottom,
    Top,
}
