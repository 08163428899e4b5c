namespace RoomNine.Game;

/// <summary>The moments in an advert's life.</summary>
public enum AdsImpressionStatusType
{
    Load,
    Show,
    Click,
    Close,
    Complete,
}
