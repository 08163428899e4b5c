namespace RoomNine.Game;

/// <summary>
/// Shows one short message at a time. What the player looks at must keep asking for a while before its prompt shows,
/// so that sweeping the view across a room flashes nothing.
/// </summary>
public sealed class PromptHandler : Component
{
    public required Node promptMessage;
    public required LocalizeString promptText;
    public required Image icon;
    public required Image borders;

    /// <summary>The icon of each <see cref="PromptType"/>.</summary>
    public required Sprite[] sprites;

    /// <summary>The frame of each <see cref="PromptType"/>.</summary>
    public required Sprite[] borderSprites;

    /// <summary>
    /// Where the message may stand, the usual place first. It takes the first that hides no button, as a prompt is
    /// often about a button on the screen: "Not enough coins" over the offer of coins would hide the offer.
    /// </summary>
    public required Widget[] places;

    public float interactionHoldSeconds = 1;

    /// <summary>With 0, a prompt stays until it is replaced.</summary>
    public float autoHideAfterSeconds = 2;

    /// <summary>The prompt that was shown last.</summary>
    public Prompts LastSave = Prompts.none;

    private Prompts pendingPrompt = Prompts.none;
    private PromptType pendingType;
    private float pendingStartTime;
    private bool shownForPending;
    private bool shownForWorld;
    private Node? lookedAt;
    private float? lookedAwayAt;

    public bool promptActive => promptMessage.Active;

    /// <summary>What the player looked at stays selected behind these panels, and would go on prompting.</summary>
    private static bool WorldIsCovered =>
        UiManager.instance.currentpanelType is PanelType.ShopPanel or PanelType.HardwareShop or PanelType.DeliveryPanel
            or PanelType.PropertyPurchase or PanelType.GunShop or PanelType.WeaponPopup or PanelType.levelComplete
            or PanelType.RateUs or PanelType.topUpPopUp or PanelType.DayComplete or PanelType.DailyReward
            or PanelType.busted or PanelType.settings or PanelType.Language or PanelType.PocketInteraction
        || TutorialManager.IsCongratulating;

    public void ShowPrompt(Prompts textToShow, bool isOnUI, PromptType promptType)
    {
        if (!isOnUI && (textToShow == LastSave || WorldIsCovered))
        {
            return;
        }

        if (PromptTerms.Of(textToShow) is not { } term)
        {
            ForgetPending();
            return;
        }

        if (textToShow != pendingPrompt)
        {
            // The thing in view asks for another prompt, so the one showing no longer holds: "Open the door"
            // would stand over the open door until its successor's hold ran out.
            if (!isOnUI && shownForWorld && promptActive)
            {
                DisablePromptMessage();
            }

            pendingPrompt = textToShow;
            pendingType = promptType;
            pendingStartTime = Time.UnscaledElapsed;
            shownForPending = false;
        }

        bool due = isOnUI
            ? !(shownForPending && promptActive)
            : !shownForPending && Time.UnscaledElapsed - pendingStartTime >= interactionHoldSeconds;
        if (due)
        {
            Show(term, isOnUI);
        }
    }

    public void DisablePromptMessage() => promptMessage.SetActive(false);

    /// <summary>Hides the message, and forgets the request that it answered.</summary>
    public void DisableOutLine()
    {
        if (promptActive)
        {
            DisablePromptMessage();
            ForgetPending();
        }
    }

    /// <summary>
    /// The player looks at a thing: another than the last, or the last again after he has looked away for longer than
    /// the hold. What it has to say is news then, even when it was said last, so each customer who will not talk says
    /// why whenever he is looked at. A look that only slips off a passer-by for a moment keeps its hold running.
    /// </summary>
    public void LookingAt(Node thing)
    {
        bool anew = thing != lookedAt || Time.UnscaledElapsed - lookedAwayAt >= interactionHoldSeconds;
        lookedAwayAt = null;
        if (!anew)
        {
            return;
        }

        lookedAt = thing;
        if (shownForWorld)
        {
            LastSave = Prompts.none;
        }

        ForgetPending();
    }

    /// <summary>
    /// The player has looked away from what asked for the message: it goes with the look, so that it never stands
    /// under the outline of the next thing. A message about something done stays its time.
    /// </summary>
    public void LookedAway()
    {
        lookedAwayAt ??= Time.UnscaledElapsed;
        if (shownForWorld && promptActive)
        {
            DisablePromptMessage();
        }
    }

    protected override void OnCreate() => DisablePromptMessage();

    /// <summary>A panel opened over what the player was looking at takes that thing's prompt away with it.</summary>
    protected override void UpdateMe()
    {
        if (shownForWorld && promptActive && WorldIsCovered)
        {
            DisablePromptMessage();
        }

        // A panel that opens with the message, or after it, may bring a button to where it stands.
        if (promptActive)
        {
            Place();
        }
    }

    private void Place()
    {
        var message = (Widget)promptMessage;
        foreach (Widget place in places)
        {
            message.Anchor = place.Anchor;
            message.AnchoredPosition = place.AnchoredPosition;
            if (!Scene.Pointer.HidesButton(message.ScreenRect))
            {
                return;
            }
        }

        message.Anchor = places[0].Anchor;
        message.AnchoredPosition = places[0].AnchoredPosition;
    }

    private void ForgetPending()
    {
        pendingPrompt = Prompts.none;
        shownForPending = false;
    }

    private void Show(string term, bool isOnUI)
    {
        DisablePromptMessage();
        icon.Sprite = sprites[(int)pendingType];
        borders.Sprite = borderSprites[(int)pendingType];
        promptText.SetTerm(term);
        promptMessage.SetActive(true);
        Place();
        LastSave = pendingPrompt;
        shownForPending = true;
        shownForWorld = !isOnUI;

        CancelAllDelayed();
        if (autoHideAfterSeconds > 0)
        {
            Delay(autoHideAfterSeconds, isOnUI ? DisableOutLine : DisablePromptMessage);
        }
    }
}
