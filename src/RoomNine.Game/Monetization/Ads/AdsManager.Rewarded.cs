namespace RoomNine.Game;

// Rewarded adverts.
public sealed partial class AdsManager
{
    private const string NoAdTerm = "Ad_NoAdvert";
    private const float ButtonCheckPauseSeconds = 3;

    /// <summary>Whoever sits through an advert for longer than this is paid, whatever the network says.</summary>
    private const float RewardAnywaySeconds = 25;

    public bool CanCheckAdButtonAdAvailability = true;

    private Action<bool>? RewardCompleted;
    private float _recheckingTimer;
    private float _rewardedAdStartTime;
    private bool _mostFrequentRewardWatched;

    public event Action? onRewardedDismiss;

    public bool RewardedAdAvailable => admob.HasRewarded(false) || applovin.HasRewarded(false);

    /// <summary>Shows a rewarded advert; <paramref name="userReward"/> is told whether the reward was earned.</summary>
    public void PlayRewardedAd(Action<bool> userReward, AdLocation Placement)
    {
        if (!Wick_Extensions.InternetAvailable)
        {
            Refuse(userReward, "Ad_NoInternet");
            return;
        }

        if (RewardCompleted is not null)
        {
            Wick_Extensions.LogError("Already in a rewarded ad");
            return;
        }

        PauseAdButtonCheck(ButtonCheckPauseSeconds);
        _canShowNextAppOpen = false;
        if (FindReady(AdType.Rewarded, adsSettings.rewardedAdPriority) is not { } network)
        {
            Refuse(userReward, NoAdTerm);
            return;
        }

        RewardCompleted = userReward;
        _mostFrequentRewardWatched = false;
        _rewardedAdStartTime = Time.UnscaledElapsed;
        OrderCardHandler.OrdersTimeStop = true;
        network.ShowRewardedAd(Placement);
    }

    /// <summary>Called with true for the reward and with false for the close; one advert may report both.</summary>
    public void OnRewardedAdDismissed(bool isCompleted)
    {
        if (_mostFrequentRewardWatched)
        {
            return;
        }

        Time.Scale = 1;
        _mostFrequentRewardWatched = isCompleted || Time.UnscaledElapsed - _rewardedAdStartTime > RewardAnywaySeconds;
        RewardCompleted?.Invoke(_mostFrequentRewardWatched);
        RewardCompleted = null;
        ResetAdTimer();
        _recheckingTimer = adsSettings.AdsCheckingTime;
        onRewardedDismiss?.Invoke();
    }

    /// <summary>Ends a request whose advert never reached the screen, so that it cannot block the next one.</summary>
    public void PresentationFailed(AdType format)
    {
        // No resume will follow to clear this.
        OrderCardHandler.OrdersTimeStop = false;
        if (format == AdType.Rewarded && RewardCompleted is { } userReward)
        {
            Refuse(userReward, NoAdTerm);
        }
    }

    public void PauseAdButtonCheck(float pauseTime)
    {
        CanCheckAdButtonAdAvailability = false;
        Delay(pauseTime, EnableAdButtonAdAvailabilityCheck);
    }

    private void EnableAdButtonAdAvailabilityCheck() => CanCheckAdButtonAdAvailability = true;

    private void Refuse(Action<bool> userReward, string messageTerm)
    {
        Wick_Extensions.ShowToastOf(messageTerm);
        RewardCompleted = null;
        userReward(false);
    }

    private void UpdateRewardedCheck()
    {
        // A load would throw away the advert that is on its way to the screen, and its outcome with it.
        if (!adsSettings.AllowtoCheckRewardedad || RewardCompleted is not null)
        {
            return;
        }

        _recheckingTimer -= Time.Delta;
        if (_recheckingTimer <= 0 && RewardedAdAvailable)
        {
            _recheckingTimer = adsSettings.AdsCheckingTime;
            NetworkOf(adsSettings.rewardedAdPriority).HasRewarded(true);
        }
    }
}
