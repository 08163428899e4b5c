namespace RoomNine.Playtest;

/// <summary>
/// Purposeful play for a soak: of the chores that the state of the game allows, one at random. A chore that
/// cannot be finished is given up, as a player gives up, and the game is left as it stands.
/// </summary>
internal sealed class Business(GameSession session, Random random)
{
    private readonly Spending spending = new(session, random);

    private const int FewSeeds = 2;
    private const int FewBags = 4;
    private const float ShopCash = 120;
    private const float SupplierCash = 60;

    /// <summary>A growing plant with less water than this takes more.</summary>
    private const float Thirsty = 50;

    public (int Placed, int SoldBack) Pieces => spending.Pieces;

    private ScriptedPlayer Player => session.Player;

    private static RoomManager Room => GameManager.Instance.currentRoom!;

    /// <summary>The tents of both properties: one bought with the house is still his.</summary>
    private static IEnumerable<GrowTentManager> Tents => GameManager.Instance.rooms.SelectMany(room => room.growTents);

    private static List<Pocket> Pockets => UiManager.instance.slotsManager.pocketManager.playerPockets;

    /// <summary>Does one chore; returns its name, or null when there is nothing to do.</summary>
    public string? Act()
    {
        List<(string Name, Action Do)> chores = [.. Chores()];
        if (chores.Count == 0)
        {
            return null;
        }

        (string name, Action chore) = chores[random.Next(chores.Count)];
        chore();
        return name;
    }

    private IEnumerable<(string, Action)> Chores()
    {
        // With a piece of furniture in the air or a box in his arms he can do nothing else, so they come first.
        if (Spending.IsPlacing)
        {
            yield return ("place furniture", spending.Place);
            yield break;
        }

        if (BoxManager.instance.Boxes.Find(box => box.IsLive && box.BoxPicked) is { } carried)
        {
            yield return ("unpack", () => UnpackCarried(carried));
            yield break;
        }

        if (Player.Sees("EndDay"))
        {
            yield return ("end the day", EndDay);
        }

        foreach (GrowTentManager tent in Tents)
        {
            if (TentChore(tent) is { } chore)
            {
                yield return chore;
            }
        }

        foreach ((string, Action) chore in StationChores())
        {
            yield return chore;
        }

        if (Carries(CategoryType.packed_Drug) > 0)
        {
            yield return ("sell", Sell);
        }

        foreach (Box box in BoxManager.instance.Boxes.Where(box => box.IsLive && !box.BoxPicked).Take(1))
        {
            yield return ("unpack", () => Unpack(box));
        }

        foreach ((string, Action) chore in StorageChores())
        {
            yield return chore;
        }

        foreach ((string, Action) order in Orders())
        {
            yield return order;
        }

        yield return ("trash", CleanUp);
    }

    private IEnumerable<(string, Action)> StationChores()
    {
        foreach (PackagingStation station in GameManager.Instance.rooms.SelectMany(room => room.packagingStations))
        {
            if (station.packingData.packed > 0)
            {
                yield return ("collect bags", () => Player.CollectBags(station));
            }
            else if (Carries(CategoryType.raw_Drug) > 0 && station.packingData.bagCount + Carried(ItemType.pcking_Bag) > 0)
            {
                yield return ("pack", () => Pack(station));
            }
        }
    }

    /// <summary>Emptying the dead drop, making room in full pockets, and fetching bags for buds that wait.</summary>
    private IEnumerable<(string, Action)> StorageChores()
    {
        if (Room.DeadDropHandler.pockets.Exists(item => item.count > 0))
        {
            yield return ("dead drop", Player.EmptyDeadDrop);
        }

        if (Pockets.TrueForAll(pocket => pocket.item.count > 0))
        {
            yield return ("store", StoreInRack);
        }
        else if (Carries(CategoryType.raw_Drug) > 0 && Carried(ItemType.pcking_Bag) == 0
            && Room.racks.Find(rack => rack.HaveSeed(ItemType.pcking_Bag)) is { } shelf)
        {
            yield return ("fetch bags", () => Player.TakeFromRack(shelf, ItemType.pcking_Bag));
        }
    }

    private (string, Action)? TentChore(GrowTentManager tent) => tent.tentData.state switch
    {
        GrowState.empty when Carries(CategoryType.soil) > 0 =>
            ("pour soil", () => Player.PourSoil(tent, FirstOf(CategoryType.soil))),
        GrowState.soil when Carries(CategoryType.seed) > 0 => ("sow", () => Player.Sow(tent, FirstOf(CategoryType.seed))),
        GrowState.water when Carried(ItemType.waterCan) > 0 => ("water", () => Player.Water(tent)),
        GrowState.water when Carries(ItemType.waterCan) =>
            ("fill the can", () => Player.FillCan(NearestSink())),
        GrowState.growing when tent.tentData.waterLevel < Thirsty && Carried(ItemType.waterCan) > 0 =>
            ("water", () => Player.Water(tent)),
        GrowState.growing when tent.tentData.waterLevel < Thirsty && Carries(ItemType.waterCan) =>
            ("fill the can", () => Player.FillCan(NearestSink())),
        GrowState.growing when Carried(ItemType.Grow_Booster) > 0 => ("boost", () => Player.Boost(tent)),
        GrowState.crop when Carried(ItemType.cutter_Normal) > 0 => ("harvest", () => Player.Harvest(tent)),
        _ => null,
    };

