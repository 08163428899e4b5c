namespace RoomNine.Playtest;

// The street.
public sealed partial class Career
{
    private const int MostMissesInARow = 5;

    private int missedInARow;

    /// <summary>Sells one customer as much as he will take of what is packed, at the market price.</summary>
    private bool Sell()
    {
        int before = Count(CategoryType.packed_Drug);
        if (!Day.isWorkingHours || before == 0)
        {
            return false;
        }

        Strolling_Customer customer = player.FindCustomer();
        int paid;
        try
        {
            paid = player.SellTo(customer, units: ItemStacking.Limit);
            missedInARow = 0;
        }
        catch (PlaytestException) when (UiManager.instance.dealingPanelManager.curAi is null
            && ++missedInARow < MostMissesInARow)
        {
            // He walked off, or turned away, before he could be spoken to; the next one will do.
            Ledger.Missed();
            return true;
        }

        // The XP bar takes a moment to fill, and only then may the level-up come up.
        session.Run(1);
        Settle();
        int sold = before - Count(CategoryType.packed_Drug);
        if (paid > 0)
        {
            Ledger.Sold(sold, paid);
            unitsToday += sold;
        }

        return true;
    }
}
