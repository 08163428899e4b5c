namespace RoomNine.Playtest;

/// <summary>
/// What the career may buy beyond one tent, the hand station, Potting Soil and the first strain. Playing the same
/// seed without one of them shows what it is worth. <paramref name="Tents"/> is the most tents that he keeps,
/// <paramref name="Unhurried"/> the seconds that he adds to each move when he bags by hand, and
/// <paramref name="Person"/> has him play at a person's pace, finding his customers by what the screen shows.
/// </summary>
public sealed record CareerChoices(
    int Tents = CareerChoices.TentsWorthHaving, bool Packer = true, bool Boosters = true, bool BetterSoils = true,
    bool NewStrains = true, float Unhurried = 0, bool Person = false)
{
    /// <summary>What a person takes over and above the scripted player for each drag and each touch of the bagging.</summary>
    public const float HumanPace = 0.8f;

    /// <summary>A third tent brought no more profit: he has no time left over to tend it.</summary>
    public const int TentsWorthHaving = 2;

    public static IReadOnlyList<string> Names { get; } = ["tents", "packer", "boosters", "soils", "strains"];

    /// <summary>These choices, less those named; null when a name is unknown.</summary>
    public CareerChoices? Without(IEnumerable<string> names)
    {
        CareerChoices? choices = this;
        foreach (string name in names)
        {
            choices = (name, choices) switch
            {
                (_, null) => null,
                ("tents", _) => choices with { Tents = 1 },
                ("packer", _) => choices with { Packer = false },
                ("boosters", _) => choices with { Boosters = false },
                ("soils", _) => choices with { BetterSoils = false },
                ("strains", _) => choices with { NewStrains = false },
                _ => null,
            };
        }

        return choices;
    }
}
