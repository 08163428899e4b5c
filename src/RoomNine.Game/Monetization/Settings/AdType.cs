/*
 * Names the formats by which adverts are loaded, shown and reported.
 */
namespace RoomNine.Game;

/// <summary>The advert formats.</summary>
public enum AdType
{
    Banner,
    Mrec,
    Interstitial,
    Rewarded,
    AppOpen,
    NativeAd,
    Interstitial2,
}
