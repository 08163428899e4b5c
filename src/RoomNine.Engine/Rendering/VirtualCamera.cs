namespace RoomNine.Engine;

/// <summary>A point of view that the main camera takes up while this one leads.</summary>
public sealed class VirtualCamera : Component
{
    public float FieldOfView { get; set; } = 60;

    /// <inheritdoc cref="Camera.NearClip"/>
    public float NearClip { get; set; }

    public int Priority { get; set; }

    /// <summary>How often it has been enabled: tells a return to it from never having left.</summary>
    internal int Turn { get; private set; }

    protected override void OnEnable()
    {
        Turn++;
        Scene.Visuals.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => Scene.Visuals.VirtualCameras.Remove(this);
}
