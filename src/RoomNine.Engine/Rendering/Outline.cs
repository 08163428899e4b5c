namespace RoomNine.Engine;

/// <summary>While enabled, draws a line round the renderers at and below its node.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Green;

    /// <summary>In pixels of a screen 1080 high.</summary>
    public float Width { get; set; } = 6;

    protected override void OnEnable() => Scene.Visuals.Outlines.Add(this);

    protected override void OnDisable() => Scene.Visuals.Outlines.Remove(this);
}
