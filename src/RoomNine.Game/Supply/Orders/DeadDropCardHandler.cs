/*
 * Shows the slide for 5 seconds when an order's timer is set up, then plays it out and deactivates
 * it half a second later. Taps and timers all go through ShowSlide, which keeps at most one
 * delayed step pending.
 */
namespace RoomNine.Game;

/// <summary>The card of the running seed order. Its slide comes out for a while, and again at a tap.</summary>
public sealed class DeadDropCardHandler : TimedOrderCard<DeadDropOrderDatum>
{
    private const float SlideShownSeconds = 5;
    private const float SlideLeavingSeconds = 0.5f;

    public required Button SlideOpenButton;

    private bool ShowingSlide;

    public override void SetUpOrderTimer()
    {
        base.SetUpOrderTimer();
        ShowSlide(true);
    }

    public void ShowSlide(bool show)
    {
        // Both delays go first, or a stale one would act on the new state: an order set up while
        // the slide is leaving would have its fresh slide hidden by the old SlideDisabled.
        CancelDelayed(nameof(DisableAfterTimer));
        CancelDelayed(nameof(SlideDisabled));
        ShowingSlide = show;
        SetButtons(show);
        if (show)
        {
            Delay(nameof(DisableAfterTimer), SlideShownSeconds, DisableAfterTimer);
            SlideIn();
        }
        else
        {
            Animator.SetTrigger(OutTrigger);
            Delay(nameof(SlideDisabled), SlideLeavingSeconds, SlideDisabled);
        }
    }

    public void OnClickButton()
    {
        if (!PlayerControllerTarn.Instance.IsOnCounter)
        {
            ShowSlide(!ShowingSlide);
            SoundsManager.Instance.PlayTap();
        }
    }

    protected override void Deliver() => OrderSystemManager.instance.PrepareDeadDropOrder(orderData, true, false);

    private void DisableAfterTimer() => ShowSlide(false);

    private void SlideDisabled()
    {
        // Taps were blocked while the slide left; now one can bring it back.
        SetButtons(true);
        Slide.SetActive(false);
    }

    private void SetButtons(bool interactable)
    {
        PowerBtn.Interactable = interactable;
        SlideOpenButton.Interactable = interactable;
    }
}
