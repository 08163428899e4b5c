namespace RoomNine.Game;

/// <summary>The attribution service's codes for advert formats.</summary>
public enum SEAdType
{
    Other,
    Rewarded_Video_Ads,
    Splash_Ads,
    Interstitial_Ads,
    Full_Screen_Videos,
    Banner_Ads,
    In_Feed_Ads,
    Native_Video_Ads,
    Playable_Ads,
    Pre_movie_Ads,
    Mrec,
}
