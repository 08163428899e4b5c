namespace RoomNine.Game;

/// <summary>The parts of the HUD that make room for a panel.</summary>
[Flags]
internal enum HudParts
{
    None = 0,
    Controls = 1,
    SettingsButtons = 2,
    RewardButtons = 4,
    PocketBar = 8,
    PhoneButton = 16,
    TutorialPanel = 32,
    Buttons = SettingsButtons | RewardButtons,
}
