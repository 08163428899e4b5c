namespace RoomNine.Engine;

/// <summary>A named clip, and the state that follows it by itself, if any.</summary>
internal sealed record AnimatorState(string Name, AnimationClip Clip, string? Next, float Blend);
