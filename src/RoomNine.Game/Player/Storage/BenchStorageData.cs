namespace RoomNine.Game;

/// <summary>The saved slots of the two storage benches.</summary>
public record struct BenchStorageData()
{
    public List<Item> bench1Data = [];
    public List<Item> bench2Data = [];
}
