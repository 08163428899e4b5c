namespace RoomNine.Game;

/// <summary>Switches between the player's own view and the close-ups, and holds him still during them.</summary>
public sealed class CameraController : Component, ISingleton
{
    private const float WideScreen = 16f / 9;
    private const float CloseUpFov = 42.5f;
    private const float WideFov = 60;
    private const float MinFov = 40;
    private const float MaxFov = 70;
    private const float ThrowLift = 1 / 1.3f;
    private const float ThrowReach = 1.2f;

    /// <summary>The camera that draws what is in the hands.</summary>
    public required Camera HoldingCamera;
    public required VirtualCamera FollowCamera;

    public static CameraController Instance => Scene.Current.Get<CameraController>();

    public bool CounterCameraActive { get; private set; }

    /// <summary>The field of view that keeps a close-up equally wide in a window of any shape.</summary>
    public float NewFoV => Math.Clamp(CloseUpFov * WideScreen / Aspect, MinFov, MaxFov);

    private float Aspect => Device.ScreenSize.X / Math.Max(Device.ScreenSize.Y, 1);

    public void ActiveIdleCamera(bool Activated, VirtualCamera newIdleCamera, bool ChnageFov)
    {
        CounterCameraActive = Activated;
        newIdleCamera.FieldOfView = ChnageFov ? NewFoV : WideFov * WideScreen / Aspect;
        FollowCamera.Node.SetActive(!Activated);
        HoldingCamera.Enabled = !Activated;
        newIdleCamera.Node.SetActive(Activated);
        if (Activated)
        {
            PlayerControllerTarn.Instance.IsOnCounter = true;
            UiManager.instance.promptHandler.DisablePromptMessage();
        }
    }

    /// <summary>The view that leads from this frame on is shown at once, for a switch that a fade covers.</summary>
    public void CutToNextView() => Node.Get<CameraBlender>()?.CutThisFrame();

    /// <summary>The player is free again only once the view has come all the way back to him.</summary>
    public void BlendComplete()
    {
        if (!CounterCameraActive)
        {
            PlayerControllerTarn.Instance.IsOnCounter = false;
        }
    }

    /// <summary>The way that thrown things fly.</summary>
    public Vector3 GetCameraDirection() => (Vector3.Up * ThrowLift) + (Node.Forward * ThrowReach);

    // A window can be resized at any time.
    protected override void UpdateMe() => HoldingCamera.FieldOfView = NewFoV;
}
