namespace RoomNine.Services;

/// <summary>The game's outside services, all of them run on this machine. Nothing goes over the network.</summary>
public static class LocalServices
{
    /// <summary>Makes the reader and writer of <c>services.json</c> in the background, before it is opened.</summary>
    public static void Prepare() => _ = Task.Run(() => SettingsJson.Default.ServiceSettings);

    /// <summary>Reads <c>services.json</c> from the folder, and writes <c>events.jsonl</c> there.</summary>
    public static GameServices Open(IFolder folder, TimeProvider clock, Log log)
    {
        ServiceSettings settings = ServiceSettingsFile.Load(folder, log);
        var events = new EventFile(folder, clock, log);
        var appOpenLimit = new AppOpenLimit(TimeSpan.FromMinutes(settings.appOpenRestMinutes));
        return new GameServices
        {
            AdSettings = settings.ads,
            Links = settings.links,
            Reachable = settings.reachable,
            FirstNetwork = new LocalDirectNetwork(new AdStock(settings.firstNetwork), appOpenLimit),
            Consent = new LocalConsent(),
            SecondNetwork = new LocalMediatedNetwork(new AdStock(settings.secondNetwork)),
            RemoteConfig = new LocalRemoteConfig(settings.remote),
            RevenueAnalytics = new LocalRevenueAnalytics(events),
            GameAnalytics = new LocalGameAnalytics(events),
            Attribution = new LocalAttribution(events),
            Events = events,
        };
    }
}
