namespace RoomNine.Game;

/// <summary>One saved property.</summary>
public record struct RoomDatum()
{
    public RoomType Type;
    public bool purchased;

    /// <summary>The player lives here.</summary>
    public bool latestPurchase;
    public bool isCurtain1Opened;
    public bool isCurtain2Opened;
    public List<RackDatum> racksData = [];
    public List<PackingStation> packingStationData = [];
    public List<GrowTent> growTentsData = [];

    /// <summary>The decorations, and after them the trash bins.</summary>
    public List<Decoration> roomDecor = [];
    public DeadDrop deadDropData = new();
}
