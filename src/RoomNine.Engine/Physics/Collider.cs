using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace RoomNine.Engine;

/// <summary>A solid or a trigger volume that follows its node, on the node's layer.</summary>
public abstract class Collider : Component
{
    private SolverBody? anchor;
    private RigidBody? carrier;
    private long knownStamp = -1;
    private int knownLayer;

    /// <summary>A trigger stops nothing, and tells <see cref="ITriggerListener"/>s what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The layers that a trigger reports.</summary>
    public LayerMask Detects { get; set; } = LayerMask.All;

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The body on its node or above it.</summary>
    public RigidBody? Body => Node.GetInParent<RigidBody>();

    public Vector3 WorldCenter => Node.TransformPoint(Center);

    public Bounds WorldBounds =>
        Bounds.Around(WorldCenter, FormAt(Vector3.Abs(Node.WorldScale)).Extent(Node.Rotation) * 2);

    internal int Id { get; private set; }

    internal RoundedBox Form { get; private set; }

    internal ColliderShape? Shape { get; set; }

    internal bool IsCarried => carrier is not null;

    /// <summary>Makes the next synchronisation set it up afresh.</summary>
    internal void Invalidate()
    {
        knownStamp = -1;
        Scene.PoseClock++;
    }

    /// <summary>Brings the solver up to date with the node.</summary>
    internal void Synchronise()
    {
        long stamp = Node.PoseStamp;
        if (stamp == knownStamp && Node.Layer == knownLayer)
        {
            return;
        }

        RoundedBox form = FormAt(Vector3.Abs(Node.WorldScale));
        RigidBody? newCarrier = !IsTrigger && Body is { IsSimulated: true } body ? body : null;
        if (knownStamp < 0 || form != Form || newCarrier != carrier || Node.Layer != knownLayer)
        {
            Unmount();
            (Form, knownLayer) = (form, Node.Layer);
            Mount(newCarrier);
        }
        else
        {
            PlaceAnchor();
        }

        knownStamp = stamp;
    }

    /// <summary>Its shape in the world when its node has the given scale.</summary>
    protected abstract RoundedBox FormAt(Vector3 scale);

    protected void Change<T>(ref T property, T value)
    {
        property = value;
        Invalidate();
    }

    protected override void OnEnable()
    {
        Id = Physics.Add(this);
        Invalidate();
    }

    protected override void OnDisable()
    {
        Physics.Remove(this);
        Unmount();
    }

    // A collider that no moving body carries gets an immovable one of its own, which is put wherever the node is.
    private void Mount(RigidBody? body)
    {
        carrier = body;
        if (body is not null)
        {
            body.Carry(this);
            return;
        }

        anchor = Physics.Solver.CreateRigidBody();
        anchor.MotionType = MotionType.Static;
        anchor.Friction = RigidBody.Friction;
        anchor.Tag = this;
        PlaceAnchor();
        Shape = new ColliderShape(this, Form, Vector3.Zero, Quaternion.Identity);
        anchor.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    private void PlaceAnchor()
    {
        if (anchor is not null)
        {
            anchor.Position = WorldCenter;
            anchor.Orientation = Quaternion.Normalize(Node.Rotation);
        }
    }

    private void Unmount()
    {
        carrier?.Drop(this);
        Physics.Remove(anchor);
        (carrier, anchor, Shape) = (null, null, null);
    }
}
