namespace RoomNine.Game;

/// <summary>The looks of a localised label.</summary>
public enum Font_Style
{
    Standard,
    OutlineBlack,
    BlackOverlay,
    OverlayBlue,
    GreenOverlay,
    RedOverlay,
    YellowOverlay,
    YellowDayEndOverlay,
}
