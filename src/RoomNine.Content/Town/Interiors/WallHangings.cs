namespace RoomNine.Content;

/// <summary>
/// The lamps and shelves on a room's walls, each on a side of the room and at a place along that wall. Both stand out
/// further than the body keeps the eyes from a wall, so they are as solid as they are drawn.
/// </summary>
internal sealed record WallHangings(
    Bounds Room,
    (float Side, float X, float Y)[] Sconces,
    (float Side, float X, float Y, float Width)[] Shelves)
{
    public IEnumerable<Solid> Solids =>
    [
        .. Sconces.Select(lamp =>
            RoomShell.Fixture(Room, lamp.Side, Decor.SconceFace(lamp.X, lamp.Y), Decor.SconceDepth)),
        .. Shelves.Select(shelf => RoomShell.Fixture(
            Room, shelf.Side, Decor.BookShelfFace(shelf.X, shelf.Y, shelf.Width), Decor.BookShelfDepth)),
    ];

    /// <summary>Those on the wall to the given side, within the scope of that wall.</summary>
    public void Draw(Sketch s, float side)
    {
        foreach ((_, float x, float y) in Sconces.Where(lamp => lamp.Side == side))
        {
            Decor.Sconce(s, x, y);
        }

        foreach ((_, float x, float y, float width) in Shelves.Where(shelf => shelf.Side == side))
        {
            Decor.BookShelf(s, x, y, width);
        }
    }
}
