namespace RoomNine.Content;

/// <summary>
/// A level cut through a part of the body: its height, its half width, and how far it reaches each way.
/// </summary>
internal readonly record struct Section(float Y, float Width, float Front, float Back, Joint Joint = Joint.Head)
{
    public Section(float y, float radius, Joint joint)
        : this(y, radius, radius, radius, joint)
    {
    }

    /// <summary>How far its middle lies towards +x.</summary>
    public float Aside { get; init; }

    public static Section Lerp(Section a, Section b, float t) => new(
        Maths.Lerp(a.Y, b.Y, t),
        Maths.Lerp(a.Width, b.Width, t),
        Maths.Lerp(a.Front, b.Front, t),
        Maths.Lerp(a.Back, b.Back, t),
        t < 0.5f ? a.Joint : b.Joint);
}
