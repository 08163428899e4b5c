/*
 * Leads a customer through one sale. OnPlayerInteraction starts either the supplier's chat or a
 * greeting; after a yes the customer takes over, and AiNeed states the demand and, through the
 * chatting handler, opens the exchange screen. There PriceSetter reports each proposal to
 * OnPriceSet, and the deal button settles against the stored quantity, price and chance. curAi
 * marks the open deal: AiNeed, OpenSlotsPanel and OnPriceSet do nothing without it, so whatever
 * the customer must still do has to come before OnCancelDeal, which clears it.
 */
namespace RoomNine.Game;

/// <summary>The panel in which a sale is made: the greeting, the demand, and the exchange screen.</summary>
public sealed partial class DealingPanelManager : MainPanelHandler
{
    private const float ThinkingSeconds = 0.5f;
    private const float PocketHintDelay = 0.25f;
    private const float PriceRefusalSeconds = 1.5f;
    private const float RefusalSeconds = 1;
    /// <summary>
    /// Both limits are in tenths, like the probability: 8 and above is shown as positive, 6 and 7
    /// as normal, and 5 or less as littleChances.
    /// </summary>
    private const int GoodChance = 8;
    private const int FairChance = 6;

    public required ChattingHandler chattingHandler;
    public required PriceSetter priceSetter;

    /// <summary>The greeting screen, with the two replies.</summary>
    public required Node aiChitChat;
    public required Node aiNegativeResponse;

    /// <summary>The exchange screen.</summary>
    public required Node slotsPanel;
    public required Node actionButtons;
    public required Node quanitityChanger;
    public required Node leaveButtons;
    public required Node dealButton;
    public required Node dealTutorial;
    public required CustomerPocket[] customerPockets;
    public required Image drugImage;
    public required Label quantityText;
    public required Label chanceText;
    public required Color positive;
    public required Color normal;
    public required Color littleChances;

    /// <summary>The customer of the open deal; null between deals.</summary>
    public Strolling_Customer? curAi;
    public int needQuantity;
    public int demandingPrice;

    /// <summary>The shown chance, in tenths.</summary>
    public int probability;

    /// <summary>The tutorial is walking the player through a sale, which must not go wrong.</summary>
    public static bool IsGuidedDeal =>
        TutorialManager.IsAt(TutorialState.dealWithFirstCustomer)
        || TutorialManager.IsAt(TutorialState.dealWithCustomer);

    private static UiManager ui => UiManager.instance;

    private static PocketManager pocketManager => ui.slotsManager.pocketManager;

    public void OnPlayerInteraction(Ai customer)
    {
        slotsPanel.SetActive(false);
        aiNegativeResponse.SetActive(false);
        Node.SetActive(true);
        // The cast gives null for an Ai that is no Strolling_Customer, and the two replies then
        // stay hidden.
        curAi = customer as Strolling_Customer;
        aiChitChat.SetActive(curAi is not null);
        if (customer.IsBruce)
        {
            chattingHandler.SetUpBruceChat();
        }
        else
        {
            Greet();
        }

        ui.slotsManager.PLayerPocket(false);
    }

    public void PlayerResponse(bool response)
    {
        if (response)
        {
            // ChattingHandler opens the exchange screen only from the Asking state, so a positive
            // answer to the demand depends on this.
            chattingHandler.state = DealState.Asking;
            curAi?.OnStartDealing();
            aiChitChat.SetActive(false);
        }
        else
        {
            // Without the animation the customer walks on and is not counted among the day's angry
            // ones.
            RejectingCustomer(false);
        }

        SoundsManager.Instance.PlayTap();
    }

