namespace RoomNine.Content;

/// <summary>A language that the game speaks.</summary>
/// <param name="Code">Its key in the translation files.</param>
/// <param name="Name">Its name in English, by which the settings and the save know it.</param>
/// <param name="Flag">The flag that stands for it on the language screen.</param>
/// <param name="OwnName">Its name in itself, written under the flag.</param>
internal sealed record Language(string Code, string Name, Sprite Flag, string OwnName);
