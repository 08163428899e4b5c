/*
 * Sizes and places equal cells for LayoutGroup, which calls Measure and then Arrange; the cell
 * size found by the first is kept for the second. With no members only Arrange runs, and its loop
 * does nothing.
 */
namespace RoomNine.Engine;

/// <summary>Fills rows of equal cells in reading order. A cell is as large as the largest child.</summary>
public sealed class Grid(string name = "") : LayoutGroup(name)
{
    private Vector2 cell;

    public int Columns { get; init; } = 1;

    protected override Vector2 Measure(List<Widget> members)
    {
        cell = Vector2.Zero;
        foreach (Widget member in members)
        {
            cell = Vector2.Max(cell, member.Size);
        }

        // Rounds up to whole rows: 7 members in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(Columns, (members.Count + Columns - 1) / Columns);
        return (cells * (cell + new Vector2(Spacing))) - new Vector2(Spacing);
    }

    protected override void Arrange(List<Widget> members, Vector2 content)
    {
        for (int i = 0; i < members.Count; i++)
        {
            Vector2 corner = new Vector2(i % Columns, i / Columns) * (cell + new Vector2(Spacing));
            Place(members[i], corner + ((cell - members[i].Size) / 2), content);
        }
    }
}
