/*
 * Decides when a reward is due, shows the cards and hands the reward out. Preferences keep the due
 * time, the index of the next card and a mark that something was claimed before. CheckReward has
 * to run first, since it sets the rewardAvailable flag without which SingleReward does nothing. A
 * claim then delivers the reward, moves to the next card and sets the next due time.
 */
namespace RoomNine.Game;

/// <summary>The reward calendar: one card for every 24 hours. Its place is kept apart from the save.</summary>
public sealed class DailyRewardHandler : MainPanelHandler
{
    private const string DueKey = "DateTime";
    private const string DayKey = "PlayerDayCount";
    private const string ClaimedBeforeKey = "RewardFirstTime";
    private const int ClaimedBefore = 10;
    private static readonly TimeSpan Interval = TimeSpan.FromHours(24);

    public required DailyRewardCardHandler[] cardHandlers;

    /// <summary>The hint at the very first reward.</summary>
    public required Node tutorial;

    private bool rewardAvailable;

    /// <summary>The index of the next card to claim.</summary>
    public int DayCount
    {
        // A stored index outside the cards counts as 0: with seven cards, both -1 and 7 start the
        // calendar over.
        get => Preferences.GetInt(DayKey, 0) is var day && day >= 0 && day < cardHandlers.Length ? day : 0;
        private set => Preferences.SetInt(DayKey, value);
    }

    private bool FirstTime => Preferences.GetInt(ClaimedBeforeKey, 0) == 0;

    /// <summary>
    /// With openPanel false it only refreshes the flag and reports it, leaving the cards as they
    /// are.
    /// </summary>
    public bool CheckReward(bool openPanel)
    {
        rewardAvailable = IsDue();
        if (rewardAvailable && openPanel)
        {
            tutorial.SetActive(FirstTime);
            SetUpCards(DayCount, RewardState.Unlocked);
            SetPanel();
        }

        return rewardAvailable;
    }

    public void SingleReward()
    {
        if (!rewardAvailable)
        {
            return;
        }

        // Kept in a local because DayCount moves on below, while the card to mark as collected is
        // the one just claimed. After the last of seven cards, (6 + 1) % 7 leads back to the
        // first.
        int day = DayCount;
        DailyReward.Calendar[day].Deliver();
        rewardAvailable = false;
        tutorial.SetActive(false);
        Preferences.SetInt(ClaimedBeforeKey, ClaimedBefore);
        DayCount = (day + 1) % cardHandlers.Length;
        SetUpCards(day, RewardState.Collected);
        ScheduleNext();
        SoundsManager.Instance.PlayPlayerSound(SoundType.DealCompleted, HapticType.Medium);
    }

    public override void SetPanel()
    {
        SoundsManager.Instance.PlayTap();
        Node.SetActive(true);
        base.SetPanel();
    }

    public override void ClosePanel()
    {
        SoundsManager.Instance.PlayTap();
        Node.SetActive(false);
        base.ClosePanel();
    }

    private bool IsDue()
    {
        // No due time has been stored before the first claim, so the first reward is ready at
        // once.
        if (!Preferences.HasKey(DueKey))
        {
            return true;
        }

        string stored = Preferences.GetString(DueKey, "");
        if (TickText.TryParse(stored, Time.Now + Interval, out DateTime due))
        {
            if (TickText.Of(due) != stored)
            {
                Preferences.SetString(DueKey, TickText.Of(due));
            }

            return Time.Now >= due;
        }

        // Left as it is, an unreadable time would end the rewards for good.
        ScheduleNext();
        return false;
    }

    /// <summary>
    /// Counts from now and not from the old due time: a reward due at 9:00 but claimed at 15:00
    /// makes the next one due at 15:00 the day after.
    /// </summary>
    private void ScheduleNext() => Preferences.SetString(DueKey, TickText.Of(Time.Now + Interval));

    private void SetUpCards(int today, RewardState state)
    {
        for (int i = 0; i < cardHandlers.Length; i++)
        {
            // With today at 2, cards 0 and 1 show as collected, card 2 takes the given state and
            // the rest are locked.
            RewardState other = i < today ? RewardState.Collected : RewardState.Locked;
            cardHandlers[i].IsUnlocked(i == today ? state : other);
        }
    }
}
