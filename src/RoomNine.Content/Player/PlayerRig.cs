namespace RoomNine.Content;

/// <summary>
/// The player's body and cameras. It is built first, as the weapons hang on it and the hands need those.
/// </summary>
public sealed class PlayerRig
{
    public const float EyeHeight = 1.62f;

    /// <summary>
    /// How far the body keeps the eyes from any wall, which no view comes nearer: the near plane reaches less far.
    /// </summary>
    public const float BodyRadius = 0.3f;

    private const float WalkingFieldOfView = 62;

    /// <summary>As near as the renderer draws; its corners stay well inside <see cref="BodyRadius"/>.</summary>
    private const float NearPlane = 0.07f;

    public PlayerRig(Stage stage)
    {
        Body = stage.World.Add(new Node("Player")
        {
            Tag = "Player",
            Layer = Layers.Player,
            LocalPosition = TownPlan.PlayerStart.Position,
            LocalEulerAngles = new Vector3(0, TownPlan.PlayerStart.Yaw, 0),
        });
        Head = Body.Add(new Node("Head") { LocalPosition = Vector3.Up * EyeHeight });
        VirtualCamera follow = Head.Add(new Node("Follow camera")).Add(new VirtualCamera
        {
            FieldOfView = WalkingFieldOfView,
            NearClip = NearPlane,
        });

        View = stage.World.Add(new Node("Main camera"));
        View.Add(new Camera { CullingMask = LayerMask.All.Without(Layers.Held) });
        Hands = View.Add(new Node("Hands") { Layer = Layers.Held });
        HoldingCamera = View.Add(new Node("Holding camera") { Active = false });
        Camera overlay = HoldingCamera.Add(new Camera { IsOverlay = true, CullingMask = LayerMask.Of(Layers.Held) });

        CameraController views = View.Add(new CameraController { FollowCamera = follow, HoldingCamera = overlay });
        View.Add(new CameraBlender()).BlendFinished += views.BlendComplete;
    }

    /// <summary>Stands on the ground, and turns left and right.</summary>
    public Node Body { get; }

    /// <summary>The eyes: rays start here and go forward.</summary>
    public Node Head { get; }

    /// <summary>The main camera, which leaves the head for the close-ups.</summary>
    public Node View { get; }

    /// <summary>Whatever is held hangs here, on the held layer, and is seen through a lens of 42.5 degrees.</summary>
    public Node Hands { get; }

    public Node HoldingCamera { get; }
}
