namespace RoomNine.Engine;

/// <summary>A way into a state: on a trigger or, when there is a flag value, while that flag has it.</summary>
internal sealed record AnimatorTransition(string Parameter, bool? FlagValue, string To, string? From, float Blend);
