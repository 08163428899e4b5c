namespace RoomNine.Game;

/// <summary>Walks a character over the waypoint graph, and the police over the navigation mesh as well.</summary>
public abstract class AiMovement : Component
{
    private const float ArrivalDistance = 0.05f;
    private const float RejoinDistance = 0.5f;
    private const float RejoinSpeed = 1.7f;
    private const float ChaseStopDistance = 2.3f;
    private const float RetargetSeconds = 0.5f;
    private const float TurnsPerMetre = 2;
    private const float EyeHeight = 1.55f;

    /// <summary>How far from the player's middle a walker passes him: his body and hers, and a little air.</summary>
    private const float PlayerClearance = 0.75f;

    /// <summary>A walker steps aside for the player only when he stands this near ahead of her.</summary>
    private const float PlayerLookAhead = 2.5f;

    /// <summary>How far beyond the player a walker who steps round him makes for.</summary>
    private const float PassingLead = 0.25f;

    /// <summary>A walker who gives way stops this far short of the player who stands in her way...</summary>
    private const float GiveWayDistance = 1.5f;

    /// <summary>...and waits so long for him to speak to her or step aside before she goes round him.</summary>
    private const float GiveWaySeconds = 4;

    public float movingSpeed = 1.25f;
    public float runningSpeed = 3.6f;

    /// <summary>Only the police have one.</summary>
    public NavAgent? agent;
    public Node? target;

    /// <summary>The waypoint that the character is walking to.</summary>
    public PointData? currPoints;
    public Node? prevTransform;
    public bool returnHome;
    public bool homeFound;
    public bool targetFound;

    /// <summary>An officer is walking back to the graph.</summary>
    public bool useNavMesh;

    /// <summary>The distance to the waypoint or, in a chase, to the target.</summary>
    public float dist;
    public float currentSpeed;

    private bool isWalking;
    private float time;
    private float waitedForPlayer;
    private bool givingWay;

    public abstract Aitype Aitype { get; }

    /// <summary>A chaser has come as near as he can, and that is not near enough: the target is indoors.</summary>
    public bool IsShutOut { get; private set; }

    /// <summary>
    /// Whether the character walks round the player who is in her way now, rather than stopping for him: she does not
    /// give way, or she has waited long enough.
    /// </summary>
    public bool PassesPlayer => !GivesWayToPlayer || waitedForPlayer >= GiveWaySeconds;

    /// <summary>
    /// Somebody who might have business with the player stops in front of him, so that he can speak to her, instead
    /// of slipping past him just as he reaches her.
    /// </summary>
    protected virtual bool GivesWayToPlayer => false;

    public void StartWalking() => isWalking = true;

    public void StopWalking()
    {
        isWalking = false;
        useNavMesh = false;
        IsShutOut = false;

        // Whatever stopped her has had its moment: if the player still stands in her way, she goes round him.
        waitedForPlayer = GiveWaySeconds;

        // So that a chase that starts now picks its path at once.
        time = RetargetSeconds;
    }

    public void GetNewPoint()
    {
        if (currPoints is null)
        {
            return;
        }

        if (Aitype != Aitype.Police && homeFound)
        {
            (isWalking, returnHome, homeFound) = (false, false, false);
            OnReachHome();
        }
        else if (Aitype != Aitype.Police && returnHome && currPoints.points.hideOutPoint is { } hideout)
        {
            currPoints = hideout.Get<PointData>();
            homeFound = true;
            return;
        }

        ChooseNeighbourOf(currPoints);
    }

    /// <summary>Sends an officer back to the graph from wherever a chase has left him.</summary>
    public void GetNearestPoint()
    {
        AiManager manager = AiManager.Instance;
        if (manager.GetNearestPoint(Node) is not { } nearest)
        {
            currPoints = Random.Pick(manager.spawnPointData);
            JumpToNavMesh();
            GetNewPoint();
            return;
        }

        ChooseNeighbourOf(nearest);
        if (agent is not null && currPoints is not null)
        {
            useNavMesh = true;
            agent.Enabled = true;
            agent.IsStopped = false;
            agent.Speed = RejoinSpeed;
            agent.Destination = currPoints.Node.Position;
        }
    }