    private IEnumerable<(string, Action)> Orders()
    {
        // What is on its way is waited for, or the pockets fill up with more than can be used.
        OrderSystemManager deliveries = OrderSystemManager.instance;
        if (deliveries.orders.Count + deliveries.deadDropOrders.Count + BoxManager.instance.Boxes.Count > 0)
        {
            yield break;
        }

        float cash = session.Data.playerData.userCash;
        if (cash >= ShopCash && (Carries(CategoryType.soil) == 0 || Carried(ItemType.pcking_Bag) < FewBags))
        {
            yield return ("order", () => Player.OrderFromShop((ItemType.soil_normal, 1), (ItemType.pcking_Bag, 1)));
        }

        if (cash >= SupplierCash && Carries(CategoryType.seed) < FewSeeds)
        {
            yield return ("order seeds", () => Player.OrderFromSupplier(ItemType.drug1, random.Next(1, 3)));
        }

        foreach ((string, Action) purchase in spending.Chores())
        {
            yield return purchase;
        }
    }

    /// <summary>
    /// A close-up of a tent has no way out but to finish it, so a player who started one by chance carries it on
    /// from where it stands. Returns whether there was one.
    /// </summary>
    public bool FinishCloseUp()
    {
        GrowTentManager? tent = Tents.FirstOrDefault(tent => tent.instrunctions.ActiveInHierarchy);
        if (tent is null)
        {
            return false;
        }

        try
        {
            Player.FinishCloseUp(tent);
        }
        catch (PlaytestException)
        {
            // Tried again on the next turn; a close-up that never ends is reported as having no way out.
            session.Scene.Input.ReleaseAll();
            session.Step();
        }

        return true;
    }

    /// <summary>Goes to bed at closing time, and reads the day's figures.</summary>
    private void EndDay()
    {
        Player.Click("EndDay");
        Player.Click("NextDay");
        Player.WaitForControl();
    }

    private void Unpack(Box box)
    {
        Player.PickUp(box);
        UnpackCarried(box);
    }

    /// <summary>Opens the box in his arms, and puts down the furniture in it; or else throws it down.</summary>
    private void UnpackCarried(Box box)
    {
        Player.WaitForControl();
        Player.Press(Key.E);
        if (Spending.IsPlacing)
        {
            spending.Place();
        }
        else if (!session.TryRunUntil(() => box.IsDestroyed, 2))
        {
            Player.Press(Key.Q);
            session.Run(1);
        }
    }

    /// <summary>Puts the biggest stack that is not needed at once on the rack, to free a pocket.</summary>
    private void StoreInRack()
    {
        Pocket surplus = Pockets.Where(pocket => pocket.item.Category is CategoryType.soil or CategoryType.bag
            or CategoryType.seed or CategoryType.trash).DefaultIfEmpty(Pockets[^1]).MaxBy(pocket => pocket.item.count)!;
        Player.PutAway();
        Player.Use(Room.racks[0].Node);
        Player.WaitForSlots();
        if (UiManager.instance.slotsManager.rackInteraction.pockets.FirstOrDefault(slot => slot.item.count == 0) is { } free)
        {
            Player.MoveStack(surplus, free);
        }

        Player.CloseSlots();
    }

    private void Pack(PackagingStation station)
    {
        if (station is PackingStationAuto machine)
        {
            Player.StartMachine(machine);
        }
        else
        {
            Player.PackByHand(station);
        }
    }

    private void Sell()
    {
        Strolling_Customer customer = Player.FindCustomer();
        Player.SellTo(customer, markup: random.Next(4));
    }

    /// <summary>Takes the nearest litter to the recycler, and runs it now and then.</summary>
    private void CleanUp()
    {
        Recycler recycler = session.Recycler();
        if (recycler.trashlist.Count >= 2)
        {
            Player.RunRecycler();
            return;
        }

        if (Player.NearestLitter() is { } litter)
        {
            Player.Dump(litter, recycler.Node);
        }
    }

    private SinkController NearestSink() => session.Scene.Root.GetAllInChildren<SinkController>()
        .MinBy(sink => Vector3.Distance(sink.Node.Position, Player.Position))!;

    private static ItemType FirstOf(CategoryType category) =>
        Pockets.First(pocket => pocket.item.Category == category && pocket.item.count > 0).item.Type;

    private static int Carries(CategoryType category) =>
        Pockets.Where(pocket => pocket.item.Category == category).Sum(pocket => pocket.item.count);

    private static bool Carries(ItemType type) => Pockets.Exists(pocket => pocket.item.Type == type);

    private static int Carried(ItemType type) =>
        Pockets.Where(pocket => pocket.item.Type == type).Sum(pocket => pocket.item.count);
}
