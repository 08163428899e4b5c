namespace RoomNine.Engine;

/// <summary>Looks along its node's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>What is nearer than this is neither drawn nor hit by the pointer.</summary>
    public float NearClip { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Draws its layers over the main camera's picture, so that they never poke into a wall.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>The pixels that one metre covers at a depth of one metre.</summary>
    private float FocalLength => Device.ScreenSize.Y / 2 / MathF.Tan(FieldOfView * Maths.ToRadians / 2);

    public Ray ScreenPointToRay(Vector2 pixel) =>
        new(ScreenToWorldPoint(pixel, NearClip), Vector3.Normalize(Through(pixel)));

    /// <summary>The point under a pixel at a depth measured along the view.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 pixel, float depth) => Node.Position + (Through(pixel) * depth);

    /// <summary>The pixel in x and y, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        const float SmallestDepth = 1e-5f;
        Vector3 local = Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
        float depth = MathF.Abs(local.Z) < SmallestDepth ? SmallestDepth : local.Z;
        return new Vector3((Device.ScreenSize / 2) + (local.XY * FocalLength / depth), local.Z);
    }

    protected override void OnEnable() => Scene.Visuals.Cameras.Add(this);

    protected override void OnDisable() => Scene.Visuals.Cameras.Remove(this);

    private Vector3 Through(Vector2 pixel) =>
        Node.Rotation.Rotate(new Vector3((pixel - (Device.ScreenSize / 2)) / FocalLength, 1));
}