    /// <summary>Flees along the graph, turning back if the blow came from ahead.</summary>
    public void RunOnAttack(bool fromForward)
    {
        currentSpeed = runningSpeed;
        if (fromForward && prevTransform is not null && currPoints is not null)
        {
            Node ahead = currPoints.Node;
            currPoints = prevTransform.Get<PointData>();
            prevTransform = ahead;

            // The doorway is behind him now.
            homeFound = false;
        }
    }

    public void OnAttackCoolDown() => currentSpeed = movingSpeed;

    public bool JumpToNavMesh()
    {
        if (currPoints is null)
        {
            return false;
        }

        Node.Position = currPoints.Node.Position;
        return true;
    }

    /// <summary>Whether no wall or door stands between the character and its target.</summary>
    public bool CanReachTarget()
    {
        if (target is null)
        {
            return false;
        }

        return IsClearTo(target.Position);
    }

    protected abstract void OnReachHome();

    /// <summary>She has stopped for the player in her way, or walks on.</summary>
    protected virtual void OnGivingWay(bool waiting)
    {
    }

    /// <summary>The character stands on the waypoint that it was walking to.</summary>
    protected virtual void OnWaypointReached() => GetNewPoint();

    protected override void UpdateMe()
    {
        if (currPoints is not null)
        {
            dist = Vector3.Distance(Node.Position, currPoints.Node.Position);
        }

        if (!isWalking)
        {
            Chase();
        }
        else if (useNavMesh)
        {
            RejoinGraph();
        }
        else if (currPoints is not null)
        {
            WalkGraph();
        }
    }

    private void ChooseNeighbourOf(PointData point)
    {
        List<Node> neighbours = point.points.attachingPoints;
        if (neighbours.Count == 0)
        {
            return;
        }

        int index = Random.Next(neighbours.Count);
        if (neighbours[index] == prevTransform)
        {
            index = (index + 1) % neighbours.Count;
        }

        prevTransform = point.Node;
        currPoints = neighbours[index].Get<PointData>();
    }

    private void Chase()
    {
        if (!targetFound || target is null || agent is null)
        {
            return;
        }

        dist = Vector3.Distance(Node.Position, target.Position);
        agent.IsStopped = dist <= ChaseStopDistance && CanReachTarget();
        if (agent.IsStopped)
        {
            IsShutOut = false;
            TurnTowards(target.Position, agent.Speed);
            return;
        }

        time += Time.Delta;
        if (time >= RetargetSeconds)
        {
            time = 0;
            agent.Destination = target.Position with { Y = Node.Position.Y };
            IsShutOut = Vector3.Distance(agent.PathEnd, Node.Position) <= RejoinDistance;
        }
    }

    private void RejoinGraph()
    {
        // A waypoint close to a wall may lie just off the mesh: the end of the path is near enough then.
        if (agent is not null && (dist <= RejoinDistance || !agent.HasPath))
        {
            useNavMesh = false;
            GetNewPoint();
            agent.Enabled = false;
        }
    }

    private void WalkGraph()
    {
        if (dist <= ArrivalDistance)
        {
            OnWaypointReached();
        }

        if (isWalking && currPoints is not null && !WaitsForPlayer(currPoints.Node.Position))
        {
            Vector3 waypoint = currPoints.Node.Position;
            Vector3 goal = PassesPlayer ? AroundPlayer(Node.Position, waypoint) : waypoint;
            Node.Position = Maths.MoveTowards(Node.Position, goal, currentSpeed * Time.Delta);
            TurnTowards(goal, currentSpeed);
        }
    }

