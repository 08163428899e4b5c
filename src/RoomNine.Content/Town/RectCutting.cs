/*
 * Subtracts holes from rectangles by splitting what remains into smaller rectangles, one hole at a
 * time, with the many-hole method feeding each result back through the single-hole one.
 */
namespace RoomNine.Content;

/// <summary>Cuts openings out of walls and rooms out of plots.</summary>
internal static class RectCutting
{
    /// <summary>
    /// Pieces and overlaps this thin or thinner count as nothing, which drops slivers left by
    /// rounding.
    /// </summary>
    private const float Sliver = 0.001f;

    /// <summary>The rectangles that cover what a hole leaves of an area.</summary>
    public static IEnumerable<Rect> Without(this Rect area, Rect hole)
    {
        // Without an overlap a minimum passes its maximum, so the size is negative and HasArea
        // fails.
        var cut = new Rect(Vector2.Max(area.Min, hole.Min), Vector2.Min(area.Max, hole.Max));
        if (!HasArea(cut))
        {
            return [area];
        }

        // The first two strips take the full height and the other two just the hole's width, so
        // none overlap. A hole from 1 to 2 both ways in a 3 by 3 area leaves two pieces of 1 by 3
        // and two of 1 by 1.
        Rect[] pieces =
        [
            new(area.Min, new Vector2(cut.Min.X, area.Max.Y)),
            new(new Vector2(cut.Max.X, area.Min.Y), area.Max),
            new(new Vector2(cut.Min.X, area.Min.Y), new Vector2(cut.Max.X, cut.Min.Y)),
            new(new Vector2(cut.Min.X, cut.Max.Y), new Vector2(cut.Max.X, area.Max.Y)),
        ];
        return pieces.Where(HasArea);
    }

    /// <summary>
    /// Later holes cut the pieces left by earlier ones, so holes may overlap; with no holes the
    /// area comes back whole.
    /// </summary>
    public static IEnumerable<Rect> Without(this Rect area, IEnumerable<Rect> holes) =>
        holes.Aggregate((IEnumerable<Rect>)[area], (pieces, hole) => pieces.SelectMany(piece => piece.Without(hole)));

    private static bool HasArea(Rect rect) => rect.Width > Sliver && rect.Height > Sliver;
}
