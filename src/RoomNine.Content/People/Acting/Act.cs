namespace RoomNine.Content;

/// <summary>Something that a person does: a pose for every moment since it began.</summary>
/// <param name="Pace">For a gait, the speed at which its feet keep to the ground; 0 for all else.</param>
/// <param name="Blend">Seconds that it takes over from what came before.</param>
public sealed record Act(Func<float, Pose> PoseAt, float Pace = 0, float Blend = 0.3f);
