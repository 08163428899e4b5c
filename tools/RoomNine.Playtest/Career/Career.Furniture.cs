namespace RoomNine.Playtest;

// More tents and the automatic packer: bought at the hardware shop, carried home in a pocket and set up in the room.
public sealed partial class Career
{
    /// <summary>What he keeps back when he buys furniture, for the seeds, soil and bags of the next harvests.</summary>
    private const float Reserve = 200;

    /// <summary>
    /// Free floor in the motel room for more tents, each with the side from which he carries it in, so that it
    /// faces into the room; the first that takes the piece is used.
    /// </summary>
    private static readonly (Vector3 Spot, Vector3 From)[] TentSpots =
    [
        (new(61.35f, 0, 134.45f), new(58.5f, 0, 134.45f)),
        (new(55.9f, 0, 130.2f), new(55.9f, 0, 132.6f)),
    ];

    /// <summary>Free floor for the packer, tried in the same way.</summary>
    private static readonly (Vector3 Spot, Vector3 From)[] PackerSpots =
    [
        (new(60.5f, 0, 130.1f), new(60.5f, 0, 132.6f)),
        (new(58.6f, 0, 134.3f), new(56.8f, 0, 133.2f)),
        (new(54.2f, 0, 130.0f), new(56.0f, 0, 131.0f)),
    ];

    private static PackingStationAuto? Packer => Room.packagingStations.OfType<PackingStationAuto>().FirstOrDefault();

    private static PlayerControllerTarn Hands => PlayerControllerTarn.Instance;

    /// <summary>Sets up the piece of furniture that he carries home from the shop.</summary>
    private bool SetUpCarried()
    {
        if (Pockets.Find(pocket => pocket.item.IsFurniture && pocket.item.count > 0) is not { } carried)
        {
            return false;
        }

        SetUp(carried);
        return true;
    }

    /// <summary>
    /// The packer once it is sold to him, and then a tent for each free spot, while he can spare the cash; nothing
    /// while he still carries a piece.
    /// </summary>
    private ItemType? WantedFurniture()
    {
        if (Pockets.Exists(pocket => pocket.item.IsFurniture && pocket.item.count > 0))
        {
            return null;
        }

        ItemType? piece = choices.Packer && Packer is null && Unlocked(ItemType.Packing_Station_Auto)
            ? ItemType.Packing_Station_Auto
            : Room.growTents.Count < Math.Min(choices.Tents, TentSpots.Length + 1) && Unlocked(ItemType.growTent)
                ? ItemType.growTent
                : null;
        return piece is { } wanted && Cash >= Tables.GetItemPackPrice(wanted) + Reserve ? piece : null;
    }

    private bool Unlocked(ItemType piece) => Products.All.Single(row => row.Item.Type == piece).requiredLevel <= Level;

    /// <summary>Takes the piece out of the pocket and tries the free spots until one takes it.</summary>
    private void SetUp(Pocket carried)
    {
        ItemType piece = carried.item.Type;
        (Vector3 Spot, Vector3 From)[] spots = piece == ItemType.growTent ? TentSpots : PackerSpots;
        player.PutAway();
        player.WalkTo(spots[0].From);
        player.Click(carried.Rect);
        player.WaitFor("Placement");
        foreach ((Vector3 spot, Vector3 from) in spots)
        {
            player.WalkTo(from);
            player.CarryTo(spot, from);
            player.Click("Place");
            player.Session.Run(0.5f);
            if (!Hands.ObjectPicked)
            {
                player.WaitForControl();
                Ledger.Furnished(piece);
                return;
            }
        }

        throw new PlaytestException($"No spot in the room takes the {piece}.");
    }
}
