namespace RoomNine.Engine;

/// <summary>Lights what is near its node, without shadows.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    public float Intensity { get; set; } = 1;

    /// <summary>A street lamp: shines only while they are on, and not on static meshes, where it is baked.</summary>
    public bool NeedsLamps { get; set; }

    protected override void OnEnable() => Scene.Visuals.Lights.Add(this);

    protected override void OnDisable() => Scene.Visuals.Lights.Remove(this);
}
