namespace RoomNine.Game;

/// <summary>Asks the player whether adverts may be shown. Its callbacks get an error, or null for success.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    void Update(ConsentRequest request, Action<string?> completed);

    void ShowFormIfRequired(Action<string?> completed);
}
