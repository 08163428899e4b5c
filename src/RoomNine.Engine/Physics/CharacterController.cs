using Jitter2.Collision;
using Jitter2.LinearMath;

namespace RoomNine.Engine;

/// <summary>
/// Walks an upright capsule, feet at the node, along walls and over kerbs. Only the part above the step height
/// meets obstacles, and rays below it feel for the ground: so there is no edge that it can snag on.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private const float ClimbSpeed = 3;
    private const float FootSpread = 0.55f;
    private const float CeilingSlope = 0.8f;
    private const int PushPasses = 4;

    private static readonly Vector3[] Feelers =
        [Vector3.Zero, Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward];

    private readonly List<Collider> nearby = [];
    private readonly List<Collider> touched = [];
    private readonly Predicate<Collider> bearsWeight;

    public CharacterController()
    {
        bearsWeight = BearsWeight;
        Center = Vector3.Up * (Height / 2);
    }

    public override float Height
    {
        get => base.Height;
        set
        {
            base.Height = value;
            Center = Vector3.Up * (value / 2);
        }
    }

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>What the last move really came to, per second.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsGrounded { get; private set; }

    /// <summary>Moves as far as the world allows. Nothing happens while it is disabled.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsLive)
        {
            return;
        }

        Physics.Synchronise();
        touched.Clear();
        Vector3 start = Node.Position;
        Vector3 feet = start;

        // Short strides, so that the capsule's axis never gets inside anything.
        int strides = 1 + (int)(displacement.Length() / (Radius / 2));
        for (int i = 0; i < strides; i++)
        {
            feet = Stride(feet, displacement / strides, Time.Delta / strides);
        }

        Node.Position = feet;
        Velocity = Time.Delta > 0 ? (feet - start) / Time.Delta : Vector3.Zero;
        foreach (Collider collider in touched)
        {
            Node.Tell<ICharacterHitListener, CharacterHit>(
                new CharacterHit(
                    collider, displacement.Flat.Normalized), static (listener, hit) => listener.OnCharacterHit(hit));
        }
    }

    private Vector3 Stride(Vector3 from, Vector3 step, float seconds)
    {
        Vector3 feet = from + step;
        float? ground = GroundAbove(feet, MathF.Max(from.Y, feet.Y) + StepHeight);
        IsGrounded = ground is not null;
        if (ground is { } height)
        {
            feet.Y = MathF.Min(height, MathF.Max(from.Y + (ClimbSpeed * seconds), feet.Y));
        }

        // A push out of one wall of a corner may lead into the other.
        bool pushed = true;
        for (int pass = 0; pushed && pass < PushPasses; pass++)
        {
            pushed = PushOut(ref feet);
        }

        return feet;
    }

    /// <summary>Frees it from the deepest obstacle only: the seam to that one's neighbour would hold it back.</summary>
    private bool PushOut(ref Vector3 feet)
    {
        Vector3 knee = feet + (Vector3.Up * StepHeight);
        var axis = new RoundedBox(Vector3.Up * ((Height - Radius - StepHeight) / 2), 0);
        var reach = new Vector3(Radius, 0, Radius);
        Physics.FindNear(new JBoundingBox(knee - reach, feet + reach + (Vector3.Up * Height)), nearby);
        (Collider? Obstacle, Vector3 Push) deepest = default;
        foreach (Collider other in nearby)
        {
            if (other.Shape!.WorldBoundingBox.Max.Y > knee.Y
                && Blocks(other)
                && Escape(axis, knee + axis.HalfSize, other.Shape) is { } push
                && push.Length() > deepest.Push.Length())
            {
                deepest = (other, push);
            }
        }

        if (deepest.Obstacle is not null && !touched.Contains(deepest.Obstacle))
        {
            touched.Add(deepest.Obstacle);
        }

        feet += deepest.Push;
        return deepest.Obstacle is not null;
    }

    /// <summary>The shortest push that frees the capsule from the shape, if they overlap.</summary>
    private Vector3? Escape(RoundedBox axis, Vector3 middle, ColliderShape shape)
    {
        const float Slack = 0.0005f;
        JQuaternion turn = shape.RigidBody.Orientation;
        JVector offset = (Vector3)shape.RigidBody.Position - middle;
        if (!NarrowPhase.Distance(axis, shape, turn, offset, out _, out _, out JVector inwards, out float distance))
        {
            // Something was put where the character stands: leave it sideways, never through the floor.
            NarrowPhase.MprEpa(
                axis with { Radius = Radius }, shape, turn, offset, out _, out _, out inwards, out float depth);
            Vector3 away = -((Vector3)inwards).Flat.Normalized;
            return (away == Vector3.Zero ? Vector3.Right : away) * MathF.Min(depth, Radius / PushPasses);
        }

        if (distance > Radius - Slack)
        {
            return null;
        }

        // Only a ceiling pushes other than sideways, so that nothing can be ridden up.
        Vector3 outwards = -(Vector3)inwards;
        return (outwards.Y < -CeilingSlope ? outwards : outwards.Flat.Normalized) * (Radius - distance);
    }

    /// <summary>The height of the highest ground between the feet and the given level.</summary>
    private float? GroundAbove(Vector3 feet, float level)
    {
        const float Tolerance = 0.001f;
        float? highest = null;
        foreach (Vector3 feeler in Feelers)
        {
            var ray = new Ray((feet + (feeler * Radius * FootSpread)) with { Y = level }, -Vector3.Up);
            if (Physics.Raycast(ray, level - feet.Y + Tolerance, bearsWeight, out RayHit hit))
            {
                highest = MathF.Max(highest ?? float.MinValue, hit.Point.Y);
            }
        }

        return highest;
    }

    private bool Blocks(Collider other) => Physics.Rules.Collide(this, other) && !other.Node.IsWithin(Node);

    // Loose litter is walked through rather than climbed.
    private bool BearsWeight(Collider other) =>
        Blocks(other) && (!other.IsCarried || other.WorldBounds.Size.Y > StepHeight);
}
