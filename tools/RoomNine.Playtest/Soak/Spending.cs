namespace RoomNine.Playtest;

/// <summary>
/// What a soak's player spends his savings on once he can: more furniture, the automatic station, a look round the
/// gun shop, and the house. He keeps enough back to go on growing.
/// </summary>
internal sealed class Spending(GameSession session, Random random)
{
    /// <summary>Kept back from any purchase, for soil, bags and seeds.</summary>
    private const float Reserve = 150;

    /// <summary>Spots that are tried for a new piece before it is sold back.</summary>
    private const int PlacesTried = 4;

    /// <summary>One turn in this many that he may also go to the gun shop.</summary>
    private const int GunShopOdds = 6;

    /// <summary>Keeps a new piece this far from the walls.</summary>
    private const float WallGap = 1;

    /// <summary>
    /// Keeps a new piece this far from the door and from what he uses, so that it does not wall them in: the way
    /// round it is then sought across the whole town on every walk, in vain.
    /// </summary>
    private const float Clearing = 1.8f;

    /// <summary>Spots drawn in search of one that is clear of all that.</summary>
    private const int SpotsDrawn = 30;

    /// <summary>The pieces that he buys, and how many of each a property may hold.</summary>
    private static readonly (ItemType Piece, int Most)[] Furniture =
        [(ItemType.growTent, 2), (ItemType.smallRack, 2), (ItemType.Packing_Station_Auto, 1)];

    private ScriptedPlayer Player => session.Player;

    private static RoomManager Room => GameManager.Instance.currentRoom!;

    private float Cash => session.Data.playerData.userCash;

    /// <summary>New pieces put down, and new pieces sold back for want of a spot.</summary>
    public (int Placed, int SoldBack) Pieces { get; private set; }

    /// <summary>A piece of furniture is in the air, waiting to be put down.</summary>
    public static bool IsPlacing => UiManager.instance.currentpanelType == PanelType.furniturePlacement;

    private static bool HouseBought => GameManager.Instance.rooms.All(room => room.roomData.purchased);

    /// <summary>The purchases that his cash and level allow now.</summary>
    public IEnumerable<(string, Action)> Chores()
    {
        // The house comes before anything else that the savings would buy.
        if (!HouseBought && Cash >= PurchaseProperty.Price + Reserve)
        {
            yield return ("buy the house", BuyHouse);
            yield break;
        }

        foreach ((ItemType piece, int most) in Furniture)
        {
            ItemEconomyDatumRecord row = Products.All.First(row => row.Item.Type == piece);
            if (session.Data.playerData.userLevel >= row.requiredLevel && Cash >= row.PackPrice + Reserve
                && CountInRoom(piece) < most)
            {
                yield return ("buy furniture", () => Player.OrderFromShop((piece, 1)));
            }
        }

        // Now and then, or the visits would crowd out the growing.
        if (random.Next(GunShopOdds) == 0)
        {
            yield return ("gun shop", VisitGunShop);
        }
    }

    /// <summary>
    /// Carries the piece in the air to a few spots on the floor in turn, and sells it back if none of them will do.
    /// </summary>
    public void Place()
    {
        PropertyPlan plan = Room == GameManager.Instance.rooms[0] ? TownPlan.Motel : TownPlan.House;
        for (int tried = 0; tried < PlacesTried && IsPlacing; tried++)
        {
            Player.CarryTo(ClearSpot(plan), plan.Door.Position);
            Player.Click("Place");
            session.Run(0.5f);
        }

        if (IsPlacing)
        {
            Player.Click("Placement/Sell");
            Player.Click("Confirm sale");
            Pieces = Pieces with { SoldBack = Pieces.SoldBack + 1 };
        }
        else
        {
            Pieces = Pieces with { Placed = Pieces.Placed + 1 };
        }

        Player.WaitForControl();
    }

    private static int CountInRoom(ItemType piece) => piece switch
    {
        ItemType.growTent => Room.growTents.Count,
        ItemType.smallRack => Room.racks.Count,
        _ => Room.packagingStations.Count(station => station is PackingStationAuto),
    };

    /// <summary>A spot on the floor away from the door and the things in the room; the last drawn if none is.</summary>
    private Vector3 ClearSpot(PropertyPlan plan)
    {
        List<Vector3> kept = [plan.Door.Position, plan.Sink.Position, plan.Bed.Position, plan.PlayerPoint.Position];
        kept.AddRange(Room.growTents.Select(tent => tent.Node.Position));
        kept.AddRange(Room.racks.Select(rack => rack.Node.Position));
        kept.AddRange(Room.packagingStations.Select(station => station.Node.Position));
        Vector3 spot = SpotOn(plan.Floor);
        for (int drawn = 1; drawn < SpotsDrawn && kept.Exists(place => (place - spot).Flat.Length() < Clearing); drawn++)
        {
            spot = SpotOn(plan.Floor);
        }

        return spot;
    }

    private Vector3 SpotOn(Bounds floor)
    {
        float x = Between(floor.Min.X + WallGap, floor.Max.X - WallGap);
        float z = Between(floor.Min.Z + WallGap, floor.Max.Z - WallGap);
        return new Vector3(x, floor.Min.Y, z);
    }

    private float Between(float least, float most) => least + ((float)random.NextDouble() * (most - least));

    private void BuyHouse()
    {
        Player.Use(TutorialManager.Instance.forSaleBoard);
        Player.Click("HouseSale/Buy");
        session.RunUntil(() => HouseBought, "the house to be bought");
        Player.WaitForControl();
    }

    /// <summary>Looks at a weapon, buys or unlocks it now and then, and leaves.</summary>
    private void VisitGunShop()
    {
        Player.OpenGunShop();
        GunSelectionCard[] cards = UiManager.instance.gunShopHandler.cards;
        Player.Click($"GunShop/{cards[random.Next(cards.Length)].weapon.Type}");
        session.Run(0.5f);
        string[] deals = ["GunShop/Buy", "GunShop/Unlock"];
        if (random.Next(3) == 0 && Array.Find(deals, Player.Sees) is { } deal)
        {
            Player.Click(deal);
            session.Run(0.5f);
        }

        Player.Press(Key.Escape);
        Player.WaitForControl();
    }
}
