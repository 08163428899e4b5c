namespace RoomNine.Content;

/// <summary>What the hubs need of the tutorial: its manager, and the panel that other panels hide.</summary>
public sealed record TutorialParts(TutorialManager Manager, Node Panel);
