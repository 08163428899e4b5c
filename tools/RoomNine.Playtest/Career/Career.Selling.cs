namespace RoomNine.Playtest;

// The street.
public sealed partial class Career
{
    private const int MostMissesInARow = 5;

    private int missedInARow;

    /// <summary>Sells one customer as much as he will take of what is packed, at the market price.</summary>
    private bool Sell()
    {
        Dictionary<ItemType, int> before = PackedByStrain();
        if (!Day.isWorkingHours || before.Count == 0)
        {
            return false;
        }

        int paid;
        try
        {
            paid = choices.Person ? SellAsAPerson() : player.SellTo(player.FindCustomer(), units: ItemStacking.Limit);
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
        Dictionary<ItemType, int> after = PackedByStrain();
        foreach ((ItemType strain, int units) in before)
        {
            int sold = units - after.GetValueOrDefault(strain);
            if (paid > 0 && sold > 0)
            {
                Ledger.Sold(strain, sold, paid);
                unitsToday += sold;
            }
        }

        return true;
    }

    /// <summary>Goes out into the street, and sells to whom he sees there; what he was paid.</summary>
    private int SellAsAPerson()
    {
        const float Patience = 60;
        (float before, int arrests) = (Day.income, Seller.Arrests);
        Seller.GoOut();
        if (!Seller.SellOne(Patience))
        {
            throw new PlaytestException($"Nobody in the street would deal in {Patience} s.");
        }

        if (Seller.Arrests > arrests)
        {
            Ledger.Arrested();
        }

        return (int)(Day.income - before);
    }

    private static Dictionary<ItemType, int> PackedByStrain() => Pockets
        .Where(pocket => pocket.item.Category == CategoryType.packed_Drug && pocket.item.count > 0)
        .GroupBy(pocket => pocket.item.Type)
        .ToDictionary(strain => strain.Key, strain => strain.Sum(pocket => pocket.item.count));
}
