/*
 * Sends customers and police out onto the waypoint graph and takes them back for reuse. Two clocks
 * in UpdateMe each lead to a spawn method, which takes a parked character or spawns a new one,
 * initializes it at a spawn point and lists it as being out. Characters leave those lists through
 * AiStrollerReturnedHome, AiDied or PoliceDied, which park them in the pools. Loading the data
 * starts the customer clock, and the police clock too unless the tutorial is running. Each day
 * start recalls the customers who are out and restarts their look counters.
 */
namespace RoomNine.Game;

/// <summary>Keeps the streets peopled: spawns, pools and recycles the customers and the police.</summary>
public sealed class AiManager : Component, ISingleton
{
    private const float CustomerSpawnSeconds = 2;
    private const float PoliceSpawnSeconds = 5;
    private const int PoliceLooks = 3;
    private const int PoliceSpawnOffset = 2;
    private const int TutorialLook = 4;

    // Beyond this, a waypoint is no way back for anybody.
    private const float FarthestWaypoint = 10_000;

    public required Func<Ai> maleTemplate;
    public required Func<Ai> femaleTemplate;
    public required Func<PoliceAi> police;
    public required Func<BruceAi> Bruce;
    public required PointData[] spawnPointData;
    public required PointData[] walkablePoints;

    /// <summary>The supplier's stand, and his place by the dead drop.</summary>
    public required PointData[] BruceSpawnPts;
    public required PointData TutorialPointData;
    public required PointData TutorialPointData_FC;
    public required int spawnLimit;
    public required int policeLimit;
    public required int femaleSkins;
    public Vector3 hidePos = new(0, -50, 0);

    public readonly List<Ai> worldCustomers = [];
    public readonly List<PoliceAi> policeAi = [];
    public BruceAi? CreatedBruce;
    public Ai? TutorialAi;

    private readonly List<Ai> maleAi = [];
    private readonly List<Ai> femaleAi = [];
    private readonly List<PoliceAi> policeAiPool = [];

    // Each is the next look of its kind, and so also counts who has been sent out today.
    private int maleSkinIndex;
    private int femaleSkinIndex;
    private int policeSkinIndex;

    private float time;
    private float policeSpawnTime;
    private bool enbaleUpdate;
    private bool spawningPolice;

    public static AiManager Instance => Scene.Current.Get<AiManager>();

    private static bool IsBeforeClosing =>
        DataManager.Instance.dealerData.dayStats.hours < UiManager.instance.timeSystem.shopClosingHour;

    public void SpawnPolice() => spawningPolice = true;

    public void AiStrollerReturnedHome(Ai ai)
    {
        ai.skinSaved = false;
        ReturnToPool(ai);
    }

    public void AiDied(Ai ai)
    {
        ReturnToPool(ai);
        // A death gives the look number back, whereas a customer who walks home goes on counting
        // until the next day start. The floor is for the tutorial customer, whose arrival raised
        // no counter: at 0 it would drop to -1.
        ref int looksInUse = ref ai.isMale ? ref maleSkinIndex : ref femaleSkinIndex;
        looksInUse = Math.Max(0, looksInUse - 1);
    }

    public void PoliceDied(PoliceAi ai)
    {
        // Rises and falls with policeAi, so it also tells OnDayStart whether there is room for
        // another officer.
        policeSkinIndex--;
        policeAi.Remove(ai);
        Park(ai, policeAiPool);
    }

    /// <summary>The nearest waypoint, or null if no way leads on from it.</summary>
    public PointData? GetNearestPoint(Node currentTransform)
    {
        Vector3 position = currentTransform.Position;
        PointData? nearest = walkablePoints
            .Where(point => Vector3.Distance(point.Node.Position, position) < FarthestWaypoint)
            .MinBy(point => Vector3.Distance(point.Node.Position, position));
        // With no waypoint in range, nearest is null and the comparison is false, so the result is
        // null just as for a dead end.
        return nearest?.points.attachingPoints.Count > 0 ? nearest : null;
    }

    public void RestorePoliceHealth()
    {
        foreach (PoliceAi officer in policeAi.Where(officer => !officer.died))
        {
            officer.health = Ai.FullHealth;
        }
    }

    public void ResetPolice() => policeAi.ForEach(officer => officer.SuspectLost());

    public BruceAi CreateBruce()
    {
        CreatedBruce = Scene.Spawn(Bruce, Node);
        CreatedBruce.Initialization(BruceSpawnPts[0], 0, true);
        return CreatedBruce;
    }

    public Node TutorialAiSpawn() => SpawnTutorialCustomer(TutorialPointData);

    public Node TutorialAiSpawn_FC() => SpawnTutorialCustomer(TutorialPointData_FC);

    public void SpawnedAiGoHome()
    {
        if (TutorialAi is null)
        {
            return;
        }

        TutorialAi.returnHome = true;
        if (TutorialAi.listening)
        {
            TutorialAi.WalkAway(true);
        }

        // Must follow WalkAway, which puts a strolling customer's state back to strolling and
        // would undo the returningHome set here.
        TutorialAi.OnDayEnd();
    }

