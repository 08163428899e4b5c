namespace RoomNine.Content;

/// <summary>What is painted on a sign, and its size in metres. The text may have several lines.</summary>
internal sealed record SignFace(string Text, float Width, float Height, Color Ground, Color Ink)
{
    public bool Bordered { get; init; } = true;

    public Surface Surface { get; init; } = Surface.Matte;
}
