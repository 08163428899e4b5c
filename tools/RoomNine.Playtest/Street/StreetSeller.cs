namespace RoomNine.Playtest;

/// <summary>
/// Sells in the street as a person does: he looks about for somebody walking by, goes up to him, and presses the
/// action key when the outline says that he will talk. He learns who will not talk only from a red outline, and
/// leaves that one alone for a while. He sells at the market price.
/// </summary>
public sealed class StreetSeller(GameSession session, PersonPace pace)
{
    /// <summary>Where the way from the motel meets Main Street.</summary>
    public static readonly Vector3 Street = new(TownPlan.MainStreet, 0, TownPlan.HeronStreet + TownPlan.ToFrontage);

    /// <summary>How near he goes before he expects the outline to come up.</summary>
    private const float Reach = 1.3f;

    private const float LookAboutDegrees = 60;

    /// <summary>How long he leaves alone a customer whose outline was red.</summary>
    private const float ForgetSeconds = 20;

    private const float LongestDeal = 30;

    /// <summary>How long he looks about in vain before he goes back to the street in front of the motel.</summary>
    private const float LonelySeconds = 10;

    private readonly ScriptedPlayer player = session.Player;
    private readonly PersonSight sight = new(session);
    private readonly DealPanelSight panel = new(session.Player);
    private readonly Dictionary<Strolling_Customer, DateTimeOffset> declined = [];
    private Strolling_Customer? quarry;
    private DateTimeOffset lastSeenSomebody;

    /// <summary>Raised when a customer has stopped and greets him.</summary>
    public event Action? DealStarted;

    /// <summary>Raised as he presses the action key on a green outline.</summary>
    public event Action? Pressing;

    public PersonWalker Walker { get; } = new(session, pace);

    /// <summary>How many units he haggles for, as far as his fullest pocket reaches; unset, what the customer asks.</summary>
    public int? UnitsOffered { get; init; }

    public int DealsStarted { get; private set; }

    public int Sales { get; private set; }

    public int Arrests { get; private set; }

    /// <summary>The times that he pressed the action key on a green outline.</summary>
    public int Presses { get; private set; }

    /// <summary>Whether he is in the motel room, as after waking or an arrest.</summary>
    public bool IsIndoors => TownPlan.Motel.Floor.Contains(player.Position with { Y = TownPlan.Motel.Floor.Center.Y });

    /// <summary>Whether the pockets on the screen hold a bag to sell.</summary>
    public static bool HasBags => DealPanelSight.ShowsBags;

    private DateTimeOffset Now => session.Clock.GetUtcNow();

    /// <summary>Walks out of the room into the street, if he is in.</summary>
    public void GoOut()
    {
        if (IsIndoors)
        {
            Walker.WalkTo(Street, within: 2);
        }
    }

    /// <summary>
    /// Looks for a customer and deals with him; false when nobody could be dealt with in that time. An arrest ends
    /// the deal, and he is let go in his room.
    /// </summary>
    public bool SellOne(float patience)
    {
        try
        {
            return Seek(patience);
        }
        catch (PlaytestException) when (player.Sees("Arrest"))
        {
            Arrests++;
            session.Scene.Input.ReleaseAll();
            pace.Click("Arrest/CloseNotice");
            player.WaitForControl();
            return true;
        }
    }

    private bool Seek(float patience)
    {
        DateTimeOffset giveUp = Now.AddSeconds(patience);
        lastSeenSomebody = Now;
        while (Now < giveUp)
        {
            if ((Now - lastSeenSomebody).TotalSeconds > LonelySeconds)
            {
                // Nobody about here: he goes where the people walk.
                Walker.WalkTo(Street, within: 2);
                lastSeenSomebody = Now;
            }

            if (player.Sees("Wanted"))
            {
                Hide();
                continue;
            }

            if (player.Sees("DealYes"))
            {
                Walker.Halt();
                Trade();
                return true;
            }

            Glance();
        }

        Walker.Halt();
        return false;
    }

