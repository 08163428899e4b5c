/*
 * Each frame, tips the can while the shower's node is active, levels it otherwise, and eases its
 * gauge towards the tent's water fill.
 */
namespace RoomNine.Content;

/// <summary>Lets the watering can hover until it pours, tips it then, and keeps its gauge up to date.</summary>
public sealed class CanMotion : Component
{
    private const float PouringTilt = 38;
    private const float TiltSpeed = 260;

    private float tilt;

    public required Node Pivot { get; init; }

    public required Node Shower { get; init; }

    public required Image Level { get; init; }

    private GrowTentManager Tent => field ??= Node.GetInParent<GrowTentManager>()!;

    protected override void OnEnable()
    {
        tilt = 0;
        Level.FillAmount = Tent.waterfill.FillAmount;
    }

    protected override void UpdateMe()
    {
        // A full tip takes 38 / 260, or about 0.15 seconds.
        tilt = Maths.MoveTowards(tilt, Shower.Active ? PouringTilt : 0, TiltSpeed * Time.Delta);
        float sway = MathF.Sin(Time.Elapsed * 3);
        // The sideways swing grows with the tilt: none when level, up to 9.5 degrees either way at
        // 38.
        Pivot.LocalEulerAngles = new Vector3(0, sway * tilt / 4, tilt);
        Pivot.LocalPosition = Vector3.Up * sway * 0.008f;
        Level.FillAmount = Maths.Lerp(Level.FillAmount, Tent.waterfill.FillAmount, Time.Delta * 14);
    }
}
