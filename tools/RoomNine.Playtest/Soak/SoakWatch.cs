namespace RoomNine.Playtest;

/// <summary>
/// Looks at the game after every frame of a soak: the balance, where the player is, and how long he has been
/// without the controls.
/// </summary>
internal sealed class SoakWatch
{
    private const float MapMargin = 1;
    private const float LowestFloor = -1;
    private const float HighestStanding = 12;

    private static readonly Bounds[] Rooms =
        [TownPlan.Motel.Floor, TownPlan.House.Floor, TownPlan.HardwareShop.Floor, TownPlan.GunShop.Floor];

    private readonly GameSession session;
    private readonly SoakFaults faults;
    private bool inDebt;
    private bool lost;

    public SoakWatch(GameSession session, SoakFaults faults)
    {
        this.session = session;
        this.faults = faults;
        session.Stepped += Look;
    }

    /// <summary>Off while the game is closed, loading, or deliberately paused.</summary>
    public bool Watching { get; set; }

    public long Frames { get; private set; }

    public double Minutes => Frames * GameSession.FrameSeconds / 60;

    /// <summary>For how long the player has been unable to walk and look, in a row.</summary>
    public float SecondsWithoutControl { get; private set; }

    public float LongestWithoutControl { get; private set; }

    public void ForgiveControl() => SecondsWithoutControl = 0;

    private void Look()
    {
        Frames++;
        if (!Watching)
        {
            return;
        }

        CheckBalance(session.Data.playerData);
        CheckPlace(session.Player.Position);
        SecondsWithoutControl = session.Player.HasControl ? 0 : SecondsWithoutControl + GameSession.FrameSeconds;
        LongestWithoutControl = Math.Max(LongestWithoutControl, SecondsWithoutControl);
    }

    private void CheckBalance(PlayerData player)
    {
        bool negative = player.userCash < 0 || player.userBitcoin < 0;
        if (negative && !inDebt)
        {
            faults.Add(
                "negative balance",
                "",
                $"The balance went below zero: cash {player.userCash}, coins {player.userBitcoin}.",
                Minutes);
        }

        inDebt = negative;
    }

    private void CheckPlace(Vector3 position)
    {
        bool outside = !IsInTown(position.XZ) || position.Y < LowestFloor || position.Y > HighestStanding;
        if (outside && !lost)
        {
            faults.Add("outside the map", "", $"The player stands at {position}, outside the map.", Minutes);
        }

        lost = outside;
    }

    private static bool IsInTown(Vector2 place) =>
        TownPlan.Limits.Grown(MapMargin).Contains(place)
        || Array.Exists(Rooms, room => new Rect(room.Min.XZ, room.Max.XZ).Grown(MapMargin).Contains(place));
}
