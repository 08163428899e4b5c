namespace RoomNine.Services;

/// <summary>Lets an app-open advert fill only after a rest, which is counted across runs of the game.</summary>
internal sealed class AppOpenLimit(TimeSpan rest)
{
    private const string LastFillKey = "LocalAppOpenFilled";

    public bool TryFill()
    {
        Preferences preferences = Scene.Current.Preferences;
        DateTime now = Scene.Current.Time.Now;

        // The first rest starts with the first run, and again when the clock has been put back.
        bool known = TickText.TryParse(preferences.GetString(LastFillKey, ""), out DateTime last) && last <= now;
        bool rested = (known ? now - last : TimeSpan.Zero) >= rest;
        if (rested || !known)
        {
            preferences.SetString(LastFillKey, TickText.Of(now));
        }

        return rested;
    }
}
