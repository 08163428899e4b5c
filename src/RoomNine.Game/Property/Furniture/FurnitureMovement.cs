namespace RoomNine.Game;

/// <summary>Lets a piece of furniture be lifted, carried as a ghost that shows whether it fits, and put down.</summary>
public sealed class FurnitureMovement : MouseInputs
{
    private const float FollowSeconds = 0.1f;
    private const float FollowSpeed = 15;
    private const float QuarterTurn = 90;
    private const float TurnSeconds = 0.5f;

    /// <summary>The player may be standing where a cancelled piece returns to; this lets him step out.</summary>
    private const float SolidAgainSeconds = 2;

    /// <summary>What the piece is in a pocket.</summary>
    public Item item;
    public required Node placedObj;
    public required Node placementObj;
    public required MeshRenderer[] ghostRenderers;
    public required MeshRenderer[] dashesRenderer;
    public required CollisionDetector _collisionDetection;
    public required Collider[] colliders;

    /// <summary>The reach for lifting the piece by holding it on the screen.</summary>
    public float MaxDistance = 6;

    /// <summary>The height of the floor.</summary>
    public float Ypos;

    /// <summary>The ghost's colour where it fits.</summary>
    public Color NotIntrectedd = Color.Green;

    /// <summary>The ghost's colour where it does not.</summary>
    public Color Intreacted = Color.Red;

    /// <summary>Fresh from a crate or a pocket, and never put down.</summary>
    public bool newFurniture;

    /// <summary>
    /// The crate or the pocket that a new piece came from. It stays booked there until it is put down, sold or
    /// stored, so that a game saved with the piece in the air loses nothing.
    /// </summary>
    public Box? crate;

    /// <inheritdoc cref="crate"/>
    public Pocket? sourcePocket;

    /// <summary>The property that the piece stands in.</summary>
    public RoomManager? room;

    private Node? followPT;
    private Vector3 veloity;
    private Vector3 StaringPos;
    private Vector3 StaringEulerAngle;
    private Vector3 CurrentEulerAngle;

    public FurnitureMovement()
    {
        UseUp = false;
        touchDelay = LongHold;
    }

    /// <summary>The piece was put down, or went back to where it stood.</summary>
    public event Action? OnObjectPlaced;

    public event Action? OnObjectNewPlaced;

    public bool isPicked { get; private set; }

    /// <summary>True while the carried piece cannot be put down where it is.</summary>
    public bool InNotTouchingOtherRack { get; private set; }

    public PackagingStation? packingStation => field ??= Node.Get<PackagingStation>();

    /// <summary>Where the piece stands or, while it is carried, where it stood.</summary>
    public TransformData RestingPose =>
        isPicked ? new TransformData(StaringPos, StaringEulerAngle, Node.LocalScale) : TransformData.Of(Node);

    private static PlayerControllerTarn _playerController => PlayerControllerTarn.Instance;

    /// <summary>The nearest yaw that runs along the walls.</summary>
    public static float SquareYaw(float yaw) => MathF.Round(yaw / QuarterTurn) * QuarterTurn;

    public bool isAllowToPickState() => packingStation is not { isPacking: true };

    public void EnabletoChangePlace(Node RackHolder)
    {
        StaringPos = Node.Position with { Y = Ypos };
        StaringEulerAngle = CurrentEulerAngle = Node.EulerAngles;
        followPT = RackHolder;
        veloity = Vector3.Zero;
        GameManager.Instance.EnablePlacement();
        SetCarried(true);
        EnableCollisionDetector(true, false);
        CancelDelayed(nameof(ColliderIntrection));
        ColliderIntrection(false);

        // Nothing is known of the new spot until the next physics step.
        IsAllowToPlace(true);
        Node.Position = RackHolder.Position with { Y = Ypos };
    }

    public void PlaceNow()
    {
        if (newFurniture)
        {
            OnObjectNewPlaced?.Invoke();
        }

        LeaveSource();
        Node.Position = Node.Position with { Y = Ypos };
        EndCarry();
        ColliderIntrection(true);
        OnObjectPlaced?.Invoke();
        SoundsManager.Instance.PlayPlayerSound(SoundType.RackPlaced, HapticType.Light);
    }

