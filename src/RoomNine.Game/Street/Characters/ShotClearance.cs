namespace RoomNine.Game;

/// <summary>
/// Keeps a close-up out of the walls. Where a wall stands between the face and the place that the shot was set up
/// at, the shot comes in along that line until it stands as far off every solid as the player's body keeps his eyes.
/// </summary>
public sealed class ShotClearance : Component
{
    private const int MostSteps = 8;

    /// <summary>Where the shot was set up, in its parent's space.</summary>
    public Vector3 setUpAt;

    /// <summary>The face that the shot is of, in its parent's space: it comes in towards this point.</summary>
    public Vector3 face;

    /// <summary>How far the shot stays from any solid.</summary>
    public float clearance;

    public LayerMask solids;

    protected override void UpdateMe()
    {
        Node parent = Node.Parent!;
        Vector3 from = parent.TransformPoint(face);
        Vector3 way = parent.TransformPoint(setUpAt) - from;
        float distance = way.Length();
        Vector3 direction = way / distance;
        if (Physics.Raycast(new Ray(from, direction), out RayHit hit, distance + clearance, solids, hitTriggers: false))
        {
            distance = MathF.Max(0, hit.Distance - clearance);
        }

        // A wall that the line passes close by, rather than meets, may still stand too near the lens.
        float step = distance / MostSteps;
        for (int i = 0; i < MostSteps && Physics.CheckSphere(from + (direction * distance), clearance, solids); i++)
        {
            distance -= step;
        }

        Node.LocalPosition = parent.InverseTransformPoint(from + (direction * distance));
    }
}
