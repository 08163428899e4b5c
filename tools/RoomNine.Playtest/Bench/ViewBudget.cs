namespace RoomNine.Playtest;

/// <summary>The most that one picture may ask of software OpenGL, interface included.</summary>
internal static class ViewBudget
{
    public const int Triangles = 100_000;
    public const int Draws = 300;

    public static bool Allows(int triangles, int draws) => triangles <= Triangles && draws <= Draws;
}
