namespace RoomNine.Content;

/// <summary>
/// Turns a hint hand to reach in from the first side where it hides nothing written on the screen: a pocket's count,
/// a button's word, the line of text under a card. The side it was given comes first.
/// </summary>
public sealed class HandSide : Component
{
    private const float RecheckSeconds = 0.1f;
    private const float SettleSeconds = 1;
    private const float PictureUnits = 64;

    // The pointing hand's finger and palm, in the 64-unit square of its picture, measured down from the top.
    private static readonly Rect Finger = new(new Vector2(20, 2), new Vector2(31, 26));
    private static readonly Rect Palm = new(new Vector2(8, 24), new Vector2(56, 61));

    private static readonly float[] Others =
    [
        HandFrom.AboveRight, HandFrom.AboveLeft, HandFrom.Above, HandFrom.Right, HandFrom.Left, HandFrom.BelowRight,
        HandFrom.BelowLeft,
    ];

    private readonly List<Label> labels = [];
    private readonly List<Vector2[]> written = [];
    private float checkedAt = float.NegativeInfinity;
    private float shownAt;

    public required Image Hand { get; init; }

    /// <summary>The tapping that lifts the hand along its arm; a hand that glides has none.</summary>
    public TapMotion? Motion { get; init; }

    public required float Given { get; init; }

    /// <summary>
    /// A hand that glides over the screen chooses only while its panel settles, rather than turning on its way.
    /// </summary>
    public bool Glides { get; init; }

    protected override void OnEnable()
    {
        checkedAt = float.NegativeInfinity;
        shownAt = Time.UnscaledElapsed;
    }

    protected override void UpdateMe()
    {
        // Counts and words change, and panels come and go, so the choice is looked at again now and then.
        bool settled = Glides && Time.UnscaledElapsed - shownAt > SettleSeconds;
        if (!settled && Time.UnscaledElapsed - checkedAt >= RecheckSeconds)
        {
            checkedAt = Time.UnscaledElapsed;
            Choose();
        }
    }

    private void Choose()
    {
        GatherWriting();
        Vector2 lift = Hand.AnchoredPosition;
        Hand.AnchoredPosition = Vector2.Zero;
        float side = Sides().FirstOrDefault(side => !Hides(side), Given);
        Turn(side);
        Hand.AnchoredPosition = lift;
    }

    private IEnumerable<float> Sides() => Others.Where(side => side != Given).Prepend(Given);

    private bool Hides(float side)
    {
        Turn(side);
        Matrix3x2 toScreen = Shapes.Flat(Hand.WorldMatrix);
        Vector2[][] shapes = [Corners(Finger, toScreen), Corners(Palm, toScreen)];
        return written.Exists(ink => shapes.Any(shape => Shapes.Overlap(shape, ink)));
    }

    private void Turn(float side)
    {
        Hand.LocalEulerAngles = new Vector3(0, 0, side);
        float turn = side * Maths.ToRadians;
        Motion?.Arm = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
    }

    /// <summary>Where the letters are of every label near the hand that is seen, but for the hand's own.</summary>
    private void GatherWriting()
    {
        written.Clear();
        labels.Clear();
        Node hint = Hand.Parent!;
        if (Node.GetInParent<Canvas>() is not { } canvas)
        {
            return;
        }

        Rect near = Rect.Around(((Widget)hint).ScreenRect.Center, new Vector2(Hand.ScreenRect.Height * 3));
        foreach (Label label in canvas.GetAllInChildren<Label>())
        {
            if (label.ActiveInHierarchy && label.Text.Length > 0 && label.Opacity > 0 && !label.IsWithin(hint)
                && label.ScreenRect.Overlaps(near))
            {
                labels.Add(label);
            }
        }

        // What lies under a panel is not read.
        Scene.Pointer.RemoveCovered(labels);
        labels.ForEach(label => written.Add(Shapes.Ink(label)));
    }

    private Vector2[] Corners(Rect part, Matrix3x2 toScreen)
    {
        Rect box = Hand.LocalRect;
        Vector2 Place(float x, float y) => Vector2.Transform(
            new Vector2(box.Min.X + (box.Size.X * x / PictureUnits), box.Max.Y - (box.Size.Y * y / PictureUnits)),
            toScreen);

        return
        [
            Place(part.Min.X, part.Min.Y), Place(part.Max.X, part.Min.Y),
            Place(part.Max.X, part.Max.Y), Place(part.Min.X, part.Max.Y),
        ];
    }
}
