namespace RoomNine.Game;

/// <summary>A loaded advert of the first network, good for one showing. Once disposed it raises no events.</summary>
public interface IFullScreenAd : IDisposable
{
    /// <summary>The advert is on screen. One that fails to present never raises it.</summary>
    event Action? Displayed;

    event Action? RewardEarned;

    event Action? Closed;

    event Action<string>? FailedToPresent;

    event Action<AdPayment>? Paid;

    bool CanShow { get; }

    void Show();
}
