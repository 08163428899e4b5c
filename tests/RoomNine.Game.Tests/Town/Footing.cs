using RoomNine.Content;

namespace RoomNine.Game.Tests;

/// <summary>
/// The lowest height at which the player fits, on a grid over the town: the ground, or the top of what stands
/// there. Where he fits nowhere below the reach of a jump, there is no footing.
/// </summary>
internal sealed class Footing
{
    private const float Cell = 0.4f;
    private const float BodyRadius = 0.3f;
    private const float Climb = 0.05f;
    private const float Highest = 2.8f;

    // As the player's legs have them: a step up, a jump, and the height above which he cannot jump.
    private const float Step = 0.3f;
    private const float Jump = 1.15f;
    private const float HighestTakeOff = 1.5f;

    private static readonly LayerMask Solids =
        LayerMask.Of(Layers.Default, Layers.Town, Layers.IgnoreRaycast, Layers.Boxes);

    private readonly PhysicsWorld physics;
    private readonly float[,] levels;

    public Footing(PhysicsWorld physics)
    {
        this.physics = physics;
        Vector2 size = TownPlan.GroundArea.Size / Cell;
        levels = new float[(int)size.X, (int)size.Y];
        for (int x = 0; x < levels.GetLength(0); x++)
        {
            for (int z = 0; z < levels.GetLength(1); z++)
            {
                levels[x, z] = LowestFooting(PointOf((x, z)));
            }
        }
    }

    /// <summary>Whether a step or a jump takes him from a footing at one height to one at the other.</summary>
    public static bool Reaches(float from, float to) =>
        to <= from + Step || (from < HighestTakeOff && to <= from + Jump);

    public float LevelAt((int X, int Z) cell) => levels[cell.X, cell.Z];

    public Vector2 PointOf((int X, int Z) cell) => TownPlan.GroundArea.Min + (new Vector2(cell.X, cell.Z) * Cell);

    public (int X, int Z) CellOf(Vector3 point)
    {
        Vector2 cell = Vector2.Round((point.XZ - TownPlan.GroundArea.Min) / Cell);
        return ((int)cell.X, (int)cell.Y);
    }

    /// <summary>Every footing that moves between neighbours lead to from the start.</summary>
    public HashSet<(int X, int Z)> Spread((int X, int Z) start, Func<float, float, bool> moves)
    {
        HashSet<(int X, int Z)> reached = [start];
        Queue<(int X, int Z)> edge = new(reached);
        while (edge.TryDequeue(out (int X, int Z) cell))
        {
            foreach ((int x, int z) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                (int X, int Z) next = (cell.X + x, cell.Z + z);
                if (IsOnGrid(next)
                    && !float.IsNaN(LevelAt(next))
                    && moves(LevelAt(cell), LevelAt(next))
                    && reached.Add(next))
                {
                    edge.Enqueue(next);
                }
            }
        }

        return reached;
    }

    private bool IsOnGrid((int X, int Z) cell) =>
        cell.X >= 0 && cell.Z >= 0 && cell.X < levels.GetLength(0) && cell.Z < levels.GetLength(1);

    private float LowestFooting(Vector2 point)
    {
        var ray = new Ray(point.OnGround with { Y = Highest }, -Vector3.Up);
        if (!physics.Raycast(ray, out RayHit hit, Highest + 1, Solids, hitTriggers: false))
        {
            return float.NaN;
        }

        for (float level = hit.Point.Y; level < Highest; level += Climb)
        {
            if (Fits(point.OnGround with { Y = level }))
            {
                return level;
            }
        }

        return float.NaN;
    }

    private bool Fits(Vector3 feet) =>
        !physics.CheckSphere(feet + new Vector3(0, 0.6f, 0), BodyRadius, Solids)
        && !physics.CheckSphere(feet + new Vector3(0, 1.5f, 0), BodyRadius, Solids);
}
