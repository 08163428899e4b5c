namespace RoomNine.Playtest;

/// <summary>
/// A new game played from the walkthrough to the house. The player keeps his tents busy with the best strain and soil
/// that his level allows, packs, sells in the street, orders his seeds on the phone and buys the rest at the hardware
/// shop: more tents and the automatic packer when he can spare the cash, and boosters for a plant that he waits on.
/// </summary>
public sealed partial class Career(GameSession session, CareerChoices choices)
{
    /// <summary>How long he waits when there is nothing to do, before he looks again.</summary>
    private const float Pause = 1;

    /// <summary>The growing that must be left, beyond what the tent asks, for a booster to be worth walking over with.</summary>
    private const float WorthBoosting = 15;

    private const int MostDays = 14;
    private const int MostTurns = 100_000;

    private readonly ScriptedPlayer player = session.Player;

    private int unitsToday;
    private int harvestsToday;
    private float waitedToday;

    public CareerLedger Ledger { get; } = new();

    /// <summary>Sells at a person's pace, when the choices ask for it.</summary>
    private StreetSeller Seller => field ??= Hire();


    private ref DayStats Day => ref session.Data.dayStats;

    private float Cash => session.Data.playerData.userCash;

    private int Level => session.Data.playerData.userLevel;

    private static RoomManager Room => GameManager.Instance.currentRoom!;

    private static PackagingStation Station => Room.packagingStations[0];

    private static bool HouseBought => Room.roomData is { Type: RoomType.city1, purchased: true };

    public void Play()
    {
        new Walkthrough(session).Play();
        if (choices.Person)
        {
            player.Pace = new PersonPace(session, session.Seed);
        }

        session.Stepped += Tick;
        try
        {
            for (int turn = 0; turn < MostTurns && !HouseBought; turn++)
            {
                if (Day.count > MostDays)
                {
                    throw new PlaytestException($"The house is not bought after {MostDays} days, with ${Cash}.");
                }

                Act();
            }
        }
        finally
        {
            session.Stepped -= Tick;
        }

        if (!HouseBought)
        {
            throw new PlaytestException($"The house is not bought after {MostTurns} turns.");
        }
    }

    private StreetSeller Hire()
    {
        var seller = new StreetSeller(session, player.Pace!) { UnitsOffered = ItemStacking.Limit };
        seller.DealStarted += Ledger.DealStarted;
        return seller;
    }

    private void Tick()
    {
        Ledger.PlaySeconds += session.FrameLength;
        Ledger.Level = Level;
    }

    /// <summary>
    /// A turn. The police or the closing hour, which sends the customers home, may break it off; then he starts afresh
    /// from where that left him.
    /// </summary>
    private void Act()
    {
        try
        {
            Turn();
        }
        catch (PlaytestException) when (player.Sees("Arrest"))
        {
            Ledger.Arrested();
            session.Scene.Input.ReleaseAll();
        }
        catch (PlaytestException) when (UiManager.instance.dealingPanelManager.curAi is not null && player.Sees("LeaveDeal"))
        {
            // A customer who came up to him on his way; he has other business.
            session.Scene.Input.ReleaseAll();
            player.Click("LeaveDeal");
        }
        catch (PlaytestException) when (Day.isDayEnd)
        {
            session.Scene.Input.ReleaseAll();
            if (player.Sees("LeaveDeal"))
            {
                player.Click("LeaveDeal");
            }
        }
    }

    /// <summary>Does the one thing that is most worth doing now.</summary>
    private void Turn()
    {
        Settle();
        if (Day.isDayEnd)
        {
            EndDay();
        }
        else if (Cash >= PurchaseProperty.Price)
        {
            BuyHouse();
        }
        else if (!Do("setting_up", SetUpCarried) && !Do("growing_and_packing", TendTents) && !Do("ordering", Order)
            && !Do("selling", Sell) && !Do("fetching", Fetch) && !Do("boosting", Boost))
        {
            session.Run(Pause);
            Ledger.Spend("waiting", Pause);
            waitedToday += Pause;
        }
    }

    /// <summary>Does the chore if there is call for it, and books the time that it took.</summary>
    private bool Do(string activity, Func<bool> chore)
    {
        float start = Ledger.PlaySeconds;
        bool done = chore();
        if (done)
        {
            Ledger.Spend(activity, Ledger.PlaySeconds - start);
        }

        return done;
    }

    /// <summary>With nothing else to do, he boosts a plant rather than wait for it.</summary>
    private bool Boost()
    {
        if (!choices.Boosters || Count(ItemType.Grow_Booster, CategoryType.equipment) == 0
            || Room.growTents.Find(CanBoost) is not { } tent)
        {
            return false;
        }

        // The plant stands still while it is sprayed, so what it gains is the jump less the time that took.
        (float grown, float started) = (tent.tentData.growthInSec, Ledger.PlaySeconds);
        player.Boost(tent);
        float jump = MathF.Min(tent.tentData.growthInSec, tent.tentData.secondsDur) - grown;
        Ledger.Boosted(jump - (Ledger.PlaySeconds - started));
        return true;
    }

    /// <summary>
    /// A booster takes only while there is some growing left, and water to grow with; he leaves alone a plant that
    /// will be ripe before he can get to it, and one that the spraying would hardly bring on.
    /// </summary>
    private static bool CanBoost(GrowTentManager tent) => tent.tentData is
    {
        state: GrowState.growing, waterLevel: > GrowTentManager.BoosterMinWater,
    } plant && plant.secondsDur - plant.growthInSec > GrowTentManager.BoosterMinSecondsLeft + WorthBoosting;

    private void BuyHouse()
    {
        player.Use(TutorialManager.Instance.forSaleBoard);
        player.Click("HouseSale/Buy");
        session.RunUntil(() => HouseBought, "the house to be bought");
        Ledger.DayOfPurchase = Day.count;
        Ledger.SecondsToHouse = Ledger.PlaySeconds;
        foreach (GrowTent plant in GameManager.Instance.rooms[0].growTents.Select(tent => tent.tentData))
        {
            Ledger.LeftInTents(plant.soilUsedLimit, plant.soilUsedLimit - plant.soilUsedTimes);
        }

        CloseDay();
    }

    private void EndDay()
    {
        CloseDay();
        player.Click("EndDay");
        player.Click("DayStats/NextDay");
        Settle();
    }

    private void CloseDay()
    {
        Ledger.CloseDay(new DayRecord(Day.count, (int)Day.income, unitsToday, harvestsToday, Level, (int)Cash));
        unitsToday = harvestsToday = 0;
        waitedToday = 0;
    }

    /// <summary>Answers whatever has come up over the game, some of which leaves the controls shown, until none is left.</summary>
    private void Settle()
    {
        const int MostPanels = 20;
        const float Patience = 10;
        for (int i = 0; i < MostPanels; i++)
        {
            session.Run(0.2f);
            if (Answers.FirstOrDefault(player.Sees) is { } answer)
            {
                player.Click(answer);
            }
            else if (player.HasControl)
            {
                return;
            }
            else
            {
                session.TryRunUntil(() => player.HasControl || Answers.Any(player.Sees), Patience);
            }
        }

        player.WaitForControl();
    }

    /// <summary>
    /// The buttons that close what can come up by itself, or be left open by a chore that the closing hour broke off.
    /// None of them asks for an advert.
    /// </summary>
    private static readonly string[] Answers =
        [
            "LevelUp/Collect", "Rating/Later", "DailyReward/Claim", "DailyReward/Close", "DayStats/NextDay", "Offer/Close",
            "Notice/CloseNotice", "Close slots",
        ];
}
