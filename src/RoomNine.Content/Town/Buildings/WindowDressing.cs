/*
 * Fills a shop's painted window with flat pictures of its goods. Draw asks Recipe for the method
 * that draws one item and for the spacing that suits it, sets out rows, and calls that method once
 * for each place. The item methods draw from an origin at the middle of the item's foot, just in
 * front of the glass, and know nothing of the pane. An item's width, height and spacing therefore
 * have to agree with the rows and bays chosen here.
 */
using static RoomNine.Content.WallShapes;

namespace RoomNine.Content;

/// <summary>The goods in a shop window, laid flat on its glass.</summary>
internal static class WindowDressing
{
    private const float Depth = 0.09f;
    /// <summary>
    /// One step towards the street between overlapping parts of an item; a third layer uses two
    /// steps.
    /// </summary>
    private const float Nearer = 0.008f;

    private static readonly Color[] Colors =
        [Palette.Coral, Palette.Amber, Palette.Teal, Palette.Pink, Palette.Denim, Palette.Crimson, Palette.Lime];

    public static void Draw(Sketch s, Rect pane, Wares wares)
    {
        (Action<Sketch, Color> item, float spacing) = Recipe(wares);
        // Tables and washers are too tall for a shelf, so they stand in a single row on the foot
        // of the pane.
        bool onShelves = wares is not (Wares.Tables or Wares.Washers);
        // Shelf heights are measured from the ground and not from the pane. They leave 0.65 clear
        // between the lower shelf and the board above, and the tallest goods for shelves, the
        // bouquets, take 0.59.
        float[] rows = onShelves ? [0.82f, 1.52f] : [pane.Min.Y];
        foreach (float y in rows)
        {
            if (onShelves)
            {
                s.Detail.Patch(pane.Center.X, y - 0.05f, pane.Width, 0.05f, Depth, Palette.Wood);
            }

            // Taking 0.2 off the width keeps the goods away from the frame.
            foreach (float x in Bays(pane.Width - 0.2f, spacing))
            {
                using (s.At(pane.Center.X + x, y, -Depth))
                {
                    // The colour is picked for each item, even where the item uses it for a detail
                    // only, and is mixed a little with the glass so that the goods seem to be
                    // behind it.
                    item(s, Color.Lerp(s.Random.Pick(Colors), Palette.Glass, 0.15f));
                }
            }
        }
    }

    /// <summary>
    /// The spacing must exceed the item's greatest width: a book is 0.14 wide for 0.16, a packet up
    /// to 0.3 for 0.38, a table with its chairs 1.33 for 1.9. Wares not listed are shown as
    /// packets.
    /// </summary>
    private static (Action<Sketch, Color> Item, float Spacing) Recipe(Wares wares) => wares switch
    {
        Wares.Bottles => (Bottle, 0.3f),
        Wares.Books => (Book, 0.16f),
        Wares.Bread => (Baking, 0.55f),
        Wares.Records => (Record, 0.62f),
        Wares.Flowers => (Bouquet, 0.55f),
        Wares.Tables => (Table, 1.9f),
        Wares.Washers => (Washer, 0.95f),
        _ => (Packet, 0.38f),
    };

    private static void Packet(Sketch s, Color color)
    {
        float width = s.Random.Between(0.18f, 0.3f);
        s.Detail.Patch(0, 0, width, s.Random.Between(0.24f, 0.46f), 0, color);
        // The label ends at 0.17, so it fits on the lowest packet, which is 0.24 high.
        s.Fine.Patch(0, 0.08f, width * 0.7f, 0.09f, Nearer, Palette.Paper);
    }

    private static void Bottle(Sketch s, Color color)
    {
        float height = s.Random.Between(0.2f, 0.32f);
        s.Detail.Patch(0, 0, 0.15f, height, 0, color);
        // The neck stands on the body, which makes the whole bottle 0.33 to 0.45 high.
        s.Fine.Patch(0, height, 0.055f, 0.13f, 0, color.Shade(0.8f));
        s.Fine.Patch(0, 0.06f, 0.15f, 0.08f, Nearer, Palette.Paper);
    }

    private static void Book(Sketch s, Color color) =>
        s.Detail.Patch(0, 0, 0.14f, s.Random.Between(0.3f, 0.46f), 0, color);

