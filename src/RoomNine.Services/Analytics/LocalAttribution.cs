using System.Text.Json.Nodes;

namespace RoomNine.Services;

/// <summary>Writes the attributed impressions to the event file. It needs no key, and never records one.</summary>
internal sealed class LocalAttribution(EventFile events) : IAttributionService
{
    public void Start(string? appKey, Action started) => Scene.Current.Post(started);

    public void Send(AttributedImpression impression) => events.Append("attribution", "adImpression", new JsonObject
    {
        ["adPlatform"] = impression.AdPlatform,
        ["mediationPlatform"] = impression.MediationPlatform,
        ["adId"] = impression.AdId,
        ["adType"] = (int)impression.AdType,
        ["ecpm"] = impression.Ecpm,
        ["currency"] = impression.Currency,
        ["rendered"] = true,
    });
}
