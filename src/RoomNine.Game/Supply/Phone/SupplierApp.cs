/*
 * Lets the player choose seeds on a contact page and an order page, and turns the counts on the
 * cards into one dead drop order. Initialize loads the cards' prices and levels, which opening the
 * app doesn't do again. Cards call ChangeTotal when their counts change, and a purchase takes the
 * cash, passes the order to OrderSystemManager and closes the phone.
 */
namespace RoomNine.Game;

/// <summary>The app through which the player orders seeds from his supplier.</summary>
public sealed class SupplierApp : App
{
    public required OrderCard[] cards;

    /// <summary>Its two pages.</summary>
    public required Node contacts;
    public required Node Orders;

    public required Label amountText;
    public required Node contactHand;
    public required Node selectionHand;
    public required Node purchaseHand;

    private static PhoneManager phone => UiManager.instance.phoneManager;

    private static bool IsTeaching => TutorialManager.IsAt(TutorialState.OrderSupplier);

    /// <summary>
    /// Added up anew at each read, so it falls to 0 as soon as the cards are reset.
    /// </summary>
    private int totalAmount => cards.Sum(card => card.Amount);

    private ShownTotal shownTotal => field ??= new ShownTotal(amountText);

    public void Initialize()
    {
        Array.ForEach(cards, card => card.FetchData());
        ShowOrderPage(false);
    }

    public override void OpenApp()
    {
        ResetCards();
        ShowOrderPage(false);
        contactHand.SetActive(IsTeaching);
    }

    public override void OnPressBack()
    {
        if (Orders.Active)
        {
            ShowOrderPage(false);
        }
        else
        {
            phone.CloseApp();
        }
    }

    public void OnClickContact()
    {
        // The order page is entered with empty counts, even after a step back to the contacts.
        ResetCards();
        ShowOrderPage(true);
        SoundsManager.Instance.PlayTap();
        TutorialManager.Instance.SupplierTutorialCompleted();
    }

    public void ChangeTotal()
    {
        shownTotal.Show(totalAmount);
        // The tutorial's hand points at the choice of seeds until something is chosen, and then at
        // the purchase.
        selectionHand.SetActive(IsTeaching && totalAmount == 0);
        purchaseHand.SetActive(IsTeaching && totalAmount > 0);
    }

    public void OnClickPurchase()
    {
        // A click over an older total buys nothing: the page shows by now what the order costs, for the next click.
        if (shownTotal.WasSeenByLastPress)
        {
            TryPurchase();
        }

        SoundsManager.Instance.PlayTap();
    }

    private void TryPurchase()
    {
        // Cash equal to the total is enough, and a total of 0 does nothing.
        if (totalAmount > DataManager.Instance.dealerData.playerData.userCash)
        {
            phone.ShowNOCashPrompt();
        }
        else if (totalAmount > 0)
        {
            Purchase();
        }
    }

    private void Purchase()
    {
        // Cash, day's figures and order lines are all read from the cards, so they must come
        // before ResetCards. Three seeds at $20 and two at $15 take $90 and make an order of two
        // lines; cards at 0 are left out.
        UiManager.instance.DeductCash(totalAmount);

        // Seeds are supplies too: a day's profit that left them out would be more than the cash that it made.
        DataManager.Instance.dealerData.dayStats.suppliesPurchasedAmount += totalAmount;
        var order = new DeadDropOrderDatum
        {
            item = [.. cards.Where(card => card.count > 0).Select(card => card.Line)],
        };
        OrderSystemManager.instance.AddDeadDropOrder(order);
        ResetCards();
        phone.CloseByForce();
        EventsTracker.Instance.TrackShopPurchaseEvent(Shop_Type.supplier_Shop);
    }

    private void ResetCards()
    {
        Array.ForEach(cards, card => card.ResetCard());
        // ResetCard doesn't report its change, so the total and the hands are refreshed here once
        // for all cards.
        ChangeTotal();
    }

    private void ShowOrderPage(bool shown)
    {
        Orders.SetActive(shown);
        contacts.SetActive(!shown);
    }
}
