namespace RoomNine.Game;

/// <summary>A language that the player can choose.</summary>
public sealed record LanguageData(Sprite FlagIcon, string LanguageKey);
