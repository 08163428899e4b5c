/*
 * Builds two mirrored blades under one node and swings them about their common pivot, starting
 * fully open.
 */
namespace RoomNine.Content;

/// <summary>A pair of trimmers whose blades move. They point along y from their pivot.</summary>
public sealed class Trimmers
{
    private const float WidestAngle = 22;

    private static readonly Mesh[] Halves = [Half(-1), Half(1)];

    private readonly Node left;
    private readonly Node right;

    public Trimmers(Node parent)
    {
        Node = parent.Child("Trimmers");
        left = Node.Child("Left blade");
        right = Node.Child("Right blade");
        left.Show(Halves[0]);
        right.Show(Halves[1]);
        Open(1);
    }

    public Node Node { get; }

    /// <summary>From 0, shut, to 1.</summary>
    public void Open(float amount)
    {
        // The blades turn opposite ways, so Open(0.5) sets them at -11 and 11 degrees, 22 apart.
        // The amount is not clamped.
        left.LocalEulerAngles = new Vector3(0, 0, -amount * WidestAngle);
        right.LocalEulerAngles = new Vector3(0, 0, amount * WidestAngle);
    }

    /// <summary>
    /// A side of -1 mirrors the half in x. Each half is shifted 3 mm along z to its own side, so
    /// the blades do not share a plane, and its rod points outwards.
    /// </summary>
    private static Mesh Half(float side) => MeshBuilder.Make(m =>
    {
        using (m.At(new Vector3(0, 0, side * 0.003f), Vector3.Zero, new Vector3(side, 1, 1)))
        {
            SupplyModels.TrimmerHalf(m, Palette.Orange);
            m.Rod(Vector3.Zero, Vector3.Forward * side * 0.007f, 0.008f, Palette.Brass);
        }
    });
}
