/*
 * Raises a matching event for four of the pointer signals, while drags and clicks fall to the
 * interface's empty methods; as a listener, it also lets its node be hovered.
 */
namespace RoomNine.Engine;

/// <summary>Passes the pointer on as events, for a builder to bind.</summary>
public sealed class PointerEvents : Component, IPointerListener
{
    public event Action<PointerEvent>? Down;

    public event Action<PointerEvent>? Up;

    public event Action<PointerEvent>? Entered;

    public event Action<PointerEvent>? Exited;

    public void OnPointerDown(PointerEvent e) => Down?.Invoke(e);

    public void OnPointerUp(PointerEvent e) => Up?.Invoke(e);

    public void OnPointerEnter(PointerEvent e) => Entered?.Invoke(e);

    public void OnPointerExit(PointerEvent e) => Exited?.Invoke(e);
}
