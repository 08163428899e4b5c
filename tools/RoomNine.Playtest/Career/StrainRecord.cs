namespace RoomNine.Playtest;

/// <summary>How one strain did in a career.</summary>
public sealed class StrainRecord
{
    public int Harvests { get; set; }

    public int UnitsSold { get; private set; }

    public int Cash { get; private set; }

    public void Sell(int units, int cash)
    {
        UnitsSold += units;
        Cash += cash;
    }
}
