/*
 * Ties a node to a solver body that exists only while the component is simulated. Colliders join
 * and leave through Carry and Drop, which only mark the body outdated; the next Synchronise
 * rebuilds it, or just moves it if the node was moved. After a step, Show writes the solver's pose
 * back to the node. Comparing knownStamp with the node's PoseStamp tells the body's own writes
 * from everybody else's.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace RoomNine.Engine;

/// <summary>
/// Lets the physics move its node, with the solid colliders on and below it. Moving the node moves the body.
/// </summary>
public sealed class RigidBody : Component
{
    internal const float Friction = 0.6f;

    private readonly List<Collider> colliders = [];
    private SolverBody? body;
    private bool outdated;
    private long knownStamp;
    /// <summary>
    /// From the node to the solver body's position, in the node's rotated but unscaled axes.
    /// </summary>
    private Vector3 centerOfMass;
    private (Vector3 Position, Quaternion Rotation) beforeStep;
    /// <summary>
    /// Set once the pose of a sleeping body has been shown, so that Show leaves the node alone
    /// until the body wakes.
    /// </summary>
    private bool settled;

    /// <summary>A kinematic body stays wherever its node is put, and forgets its speed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reconsider();
            }
        }
    }

    public float Mass { get; init; } = 1;

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            body?.AffectedByGravity = value;
        }
    } = true;

    public Vector3 Velocity
    {
        get => body?.Velocity ?? default;
        // Wakes the body, as a sleeping one would not move. While the component is disabled or
        // kinematic there is no body and the value is dropped.
        set => Awake()?.Velocity = value;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => body?.AngularVelocity ?? default;
        set => Awake()?.AngularVelocity = value;
    }

    internal bool IsSimulated => IsLive && !IsKinematic;

    internal Collider? FirstCollider => colliders.FirstOrDefault();

    /// <summary>
    /// An impulse of 10 on a mass of 2 adds 5 to the speed.
    /// </summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedDelta);

    internal void Carry(Collider collider)
    {
        colliders.Add(collider);
        outdated = true;
    }

    internal void Drop(Collider collider)
    {
        colliders.Remove(collider);
        outdated = true;
        // No node has moved, so without this Synchronise would return early and keep the old
        // shape. Carry needs no such step, as it is called during the pass that goes on to the
        // bodies.
        Scene.PoseClock++;
    }

    /// <summary>Brings the solver up to date with the node and its colliders.</summary>
    internal void Synchronise()
    {
        if (!IsSimulated)
        {
            return;
        }

        if (body is null || outdated)
        {
            Rebuild();
        }
        else if (Node.PoseStamp != knownStamp)
        {
            TakeNodePose(body);
        }
    }

    internal void BeforeStep()
    {
        if (body is not null)
        {
            beforeStep = (body.Position, body.Orientation);
        }
    }

    /// <summary>Puts the node between the last two steps, so that it moves smoothly at any frame rate.</summary>
    internal void Show(float fraction)
    {
        // A changed stamp means that something else moved the node. That pose wins, and the next
        // Synchronise hands it to the solver.
        if (body is null || (settled && !body.IsActive) || Node.PoseStamp != knownStamp)
        {
            return;
        }

        settled = !body.IsActive;
        Quaternion rotation = beforeStep.Rotation.Towards(body.Orientation, fraction);
        Node.Rotation = rotation;
        // With heights 2 and 1 and a fraction of 0.25 the body is shown at 1.75; an upright
        // centerOfMass of (0, 1, 0) then puts the node at 0.75.
        Node.Position = Vector3.Lerp(beforeStep.Position, body.Position, fraction) - rotation.Rotate(centerOfMass);
        // Setting the pose changed the stamp. Noting it keeps Synchronise from taking this for a
        // move by the game.
        knownStamp = Node.PoseStamp;
    }

    protected override void OnEnable()
    {
        Physics.Add(this);
        Reconsider();
    }

    protected override void OnDisable()
    {
        Physics.Remove(this);
        Reconsider();
    }

    /// <summary>
    /// Drops the solver body and makes the colliders below choose again between riding on this body
    /// and standing on anchors of their own.
    /// </summary>
    private void Reconsider()
    {
        Physics.Remove(body);
        body = null;
        Scene.PoseClock++;
        if (IsOnNode)
        {
            Node.GetAllInChildren<Collider>().ForEach(collider => collider.Invalidate());
        }
    }

    private SolverBody? Awake()
    {
        // Builds the body at once, so that a speed can be given right after enabling, before any
        // step.
        if (body is null && IsSimulated)
        {
            Physics.Synchronise();
        }

        body?.SetActivationState(true);
        return body;
    }

    /// <summary>
    /// Makes a new solver body from the current colliders. The speeds are read first, because their
    /// getters ask the old body, and are put back at the end.
    /// </summary>
    private void Rebuild()
    {
        (Vector3 velocity, Vector3 spin) = (Velocity, AngularVelocity);
        Physics.Remove(body);
        body = Physics.CreateBody(this);
        body.AffectedByGravity = UseGravity;
        Quaternion toLocal = Quaternion.Conjugate(Node.Rotation);
        // The first collider's center serves as the center of mass, or the node's position if
        // there is no collider.
        centerOfMass = toLocal.Rotate((FirstCollider?.WorldCenter ?? Node.Position) - Node.Position);
        // Must come before the loop, which measures each collider's offset from body.Position.
        TakeNodePose(body);
        foreach (Collider collider in colliders)
        {
            Vector3 offset = toLocal.Rotate(collider.WorldCenter - (Vector3)body.Position);
            collider.Shape = new ColliderShape(collider, collider.Form, offset, toLocal * collider.Node.Rotation);
            body.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
        }

        // Adding shapes with Preserve leaves mass and inertia alone, so they are worked out once
        // here, from all the shapes.
        body.SetMassInertia(Mass);
        (body.Velocity, body.AngularVelocity, outdated) = (velocity, spin, false);
    }

    private void TakeNodePose(SolverBody target)
    {
        Quaternion rotation = Quaternion.Normalize(Node.Rotation);
        target.Position = Node.Position + rotation.Rotate(centerOfMass);
        target.Orientation = rotation;
        target.SetActivationState(true);
        knownStamp = Node.PoseStamp;
        // Starts the smoothing afresh from the new pose; otherwise a node that was put elsewhere
        // would be seen gliding there from its old place.
        BeforeStep();
    }
}
