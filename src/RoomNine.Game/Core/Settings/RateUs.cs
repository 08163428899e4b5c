/*
 * SetPanel opens the panel only while the stored preference is still 0. A tap on the stars lights
 * them and starts a short wait, after which Rated closes the panel and, for a good rating, opens
 * the store page. Both ways of closing pass through DeActivePanel.
 */
namespace RoomNine.Game;

/// <summary>Asks once for a rating; four or five stars lead on to the store.</summary>
public sealed class RateUs : MainPanelHandler
{
    private const string ShownKey = "ShownRate";
    private const float CloseSeconds = 0.5f;
    private const int GoodStars = 4;

    public required Node[] starsImages;
    public required string storePage;

    private int _ratedStars;

    public override void SetPanel()
    {
        if (Preferences.GetInt(ShownKey, 0) == 0)
        {
            // Noted on showing and not on rating, so a player who closes the panel unrated is not
            // asked again.
            Preferences.SetInt(ShownKey, 1);
            Node.SetActive(true);
            base.SetPanel();
        }
    }

    public void OnClickStars(int index)
    {
        _ratedStars = index;
        for (int i = 0; i < starsImages.Length; i++)
        {
            // The index is the number of stars, counted from 1: 3 lights images 0 to 2.
            starsImages[i].SetActive(i < index);
        }

        SoundsManager.Instance.PlayTap();
        // A second tap within the wait replaces the first, so only the last rating counts.
        CancelDelayed(nameof(Rated));
        Delay(nameof(Rated), CloseSeconds, Rated);
    }

    public void RateUSPanelBackButtonPressed()
    {
        SoundsManager.Instance.PlayTap();
        DeActivePanel();
    }

    public void RateUSPanellATERButtonPressed() => RateUSPanelBackButtonPressed();

    private void DeActivePanel()
    {
        // Keeps a rating still waiting from opening the store after the player has backed out.
        CancelDelayed(nameof(Rated));
        Node.SetActive(false);
        ClosePanel();
    }

    private void Rated()
    {
        DeActivePanel();
        if (_ratedStars >= GoodStars)
        {
            WebLinks.Open(storePage);
        }
    }
}
