/*
 * Holds the mesh, the outer size and the stack positions of a rack, all derived from a width and a
 * list of board heights. The constructor is private, so the two static instances are the only
 * racks. Height is the highest board plus HeadRoom, which gives 1.56 for the small rack and 1.94
 * for the large one.
 */
namespace RoomNine.Content;

/// <summary>A steel rack with two stacks to each wooden board. It faces +z.</summary>
public sealed class RackModel
{
    private const float Depth = 0.5f;
    private const float HeadRoom = 0.44f;

    private RackModel(float width, Color frame, params float[] boards)
    {
        // Size is set before the mesh is made, because Make reads it. The list of boards must not
        // be empty, or Max throws.
        Size = new Vector3(width, boards.Max() + HeadRoom, Depth);
        // Boards have to be listed from the top down, and +x comes first because it is on the left
        // for someone facing the front. The small rack gives (0.3, 1.12), (-0.3, 1.12), (0.3,
        // 0.58), (-0.3, 0.58).
        Shelves = [.. boards.SelectMany(y => (Vector3[])[new(width / 4, y, 0), new(-width / 4, y, 0)])];
        Mesh = MeshBuilder.Make(m => Make(m, frame, boards));
    }

    public static RackModel Small { get; } = new(1.2f, Palette.Teal, 1.12f, 0.58f);

    public static RackModel Large { get; } = new(1.8f, Palette.Orange, 1.5f, 1.04f, 0.58f, 0.12f);

    public Mesh Mesh { get; }

    public Vector3 Size { get; }

    /// <summary>The middle of each stack's place, in reading order as seen from the front.</summary>
    public IReadOnlyList<Vector3> Shelves { get; }

    private void Make(MeshBuilder m, Color frame, float[] boards)
    {
        // An inset of half a post's 0.04 keeps the posts' outer faces flush with Size.
        float x = (Size.X / 2) - 0.02f;
        float z = (Depth / 2) - 0.02f;
        float top = Size.Y - 0.02f;
        // Adds a bottom board to a rack that lists none, without a stack place on it. The large
        // rack already has 0.12, and Distinct drops the repeat.
        foreach (float y in boards.Append(0.12f).Distinct())
        {
            m.Block(new(-x, y - 0.025f, -z), new(x, y, z), Palette.PaleWood);
            m.Block(new(-x, y - 0.06f, z - 0.01f), new(x, y - 0.012f, z + 0.012f), frame);
            m.Box(new(Size.X / 4, y - 0.036f, z + 0.013f), new(0.12f, 0.028f, 0.004f), Palette.White);
            m.Box(new(-Size.X / 4, y - 0.036f, z + 0.013f), new(0.12f, 0.028f, 0.004f), Palette.White);
        }

        foreach (float side in (float[])[-x, x])
        {
            m.Box(new(side, Size.Y / 2, z), new(0.04f, Size.Y, 0.04f), frame.Shade(0.85f));
            m.Box(new(side, Size.Y / 2, -z), new(0.04f, Size.Y, 0.04f), frame.Shade(0.85f));
            m.Box(new(side, top, 0), new(0.03f, 0.03f, 2 * z), frame);
            // Running from the foot of one side to the top of the other, the two passes make a
            // cross at the back.
            m.Rod(new(side, 0.12f, -z), new(-side, top, -z), 0.008f, Palette.Steel, sides: 4);
        }

        m.Box(new(0, top, -z), new(2 * x, 0.03f, 0.03f), frame);
    }
}
