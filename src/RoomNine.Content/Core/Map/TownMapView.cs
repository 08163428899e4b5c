namespace RoomNine.Content;

/// <summary>The town map with its pins. It fills its parent, and slides under the player's arrow.</summary>
public static class TownMapView
{
    private const float UnitsPerMetre = 8;
    private const float QuarterTurn = 90;

    private static readonly Sprite Arrow = Icons.Coloured("""
        <path d='M32 5 54 57 32 45 10 57z' fill='#3596EC' stroke='#fff' stroke-width='6' stroke-linejoin='round'/>
        """);

    public static MapHandler Build()
    {
        var picture = new Image("Picture")
        {
            Sprite = TownMap.Picture,
            Size = TownPlan.MapArea.Size * UnitsPerMetre,
            LocalEulerAngles = new Vector3(0, 0, -QuarterTurn),
        };
        Widget view = new Image("TownMap") { Anchor = Anchor.Fill, Color = TownMap.Countryside, ClipsChildren = true };
        MapHandler map = view.With(picture, Compass()).Add(new MapHandler
        {
            covered = TownPlan.MapArea,
            mapPanel = picture,
            playerIcon = Ui.Icon(Arrow, 52).Named("Player").Pulses(0.08f),
            bangalowPoint = Ui.Group("House").Hidden(),
        });

        picture.With(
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
