namespace RoomNine.Playtest;

/// <summary>
/// What the career may buy beyond one tent, the hand station, Potting Soil and the first strain. Playing the same
/// seed without one of them shows what it is worth.
/// </summary>
public sealed record CareerChoices(
    bool Tents = true, bool Packer = true, bool Boosters = true, bool BetterSoils = true, bool NewStrains = true)
{
    public static IReadOnlyList<string> Names { get; } = ["tents", "packer", "boosters", "soils", "strains"];

    /// <summary>All but those named; null when a name is unknown.</summary>
    public static CareerChoices? Without(IEnumerable<string> names)
    {
        CareerChoices? choices = new();
        foreach (string name in names)
        {
            choices = name switch
            {
                "tents" => choices with { Tents = false },
                "packer" => choices with { Packer = false },
                "boosters" => choices with { Boosters = false },
                "soils" => choices with { BetterSoils = false },
                "strains" => choices with { NewStrains = false },
                _ => null,
            };
            if (choices is null)
            {
                return null;
            }
        }

        return choices;
    }
}
