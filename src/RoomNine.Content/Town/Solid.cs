namespace RoomNine.Content;

/// <summary>An upright box that blocks the way: the middle of its base, and its width, height and depth.</summary>
internal readonly record struct Solid(Spot Base, Vector3 Size)
{
    public Vector2[] Footprint => [Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)];

    public Bounds Bounds
    {
        get
        {
            Vector2 reach = Vector2.Max(Reach(1), Reach(-1));
            return new Bounds(Base.Position - reach.OnGround, Base.Position + new Vector3(reach.X, Size.Y, reach.Y));
        }
    }

    public static Solid Over(Rect area, float height, float bottom = 0) =>
        new(new Spot(area.Center.OnGround with { Y = bottom }), new Vector3(area.Width, height, area.Height));

    private Vector2 Reach(int right) => Vector2.Abs(Corner(right, 1) - Base.Position.XZ);

    private Vector2 Corner(int right, int ahead) => Base.Offset(right * Size.X / 2, 0, ahead * Size.Z / 2).XZ;
}
