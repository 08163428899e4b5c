namespace RoomNine.Content;

/// <summary>The sides that a hint hand reaches in from, as turns of the hand in degrees.</summary>
public static class HandFrom
{
    public const float BelowRight = 24;
    public const float BelowLeft = -24;
    public const float Above = 180;
    public const float AboveRight = 156;
    public const float AboveLeft = -156;
    public const float Left = -90;
    public const float Right = 90;
}
