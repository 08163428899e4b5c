namespace RoomNine.Game;

/// <summary>What a character can be asked to act out.</summary>
public enum AiAnimationState
{
    Idle,
    Walk,
    refuse,
    dealCancel,
    dealComplete,
    Running,
    Arresting,
    bruceSmoking,
    bruceIdle,
    bruceOffering,
}
