/*
 * Bundles the settings, links and service interfaces that the game depends on, and reaches the
 * running scene through ServiceHub. Every member is required, so a bundle cannot be built with one
 * left out, and Current works only where the scene has a hub.
 */
namespace RoomNine.Game;

/// <summary>Everything that the game needs from outside services.</summary>
public sealed record GameServices
{
    public static GameServices Current => ServiceHub.Instance.Services;

    public required AdsSetting AdSettings { get; init; }

    public required WebLinks Links { get; init; }

    public required bool Reachable { get; init; }

    public required IDirectAdNetwork FirstNetwork { get; init; }

    public required IConsentService Consent { get; init; }

    public required IMediatedAdNetwork SecondNetwork { get; init; }

    public required IRemoteConfigService RemoteConfig { get; init; }

    public required IRevenueAnalytics RevenueAnalytics { get; init; }

    public required IGameAnalytics GameAnalytics { get; init; }

    public required IAttributionService Attribution { get; init; }

    public required IEventRecord Events { get; init; }
}
