/*
 * Builds the meshes of the deliveries: an open card box, its two kinds of flap, the crate, and the
 * sticker quads that lie on either. BoxPrefab puts them together into boxes. The card box is four
 * turned copies of one wall with Print drawn on each, and the crate is six turned copies of
 * CrateSide around a dark core. Each shape is drawn facing -z and then turned into place. Static
 * initialisers run from top to bottom, so the colours must stay above the meshes that read them.
 */
namespace RoomNine.Content;

/// <summary>The card box and the crate. Both stand on the origin.</summary>
public static class BoxModels
{
    private const float Wall = 0.012f;
    private const float TapeWidth = 0.035f;
    private const float Batten = 0.075f;
    private const int Planks = 5;

    private static readonly Color Card = Color.Hex(0xD3A262);
    private static readonly Color Tape = Color.Hex(0xF3E2BC);
    private static readonly Color Pine = Color.Hex(0xD9AE72);

    public static Vector3 CardBoxSize => new(0.56f, 0.34f, 0.44f);

    public static Vector3 CrateSize => new(0.72f);

    /// <summary>Open at the top.</summary>
    public static Mesh CardBox { get; } = MeshBuilder.Make(m =>
    {
        Vector3 size = CardBoxSize;
        m.Box(new(0, Wall / 2, 0), size with { Y = Wall }, Card.Shade(0.6f));
        // Odd sides are the ends, so width and depth swap: 0.44 wide and 0.56 apart, against 0.56
        // and 0.44 for the long sides.
        for (int side = 0; side < 4; side++)
        {
            bool isEnd = side % 2 == 1;
            (float width, float depth) = isEnd ? (size.Z, size.X) : (size.X, size.Z);
            using (m.At(0, 0, 0, side * 90))
            {
                // Shifting the wall inwards by half its thickness keeps its outer face exactly at
                // depth / 2, so the box does not outgrow CardBoxSize.
                m.Box(new(0, size.Y / 2, (Wall - depth) / 2), new(width, size.Y, Wall), Card.Shade(isEnd ? 0.93f : 1));
                // One millimetre in front of the wall, or the print would flicker against it.
                using (m.At(0, 0, (-depth / 2) - 0.001f))
                {
                    Print(m, isEnd);
                }
            }
        }
    });

    /// <summary>Half of the lid, reaching along z from its hinge.</summary>
    public static Mesh LongFlap { get; } = MeshBuilder.Make(m =>
    {
        float reach = CardBoxSize.Z / 2;
        m.Box(new(0, 0, reach / 2), new(CardBoxSize.X, Wall / 2, reach), Card.Shade(1.06f));
        // The strip ends at the free edge, so two closed flaps show one tape of twice TapeWidth,
        // as wide as the piece that Print puts on the ends.
        m.Tile(new(0, Wall / 3, reach - (TapeWidth / 2)), new(CardBoxSize.X, TapeWidth), Tape);
        m.Tile(new(0, Wall / 3, 0.03f), new(CardBoxSize.X, 0.016f), Palette.Teal);
        m.Tile(new(0, Wall / 2, reach - 0.001f), new(CardBoxSize.X, 0.002f), Tape.Shade(0.75f));
        m.Tile(new(0.17f, Wall / 3, 0.115f), new(0.12f, 0.075f), Palette.Coral);
        m.Tile(new(0.17f, Wall / 2, 0.115f), new(0.08f, 0.014f), Palette.Paper);
    });

    public static Mesh ShortFlap { get; } =
        MeshBuilder.Make(m => m.Box(new(0, 0, 0.08f), new(CardBoxSize.Z - Wall, Wall / 2, 0.16f), Card.Shade(0.95f)));

    public static Mesh Crate { get; } = MeshBuilder.Make(m =>
    {
        Vector3 middle = Vector3.Up * CrateSize.Y / 2;
        // The core's faces, at 0.324 from the middle, sit within the depth of the planks, so only
        // darkness shows through the gaps between them.
        m.Box(middle, CrateSize * 0.9f, Palette.DarkWood.Shade(0.6f));
        Vector3[] sides = [default, new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)];
        foreach (Vector3 turn in sides)
        {
            using (m.At(middle, turn))
            {
                // Front and back stay without a brace, because Stickers puts its labels at yaw 0
                // and 180 and a brace would stand out over them.
                CrateSide(m, braced: turn.Y is 90 or 270 || turn.X != 0);
            }
        }
    });

    /// <summary>A sticker on the front and one on the back of something of this size.</summary>
    public static Mesh Stickers(Vector3 size, float height) => MeshBuilder.Make(m =>
    {
        // The width follows from the label's proportions: a height of 0.2 gives 0.3 by 0.2, so
        // half is (0.15, 0.1).
        var half = new Vector2(height * BoxSticker.Aspect, height) / 2;
        foreach (float yaw in (float[])[0, 180])
        {
            using (m.At(0, size.Y / 2, 0, yaw))
            {
                float z = (-size.Z / 2) - 0.003f;
                m.PictureQuad(new(-half, z), new(-half.X, half.Y, z), new(half, z), new(half.X, -half.Y, z));
            }
        }
    });

    private static void Print(MeshBuilder m, bool isEnd)
    {
        if (!isEnd)
        {
            m.Panel(new(0, 0.035f, 0), new(CardBoxSize.X, 0.018f), Palette.Teal);
            return;
        }

        // Centred 0.05 below the rim and 0.1 high, so the tape reaches exactly up to the edge
        // where the lid's tape ends.
        m.Panel(new(0, CardBoxSize.Y - 0.05f, 0), new(TapeWidth * 2, 0.1f), Tape);
        foreach (float x in (float[])[-0.035f, 0.035f])
        {
            m.Panel(new(x, 0.105f, 0), new(0.016f, 0.06f), Palette.Brown);
            m.Triangle(new(x - 0.026f, 0.135f, 0), new(x, 0.18f, 0), new(x + 0.026f, 0.135f, 0), Palette.Brown);
        }

        m.Panel(new(0, 0.058f, 0), new(0.125f, 0.012f), Palette.Brown);
    }

    private static void CrateSide(MeshBuilder m, bool braced)
    {
        float side = CrateSize.X;
        float face = -side / 2;
        float plank = (side - 0.04f) / Planks;
        for (int i = 0; i < Planks; i++)
        {
            float y = (i - ((Planks - 1) / 2f)) * plank;
            // The remainder runs 0, 3, 2, 1, 0, which gives neighbouring planks different shades
            // without any randomness.
            Color wood = Pine.Shade(0.9f + (i * 7 % 4 * 0.04f));
            m.Box(new(0, y, face + 0.03f), new(side - 0.04f, plank - 0.008f, 0.02f), wood);
        }

        float edge = (side - Batten) / 2;
        for (int quarter = 0; quarter < 4; quarter++)
        {
            using (m.At(default, new Vector3(0, 0, quarter * 90)))
            {
                // Each batten is one Batten shorter than the side and moved off centre by half of
                // that, so four quarter turns meet at the corners without overlapping.
                m.Box(new(-Batten / 2, edge, face + 0.012f), new(side - Batten, Batten, 0.024f), Pine.Shade(0.76f));
                m.Panel(new(edge, edge, face - 0.001f), new(0.018f), Palette.Charcoal);
            }
        }

        if (braced)
        {
            using (m.At(default, new Vector3(0, 0, 45)))
            {
                // Its front lies 6 mm behind that of the battens, which hide the ends of the
                // brace.
                m.Box(new(0, 0, face + 0.016f), new(side * 1.18f, Batten, 0.02f), Pine.Shade(0.8f));
            }
        }
    }
}
