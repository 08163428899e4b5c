namespace RoomNine.Game;

/// <summary>An on-screen control that reports both its press and its release.</summary>
public sealed class ButtonTarn : Component, IPointerListener
{
    public event Action<bool>? buttonStateOutputEvent;

    public void OnPointerDown(PointerEvent e) => buttonStateOutputEvent?.Invoke(true);

    public void OnPointerUp(PointerEvent e) => buttonStateOutputEvent?.Invoke(false);
}
