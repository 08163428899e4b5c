/*
 * Two full-width bars are moved by one number, the share of them that is in view, which the
 * animator's clips run between 0 and 1. The caption is a child of the lower bar and travels with
 * it.
 */
namespace RoomNine.Content;

/// <summary>The black bars that frame a cinematic, with a caption in the lower one.</summary>
internal sealed class Letterbox : Widget
{
    private const float BarHeight = 130;
    private const float SlideSeconds = 0.6f;

    private readonly Image top = Bar("Top");
    private readonly Image bottom = Bar("Bottom");

    public Letterbox()
        : base("Letterbox")
    {
        Anchor = Anchor.Fill;
        Active = false;
        Label caption = Ui.Text("T_TownCaption", Theme.HeadingSize).Inset(60, 10, 60, 10);
        Caption = caption.Localized;
        this.With(top, bottom.With(caption));
        Bars = Add(new Animator()
            .State("Away", Slide(0, 0))
            .State("Framing", Slide(0, 1))
            .State("Leaving", Slide(1, 0))
            .OnTrigger("PopOut", to: "Framing", blend: 0)
            .OnTrigger("PopIn", to: "Leaving", blend: 0));
    }

    public LocalizeString Caption { get; }

    public Animator Bars { get; }

    private static Image Bar(string name) => new(name) { Color = Color.Black, Size = new Vector2(0, BarHeight) };

    private static void Place(Image bar, float edge, float offset)
    {
        // Anchoring to both sides stretches the bar across, which is why its own width is 0.
        bar.AnchorMin = new Vector2(0, edge);
        bar.AnchorMax = new Vector2(1, edge);
        bar.Pivot = new Vector2(0.5f, edge);
        bar.AnchoredPosition = new Vector2(0, offset);
    }

    private AnimationClip Slide(float from, float to) =>
        new AnimationClip(SlideSeconds).Value(Frame, (0, from), (SlideSeconds, to));

    private void Frame(float share)
    {
        // At share 0 the offset is the full 130, just outside the screen; at 0.25 it is 97.5, and
        // at 1 the bar touches the edge.
        Place(top, 1, BarHeight * (1 - share));
        Place(bottom, 0, -BarHeight * (1 - share));
    }
}
