/*
 * Keeps for each layer the set of layers its solids pass through, and gives the solver's broad
 * phase and the engine's own checks the same answer.
 */
using Jitter2.Collision;

namespace RoomNine.Engine;

/// <summary>Decides which colliders stop each other.</summary>
internal sealed class CollisionRules : IBroadPhaseFilter
{
    private readonly LayerMask[] ignored = new LayerMask[32];

    public void Ignore(int a, int b)
    {
        // Written both ways, so Collide need look up only one side.
        ignored[a] = ignored[a].With(b);
        ignored[b] = ignored[b].With(a);
    }

    public bool Collide(Collider a, Collider b) =>
        a != b && !a.IsTrigger && !b.IsTrigger && !ignored[a.Node.Layer].Contains(b.Node.Layer);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Collide(((ColliderShape)proxyA).Collider, ((ColliderShape)proxyB).Collider);
}
