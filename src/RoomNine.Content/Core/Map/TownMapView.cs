/*
 * Builds the town map as one large sheet holding woods, the town picture and pins, inside a view
 * that clips it. Build makes the sheet and the MapHandler first, and Pin then asks that handler
 * where a place lies on the sheet. The sheet is turned by -90 degrees and each pin by +90, which
 * keeps the pins upright, so the two angles must change together. Places come in metres, and
 * UnitsPerMetre sets how large the sheet is drawn.
 */
using SkiaSharp;

namespace RoomNine.Content;

/// <summary>The town map with its pins. It fills its parent, and slides under the player's arrow.</summary>
public static class TownMapView
{
    private const float UnitsPerMetre = 8;
    private const float QuarterTurn = 90;
    private const float WoodsMetres = 340;

    private static readonly Sprite Arrow = Icons.Coloured("""
        <circle cx='32' cy='32' r='29' fill='#10142A' stroke='#fff' stroke-width='5'/>
        <path d='M32 11 47 48 32 40 17 48z' fill='#FFD04A'/>
        """);

    /// <summary>Fills the view when the player stands at the edge of town.</summary>
    private static readonly Sprite Woods = Sprite.Paint(WoodsMetres, WoodsMetres, PaintWoods);

    public static MapHandler Build()
    {
        var picture = new Widget("Sheet")
        {
            Size = TownPlan.MapArea.Size * UnitsPerMetre,
            LocalEulerAngles = new Vector3(0, 0, -QuarterTurn),
        };
        Widget view = new Image("TownMap") { Anchor = Anchor.Fill, Color = TownMap.Countryside, ClipsChildren = true };
        MapHandler map = view.With(picture, Compass()).Add(new MapHandler
        {
            covered = TownPlan.MapArea,
            mapPanel = picture,
            playerIcon = Ui.Icon(Arrow, 58).Named("Player").Pulses(0.08f),
            bangalowPoint = Ui.Group("House").Hidden(),
        });

        // Pin calls map.OnMap, so the handler must exist, with its covered area and sheet set,
        // before this list is made. The order is also the drawing order: woods, town, pins, then
        // the player's arrow on top. The two house pins sit inside bangalowPoint, which starts
        // hidden, so they appear together.
        picture.With(
            Ui.Icon(Woods, WoodsMetres * UnitsPerMetre),
            Ui.Background(TownMap.Picture),
            Pin(map, TownPlan.Motel.Floor.Center, "Map_Motel", Icons.Home, Theme.Green),
            Pin(map, TownPlan.Motel.DeadDrop.Position, "Map_DeadDrop", Icons.Leaf, Theme.Purple),
            Pin(map, TownPlan.HardwareShop.Floor.Center, "Map_Hardware", Icons.Wrench, Theme.Orange),
            Pin(map, TownPlan.GunShop.Floor.Center, "Map_Guns", Icons.Crosshair, Theme.Red),
            Pin(map, TownPlan.Recycler.Position, "Map_Recycler", Icons.Bin, Theme.Blue),
            ((Widget)map.bangalowPoint).With(
                Pin(map, TownPlan.House.Floor.Center, "Map_House", Icons.Home, Theme.Green),
                Pin(map, TownPlan.House.DeadDrop.Position, "Map_DeadDrop", Icons.Leaf, Theme.Purple)),
            map.playerIcon);
        return map;
    }

    private static void PaintWoods(SKCanvas canvas)
    {
        const int Trees = 2400;
        using SKPaint leaves = TownMap.Countryside.Shade(0.84f).WithAlpha(0.7f).Brush();
        for (int tree = 0; tree < Trees; tree++)
        {
            // A chance of 0.5 puts the centre at 170 metres and makes the radius 2; radii run from
            // 1 to 3 as the chance runs from 0 to 1. The sprite is painted at one unit per metre
            // and enlarged eight times on the sheet, to 2720 units.
            canvas.DrawCircle(
                Chance(tree, 0) * WoodsMetres, Chance(tree, 1) * WoodsMetres, 1 + (Chance(tree, 2) * 2), leaves);
        }

        static float Chance(int tree, int trait) => (Noise.At(new Vector3(tree, trait, 0)) + 1) / 2;
    }

    private static Widget Pin(MapHandler map, Vector3 place, string term, Sprite icon, Color color)
    {
        Vector2 position = map.OnMap(place);
        Image pin = Ui.Plate("Pin", Skins.Disc(color), 54, 54).At(Anchor.Center, position.X, position.Y);
        pin.LocalEulerAngles = new Vector3(0, 0, QuarterTurn);
        return pin.With(Ui.Icon(icon, 28), Ui.Text(term, 22).Outlined().At(Anchor.Bottom, 0, -30));
    }

    private static Image Compass() => Ui.Pill("Compass", 104).At(Anchor.BottomRight, -20, 20)
        .With(Ui.Row(6, Ui.Text("Map_North", 26), Ui.Icon(Icons.Forward, 28).Tinted(Theme.Red)));
}
