namespace RoomNine.Game;

/// <summary>Tuning values that can be changed without a new build.</summary>
public interface IRemoteConfigService
{
    /// <summary>Checks that the service can run; the result is what is wrong, or null.</summary>
    Task<string?> CheckDependencies();

    /// <summary>The result says whether fetched values were activated.</summary>
    Task<bool> FetchAndActivate();

    /// <summary>The value that the service set for a key, or null when it set none.</summary>
    double? GetNumber(string key);
}
