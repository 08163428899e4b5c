/*
 * Gives each key a finger of its own, pressed and lifted as the key changes, so that controls hear
 * keys as they hear the pointer. Step first merges the direction keys into one further finger on
 * the stick, then routes each key by itself. Both look controls up in the shown widgets, which the
 * caller refreshes before Step.
 */
namespace RoomNine.Engine;

/// <summary>Turns keys into fingers on the controls that they are bound to.</summary>
internal sealed class KeyRouter(Scene scene, ShownWidgets shown)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Finger[] fingers = [.. Keys.Select(_ => new Finger(PointerEvent.KeyFinger))];
    private readonly Finger stick = new(PointerEvent.KeyFinger);

    public bool IsPressing(Node node)
    {
        foreach (Finger finger in fingers)
        {
            if (finger.Target == node)
            {
                return true;
            }
        }

        return false;
    }

    public void Step()
    {
        PushStick();
        for (int i = 0; i < Keys.Length; i++)
        {
            Route(Keys[i], fingers[i]);
        }
    }

    private void Route(Key key, Finger finger)
    {
        bool pressed = scene.Input.WasPressed(key);
        bool held = scene.Input.IsHeld(key);
        // Lifting here frees a key that is still held, so that the same step can catch another
        // control for it. Controls that do not catch keep the finger until the key comes up.
        if (finger.Target is { } target && CaughtAndHidden(target))
        {
            finger.Lift(clicks: false);
        }

        // A key that was down already finds only controls that catch held keys.
        if (held && finger.Target is null && Find(key, onlyCatching: !pressed) is { } control)
        {
            finger.Press(control, control.ScreenRect.Center);
        }

        if (!held && finger.Target is { } released)
        {
            finger.Lift(clicks: StillAnswers(released, key));
        }
    }

    private static bool CaughtAndHidden(Node target) =>
        !target.ActiveInHierarchy && target.Get<KeyBinding>() is { CatchesHeldKey: true };

    /// <summary>Another finger may have opened a panel over the control since the key went down.</summary>
    private bool StillAnswers(Node target, Key key)
    {
        shown.Refresh();
        return Find(key, onlyCatching: false) == target;
    }

    /// <summary>
    /// Searches from the topmost widget down, passing over bound ones that do not answer.
    /// </summary>
    private Widget? Find(Key key, bool onlyCatching)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (IsBound(shown[i], key, onlyCatching) && shown.Answers(i))
            {
                return shown[i];
            }
        }

        return null;
    }

    private static bool IsBound(Widget widget, Key key, bool onlyCatching)
    {
        for (int i = 0; i < widget.Components.Count; i++)
        {
            // The first enabled binding to the key decides, even if a later one would catch.
            if (widget.Components[i] is KeyBinding { Enabled: true } binding && binding.Key == key)
            {
                return binding.CatchesHeldKey || !onlyCatching;
            }
        }

        return false;
    }

    private void PushStick()
    {
        var direction = new Vector2(
            Push(Key.D, Key.Right) - Push(Key.A, Key.Left), Push(Key.W, Key.Up) - Push(Key.S, Key.Down));
        // Opposite keys cancel out: A with D alone gives zero, and the stick is lifted.
        int index = direction == Vector2.Zero ? -1 : shown.IndexWith<StickKeys>();
        if (index < 0 || !shown.Answers(index))
        {
            stick.Lift(clicks: false);
            return;
        }

        Widget control = shown[index];
        Rect rim = (control.Get<StickKeys>()!.Rim ?? control).ScreenRect;
        // Normalised, so a diagonal reaches no further: W and D on a rim 200 pixels wide and high
        // give about 71 each way, not 100.
        Vector2 position = rim.Center + (direction.Normalized * rim.Size / 2);
        if (stick.Target != control)
        {
            stick.Press(control, position);
        }

        stick.MoveTo(position);
    }

    private int Push(Key letter, Key arrow) => scene.Input.IsHeld(letter) || scene.Input.IsHeld(arrow) ? 1 : 0;
}
