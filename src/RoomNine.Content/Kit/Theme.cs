namespace RoomNine.Content;

/// <summary>The colours and sizes that all screens share. Sizes are in units of a 1920 by 1080 canvas.</summary>
public static class Theme
{
    public const float TitleSize = 50;
    public const float HeadingSize = 38;
    public const float BodySize = 30;
    public const float SmallSize = 24;

    public const float ButtonHeight = 88;
    public const float SlotSize = 104;

    /// <summary>Between neighbouring controls.</summary>
    public const float Gap = 16;

    /// <summary>Between content and the edge of its panel or of the screen.</summary>
    public const float Margin = 32;

    /// <summary>Reference pixels at the top of the screen taken by the level, clock and money pills.</summary>
    public const float TopBar = 100;

    public static readonly Color Ink = Color.Hex(0x10142A);
    public static readonly Color Navy = Color.Hex(0x232A47);
    public static readonly Color Slate = Color.Hex(0x46537F);
    public static readonly Color Rim = Color.Hex(0x66749F);
    public static readonly Color Backdrop = Color.Hex(0x080B1A).WithAlpha(0.68f);

    /// <summary>Confirms.</summary>
    public static readonly Color Green = Color.Hex(0x3DB554);

    /// <summary>Marks what is selected.</summary>
    public static readonly Color Amber = Color.Hex(0xFFD04A);

    /// <summary>Refuses, removes and closes.</summary>
    public static readonly Color Red = Color.Hex(0xE2504A);

    /// <summary>Costs coins.</summary>
    public static readonly Color Orange = Color.Hex(0xEE9422);

    /// <summary>Plays an advert.</summary>
    public static readonly Color Purple = Color.Hex(0x8A5CE0);

    public static readonly Color Blue = Color.Hex(0x3596EC);

    public static readonly Color MutedText = Color.Hex(0xB4C0E2);
    public static readonly Color CashText = Color.Hex(0xB5F5A8);
    public static readonly Color CoinText = Color.Hex(0xFFDF8E);
    public static readonly Color ErrorText = Color.Hex(0xFF8A7E);
}
