/*
 * Remembers the node that a press began on, so that drags and the lift go there wherever the
 * pointer is by then. Without a target, MoveTo and Lift send nothing.
 */
namespace RoomNine.Engine;

/// <summary>One press, from going down on a node to lifting.</summary>
internal sealed class Finger(int id)
{
    public Node? Target { get; private set; }

    public Vector2 Position { get; private set; }

    public void Press(Node? target, Vector2 position)
    {
        // Ends a press still under way before another begins.
        Lift(clicks: false);
        Target = target;
        Position = position;
        target.Send(PointerSignal.Down, new PointerEvent(position, Vector2.Zero, id));
    }

    public void MoveTo(Vector2 position)
    {
        var e = new PointerEvent(position, position - Position, id);
        Position = position;
        Target.Send(PointerSignal.Drag, e);
    }

    public void Lift(bool clicks)
    {
        Node? target = Target;
        // Cleared before sending, so a listener that looks already finds no press.
        Target = null;
        var e = new PointerEvent(Position, Vector2.Zero, id);
        target.Send(PointerSignal.Up, e);
        if (clicks)
        {
            target.Send(PointerSignal.Click, e);
        }
    }
}
