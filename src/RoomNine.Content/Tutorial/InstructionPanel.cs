/*
 * Lays out the instructor's card and exposes the parts that change with each step: portrait, icon,
 * text and slider. The card starts hidden; its animator slides it in from the left, and the
 * trigger "Out" sends it back.
 */
namespace RoomNine.Content;

/// <summary>The instructor's panel, which slides in at the left under the experience bar.</summary>
internal sealed class InstructionPanel : Widget
{
    private const float Width = 600;
    private const float Height = 196;
    private const float Left = 28;
    // The order cards stand below it, so that the later hints leave their skip buttons free.
    private const float Top = -140;
    private const float SlideSeconds = 0.35f;

    public InstructionPanel()
        : base("TutorialPanel")
    {
        Anchor = Anchor.Fill;
        Label text = Ui.Text("T_Task", 28).Named("Instruction").Inset(166, 46, 22, 14).Aligned(Align.Left);
        text.Font = Font.SemiBold;
        Text = text.Localized;
        // Portrait and Icon can be used here because property initialisers run before the
        // constructor's body. Text and heading both start at 166, clear of the portrait, which
        // ends at 150.
        Image panel = Ui.Plate("Instructor", Skins.Panel, Width, Height).At(Anchor.TopLeft).Hidden().With(
            Portrait.At(Anchor.TopLeft, 14, -14),
            Ui.Plate("Badge", Skins.Disc(Theme.Slate), 78, 78).At(Anchor.BottomLeft, 78, 8).With(Icon),
            Ui.Text("T_Task", 22, Theme.Amber).Sized(300, 30).Aligned(Align.Left).At(Anchor.TopLeft, 166, -16),
            text);
        panel.Add(new MakesWayForWork { Card = panel });
        panel.ClearOfMarkers();
        // Add returns the child it was given, so the animator sits on the card itself. The hidden
        // position is -628, which leaves the card's right edge 28 short of the screen.
        Slider = Add(panel).Add(new Animator()
            .State("In", Slide(panel, -Width - Left, Left))
            .State("Out", Slide(panel, Left, -Width - Left))
            .OnTrigger("Out", to: "Out", from: "In", blend: 0));
    }

    public Image Portrait { get; } = Ui.Icon(TutorialArt.Talking, 136);

    public Image Icon { get; } = Ui.Icon(Icons.Star, 64);

    public LocalizeString Text { get; }

    public Animator Slider { get; }

    private static AnimationClip Slide(Widget panel, float from, float to) =>
        new AnimationClip(SlideSeconds)
            .Value(x => panel.AnchoredPosition = new Vector2(x, Top), (0, from), (SlideSeconds, to));
}