    private static void Baking(Sketch s, Color color)
    {
        // About a third are cakes in two tiers, 0.3 high, with the given colour only on top; the
        // rest are loaves, which ignore it.
        if (s.Random.Chance(0.35f))
        {
            s.Detail.Patch(0, 0, 0.38f, 0.16f, 0, Palette.White);
            s.Detail.Patch(0, 0.16f, 0.28f, 0.14f, 0, Palette.Pink);
            s.Fine.Disc(new(0, 0.33f, 0), 0.04f, color, sides: 5);
            return;
        }

        Vector3[] loaf =
        [
            new(-0.22f, 0, 0), new(-0.21f, 0.13f, 0), new(-0.1f, 0.22f, 0), new(0.1f, 0.22f, 0), new(0.21f, 0.13f, 0),
            new(0.22f, 0, 0),
        ];
        s.Detail.Polygon(loaf, s.Vary(Palette.Wood.Shade(1.15f), 0.12f));
        foreach (float x in Bays(0.3f, 0.1f))
        {
            s.Fine.Patch(x, 0.1f, 0.025f, 0.1f, Nearer, Palette.Cream);
        }
    }

    private static void Record(Sketch s, Color color)
    {
        s.Detail.Patch(0, 0, 0.5f, 0.5f, 0, color);
        // The disc is centred on its sleeve and leaves a border of 0.04, and the label lies one
        // step further out.
        s.Detail.Disc(new(0, 0.25f, -Nearer), 0.21f, Palette.Black, sides: 10);
        s.Fine.Disc(new(0, 0.25f, -2 * Nearer), 0.07f, Palette.Cream, sides: 6);
    }

    private static void Bouquet(Sketch s, Color color)
    {
        s.Detail.Patch(0, 0, 0.18f, 0.2f, 0, Palette.Terracotta);
        // The leaves reach down to 0.15, over the rim of the pot at 0.2, so no gap shows between
        // them.
        s.Detail.Disc(new(0, 0.37f, -Nearer), 0.22f, Palette.Leaf, sides: 7);
        foreach (Vector2 at in (Vector2[])[new(-0.11f, 0.36f), new(0.01f, 0.5f), new(0.11f, 0.37f)])
        {
            s.Detail.Disc(new(at, -2 * Nearer), 0.07f, color, sides: 5);
        }
    }

    private static void Table(Sketch s, Color color)
    {
        s.Detail.Patch(0, 0, 0.07f, 0.25f, 0, Palette.Charcoal);
        s.Detail.Patch(0, 0.25f, 0.85f, 0.14f, 0, Palette.White);
        s.Detail.Patch(-0.6f, 0, 0.13f, 0.62f, 0, Palette.Crimson);
        s.Detail.Patch(0.6f, 0, 0.13f, 0.62f, 0, Palette.Crimson);
        s.Fine.Patch(0.1f, 0.39f, 0.08f, 0.2f, 0, color);
        s.Fine.Patch(-0.2f, 0.39f, 0.1f, 0.09f, 0, Palette.Cream);
        // A lamp hanging over the table: its cord ends 1.95 above the foot of the pane, so the
        // pane should be at least that high.
        s.Detail.Patch(0, 1.45f, 0.025f, 0.5f, 0, Palette.Charcoal);
        s.Detail.Triangle(new(-0.24f, 1.25f, 0), new(0, 1.5f, 0), new(0.24f, 1.25f, 0), Palette.Amber, Surface.Neon);
    }

    private static void Washer(Sketch s, Color color)
    {
        // Two machines, one on the other. Each is 0.79 high for a step of 0.82, which leaves a
        // thin line of glass between them.
        foreach (float y in (float[])[0, 0.82f])
        {
            s.Detail.Patch(0, y, 0.82f, 0.79f, 0, Palette.Porcelain);
            s.Detail.Disc(new(0, y + 0.35f, -Nearer), 0.28f, Palette.Steel, sides: 10);
            // The exact comparison holds because y comes straight from the list above; only the
            // lower machine shows the picked colour.
            s.Detail.Disc(new(0, y + 0.35f, -2 * Nearer), 0.21f, y == 0 ? color : Palette.Navy, sides: 10);
            s.Fine.Patch(0.2f, y + 0.68f, 0.25f, 0.06f, Nearer, Palette.Slate);
        }
    }
}
