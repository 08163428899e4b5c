namespace RoomNine.Services;

/// <summary>Serves the remote values of <c>services.json</c>, which count only once they have been fetched.</summary>
internal sealed class LocalRemoteConfig(IReadOnlyDictionary<string, double> values) : IRemoteConfigService
{
    private bool activated;

    public Task<string?> CheckDependencies() => Task.FromResult<string?>(null);

    public Task<bool> FetchAndActivate()
    {
        activated = true;
        return Task.FromResult(true);
    }

    public double? GetNumber(string key) =>
        activated && values.TryGetValue(key, out double value) && double.IsFinite(value) ? value : null;
}
