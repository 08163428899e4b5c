/*
 * Finds the overlapping pairs afresh in each step and compares them with the last step's, telling
 * exits first, then enters and stays. Step scans the triggers that detect some layer; Scan narrows
 * the colliders near a trigger's bounding box by layer, owner and listeners before it tests the
 * exact shapes. Both sides of a pair are told.
 */
using Jitter2.Collision;

namespace RoomNine.Engine;

/// <summary>Compares what the triggers overlap from step to step, and tells the listeners.</summary>
internal sealed class TriggerTracker(PhysicsWorld physics)
{
    private readonly List<Collider> nearby = [];
    private HashSet<(Collider Trigger, Collider Other)> overlaps = [];
    private HashSet<(Collider Trigger, Collider Other)> previous = [];

    public void Step(List<Collider> colliders)
    {
        (overlaps, previous) = (previous, overlaps);
        // After the swap this holds the pairs from two steps ago; left in, they would pass for
        // current and hide exits.
        overlaps.Clear();
        foreach (Collider collider in colliders)
        {
            if (collider.IsTrigger && collider.Detects != LayerMask.None)
            {
                Scan(collider);
            }
        }

        foreach ((Collider Trigger, Collider Other) pair in previous)
        {
            if (!overlaps.Contains(pair))
            {
                // A pair also ends without moving apart, as when its trigger leaves the list or a
                // layer no longer matches.
                TellBoth(pair, static (listener, other) => listener.OnTriggerExit(other));
            }
        }

        foreach ((Collider Trigger, Collider Other) pair in overlaps)
        {
            if (!previous.Contains(pair))
            {
                TellBoth(pair, static (listener, other) => listener.OnTriggerEnter(other));
            }

            // A new pair gets its enter and its first stay in the same step.
            TellBoth(pair, static (listener, other) => listener.OnTriggerStay(other));
        }
    }

    private static bool Notices(Collider trigger, Collider other)
    {
        // Two triggers find each other twice; the older one's find counts.
        bool mutual = !other.IsTrigger || (trigger.Id < other.Id && other.Detects.Contains(trigger.Node.Layer));
        // With triggers 3 and 7, only the scan of 3 can record the pair, and only if each detects
        // the other's layer. Colliders of one body, and a collider with itself, share an owner and
        // never pair.
        return mutual && trigger.Detects.Contains(other.Node.Layer) && Owner(trigger) != Owner(other);
    }

    private static Node Owner(Collider collider) => collider.Body?.Node ?? collider.Node;

    private static bool Listens(Collider collider) =>
        collider.Node.Has<ITriggerListener>() || Owner(collider).Has<ITriggerListener>();

    private static bool Overlap(ColliderShape a, ColliderShape b) => NarrowPhase.Overlap(
        a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position);

    private static void TellBoth((Collider Trigger, Collider Other) pair, Action<ITriggerListener, Collider> tell)
    {
        TellOne(pair.Trigger, pair.Other, tell);
        TellOne(pair.Other, pair.Trigger, tell);
    }

    private static void TellOne(Collider own, Collider other, Action<ITriggerListener, Collider> tell)
    {
        Node owner = Owner(own);
        own.Node.Tell(other, tell);
        // A collider on its body's own node would otherwise be told twice.
        if (owner != own.Node)
        {
            owner.Tell(other, tell);
        }
    }

    private void Scan(Collider trigger)
    {
        physics.FindNear(trigger.Shape!.WorldBoundingBox, nearby);
        bool listens = Listens(trigger);
        foreach (Collider other in nearby)
        {
            if (Notices(trigger, other) && (listens || Listens(other)) && Overlap(trigger.Shape, other.Shape!))
            {
                overlaps.Add((trigger, other));
            }
        }
    }
}
