/*
 * Measures and places members along one axis, while the group's alignment decides their place on
 * the other. LayoutGroup calls Measure before Arrange and hands its result on as content.
 */
namespace RoomNine.Engine;

/// <summary>Lines its children up one after another.</summary>
public abstract class LineLayout(string name, Axis axis) : LayoutGroup(name)
{
    private readonly int along = (int)axis;

    protected override Vector2 Measure(List<Widget> members)
    {
        Vector2 content = Vector2.Zero;
        // One gap fewer than members: lengths 10 and 20 with spacing 5 give -5 + 15 + 25 = 35.
        float length = -Spacing;
        foreach (Widget member in members)
        {
            content = Vector2.Max(content, member.Size);
            length += member.Size[along] + Spacing;
        }

        content[along] = length;
        return content;
    }

    protected override void Arrange(List<Widget> members, Vector2 content)
    {
        Vector2 point = Align.ToPoint();
        float travelled = 0;
        foreach (Widget member in members)
        {
            // Offsets run down from the top while point.Y runs up, hence 1 - point.Y.
            Vector2 offset = (content - member.Size) * new Vector2(point.X, 1 - point.Y);
            offset[along] = travelled;
            Place(member, offset, content);
            travelled += member.Size[along] + Spacing;
        }
    }
}
