namespace RoomNine.Game;

/// <summary>The HUD card that counts an order down, and offers to skip the wait for coins or an advert.</summary>
/// <remarks>It is the order's clock, so nothing but itself may hide its node.</remarks>
public abstract class TimedOrderCard<TOrder> : Component
    where TOrder : struct, ITimedOrder
{
    protected const string OutTrigger = "Out";
    protected const float OutSeconds = 0.3f;

    private const float SkipCooldown = 0.5f;

    /// <summary>A copy of the queue's head; its skip cost falls here as the time runs.</summary>
    public TOrder orderData;

    public required OrderReadout readout;

    /// <summary>Plays the slide's way in when enabled, and its way out at the trigger "Out".</summary>
    public required Animator Animator;

    public required Button PowerBtn;
    public required Node Slide;

    /// <summary>Seconds left.</summary>
    public float tempTime;

    /// <summary>No order is running.</summary>
    public bool istimeCompleted = true;

    private float energyDeductionThreshold;
    private float deductionThreshold;
    private bool Ordered;
    private int ordersDelivered;

    /// <summary>How much of the order's whole time has passed, from 0 to 1.</summary>
    public float Fill => Maths.InverseLerp(orderData.TotalSeconds, 0, tempTime);

    public bool CanAffordSkip => DataManager.Instance.dealerData.playerData.userBitcoin >= orderData.SkipCost;

    /// <summary>The card is always in reach, but a panel opened over another would lose what that one hid.</summary>
    protected static bool MayOpenPanel =>
        !PlayerControllerTarn.Instance.IsOnCounter && UiManager.instance.currentpanelType == PanelType.None;

    public virtual void SetUpOrderTimer()
    {
        CancelDelayed(nameof(DisableObject));
        istimeCompleted = false;
        tempTime = Math.Max(orderData.SecondsLeft, 0);
        energyDeductionThreshold = tempTime / Math.Max(orderData.SkipCost, 1);
        readout.Show(tempTime, orderData.SkipCost);
        Node.SetActive(true);
    }

    public void PlayAnimOut()
    {
        Animator.SetTrigger(OutTrigger);
        PowerBtn.Interactable = true;
        CancelDelayed(nameof(DisableObject));
        Delay(nameof(DisableObject), OutSeconds, DisableObject);
    }

    public void OnClickDeliveryWithEnergy()
    {
        if (!istimeCompleted && !CanAffordSkip)
        {
            OnCoinsShort();
        }
        else if (!istimeCompleted && !Ordered)
        {
            PowerBtn.Interactable = false;
            UiManager.instance.DeductBitCoins(orderData.SkipCost);
            Complete();
            Ordered = true;
            Delay(SkipCooldown, () => Ordered = false);
        }

        SoundsManager.Instance.PlayTap();
    }

    public void CompleteOrderWithAd()
    {
        if (istimeCompleted)
        {
            return;
        }

        // The order may arrive by itself before the advert has ended; the reward is not for the one after it.
        int deliveredBefore = ordersDelivered;
        AdsManager.Instance.PlayRewardedAd(
            watched =>
            {
                if (watched && !istimeCompleted && ordersDelivered == deliveredBefore)
                {
                    Complete();
                    SoundsManager.Instance.PlayTap();
                }
            },
            AdLocation.QuickDeliveryBtn);
    }

    internal void OrderLeft() => ordersDelivered++;

    protected abstract void Deliver();

    protected virtual void OnCoinsShort()
    {
        if (MayOpenPanel)
        {
            UiManager.instance.OnEnableTopUpPopUp(false);
        }

        UiManager.instance.promptHandler.ShowPrompt(Prompts.no_Bitcoin, true, PromptType.Error);
    }

    protected override void UpdateMe()
    {
        if (istimeCompleted)
        {
            return;
        }

        tempTime -= Time.Delta;
        LowerCost();
        if (tempTime <= 0)
        {
            Complete();
        }

        readout.Show(tempTime, orderData.SkipCost);
    }

    /// <summary>Switching the card off and on makes its animator start again from the way in.</summary>
    protected void SlideIn()
    {
        Node.SetActive(false);
        Node.SetActive(true);
        Animator.ResetTrigger(OutTrigger);
        Slide.SetActive(true);
    }

    private void LowerCost()
    {
        if (deductionThreshold > 0)
        {
            deductionThreshold -= Time.Delta;
            return;
        }

        deductionThreshold = energyDeductionThreshold;
        if (orderData.SkipCost > 1)
        {
            orderData.SkipCost--;
        }
    }

    private void Complete()
    {
        istimeCompleted = true;
        Deliver();
    }

    private void DisableObject() => Node.SetActive(false);
}
