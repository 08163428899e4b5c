namespace RoomNine.Game;

/// <summary>Receives one record for each paid impression.</summary>
public interface IAttributionService
{
    void Start(string? appKey, Action started);

    void Send(AttributedImpression impression);
}
