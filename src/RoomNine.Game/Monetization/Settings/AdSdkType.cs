namespace RoomNine.Game;

/// <summary>One of the two advert networks: the second, then the first.</summary>
public enum AdSdkType
{
    Applovin,
    Admob,
}