    protected override void OnStart()
    {
        DataManager.Instance.OnDataLoad += OnDataLoad;
        UiManager.instance.timeSystem.OnDayStart += OnDayStart;
        UiManager.instance.timeSystem.OnDayEnded += OnDayEnd;
    }

    protected override void UpdateMe()
    {
        if (enbaleUpdate)
        {
            // The clock runs on while the street is full, so a place that falls free after those 2
            // seconds is filled at the next update.
            time += Time.Delta;
            if (time >= CustomerSpawnSeconds && worldCustomers.Count < spawnLimit && IsBeforeClosing)
            {
                time = 0;
                InstantiateNewAi();
            }
        }

        if (spawningPolice)
        {
            policeSpawnTime += Time.Delta;
            if (policeSpawnTime >= PoliceSpawnSeconds && policeAi.Count < policeLimit)
            {
                policeSpawnTime = 0;
                InstantiatePoliceAi();
            }
        }
    }

    private void OnDataLoad()
    {
        enbaleUpdate = true;
        // Can only switch the police on. During the tutorial they wait for SpawnPolice, or for a
        // day start with fewer than policeLimit officers out.
        spawningPolice |= !TutorialManager.IsRunning;
    }

    /// <summary>
    /// ForEach throws if the list changes under it, so OnDayEnd must not send a customer back to
    /// the pool directly.
    /// </summary>
    private void OnDayEnd() => worldCustomers.ForEach(customer => customer.OnDayEnd());

    private void OnDayStart()
    {
        // Each pass takes the first customer off the list through ReturnToPool, which is what ends
        // the loop.
        while (worldCustomers.Count > 0)
        {
            worldCustomers[0].died = false;
            AiStrollerReturnedHome(worldCustomers[0]);
        }

        (time, maleSkinIndex, femaleSkinIndex) = (0, 0, 0);
        spawningPolice |= policeSkinIndex < policeLimit;
        policeAi.ForEach(officer => officer.health = Ai.FullHealth);
    }

    private void InstantiateNewAi()
    {
        // Read before the counters go up, so that customers take the spawn points in turn: with 3
        // points, the fifth customer of the day has number 4 and gets point 1.
        PointData point = SpawnPoint(maleSkinIndex + femaleSkinIndex);
        // Women go out first. With femaleSkins at 5, the first five customers get female looks 0
        // to 4 and the sixth gets male look 0.
        bool female = femaleSkinIndex < femaleSkins;
        Ai customer = female ? Take(femaleAi, femaleTemplate) : Take(maleAi, maleTemplate);
        customer.Initialization(point, female ? femaleSkinIndex++ : maleSkinIndex++, false);
        worldCustomers.Add(customer);
    }

    private void InstantiatePoliceAi()
    {
        // The offset keeps an officer off the point that the next customer will use, given enough
        // points: with 3 customers counted and no police, he gets number 5 and the customer number
        // 3.
        PointData point = SpawnPoint(maleSkinIndex + femaleSkinIndex + policeSkinIndex + PoliceSpawnOffset);
        PoliceAi officer = Take(policeAiPool, police);
        officer.Initialization(point, policeSkinIndex % PoliceLooks, false);
        policeAi.Add(officer);
        policeSkinIndex++;
    }

    private Node SpawnTutorialCustomer(PointData point)
    {
        // She joins neither worldCustomers nor the look count, so she takes no place under
        // spawnLimit, and the day's start and end pass her by.
        TutorialAi = Take(femaleAi, femaleTemplate);
        TutorialAi.Initialization(point, TutorialLook, true);
        // Initialization leaves a strolling customer in the Walk animation, so the idle pose has
        // to be set after it.
        TutorialAi.SetAnimationState(AiAnimationState.Idle);
        TutorialAi.Node.Rotation = point.Node.Rotation;
        return TutorialAi.Node;
    }

    private PointData SpawnPoint(int number) => spawnPointData[number % spawnPointData.Length];

    private T Take<T>(List<T> pool, Func<T> template)
        where T : Ai
    {
        // The one parked longest goes first. It comes out as Park left it, inactive at hidePos, so
        // callers must run Initialization on it.
        if (pool.Count == 0)
        {
            return Scene.Spawn(template, Node);
        }

        T first = pool[0];
        pool.RemoveAt(0);
        return first;
    }

    private void ReturnToPool(Ai customer)
    {
        worldCustomers.Remove(customer);
        // Forgotten here so that SpawnedAiGoHome cannot command a body that is parked or already
        // reused as an ordinary customer.
        if (customer == TutorialAi)
        {
            TutorialAi = null;
        }

        Park(customer, customer.isMale ? maleAi : femaleAi);
    }

    private void Park<T>(T ai, List<T> pool)
        where T : Ai
    {
        // Movement and pending delayed calls are stopped before the body is hidden, or a late
        // ResetWalking could set a parked customer walking. Park each character once only: a
        // second entry would let Take hand the same one out twice.
        ai.StopWalking();
        ai.OnAiSLeep();
        ai.Node.Position = hidePos;
        ai.Node.SetActive(false);
        pool.Add(ai);
    }
}
