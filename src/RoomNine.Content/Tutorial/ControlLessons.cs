/*
 * Builds two hidden pills, each with a looping animator that moves or colours its pictures through
 * value callbacks. Both stand at the same place on the screen, so they would overlap if shown
 * together.
 */
namespace RoomNine.Content;

/// <summary>The moving pictures of the first two lessons: a sweeping mouse, and keys pressed in turn.</summary>
internal static class ControlLessons
{
    private const float Seconds = 2.4f;
    private const float Height = -250;

    public static Widget Looking()
    {
        const float Sweep = 90;
        Image mouse = Ui.Icon(TutorialArt.Mouse, 130);
        Widget lesson = Ui.Pill("LookLesson", 460, 170).At(Anchor.Center, 0, Height).Hidden().With(
            Ui.Icon(Icons.Left, 56).At(Anchor.Left, 22, 0),
            Ui.Icon(Icons.Right, 56).At(Anchor.Right, -22, 0),
            mouse);
        // The mouse ends the loop where it began, at -90, so the repeat shows no jump.
        lesson.Add(new Animator().State("Sweep", new AnimationClip(Seconds) { Loops = true }.Value(
            x => mouse.AnchoredPosition = new Vector2(x, 0), (0, -Sweep), (Seconds / 2, Sweep), (Seconds, -Sweep))));
        return lesson;
    }

    public static Widget Walking()
    {
        (string Name, float X, float Y)[] keys = [("W", 0, 44), ("A", -88, -44), ("S", 0, -44), ("D", 88, -44)];
        Widget lesson = Ui.Pill("WalkLesson", 330, 230).At(Anchor.Center, 0, Height).Hidden();
        var presses = new AnimationClip(Seconds) { Loops = true };
        foreach ((int turn, (string name, float x, float y)) in keys.Index())
        {
            Image cap = lesson.Add(Ui.Plate(name, Skins.KeyCap, 78, 78).At(Anchor.Center, x, y));
            cap.Add(new Label { Text = name, FontSize = 44, Color = Theme.Ink, Anchor = Anchor.Fill });
            // The phase runs from 0 to 4 and its whole part picks the lit key: at 2.5 that is turn
            // 2, so S is amber and the rest white. All four tracks share one clip, which keeps
            // them in step.
            presses.Value(
                phase => cap.Color = (int)phase == turn ? Theme.Amber : Color.White, (0, 0), (Seconds, keys.Length));
        }

        lesson.Add(new Animator().State("Press", presses));
        return lesson;
    }
}
