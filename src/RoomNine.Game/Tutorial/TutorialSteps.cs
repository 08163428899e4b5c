namespace RoomNine.Game;

/// <summary>The pictures that the instruction panel shows for one step.</summary>
public sealed record TutorialSteps(TutorialState TutorialState, Sprite InstrurctorIcon, Sprite Icon, Vector2 IconScale);
