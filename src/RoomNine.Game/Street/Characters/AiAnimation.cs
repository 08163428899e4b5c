namespace RoomNine.Game;

/// <summary>The flags and triggers that the characters' animators answer to.</summary>
public static class AiAnimation
{
    public const string Walking = "Walking";
    public const string Running = "Running";
    public const string Refuse = "Refuse";
    public const string LeaveDeal = "LeaveDeal";
    public const string HandShake = "HandShake";
    public const string FallForward = "FallForward";
    public const string FallBackward = "FallBackward";

    /// <summary>A flag of the police: standing still, they reach for the suspect.</summary>
    public const string Arresting = "Arresting";

    // The supplier's triggers; for him Walking is a trigger too.
    public const string Smoking = "Smoking";
    public const string Idle = "idle";
    public const string GiveProduct = "GiveProduct";
}
