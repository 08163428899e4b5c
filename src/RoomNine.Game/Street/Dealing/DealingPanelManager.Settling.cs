namespace RoomNine.Game;

/// <summary>How a deal ends: who gets the goods, and who gets paid.</summary>
public sealed partial class DealingPanelManager
{
    // The highest draws at which a customer still takes more, or less, than he asked for.
    private const int TakesMoreUpTo = 7;
    private const int TakesLessUpTo = 4;
    private const float NextLessonDelay = 1;

    private static ref DayStats day => ref DataManager.Instance.dealerData.dayStats;

    private int OfferedUnits =>
        customerPockets.Where(pocket => pocket.item.Category == CategoryType.packed_Drug)
            .Sum(pocket => pocket.item.count);

    /// <summary>The deal button.</summary>
    public void OnCheckSlots()
    {
        if (curAi is not { } customer)
        {
            return;
        }

        int quantity = OfferedUnits;
        if (!customer.OnPriceSet(demandingPrice, probability))
        {
            GiveGoodsBack();
            AiResponse(false, isReasonProduct: quantity == 0);
            return;
        }

        dealTutorial.SetActive(false);
        if (quantity == needQuantity)
        {
            Sell(customer, quantity, demandingPrice, satisfied: true);
        }
        else if (quantity == 0 || customer.GetProbability() > (quantity > needQuantity ? TakesMoreUpTo : TakesLessUpTo))
        {
            RejectingCustomer(true);
        }
        else
        {
            day.angry++;
            Sell(
                customer, Math.Min(quantity, needQuantity), demandingPrice / needQuantity * quantity, satisfied: false);
        }
    }

    public void OnLeaveDeal()
    {
        chattingHandler.Node.SetActive(false);
        RejectingCustomer(true);
    }

    /// <summary>Ends the deal unsold: with the animation the customer is angry, without it he just walks on.</summary>
    public void RejectingCustomer(bool animation)
    {
        if (animation)
        {
            CancelReason(true);
            day.angry++;
        }
        else
        {
            curAi?.ResetCamera();
            curAi?.WalkAway(true);
        }

        OnCancelDeal();
    }

    /// <summary>Goods on offer are still the player's: adds them to the pocket contents that are being saved.</summary>
    public void AddOfferedGoodsTo(List<Item> savedPockets)
    {
        foreach (CustomerPocket pocket in customerPockets.Where(pocket => pocket.item.count > 0))
        {
            foreach ((int index, int count) in GoodsReturn.Plan(pocket.item, savedPockets))
            {
                savedPockets[index] = pocket.item with { count = savedPockets[index].count + count };
            }
        }
    }

    private void Sell(Strolling_Customer customer, int unitsEarningXp, int payment, bool satisfied)
    {
        EmptyCustomerPockets();
        curAi = null;
        customer.DealCompleted(payment, satisfied);
        day.income += payment;
        ui.AdCash(payment, true);
        SoundsManager.Instance.PlayPlayerSound(SoundType.DealCompleted, HapticType.Medium);
        Node.SetActive(false);
        ShowHudButtons(true);

        if (TutorialManager.IsAt(TutorialState.dealWithCustomer))
        {
            Delay(NextLessonDelay, TutorialManager.Instance.ChangetoNextState);
        }
        else if (TutorialManager.IsAt(TutorialState.dealWithFirstCustomer))
        {
            TutorialManager.Instance.FirstDealCompleted();
        }

        ui.slotsManager.ClosePanel();

        // Last, because a full bar opens the level-up panel, and closing ours would bring the controls back over it.
        ui.expHandler.UpdateShopExp(unitsEarningXp);
    }

    private void CancelReason(bool isPrice)
    {
        actionButtons.SetActive(false);
        curAi?.SetAnimationState(isPrice ? AiAnimationState.dealCancel : AiAnimationState.refuse);
        curAi?.ResetCamera();
    }

    private void GiveGoodsBack()
    {
        foreach (CustomerPocket pocket in customerPockets.Where(pocket => pocket.item.count > 0))
        {
            List<Item> stacks = pocketManager.playerPockets.ConvertAll(own => own.item);
            foreach ((int index, int count) in GoodsReturn.Plan(pocket.item, stacks))
            {
                pocketManager.AddDataInPocket(pocket.item with { count = count }, index);
            }

            pocket.Setup(Item.None);
        }
    }

    private void EmptyCustomerPockets()
    {
        foreach (CustomerPocket pocket in customerPockets)
        {
            pocket.Setup(Item.None);
        }
    }
}
