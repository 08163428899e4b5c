namespace RoomNine.Content;

/// <summary>What a face shows. All zero is blank.</summary>
/// <param name="Smile">Below zero the mouth turns down.</param>
/// <param name="Frown">Below zero the brows are worried instead.</param>
/// <param name="Lids">From 0 for wide open to 1 for shut.</param>
public readonly record struct Mood(float Smile = 0, float Open = 0, float Brows = 0, float Frown = 0, float Lids = 0.1f)
{
    public static readonly Mood Content = new(Smile: 0.7f, Brows: 0.2f);
    public static readonly Mood Delighted = new(Smile: 1, Open: 0.65f, Brows: 0.7f);
    public static readonly Mood Blissful = new(Smile: 1, Brows: 0.5f, Lids: 0.6f);
    public static readonly Mood Doubtful = new(Smile: -0.4f, Brows: 0.3f, Frown: -0.8f, Lids: 0.25f);
    public static readonly Mood Cross = new(Smile: -0.9f, Open: 0.25f, Frown: 1, Lids: 0.3f);
    public static readonly Mood Stern = new(Smile: -0.2f, Frown: 0.55f, Lids: 0.22f);
    public static readonly Mood Frightened = new(Smile: -0.6f, Open: 1, Brows: 1, Frown: -1, Lids: 0);
    public static readonly Mood Unconscious = new(Smile: -0.3f, Open: 0.5f, Frown: -0.5f, Lids: 1);
}
