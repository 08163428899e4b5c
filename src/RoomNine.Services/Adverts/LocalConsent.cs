/*
 * Works in two steps: Update settles Status from the request and the stored answer, then
 * ShowFormIfRequired asks the player only if it came out as Required. Both finish with a null
 * message, whatever the answer was. Callers learn the outcome from CanRequestAds.
 */
namespace RoomNine.Services;

/// <summary>Asks for consent to adverts. A yes is remembered; after a no it asks again in the next run.</summary>
internal sealed class LocalConsent : IConsentService
{
    private const string GivenKey = "LocalAdConsent";

    public ConsentStatus Status { get; private set; }

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public void Update(ConsentRequest request, Action<string?> completed)
    {
        if (request.UnderAge || request.Geography == DebugGeography.Unregulated)
        {
            Status = ConsentStatus.NotRequired;
        }
        else
        {
            // Only the key's presence counts, not its value.
            Status = Scene.Current.Preferences.HasKey(GivenKey) ? ConsentStatus.Obtained : ConsentStatus.Required;
        }

        completed(null);
    }

    public void ShowFormIfRequired(Action<string?> completed)
    {
        if (Status != ConsentStatus.Required)
        {
            completed(null);
            return;
        }

        AdStock.Screen.AskConsent(agreed =>
        {
            // A no stores nothing and leaves Status at Required.
            if (agreed)
            {
                Status = ConsentStatus.Obtained;
                Scene.Current.Preferences.SetInt(GivenKey, 1);
            }

            completed(null);
        });
    }
}