    public void CancelPlacement()
    {
        Node.KillTweens();
        EndCarry();
        if (newFurniture)
        {
            GameManager.Instance.furnitureBox = null;
            Node.Destroy();
            return;
        }

        Node.Position = StaringPos;
        Node.EulerAngles = StaringEulerAngle;
        room = GameManager.Instance.pickedRoom;
        Delay(nameof(ColliderIntrection), SolidAgainSeconds, () => ColliderIntrection(true));
        OnObjectPlaced?.Invoke();
    }

    /// <summary>Takes the carried piece out of the world, as when it is sold or stored.</summary>
    public void DestroyFurniture()
    {
        LeaveSource();
        EndCarry();
        _playerController.IsOnCounter = false;
        GameManager.Instance.RemoveItemFromcurrentRoom(this);
        Node.Destroy();
    }

    /// <summary>
    /// Takes the piece off the list of the property that it was lifted in, if it now stands in the other.
    /// </summary>
    public void LeaveFormerRoom()
    {
        if (GameManager.Instance.pickedRoom is { } former && former != room)
        {
            former.RemoveItem(this);
        }
    }

    public void Rotate90Degree(bool IsRight)
    {
        if (!isPicked)
        {
            return;
        }

        CurrentEulerAngle.Y += IsRight ? QuarterTurn : -QuarterTurn;
        Node.KillTweens();
        Node.RotateTo(CurrentEulerAngle, TurnSeconds);
    }

    /// <summary>Colours the ghost and its dashes by whether the piece is blocked.</summary>
    public void IsAllowToPlace(bool blocked)
    {
        if (!isPicked)
        {
            return;
        }

        InNotTouchingOtherRack = blocked;
        Paint(ghostRenderers, blocked ? Intreacted : NotIntrectedd);
        Paint(dashesRenderer, blocked ? Color.Red : Color.Green);
    }

    /// <summary>A piece that stands still shows in red dashes the floor that it takes up.</summary>
    public void EnableCollisionDetector(bool enable, bool standingStill)
    {
        _collisionDetection.Node.SetActive(enable);
        if (enable && standingStill)
        {
            Paint(dashesRenderer, Color.Red);
        }
    }

    /// <summary>A packing station can also be lifted by holding it on the screen.</summary>
    public override void ObjectMouseDown()
    {
        if (packingStation is { isPacking: false })
        {
            base.ObjectMouseDown();
            AllowToPickRack();
        }
    }

    protected override void UpdateMe()
    {
        if (followPT is not null)
        {
            Vector3 target = followPT.Position with { Y = Ypos };
            Node.Position =
                Maths.SmoothDamp(Node.Position, target, ref veloity, FollowSeconds, Time.Delta, FollowSpeed);
        }
    }

    private static void Paint(MeshRenderer[] renderers, Color color)
    {
        foreach (MeshRenderer renderer in renderers)
        {
            renderer.Tint = color;
        }
    }

    private void AllowToPickRack()
    {
        bool handsFree = !_playerController.handItemHandler.productInHand && !_playerController.ObjectPicked;
        bool inReach = Vector3.Distance(Node.Position, CameraController.Instance.Node.Position) < MaxDistance;
        if (handsFree && inReach && !UiManager.instance.IsPointerOverUIObject())
        {
            _playerController.ActiveFill();
        }
    }

    private void ColliderIntrection(bool solid)
    {
        foreach (Collider collider in colliders)
        {
            collider.Enabled = solid;
        }
    }

    private void SetCarried(bool carried)
    {
        isPicked = carried;
        placedObj.SetActive(!carried);
        placementObj.SetActive(carried);
        _playerController.ObjectPicked = carried;
        _playerController.handItemHandler.productInHand = carried;
        UiManager.instance.gameplayPanel.EnablePunchButton(!carried);
    }

    private void EndCarry()
    {
        followPT = null;
        SetCarried(false);
        EnableCollisionDetector(false, false);
        GameManager.Instance.DisablePlacement();
    }

    private void LeaveSource()
    {
        if (crate.Exists())
        {
            BoxManager.instance.DumpBox(crate);
            GameManager.Instance.furnitureBox = null;
        }

        sourcePocket?.RemoveItems(1);
        crate = null;
        sourcePocket = null;
        newFurniture = false;
    }
}