    /// <summary>With the star up he deals with nobody: he goes into his room, where the police leave him be.</summary>
    private void Hide()
    {
        Walker.Halt();
        if (!IsIndoors)
        {
            Walker.WalkTo(TownPlan.Motel.Floor.Center with { Y = 0 }, within: 1);
        }

        session.TryRunUntil(() => !player.Sees("Wanted"), LonelySeconds);
        lastSeenSomebody = Now;
    }

    /// <summary>One look at the street, and what he does about it a moment later.</summary>
    private void Glance()
    {
        if (!player.HasControl)
        {
            Walker.Halt();
            pace.React();
            return;
        }

        if (sight.Outlined() is var (outlined, willing))
        {
            if (willing && !sight.IsWatched(outlined))
            {
                Walker.Halt();
                pace.React();
                Pressing?.Invoke();
                session.Player.Press(Key.E);
                Presses++;
                session.TryRunUntil(() => player.Sees("DealYes"), PersonPace.ReactionSeconds);
                return;
            }

            if (!willing)
            {
                declined[outlined] = Now.AddSeconds(ForgetSeconds);
            }
        }

        // He leaves alone those near an officer that he can see.
        List<Strolling_Customer> seen =
        [
            .. sight.CustomersInView().Where(customer => !HasDeclined(customer) && !sight.IsWatched(customer)),
        ];
        if (quarry is null || !seen.Contains(quarry))
        {
            quarry = seen.FirstOrDefault();
        }

        if (seen.Count > 0)
        {
            lastSeenSomebody = Now;
        }

        if (quarry is null)
        {
            Walker.Halt();
            pace.TurnBy(LookAboutDegrees);
            pace.React();
            return;
        }

        Approach(PersonSight.ChestOf(quarry));
    }

    /// <summary>Steers for where he saw the customer, by the time he can act on it.</summary>
    private void Approach(Vector3 chest)
    {
        float gap = (chest - player.Position).Flat.Length();
        pace.React();
        pace.Turn(chest);
        if (gap > Reach)
        {
            Walker.Go(gap);
        }
        else
        {
            Walker.Halt();
        }
    }

    private bool HasDeclined(Strolling_Customer customer) =>
        declined.TryGetValue(customer, out DateTimeOffset until) && until > Now;

    /// <summary>From the greeting to the handshake, reading the demand off the panel.</summary>
    private void Trade()
    {
        DealsStarted++;
        DealStarted?.Invoke();
        float before = session.Data.dayStats.income;
        pace.Click("DealYes");
        session.RunUntil(() => player.Sees("Exchange") || !panel.IsUp, "the customer's answer");
        if (!panel.IsUp)
        {
            return;
        }

        // The card shows the bag that he asks for and how many; the pocket bar, which pockets hold that bag.
        session.TryRunUntil(() => panel.Wanted() is not null || !panel.IsUp, LongestDeal);
        if (panel.Wanted() is not var (picture, asked)
            || DealPanelSight.FullestShowing(picture) is not var (stock, held))
        {
            pace.Click("LeaveDeal");
        }
        else if (!Haggle(asked, Math.Min(UnitsOffered ?? asked, held), stock))
        {
            return;
        }

        session.RunUntil(() => !panel.IsUp, "the deal to end", LongestDeal);
        Sales += session.Data.dayStats.income > before ? 1 : 0;
    }

    /// <summary>
    /// Asks for as many units as he will sell, moves them into the offer and shakes hands, one click at a time; false
    /// when the star came up meanwhile, and he broke off the deal to get away.
    /// </summary>
    private bool Haggle(int asked, int units, Pocket stock)
    {
        string step = units > asked ? "Exchange/More" : "Exchange/Fewer";
        List<Action> clicks =
        [
            .. Enumerable.Repeat(() => pace.Click(step), Math.Abs(units - asked)),
            pace.React,
            () => player.Offer(units, stock.pocketIndex, pace: pace),
            () => pace.Click("Exchange/Deal"),
        ];
        foreach (Action click in clicks)
        {
            if (player.Sees("Wanted"))
            {
                pace.Click("LeaveDeal");
                session.RunUntil(() => !panel.IsUp, "the deal to be left");
                Hide();
                return false;
            }

            click();
        }

        return true;
    }
}
