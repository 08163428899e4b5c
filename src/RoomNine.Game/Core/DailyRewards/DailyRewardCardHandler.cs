/*
 * Shows a card's state through three nodes, and passes a click on to DailyRewardHandler only while
 * the state last set is Unlocked.
 */
namespace RoomNine.Game;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardCardHandler : Component
{
    public required Node unlocked;
    public required Node collected;
    public required Node locked;
    public bool rewardAvailable;

    public void IsUnlocked(RewardState state)
    {
        locked.SetActive(state == RewardState.Locked);
        // A collected card keeps this node on as well, together with the collected one.
        unlocked.SetActive(state != RewardState.Locked);
        collected.SetActive(state == RewardState.Collected);
        rewardAvailable = state == RewardState.Unlocked;
    }

    public void OnClickButton()
    {
        if (rewardAvailable)
        {
            UiManager.instance.dailyReward.SingleReward();
        }
    }
}
