namespace RoomNine.Game;

/// <summary>A property: the furniture that stands in it, its dead drop and its curtains.</summary>
public sealed partial class RoomManager : Component
{
    /// <summary>The most growing, in seconds, that a night stands for.</summary>
    private const float NightSeconds = 60;

    public readonly List<Rack> racks = [];
    public readonly List<GrowTentManager> growTents = [];
    public readonly List<PackagingStation> packagingStations = [];
    public readonly List<RoomDecor> roomDecors = [];
    public readonly List<TrashBin> trashBins = [];

    /// <summary>Authored with its type; the rest comes from the save.</summary>
    public required RoomDatum roomData;
    public required DeadDropHandler DeadDropHandler;
    public required Node[] deliverPts;
    public required CurtainController curtain1;
    public required CurtainController curtain2;

    /// <summary>
    /// What furniture must keep clear of: the walls, the doorway, the sink. Active only while placing.
    /// </summary>
    public required Node[] roomPlacementRestricter;

    /// <summary>Active only while placing.</summary>
    public Node? innercollider;

    /// <summary>Active until the property is owned.</summary>
    public Node? blockingColliders;
    public required Node playerPoint;
    public required Node lookPoint;

    private IEnumerable<FurnitureMovement> Furniture =>
        Enumerable.Concat<Component>(racks, growTents)
            .Concat(packagingStations)
            .Concat(roomDecors)
            .Concat(trashBins)
            .Select(MoverOf);

    public void OnPurchase()
    {
        if (!roomData.purchased)
        {
            roomData.purchased = true;
            Furnish();
        }

        roomData.latestPurchase = true;
        ShowOwnership();
    }

    public void AddRack(Rack rack) => Register(racks, rack);

    public void AddGrowTent(GrowTentManager tent) => Register(growTents, tent);

    public void AddPackingStation(PackagingStation station) => Register(packagingStations, station);

    public void AddRoomDecor(RoomDecor decor) => Register(roomDecors, decor);

    public void AdTrashBin(TrashBin bin) => Register(trashBins, bin);

    public void RemoveItem(FurnitureMovement furniture)
    {
        racks.RemoveAll(IsIt);
        growTents.RemoveAll(IsIt);
        packagingStations.RemoveAll(IsIt);
        roomDecors.RemoveAll(IsIt);
        trashBins.RemoveAll(IsIt);

        bool IsIt(Component piece) => piece.Node == furniture.Node;
    }

    public void EnablePlacementColliders() => SetPlacementMode(true);

    public void DisablePlacementColliders() => SetPlacementMode(false);

    /// <summary>Overnight a well watered plant ripens, and any other drinks its water and grows a little.</summary>
    public void OnDayStart()
    {
        foreach (GrowTentManager tent in growTents.Where(tent => tent.tentData.state == GrowState.growing))
        {
            ref GrowTent plant = ref tent.tentData;
            float need = Math.Clamp(plant.growthInSec, 0, NightSeconds);
            if (plant.waterLevel >= MathF.Floor(need))
            {
                plant.state = GrowState.crop;
            }
            else
            {
                plant.waterLevel = 0;
                plant.growthInSec += need;
            }

            tent.SetGrowTent();
        }
    }

    private static FurnitureMovement MoverOf(Component piece) => piece.Node.Get<FurnitureMovement>()!;

    private static void Register<T>(List<T> list, T piece)
    {
        if (!list.Contains(piece))
        {
            list.Add(piece);
        }
    }

    private void SetPlacementMode(bool on)
    {
        foreach (FurnitureMovement piece in Furniture)
        {
            piece.EnableCollisionDetector(on, true);
        }

        Array.ForEach(roomPlacementRestricter, restricter => restricter.SetActive(on));
        innercollider?.SetActive(on);
    }

    private void ShowOwnership() => blockingColliders?.SetActive(!roomData.purchased);
}
