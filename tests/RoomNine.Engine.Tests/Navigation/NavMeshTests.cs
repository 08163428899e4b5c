/*
 * Checks path finding on a square ground with rectangular obstacles, first through raw paths and
 * then through an agent that walks one. Block makes the ground and the obstacles, NavMesh.Build
 * turns them into a mesh for a given radius, and Length and Steps measure the paths that come
 * back.
 */
namespace RoomNine.Engine.Tests;

public sealed class NavMeshTests
{
    private const float Radius = 0.5f;

    private static readonly Vector2[] Ground = Block(0, 0, 60, 60);

    [Fact]
    public void PathsThroughAClutteredTownArriveAndKeepClearOfEveryObstacle()
    {
        // The fixed seed gives the same town and trips on each run, so a failure can be repeated.
        var random = new Random(9);
        List<Vector2[]> blocks = [];
        for (int i = 0; i < 36; i++)
        {
            (float x, float z) = ((i % 6 * 9) + random.Between(3, 5), (i / 6 * 9) + random.Between(3, 5));
            blocks.Add(Block(x, z, x + random.Between(1, 5), z + random.Between(1, 5)));
        }

        NavMesh mesh = NavMesh.Build(Ground, blocks, Radius);
        for (int trip = 0; trip < 300; trip++)
        {
            // A random point may fall inside a block or too close to one, so both ends are first
            // moved onto the mesh.
            Vector3 from = mesh.ClosestPoint(new Vector3(random.Between(0, 60), 0, random.Between(0, 60)));
            Vector3 to = mesh.ClosestPoint(new Vector3(random.Between(0, 60), 0, random.Between(0, 60)));
            List<Vector3> path = [from, .. mesh.FindPath(from, to)];

            Assert.True(Vector3.Distance(path[^1], to) < 0.001f);
            // The extra 8 allows for short trips that must go round a whole block.
            Assert.True(Length(path) < (Vector3.Distance(from, to) * 1.5f) + 8, $"A detour from {from} to {to}.");
            foreach (Vector2 step in Steps(path))
            {
                // Clamping the point to the block's lowest and highest corners gives the nearest
                // point of the block; inside it the distance is 0.
                float clearance = blocks.Min(block => Vector2.Distance(step, Vector2.Clamp(step, block[0], block[2])));
                Assert.True(clearance > Radius - 0.01f, $"From {from} to {to} the path cuts through {step}.");
            }
        }
    }

    [Fact]
    public void AnAgentTakesTheShortWayRoundAndStopsOutsideAYardThatIsWalledIn()
    {
        // The first wall leaves a gap at z below 5. The other two close off the corner of the
        // ground where the destination lies.
        Vector2[][] walls = [Block(20, 5, 21, 40), Block(40, 0, 41, 20), Block(40, 19, 60, 20)];
        using var scene = new Scene { NavMesh = NavMesh.Build(Ground, walls, Radius) };
        Node walker = scene.Root.Add(new Node { Position = new Vector3(10, 0, 10) });
        NavAgent agent = walker.Add(new NavAgent { Speed = 4 });

        agent.Destination = new Vector3(43, 0, 10);
        int frames = 0;
        // The limit on frames ends the loop if the agent never arrives.
        for (; agent.HasPath && frames < 1000; frames++)
        {
            scene.Step(0.05f);
        }

        Assert.True(Vector3.Distance(walker.Position, new Vector3(39.5f, 0, 10)) < 0.01f);
        // Past the near end of the wall, by (19.5, 4.5) and (21.5, 4.5), the legs are 11.0 + 2 +
        // 18.8 = 31.8. Going round the far end would be much longer.
        Assert.Equal(31.8f, frames * 0.05f * agent.Speed, 0.5f);
    }

    /// <summary>
    /// The order matters: index 0 must be the lowest corner and index 2 the highest for the
    /// clearance check.
    /// </summary>
    private static Vector2[] Block(float left, float near, float right, float far) =>
        [new(left, near), new(right, near), new(right, far), new(left, far)];

    private static float Length(List<Vector3> path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();

    /// <summary>
    /// Takes 50 points from each leg, leaving out its end, which is where the next leg begins.
    /// </summary>
    private static IEnumerable<Vector2> Steps(List<Vector3> path) =>
        path.Zip(path.Skip(1)).SelectMany(leg =>
            Enumerable.Range(0, 50).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 50f).XZ));
}