    /// <summary>
    /// States the customer's demand after a short pause. The quantity and the kind of goods that
    /// the pockets check for are set before the pause; the texts and the exchange screen follow it.
    /// </summary>
    public IEnumerator<Wait> AiNeed(int quantity)
    {
        if (curAi is not { } customer)
        {
            yield break;
        }

        needQuantity = quantity;
        foreach (CustomerPocket pocket in customerPockets)
        {
            pocket.checktype = true;
            pocket.type = customer.requiredDrug;
        }

        yield return Wait.Seconds(ThinkingSeconds);

        // An arrest may have ended the deal meanwhile.
        if (curAi == customer)
        {
            DataManager data = DataManager.Instance;
            drugImage.Sprite = data.GetObjectPocketIcon(customer.requiredDrug, CategoryType.packed_Drug);
            // Set before ShowQuantity, which redraws the demand with both the drug and the
            // quantity in it.
            Localization_ManagerTarn.Instance.SetParameter("Drug", data.GetItemName(customer.requiredDrug));
            ShowQuantity();
            AiResponse(true, false);
        }
    }

    public void AiResponse(bool positive, bool isReasonProduct)
    {
        // A refusal while still Asking is not about the price; once the exchange screen has been
        // opened, it is.
        bool isPrice = chattingHandler.state != DealState.Asking;
        chattingHandler.AiResponse(positive);
        if (!positive)
        {
            // After the answer, so that the refusal line is known and can be given its time.
            StartRoutine(AiNegaticeResponse(isPrice, !isReasonProduct));
        }
    }

    public void OpenSlotsPanel()
    {
        if (curAi is null)
        {
            return;
        }

        // Reached from ChattingHandler.AiResponse, after AiNeed has set needQuantity.
        PlayerControllerTarn.Instance.isDealing = true;
        EmptyCustomerPockets();
        slotsPanel.SetActive(true);
        ui.OpenCutomerInteraction();
        ui.slotsManager.OpenPocketForCustomer();
        ShowHudButtons(false);
        actionButtons.SetActive(true);

        DataManager data = DataManager.Instance;
        ItemType drug = curAi.requiredDrug;
        // The fraction is cut off before multiplying, and PriceSetter gets the same whole unit
        // price, so both start from one total: at 12.8 a unit, 5 units cost 60 and not 64.
        int unitPrice = (int)data.GetItemSellingPrice(drug);
        demandingPrice = needQuantity * unitPrice;
        priceSetter.OpenPanel(unitPrice, needQuantity, data.MinPrice(drug), data.MaxPrice(drug));
        // OpenPanel only displays the price and does not call OnPriceSet, so the opening price and
        // chance are set here. The market price starts at 100%.
        ShowChance(PriceSetter.Certain);

        quanitityChanger.SetActive(!IsGuidedDeal);
        if (IsGuidedDeal)
        {
            // The delay goes by the method's name, so that CancelInvokeFunc can call it off.
            Delay(nameof(ActiveTutorial), PocketHintDelay, ActiveTutorial);
        }
    }

    /// <summary>The quantity that the player proposes becomes the demand.</summary>
    public void OnPriceSet(int price, int quantity, int probab)
    {
        if (curAi is null)
        {
            return;
        }

        demandingPrice = price;
        // OnCheckSlots compares the offered units with this number, so the customer is satisfied
        // by the proposed quantity, not by his first demand.
        needQuantity = quantity;
        curAi.SetNewApproxAmount(quantity);
        ShowQuantity();
        ShowChance(probab);
    }

    /// <summary>
    /// Counts only packed drugs, so the deal button stays hidden while nothing else is on offer.
    /// </summary>
    public void CheckQuanitity() => dealButton.SetActive(OfferedUnits > 0);

    /// <summary>The player has found the customer's pockets by himself, and needs no hint.</summary>
    public void CancelInvokeFunc() => CancelDelayed(nameof(ActiveTutorial));

    /// <summary>
    /// Closes the panel without a sale, and also ends the supplier's chats. The goods go back
    /// first; if they have been returned already, the customer's pockets are empty and nothing is
    /// added twice.
    /// </summary>
    public void OnCancelDeal()
    {
        GiveGoodsBack();
        curAi = null;
        ShowHudButtons(true);
        ui.slotsManager.ClosePanel();
        aiChitChat.SetActive(false);
        aiNegativeResponse.SetActive(false);
        DealDeclined();
        ClosePanel();
    }

