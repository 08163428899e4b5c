namespace RoomNine.Engine;

/// <summary>Keeps the markers at the edge of the screen off its widget, which the player must see or press.</summary>
public sealed class KeptClear : Component
{
    protected override void OnEnable() => Scene.Interface.KeptClear.Add((Widget)Node);

    protected override void OnDisable() => Scene.Interface.KeptClear.Remove((Widget)Node);
}
