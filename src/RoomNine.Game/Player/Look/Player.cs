namespace RoomNine.Game;

/// <summary>The look rig: turns the body and tilts the head by what the look area reports.</summary>
/// <remarks>
/// The turn follows the distance dragged and nothing else, so it has no lag and ignores the frame rate.
/// </remarks>
public sealed class Player : Component
{
    public required CameraXRotation cameraRotation;

    /// <summary>Degrees for each pixel dragged, before the player's own setting.</summary>
    public float Sensitivity = 14f / 60;

    private bool initialized;

    /// <summary>The yaw in degrees. It is not wrapped.</summary>
    public float LookDirection { get; private set; }

    public void Initialize()
    {
        LookDirection = Node.EulerAngles.Y;
        initialized = true;
    }

    public void SetRotation(float yaw)
    {
        LookDirection = yaw;
        Node.LocalRotation = Quaternion.Euler(0, yaw, 0);
    }

    protected override void UpdateMe()
    {
        GameplayInput controls = UiManager.instance.gameplayPanel;
        Vector2 turn = controls.MouseLook.TakeSwipe() * Sensitivity * controls.CameraSensivity;
        bool frozen = PlayerControllerTarn.Instance is { IsOnCounter: true } or { cameraRotating: true };
        if (!initialized || frozen || turn == Vector2.Zero)
        {
            return;
        }

        SetRotation(LookDirection + turn.X);
        cameraRotation.SetRotation(cameraRotation.lookDirection - turn.Y);
    }
}
