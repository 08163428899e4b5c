namespace RoomNine.Playtest;

/// <summary>
/// A new game played from the walkthrough to the house. The player keeps his tent busy with the best strain and soil
/// that his level allows, packs by hand, sells in the street, and buys his supplies on the phone.
/// </summary>
public sealed partial class Career(GameSession session)
{
    private const int MostDays = 14;
    private const int MostTurns = 100_000;

    private readonly ScriptedPlayer player = session.Player;

    private int unitsToday;
    private int harvestsToday;

    public CareerLedger Ledger { get; } = new();

    private ref DayStats Day => ref session.Data.dayStats;

    private float Cash => session.Data.playerData.userCash;

    private int Level => session.Data.playerData.userLevel;

    private static RoomManager Room => GameManager.Instance.currentRoom!;

    private static GrowTentManager Tent => Room.growTents[0];

    private static PackagingStation Station => Room.packagingStations[0];

    private static bool HouseBought => Room.roomData is { Type: RoomType.city1, purchased: true };

    public void Play()
    {
        new Walkthrough(session).Play();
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

    private void Tick()
    {
        Ledger.PlaySeconds += GameSession.FrameSeconds;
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
        else if (!TendTent() && !Order() && !Sell() && !Fetch())
        {
            session.Run(1);
        }
    }

    private void BuyHouse()
    {
        player.Use(TutorialManager.Instance.forSaleBoard);
        player.Click("HouseSale/Buy");
        session.RunUntil(() => HouseBought, "the house to be bought");
        Ledger.DayOfPurchase = Day.count;
        Ledger.SecondsToHouse = Ledger.PlaySeconds;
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

    /// <summary>The buttons that close what can come up by itself. None of them asks for an advert.</summary>
    private static readonly string[] Answers =
        [
            "LevelUp/Collect", "Rating/Later", "DailyReward/Claim", "DailyReward/Close", "DayStats/NextDay", "Offer/Close",
            "Notice/CloseNotice",
        ];
}
