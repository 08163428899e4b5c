namespace RoomNine.Game;

/// <summary>Raises an event when its node is hidden.</summary>
public sealed class OnDisableEventInvoker : Component
{
    public event Action? OnDiableEvent;

    protected override void OnDisable() => OnDiableEvent?.Invoke();
}
