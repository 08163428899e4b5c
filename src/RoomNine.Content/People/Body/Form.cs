namespace RoomNine.Content;

/// <summary>A rounded shape given by its sections from the bottom up: a head, a trunk, a limb.</summary>
/// <param name="squareness">2 makes the sections ellipses; more flattens their sides.</param>
internal sealed class Form(float squareness, params Section[] sections)
{
    public IReadOnlyList<Section> Sections => sections;

    public Section At(float y)
    {
        int above = Array.FindIndex(sections, 1, section => section.Y >= y);
        return above < 0
            ? sections[^1]
            : Section.Lerp(
                sections[above - 1], sections[above], Maths.InverseLerp(sections[above - 1].Y, sections[above].Y, y));
    }

    /// <summary>A point of the surface, or that much outside it. The angle runs from the front round to +x.</summary>
    public Corner Around(Section section, float degrees, float lift = 0)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.ToRadians);
        float reach = MathF.Pow(Bend(sin) + Bend(cos), -1 / squareness);
        float depth = cos > 0 ? section.Front : section.Back;
        var point = new Vector3(sin * reach * (section.Width + lift), section.Y, cos * reach * (depth + lift));
        return new Corner(point + (Vector3.Right * section.Aside), section.Joint);
    }

    /// <summary>The point of the front that lies behind x and y, or that much before it.</summary>
    public Corner Front(float x, float y, float lift, Joint? joint = null)
    {
        Section section = At(y);
        float depth = section.Front * MathF.Pow(MathF.Max(0, 1 - Bend(x / section.Width)), 1 / squareness);
        return new Corner(new Vector3(x, y, depth + lift), joint ?? section.Joint);
    }

    private float Bend(float value) => MathF.Pow(MathF.Abs(value), squareness);
}