    public void DealDeclined()
    {
        Node.SetActive(false);
        actionButtons.SetActive(false);
    }

    public override void ClosePanel()
    {
        // Reverses the PLayerPocket(false) with which OnPlayerInteraction ends.
        ui.slotsManager.PLayerPocket(true);
        base.ClosePanel();
    }

    /// <summary>What was on offer is the player's again, for the police to find.</summary>
    public void playerArrested()
    {
        // Must come before the player's pockets are searched, or goods lying in the customer's
        // pockets would be missed.
        GiveGoodsBack();
        curAi?.WalkAway(true);
        curAi = null;
    }

    private static void ShowHudButtons(bool shown)
    {
        ui.ActiveSettingBtn(shown);
        ui.EnableRewardButtons(shown);
    }

    private void Greet()
    {
        priceSetter.Node.SetActive(false);
        chattingHandler.SetUpNewDeal();
        SetPanel();
        // This can only switch the hint off: one that is already hidden stays hidden, and a
        // visible one survives only while the tutorial runs.
        dealTutorial.SetActive(dealTutorial.Active && TutorialManager.IsRunning);
        leaveButtons.SetActive(!IsGuidedDeal);
        // CheckQuanitity brings the button back once there are goods on offer.
        dealButton.SetActive(false);
    }

    private void ShowQuantity()
    {
        quantityText.Text = $"{needQuantity}x";
        // PriceSetter writes its price to the same "SimpleCount" parameter. Each side therefore
        // redraws its own text straight after setting it; with anything in between, the demand
        // could show a price as its quantity.
        Localization_ManagerTarn.Instance.SetParameter("SimpleCount", needQuantity);
        chattingHandler.ShowDemand();
    }

    private void ShowChance(int tenths)
    {
        // Kept as well as shown, because OnCheckSlots passes it to the customer when he decides on
        // the price.
        probability = tenths;
        chanceText.Text = $"{tenths * 10}%";
        chanceText.Color = tenths switch
        {
            >= GoodChance => positive,
            >= FairChance => normal,
            _ => littleChances,
        };
        Localization_ManagerTarn.Instance.SetParameter("Chance", chanceText.Text);
    }

    private void ActiveTutorial()
    {
        var product = new Item(ItemType.drug1, CategoryType.packed_Drug, 1);
        // The search uses a copy with a count of 0; product itself keeps its count of 1 for the
        // hint.
        int index = pocketManager.SameItemPocket(product with { count = 0 }, product.Category);
        if (index >= 0 && !ui.slotsManager.quantityAdjuster.Node.Active)
        {
            Widget from = pocketManager.GetRectTransform(index);
            ui.slotsManager.slotsTutorial.StartPocketTutorial(from, (Widget)customerPockets[0].Node, product);
        }
    }

    /// <summary>
    /// Shows the refusal for a while and then closes the deal. An offer without packed drugs is
    /// refused without a bubble, so only the fixed wait applies.
    /// </summary>
    private IEnumerator<Wait> AiNegaticeResponse(bool isprice, bool showResponse)
    {
        aiChitChat.SetActive(false);
        aiNegativeResponse.SetActive(showResponse);
        ui.slotsManager.customerPockets.SetActive(false);
        slotsPanel.SetActive(false);
        CancelReason(isprice);

        // In some languages a refusal is longer than the wait: the bubble stays until a slow reader has read it.
        float wait = isprice ? PriceRefusalSeconds : RefusalSeconds;
        if (showResponse)
        {
            // At 15 letters a second, a price refusal of 30 letters needs 2 seconds and outlasts
            // the 1.5; one of 20 letters needs 1.33 and leaves the wait as it is.
            wait = Math.Max(wait, ChattingHandler.ReadingSeconds(chattingHandler.aiDeclineText.text.Text));
        }

        yield return Wait.Seconds(wait);
        OnCancelDeal();
    }
}
