namespace RoomNine.Engine;

/// <summary>Indoors: whatever is in it, or faces into it from close by, is lit by it and not by sun and sky.</summary>
public sealed class LightZone : Component
{
    /// <summary>The room between its inner faces, in world space.</summary>
    public Bounds Bounds { get; set; }

    public Color Color { get; set; } = new(1, 0.95f, 0.86f);

    protected override void OnEnable() => Scene.Visuals.Zones.Add(this);

    protected override void OnDisable() => Scene.Visuals.Zones.Remove(this);
}
