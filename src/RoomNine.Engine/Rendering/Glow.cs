namespace RoomNine.Engine;

/// <summary>A halo that faces the camera and adds its colour to what lies behind.</summary>
public sealed class Glow : Component
{
    /// <summary>Alpha is its strength.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Its diameter in metres.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Shows only while the street lamps are on.</summary>
    public bool NeedsLamps { get; set; }

    protected override void OnEnable() => Scene.Visuals.Glows.Add(this);

    protected override void OnDisable() => Scene.Visuals.Glows.Remove(this);
}
