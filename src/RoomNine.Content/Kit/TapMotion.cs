namespace RoomNine.Content;

/// <summary>Has a hint hand come down again and again, with a ripple where it lands.</summary>
public sealed class TapMotion : Component
{
    private const float Period = 1.1f;
    private const float Landing = 0.4f;

    private const float LiftHeight = 30;
    private static readonly Curve Lift = new((0, 1), (Landing, 0), (0.55f, 0), (1, 1));

    public required Widget Hand { get; init; }

    public required Widget Ripple { get; init; }

    /// <summary>From the fingertip along the arm, the way that the hand is lifted.</summary>
    public Vector2 Arm { get; set; }

    protected override void UpdateMe()
    {
        float phase = Maths.Repeat(Time.UnscaledElapsed / Period, 1);
        float spread = Maths.InverseLerp(Landing, 1, phase);
        Hand.AnchoredPosition = Arm * LiftHeight * Lift.Evaluate(phase);
        Ripple.LocalScale = new Vector3(0.25f + spread);
        Ripple.Opacity = phase < Landing ? 0 : 1 - spread;
    }
}
