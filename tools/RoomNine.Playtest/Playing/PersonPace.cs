namespace RoomNine.Playtest;

/// <summary>
/// The limits of a person at the mouse and the keys, kept in one place so that every playtest that plays like one
/// plays by the same: the game runs at thirty frames a second, he acts a quarter of a second after he sees something,
/// his aim is off by a few degrees, and he turns the view no more than four times a second.
/// </summary>
public sealed class PersonPace(GameSession session, int seed)
{
    /// <summary>An ordinary machine's frame rate.</summary>
    public const float FrameSeconds = 1f / 30;

    /// <summary>From seeing a thing to the hand moving.</summary>
    public const float ReactionSeconds = 0.25f;

    /// <summary>The most by which a flick of the mouse misses, each way and on each axis.</summary>
    public const float AimErrorDegrees = 3;

    public const float TurnsPerSecond = 4;

    /// <summary>A flick of the mouse is not instant: it is spread over a few frames.</summary>
    private const float FlickSeconds = 0.1f;

    private readonly Random hand = new(seed);
    private readonly ScriptedPlayer player = session.Player;
    private DateTimeOffset lastTurn = DateTimeOffset.MinValue;

    /// <summary>A session of the whole game at a person's frame rate.</summary>
    public static GameSession Session(int seed) => new GameSession(seed, frameSeconds: FrameSeconds).WithoutAdverts();

    /// <summary>Lets the reaction time pass, with whatever keys are held staying held.</summary>
    public void React() => Run(ReactionSeconds);

    public void Run(float seconds) => session.Run(seconds);

    /// <summary>Flicks the view at a point, missing by a little, as soon as the last turn allows another.</summary>
    public void Turn(Vector3 point)
    {
        WaitForTurn();
        Flick(player.DegreesTo(point) + Miss());
    }

    /// <summary>Turns at a point, and again while he sees that the crosshair is off it by more than a miss.</summary>
    public void Aim(Vector3 point)
    {
        const int MostTurns = 3;
        for (int i = 0; i < MostTurns && player.DegreesTo(point).Length() > AimErrorDegrees; i++)
        {
            Turn(point);
        }
    }

    /// <summary>Turns the view by so many degrees to the right, as when looking about.</summary>
    public void TurnBy(float degreesRight)
    {
        WaitForTurn();
        Flick(new Vector2(degreesRight, 0) + Miss());
    }

    /// <summary>Reads what came up, then clicks it.</summary>
    public void Click(string path)
    {
        player.WaitFor(path);
        React();
        player.Click(path);
    }

    /// <summary>Presses a key in answer to what was just seen.</summary>
    public void Press(Key key)
    {
        React();
        player.Press(key);
    }

    private void WaitForTurn()
    {
        DateTimeOffset next = lastTurn == DateTimeOffset.MinValue ? lastTurn : lastTurn.AddSeconds(1 / TurnsPerSecond);
        while (session.Clock.GetUtcNow() < next)
        {
            session.Step();
        }

        lastTurn = session.Clock.GetUtcNow();
    }

    private Vector2 Miss() => new(Err(), Err());

    private float Err() => (float)((hand.NextDouble() * 2) - 1) * AimErrorDegrees;

    private void Flick(Vector2 degrees)
    {
        int frames = Math.Max(1, (int)MathF.Round(FlickSeconds / session.FrameLength));
        player.HoldLook(true);
        for (int i = 0; i < frames; i++)
        {
            player.QueueTurn(degrees / frames);
            session.Step();
        }

        player.HoldLook(false);
    }
}
