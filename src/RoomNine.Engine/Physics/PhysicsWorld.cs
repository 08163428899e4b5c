/*
 * Keeps a Jitter world in line with the scene's nodes, steps it, and answers ray and sphere
 * queries. Queries and steps first call Synchronise, which does nothing unless the scene's
 * PoseClock has moved since the last time. A step then notes the old poses, runs the solver,
 * updates the triggers and lastly reports collisions. ShowBodies places the nodes between the two
 * latest poses for drawing.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace RoomNine.Engine;

/// <summary>The scene's colliders and bodies. Every query sees the nodes as they stand at that moment.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private const float FarthestRay = 1000;

    private readonly Scene scene;
    private readonly TriggerTracker triggers;
    private readonly List<Collider> colliders = [];
    private readonly List<RigidBody> bodies = [];
    private readonly List<IDynamicTreeProxy> proxies = [];
    private readonly List<Collider> nearby = [];
    /// <summary>
    /// Filled by contact callbacks while the solver steps and emptied afterwards, so listeners may
    /// change bodies without disturbing a running step.
    /// </summary>
    private readonly Queue<(RigidBody Body, Collider Other)> collisions = [];
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    /// <summary>
    /// The conditions of the current ray. Both Raycast methods set them just before Cast, and
    /// RayMayHit reads them, which lets one filter delegate serve all rays.
    /// </summary>
    private (LayerMask Mask, bool HitsTriggers, Predicate<Collider>? Accept) ray;
    private long synchronisedAt = -1;
    private int nextId;

    internal PhysicsWorld(Scene scene)
    {
        this.scene = scene;
        triggers = new TriggerTracker(this);
        rayFilter = RayMayHit;

        // Two substeps keep what is thrown from sinking into the ground.
        Solver = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 2, BroadPhaseFilter = Rules };
    }

    internal World Solver { get; }

    internal CollisionRules Rules { get; } = new();

    /// <summary>Lets solids on these two layers pass through each other. Triggers have masks of their own.</summary>
    public void IgnoreLayers(int a, int b) => Rules.Ignore(a, b);

    /// <summary>Finds the first collider along the ray. One that the ray starts in is not hit.</summary>
    public bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null, bool hitTriggers = true)
    {
        // Without a mask only LayerMask.Default is searched, not all layers.
        this.ray = (mask ?? LayerMask.Default, hitTriggers, null);
        return Cast(ray, maxDistance, out hit);
    }

    /// <summary>Whether any solid of those layers reaches into the sphere.</summary>
    public bool CheckSphere(Vector3 center, float radius, LayerMask mask)
    {
        Synchronise();
        // The box query is only a first sieve. With radius 1, a tiny collider at (0.9, 0.9, 0.9)
        // from the center is inside the box but about 1.56 away, so the Overlap test below turns
        // it down.
        FindNear(new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius)), nearby);
        var sphere = new RoundedBox(Vector3.Zero, radius);
        foreach (Collider collider in nearby)
        {
            SolverBody body = collider.Shape!.RigidBody;
            if (!collider.IsTrigger
                && mask.Contains(collider.Node.Layer)
                && NarrowPhase.Overlap(
                    sphere, collider.Shape, JQuaternion.Identity, body.Orientation, center, body.Position))
            {
                return true;
            }
        }

        return false;
    }

    public void Dispose() => Solver.Dispose();

    internal bool Raycast(Ray ray, float maxDistance, Predicate<Collider> accept, out RayHit hit)
    {
        this.ray = (LayerMask.All, false, accept);
        return Cast(ray, maxDistance, out hit);
    }

    /// <summary>
    /// Finds by bounding box only, and does not synchronise: the caller must have done so, or
    /// shapes may be out of date. The found list is emptied first.
    /// </summary>
    internal void FindNear(in JBoundingBox box, List<Collider> found)
    {
        proxies.Clear();
        found.Clear();
        Solver.DynamicTree.Query(proxies, box);
        foreach (IDynamicTreeProxy proxy in proxies)
        {
            found.Add(((ColliderShape)proxy).Collider);
        }
    }

    internal int Add(Collider collider)
    {
        colliders.Add(collider);
        return nextId++;
    }

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void Add(RigidBody body) => bodies.Add(body);

    internal void Remove(RigidBody body) => bodies.Remove(body);

    /// <summary>Takes a body out of the solver, and wakes whatever was resting on it.</summary>
    internal void Remove(SolverBody? body)
    {
        if (body is null)
        {
            return;
        }

        // Done before the removal, while the body still has its contacts to go through.
        foreach (Jitter2.Dynamics.Arbiter contact in body.Contacts)
        {
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
        }

        Solver.Remove(body);
    }

    internal SolverBody CreateBody(RigidBody owner)
    {
        SolverBody body = Solver.CreateRigidBody();
        body.Tag = owner;
        body.Friction = RigidBody.Friction;
        body.Damping = (0.002f, 0.15f);
        body.EnableCcd = true;
        // Each dynamic body has its own handler, so when two of them meet, both owners get an
        // entry, each naming the other side.
        body.BeginCollide += contact =>
        {
            // The tag is a Collider for an immovable anchor and a RigidBody for a moving body. A
            // moving body is reported by its first collider, whichever of its shapes was touched.
            object? other = (contact.Body1 == body ? contact.Body2 : contact.Body1).Tag;
            if ((other as Collider ?? (other as RigidBody)?.FirstCollider) is { } collider)
            {
                collisions.Enqueue((owner, collider));
            }
        };
        return body;
    }

    internal void Synchronise()
    {
        if (synchronisedAt == scene.PoseClock)
        {
            return;
        }

        // Colliders go first, because they may join or leave a body here and so mark it outdated.
        // The loop over the bodies then rebuilds it in the same pass.
        foreach (Collider collider in colliders)
        {
            collider.Synchronise();
        }

        foreach (RigidBody body in bodies)
        {
            body.Synchronise();
        }

        // Read after the loops, since a collider that leaves its body advances the clock on the
        // way. An earlier reading would make the next query repeat the whole pass.
        synchronisedAt = scene.PoseClock;
    }

    internal void Step(float seconds)
    {
        Synchronise();
        // These poses are where ShowBodies starts from, so they must be taken after Synchronise
        // and before the solver moves anything.
        foreach (RigidBody body in bodies)
        {
            body.BeforeStep();
        }

        Solver.Step(seconds, multiThread: false);
        triggers.Step(colliders);
        while (collisions.TryDequeue(out (RigidBody Body, Collider Other) collision))
        {
            collision.Body.Node.Tell<ICollisionListener, Collider>(
                collision.Other, static (listener, other) => listener.OnCollisionEnter(other));
        }
    }

    internal void ShowBodies(float stepFraction)
    {
        foreach (RigidBody body in bodies)
        {
            body.Show(stepFraction);
        }
    }

    private bool Cast(Ray line, float maxDistance, out RayHit hit)
    {
        Synchronise();
        Vector3 direction = line.Direction.Normalized;
        // The direction has length 1, so the distance is in world units, and an infinite
        // maxDistance is cut to FarthestRay. Lambda is 0 for a shape that the ray starts in, which
        // the second filter drops.
        bool found = Solver.DynamicTree.RayCast(
            line.Origin,
            direction,
            MathF.Min(maxDistance, FarthestRay),
            rayFilter,
            static result => result.Lambda > 0,
            out IDynamicTreeProxy? proxy,
            out JVector normal,
            out float distance);
        hit = found
            ? new RayHit(((ColliderShape)proxy!).Collider, line.Origin + (direction * distance), normal, distance)
            : default;
        return found;
    }

    private bool RayMayHit(IDynamicTreeProxy proxy)
    {
        Collider collider = ((ColliderShape)proxy).Collider;
        return ray.Mask.Contains(collider.Node.Layer)
            && (ray.HitsTriggers || !collider.IsTrigger)
            && (ray.Accept?.Invoke(collider) ?? true);
    }
}
