namespace RoomNine.Game;

/// <summary>The empty part of the screen, which turns the view when it is dragged.</summary>
public sealed class TouchField : Component, IPointerListener
{
    private int? pointerId;
    private Vector2 touchDist;

    /// <summary>How many pixels the finger has moved since this was last asked.</summary>
    public Vector2 TakeSwipe()
    {
        Vector2 swipe = touchDist;
        touchDist = Vector2.Zero;
        return swipe;
    }

    public void OnPointerDown(PointerEvent e)
    {
        pointerId = e.FingerId;
        if (TutorialManager.IsAt(TutorialState.lookAround))
        {
            TutorialManager.Instance.activateTimer = true;
        }
    }

    public void OnPointerDrag(PointerEvent e)
    {
        pointerId ??= e.FingerId;
        if (e.FingerId == pointerId)
        {
            touchDist += e.Delta;
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.FingerId == pointerId)
        {
            pointerId = null;
        }
    }

    protected override void OnDisable()
    {
        pointerId = null;
        touchDist = Vector2.Zero;
    }
}
