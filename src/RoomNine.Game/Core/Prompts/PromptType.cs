namespace RoomNine.Game;

/// <summary>The two looks of a prompt.</summary>
public enum PromptType
{
    Normal,
    Error,
}
