namespace RoomNine.Services;

/// <summary>What both networks do alike: fill or refuse a request, put an advert on screen, and price it.</summary>
internal sealed class AdStock(NetworkSettings settings)
{
    public const string NoFill = "No fill";

    public static IServiceScreen Screen => ServiceHub.Instance.Screen;

    /// <summary>What one impression pays, in US dollars.</summary>
    public static double PriceOf(AdType format) => format switch
    {
        AdType.Rewarded => 0.02,
        AdType.Interstitial => 0.01,
        AdType.AppOpen => 0.005,
        _ => 0.0005,
    };

    public bool Fills(AdType format) => settings.fills.Contains(format);

    /// <summary>Shows a full-screen advert from the next frame on, or reports that it could not.</summary>
    /// <param name="closed">Is told whether a reward was earned.</param>
    public void Present(AdType format, Action opened, Action<bool> closed, Action failed)
    {
        // The request may come from inside a resume, which must finish before the game is paused again.
        Scene.Current.Post(() =>
        {
            bool rewards = format == AdType.Rewarded;
            if (settings.presents && Screen.TryShowAdvert(format, watched => closed(watched && rewards)))
            {
                opened();
            }
            else
            {
                failed();
            }
        });
    }
}
