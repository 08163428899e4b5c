namespace RoomNine.Game;

/// <summary>Receives advert revenue. It starts together with the remote configuration.</summary>
public interface IRevenueAnalytics
{
    void EnableCollection();

    /// <summary>Sends an event whose values are texts or doubles.</summary>
    void Send(string name, IReadOnlyDictionary<string, object> parameters);
}
