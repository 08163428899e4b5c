/*
 * Opens, turns and closes the phone, and passes the back button on to the app that is open.
 * Turning and closing are routines that wait for the animation before they switch panels, with a
 * blocker over the apps in the meantime. CloseByForce stops both routines before it starts a new
 * closing, so an old one can't act later. When the phone has closed, the gameplay panel returns
 * and one follow-up at most is shown.
 */
namespace RoomNine.Game;

/// <summary>The player's phone: upright for its apps, and turned on its side for the shop and the map.</summary>
/// <remarks>Its own node stays active, since its routines go on after it has hidden the panel.</remarks>
public sealed class PhoneManager : Component
{
    private const float TurnSeconds = 0.35f;
    private const float PhoneOffDelay = 0.03f;
    private const float NoticeSeconds = 1;

    /// <summary>Has the triggers "Open", "Close", "Rotate" and "LandToPort".</summary>
    public required Animator phoneAnim;

    public required Node phonePanel;

    /// <summary>The notice that the cash is short.</summary>
    public required Node prompt;

    public required Label phoneHours;
    public required Label phoneMinutes;
    public required Node[] phoneCloseButtons;
    public required Node appClickBlocker;
    public required App suppplierApp;

    /// <summary>The hint about the hardware shop is due when the phone closes.</summary>
    public bool waitingForClose;

    /// <summary>
    /// Null while no app is open, which is how the back button knows to close the whole phone.
    /// </summary>
    private App? currApp;
    private Routine? closing;
    private Routine? turning;

    /// <summary>
    /// The upright panel and the shop are separate nodes, so either of them counts as an open
    /// phone.
    /// </summary>
    public bool IsOpen => phonePanel.Active || shopHandler.Node.Active;

    private static ShopHandler shopHandler => UiManager.instance.shopHandler;

    private static bool IsArrested => UiManager.instance.currentpanelType == PanelType.busted;

    public void OpenPhonePanel()
    {
        CloseApp();
        shopHandler.CloseShopPanelSimple(false);
        UiManager.instance.gameplayPanel.SetActive(false);
        phonePanel.SetActive(true);
        // A "Close" trigger still pending from before could otherwise shut the phone as it opens.
        phoneAnim.ResetTrigger("Close");
        phoneAnim.SetTrigger("Open");
        SetTappable(true);
        shopHandler.SetPanel();
        // Without this, the timer of an earlier notice could cut short a new one.
        CancelDelayed(nameof(DisablePrompt));
        DisablePrompt();
    }

    /// <summary>The back button: one page back in the open app, or else the phone closes.</summary>
    public void ClosePhonePanel()
    {
        // During an arrest the whole phone closes, even from inside an app.
        if (currApp is null || IsArrested)
        {
            CloseByForce();
        }
        else
        {
            currApp.OnPressBack();
        }
    }

    public void CloseByForce()
    {
        currApp = null;
        SetTappable(false);
        // A turn still under way would open the shop after the phone had closed, and a second
        // closing would run its last steps twice.
        turning?.Stop();
        closing?.Stop();
        if (IsOpen)
        {
            phoneAnim.SetTrigger("Close");
            closing = StartRoutine(Close());
        }
    }

    public void OpenPortraitApp()
    {
        currApp = suppplierApp;
        // The app resets its pages before its node is shown, so the state from the last visit
        // isn't seen.
        currApp.OpenApp();
        currApp.Node.SetActive(true);
        SoundsManager.Instance.PlayTap();
    }

    public void CloseApp()
    {
        currApp = null;
        suppplierApp.Node.SetActive(false);
    }

    public void PortraitToLandscapeTransition(int shopPanel)
    {
        // The blocker stays on until OpenShop has finished, so the apps can't be tapped during the
        // turn.
        SetTappable(false);
        phoneAnim.SetTrigger("Rotate");
        turning?.Stop();
        turning = StartRoutine(OpenShop(shopPanel));
    }

    public void LandscapeToPortraitTransition()
    {
        SetTappable(true);
        shopHandler.CloseShopPanel(false);
        phonePanel.SetActive(true);
        phoneAnim.ResetTrigger("Close");
        phoneAnim.SetTrigger("LandToPort");
    }

    public void CloseBtnEnable(bool status)
    {
        foreach (Node button in phoneCloseButtons)
        {
            button.SetActive(status);
        }
    }

    public void ShowNOCashPrompt()
    {
        // Further calls while the notice is up don't lengthen its one second.
        if (!prompt.Active)
        {
            prompt.SetActive(true);
            Delay(nameof(DisablePrompt), NoticeSeconds, DisablePrompt);
        }
    }

    protected override void UpdateMe()
    {
        // The clock is copied from the time system's own labels, and only while the upright panel
        // is showing.
        if (phonePanel.Active)
        {
            phoneHours.Text = UiManager.instance.timeSystem.hoursTMP.Text;
            phoneMinutes.Text = UiManager.instance.timeSystem.minutesTMP.Text;
        }
    }

    private void SetTappable(bool tappable)
    {
        // With the phone already closed the blocker stays off, because no closing routine would
        // follow to remove it.
        appClickBlocker.SetActive(!tappable && IsOpen);
        CloseBtnEnable(tappable);
    }

    private IEnumerator<Wait> OpenShop(int page)
    {
        yield return Wait.Seconds(TurnSeconds);
        if (page == ShopHandler.CataloguePage)
        {
            shopHandler.OpenDefaultPartiton();
        }

        shopHandler.OpenShopPanel(page);
        // The upright panel goes 0.03 seconds after the shop is opened, so the two overlap instead
        // of leaving a gap.
        yield return Wait.Seconds(PhoneOffDelay);
        phonePanel.SetActive(false);
        appClickBlocker.SetActive(false);
    }

    private IEnumerator<Wait> Close()
    {
        // The arrest is checked after this wait and not before it, since one may begin while the
        // phone is closing.
        yield return Wait.Seconds(TurnSeconds);
        phonePanel.SetActive(false);
        appClickBlocker.SetActive(false);

        // An arrest has the screen now, and gives the controls back itself.
        if (!IsArrested)
        {
            UiManager.instance.gameplayPanel.SetActive(true);
            shopHandler.CloseShopPanel(true);
            FollowUp();
        }
    }

    private void FollowUp()
    {
        // The hint goes first. The presses counted by the shop are left untouched then, so the
        // top-up offer can still come at a later closing.
        if (waitingForClose)
        {
            waitingForClose = false;
            TutorialManager.Instance.ActiveHardwareShopTutorial();
        }
        else if (shopHandler.orderPressedTimes > 0 && !TutorialManager.IsRunning)
        {
            shopHandler.orderPressedTimes = 0;
            UiManager.instance.OnEnableTopUpPopUp(true);
        }
    }

    private void DisablePrompt() => prompt.SetActive(false);
}
