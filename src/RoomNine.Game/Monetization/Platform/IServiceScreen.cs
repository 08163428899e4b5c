namespace RoomNine.Game;

/// <summary>What the services can put in front of the player.</summary>
public interface IServiceScreen
{
    /// <summary>
    /// Pauses the game behind a full-screen advert, or returns false when another one is up.
    /// <paramref name="closed"/> runs once the game has resumed, and is told whether it was watched to its end.
    /// </summary>
    bool TryShowAdvert(AdType format, Action<bool> closed);

    /// <summary>Shows the banner on behalf of <paramref name="owner"/>, or moves it.</summary>
    void ShowBanner(object owner, BannerPosition position);

    /// <summary>Hides the banner, unless somebody else has shown theirs since.</summary>
    void HideBanner(object owner);

    void AskConsent(Action<bool> answered);

    void ShowToast(string message);
}
