namespace RoomNine.Game;

/// <summary>The pages that the rating, settings and privacy panels open in the browser.</summary>
public sealed record WebLinks(string Store, string Feedback, string Policy);
