namespace RoomNine.Game;

/// <summary>The bud that the player drags to the bag. Let go, it falls back onto the table.</summary>
public sealed class PackingWeed : CloseUpTap, ITriggerListener
{
    /// <summary>The plane in which it is dragged.</summary>
    public const float DragZ = -0.0852f;

    public static readonly Vector3 PlaceInBag = new(0, 0.0414f, 0.01f);

    private const float FollowSeconds = 0.2f;
    private const float ArrivedWithin = 0.03f;

    /// <summary>The corners of the area that it can be dragged in.</summary>
    public Vector2 leftDownClampData;
    public Vector2 rightupClamData;

    public required RigidBody _rigidbody;

    /// <summary>Its parent at rest, in whose space the drag is measured.</summary>
    public required Node stationaery;

    /// <summary>Its mount inside the bag.</summary>
    public required Node Packet;

    public required Outline outline;

    private bool inBag;
    private bool isDragging;
    private Vector3 target;
    private Vector3 velocity;

    private PackingGamplay packingPlay => field ??= Node.GetInParent<PackingGamplay>()!;

    public void ResetWeed(TransformData pose)
    {
        inBag = false;
        isDragging = false;
        _rigidbody.IsKinematic = true;
        Node.SetParent(stationaery, keepWorldPose: false);
        Node.SetLocalPose(pose);
        outline.Enabled = true;
    }

    public void OnTriggerEnter(Collider other) => DropInto(other);

    // A bud that fell against the bag is already touching it when it is picked up again.
    public void OnTriggerStay(Collider other) => DropInto(other);

    protected override void OnTap()
    {
        if (!inBag && !isDragging)
        {
            isDragging = true;
            target = Node.LocalPosition;
            velocity = Vector3.Zero;
            _rigidbody.IsKinematic = true;
        }
    }

    protected override void UpdateMe()
    {
        if (!isDragging)
        {
            return;
        }

        if (Input.PointerHeld || Input.PointerReleased)
        {
            Vector2 pointer = Vector2.Clamp(PointerIn(stationaery, DragZ), leftDownClampData, rightupClamData);
            target = new Vector3(pointer, DragZ);
        }

        Node.LocalPosition = Maths.SmoothDamp(Node.LocalPosition, target, ref velocity, FollowSeconds, Time.Delta);

        // It trails behind a quick mouse, so it goes on to where it was let go before it falls.
        if (!Input.PointerHeld && Vector3.Distance(Node.LocalPosition, target) < ArrivedWithin)
        {
            isDragging = false;
            _rigidbody.IsKinematic = false;
        }
    }

    private void DropInto(Collider other)
    {
        if (!isDragging || !other.Node.Has<PackingStationMouseDown>())
        {
            return;
        }

        inBag = true;
        isDragging = false;
        outline.Enabled = false;
        packingPlay.BudPressed();
        Node.SetParent(Packet);
        Node.MoveLocalTo(PlaceInBag, 0.1f);
        Node.RotateLocalTo(new Vector3(0, 0, 180), 0.15f);
    }
}