    /// <summary>Counts the time she has stood for the player in her way, and says whether she stands on.</summary>
    private bool WaitsForPlayer(Vector3 goal)
    {
        (float along, float beside) = PlayerOnPath(Node.Position, goal);
        if (along <= 0 || along > PlayerLookAhead || beside >= PlayerClearance * 2)
        {
            // He is behind her, or well clear of her way: the next time he stands in it she will stop again.
            waitedForPlayer = 0;
        }
        else if (GivesWayToPlayer && along <= GiveWayDistance && beside < PlayerClearance && SeesPlayer())
        {
            waitedForPlayer += waitedForPlayer < GiveWaySeconds ? Time.Delta : 0;
        }

        bool waiting = GivesWayToPlayer && waitedForPlayer is > 0 and < GiveWaySeconds;
        if (waiting)
        {
            TurnTowards(PlayerControllerTarn.Instance.Node.Position, movingSpeed);
        }

        if (waiting != givingWay)
        {
            givingWay = waiting;
            OnGivingWay(waiting);
        }

        return waiting;
    }

    /// <summary>Whether the player stands on her level with nothing between them: not behind a wall, or upstairs.</summary>
    private bool SeesPlayer()
    {
        Vector3 player = PlayerControllerTarn.Instance.Node.Position;
        return MathF.Abs(player.Y - Node.Position.Y) < 1 && IsClearTo(player);
    }

    /// <summary>Whether no wall or door stands between the character and the place, at eye height.</summary>
    private bool IsClearTo(Vector3 place)
    {
        Vector3 offset = (place - Node.Position).Flat;
        var ray = new Ray(Node.Position + (Vector3.Up * EyeHeight), offset.Normalized);
        LayerMask barriers = LayerMask.Of(Layers.Town, Layers.Default);
        return !Physics.Raycast(ray, out _, offset.Length(), barriers, hitTriggers: false);
    }

    /// <summary>How far ahead along the way to the goal the player stands, and how far from her line.</summary>
    private static (float Along, float Beside) PlayerOnPath(Vector3 from, Vector3 goal)
    {
        Vector3 ahead = (goal - from).Flat.Normalized;
        Vector3 toPlayer = (PlayerControllerTarn.Instance.Node.Position - from).Flat;
        float along = Vector3.Dot(toPlayer, ahead);
        return (along, (toPlayer - (ahead * along)).Length());
    }

    /// <summary>
    /// Where to head for so as to pass beside the player when he stands in the way: walking through him would put
    /// his view inside her head. He is passed on the side that he leaves free, and the walk rejoins its line behind him.
    /// </summary>
    private static Vector3 AroundPlayer(Vector3 from, Vector3 goal)
    {
        Vector3 path = (goal - from).Flat;
        float length = path.Length();
        if (length <= 0)
        {
            return goal;
        }

        Vector3 ahead = path / length;
        Vector3 toPlayer = (PlayerControllerTarn.Instance.Node.Position - from).Flat;
        float along = Vector3.Dot(toPlayer, ahead);
        Vector3 beside = toPlayer - (ahead * along);
        if (along <= 0 || along > MathF.Min(length, PlayerLookAhead) || beside.Length() >= PlayerClearance)
        {
            return goal;
        }

        Vector3 away = beside.Length() > 0.01f ? -beside.Normalized : Vector3.Cross(ahead, Vector3.Up).Normalized;
        // Aiming a little past him keeps her going once she is level with him, where the point beside him is her own.
        // Aiming past him any sooner would have her cut the corner, above all when she sets off from standing before him.
        float lead = along <= PassingLead ? PassingLead : 0;
        Vector3 passing = toPlayer + (away * PlayerClearance) + (ahead * lead);
        return from + passing + (Vector3.Up * ((goal.Y - from.Y) * along / length));
    }

    private void TurnTowards(Vector3 point, float speed)
    {
        Vector3 heading = (point - Node.Position).Flat.Normalized;
        if (heading != Vector3.Zero)
        {
            Node.Rotation = Node.Rotation.Towards(Quaternion.Looking(heading), TurnsPerMetre * speed * Time.Delta);
        }
    }
}
