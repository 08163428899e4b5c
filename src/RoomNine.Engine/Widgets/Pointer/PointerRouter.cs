/*
 * Works out what lies under the pointer and sends events there through fingers, which remember
 * what was pressed. Step finds the topmost widget, then handles keys, hovering, the left button,
 * the right button and the wheel; the later stages rely on the topmost widget and on Hovered. The
 * left button presses a widget and a collider separately, each with its own finger. The public
 * methods refresh the shown widgets themselves, so they do not depend on Step having run.
 */
namespace RoomNine.Engine;

/// <summary>Hands the mouse and the keys to widgets, and the left button also to the collider under it.</summary>
public sealed class PointerRouter
{
    private const int LeftFinger = 0;
    private const int RightFinger = 1;
    private const float PixelsBeforeScrolling = 10;

    private readonly Scene scene;
    private readonly ShownWidgets shown;
    private readonly KeyRouter keys;
    private readonly Finger onWidget = new(LeftFinger);
    private readonly Finger onCollider = new(LeftFinger);
    private readonly Finger looking = new(RightFinger);
    private Widget? topmost;
    private Node? hoveredCollider;
    private ScrollView? pressedView;
    private bool isScrolling;
    private Vector2 pressedAt;
    private Vector2 lastPointer;

    internal PointerRouter(Scene scene)
    {
        this.scene = scene;
        shown = new ShownWidgets(scene);
        keys = new KeyRouter(scene, shown);
    }

    /// <summary>The listening widget under the pointer.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>Whether the right button is turning the view.</summary>
    public bool IsLooking => looking.Target is { ActiveInHierarchy: true };

    private Input Input => scene.Input;

    /// <summary>Adds the widgets that block the pointer at a point, the topmost first.</summary>
    public void WidgetsAt(Vector2 pixel, List<Widget> found)
    {
        shown.Refresh();
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown.Blocks(i, pixel))
            {
                found.Add(shown[i]);
            }
        }
    }

    /// <summary>Whether a button that can be pressed now, and that nothing covers, lies partly under the area.</summary>
    public bool HidesButton(Rect area)
    {
        shown.Refresh();
        for (int i = 0; i < shown.Count; i++)
        {
            if (shown[i] is Button button && button.ScreenRect.Overlaps(area) && shown.Answers(i))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Leaves out of the list each widget over whose middle lies something that takes the pointer.</summary>
    public void RemoveCovered<T>(List<T> widgets)
        where T : Widget
    {
        shown.Refresh();
        widgets.RemoveAll(widget => shown.IsCovered(widget));
    }

    /// <summary>
    /// A pointer dragged off the node no longer counts as pressing it, though the finger keeps its
    /// target until release.
    /// </summary>
    internal bool IsPressing(Node node) => (onWidget.Target == node && Hovered == node) || keys.IsPressing(node);

    internal void Step()
    {
        scene.Interface.FitTo(scene.Device.ScreenSize);
        shown.Refresh();
        topmost = shown.TopmostAt(Input.Pointer);
        keys.Step();
        Hover();
        RouteLeftButton();
        RouteRightButton();
        if (Input.Wheel != 0 && topmost?.GetInParent<ScrollView>() is { CanScroll: true } view)
        {
            view.Turn(Input.Wheel);
        }

        lastPointer = Input.Pointer;
    }

    private void Hover()
    {
        // While the view turns, no widget is hovered, so the one left behind gets an Exit.
        Hovered = Cross(Hovered, IsLooking ? null : PointerDelivery.NearestListening(topmost));
        hoveredCollider = Cross(hoveredCollider, scene.IsPaused ? null : ColliderUnderPointer());
    }

    private Node? Cross(Node? from, Node? to)
    {
        if (from != to)
        {
            var e = new PointerEvent(Input.Pointer, Input.Pointer - lastPointer, LeftFinger);
            from.Send(PointerSignal.Exit, e);
            to.Send(PointerSignal.Enter, e);
        }

        return to;
    }

    private Node? ColliderUnderPointer()
    {
        if (scene.Visuals.MainCamera is not { } camera
            || !scene.Physics.Raycast(camera.ScreenPointToRay(Input.Pointer), out RayHit hit))
        {
            return null;
        }

        return PointerDelivery.Listens(hit.Collider.Node) ? hit.Collider.Node : hit.Node;
    }

    private void RouteLeftButton()
    {
        if (Input.PointerPressed)
        {
            pressedAt = Input.Pointer;
            // A press on a slider scrolls no view around it, since Drag would otherwise take the
            // press away from the slider.
            pressedView = Hovered is Slider ? null : topmost?.GetInParent<ScrollView>();
            onCollider.Press(hoveredCollider, pressedAt);
            onWidget.Press(Hovered, pressedAt);
        }
        else if (!scene.IsPaused || onWidget.Target is not { RunsWhilePaused: false })
        {
            // While paused, a pressed widget that does not run then gets no drags; with no widget
            // pressed, this still runs and may scroll a view.
            Drag();
        }

        // Not an else, so that a press and a release within one step are both handled.
        if (!Input.PointerHeld)
        {
            Release();
        }
    }

    private void Drag()
    {
        // Unless paused, a collider hears a drag in each step, even from a pointer at rest;
        // widgets hear one only when it moves.
        if (!scene.IsPaused)
        {
            onCollider.MoveTo(Input.Pointer);
        }

        if (Input.Pointer == lastPointer)
        {
            return;
        }

        if (pressedView is { CanScroll: true, ActiveInHierarchy: true } view && IsScrollGesture(view))
        {
            // The first scroll makes up the whole way since the press: pressed at 100 and moved to
            // 106, nothing scrolls; at 112 the view is dragged by 12 at once, and at 115 by 3
            // more.
            view.Drag(Input.Pointer - (isScrolling ? lastPointer : pressedAt));
            isScrolling = true;
            // Takes the press from the widget, so letting go after scrolling clicks nothing; the
            // move below then has no target.
            onWidget.Lift(clicks: false);
        }

        onWidget.MoveTo(Input.Pointer);
    }

    private bool IsScrollGesture(ScrollView view) =>
        isScrolling || MathF.Abs((Input.Pointer - pressedAt)[(int)view.Axis]) > PixelsBeforeScrolling;

    private void Release()
    {
        // A click needs the pointer to be still over what was pressed. This also runs in steps
        // with the button up, where a finger without a target sends nothing.
        onWidget.Lift(clicks: onWidget.Target == Hovered);
        onCollider.Lift(clicks: onCollider.Target == hoveredCollider);
        pressedView = null;
        isScrolling = false;
    }

    private void RouteRightButton()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            // In a slow frame the mouse may have moved and the button come up: that last turn counts too.
            if (Input.Touches[i] is { Id: RightFinger } touch)
            {
                Look(touch);
                // An ended touch does not return, as another press may follow it in the list; the
                // lift below comes only if none is still down.
                if (!touch.Ended)
                {
                    return;
                }
            }
        }

        looking.Lift(clicks: false);
    }

    private void Look(Touch touch)
    {
        if (touch.Began)
        {
            int index = shown.IndexWith<LookArea>();
            // Without a look area the finger presses nothing, and the moves that follow are sent
            // nowhere.
            looking.Press(index < 0 ? null : shown[index], touch.Position);
        }
        else if (touch.Position != looking.Position && !scene.IsPaused)
        {
            looking.MoveTo(touch.Position);
        }
    }
}
