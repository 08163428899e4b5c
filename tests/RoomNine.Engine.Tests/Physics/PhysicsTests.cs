/*
 * Tests characters, thrown bodies, rays and triggers against simple boxes in a real scene. The
 * constructor lays the ground for every test, and AddBox supplies the other obstacles. Most tests
 * then advance the scene with Run, while rays and single character moves are checked without a
 * step.
 */
namespace RoomNine.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Scene scene = new();

    /// <summary>
    /// The box is 1 high and centred at -0.5, which puts the surface at y = 0.
    /// </summary>
    public PhysicsTests() => AddBox("Ground", new(0, -0.5f, 0), new(200, 1, 200));

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.35f, false)]
    [InlineData(3, false)]
    public void ACharacterClimbsKerbsAndSlidesAlongAnythingHigher(float height, bool climbs)
    {
        // In many pieces, since the seams between them are where characters snag.
        for (int x = -1; x < 12; x++)
        {
            AddBox("Step", new(x, height / 2, 11), new(1, height, 20));
        }

        CharacterController walker = scene.Root.Add(new Node()).Add(new CharacterController());
        // 2 s at 3 a second makes 6 along x in every case; the pull of -2 keeps him on the ground.
        // The steps begin at z = 1, so a blocked walker stays before that while x goes on.
        scene.Run(2, () => walker.Move(new Vector3(3, -2, 3) * SceneRunning.Frame));

        Vector3 end = walker.Node.Position;
        Assert.Equal(6, end.X, 0.1f);
        Assert.Equal(climbs ? height : 0, end.Y, 0.01f);
        Assert.True(climbs ? end.Z > 5.9f : end.Z < 0.9f, $"Ended at {end}.");
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void ACharacterNeitherPassesAThinWallInALongFrameNorStaysInsideWhatLandsOnHim()
    {
        AddBox("Wall", new(0, 1, 1), new(20, 2, 0.05f));
        CharacterController walker = scene.Root.Add(new Node()).Add(new CharacterController());
        walker.Move(new Vector3(0, -5, 5));
        // The wall's near face is at 1 - 0.025 = 0.975, and he is held 0.3 short of it although
        // the move was 5 long.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 0.675f), walker.Node.Position) < 0.01f);

        AddBox("Rack", new(0.1f, 1, 0.3f), new(0.6f, 2, 2));
        scene.Run(1, () => walker.Move(-Vector3.Up * 0.03f));
        // The rack spans x from -0.2 to 0.4 and lands around him. The shortest way out is to the
        // left, ending 0.3 from its side at -0.5; the moves themselves only go down.
        Assert.Equal(-0.5f, walker.Node.Position.X, 0.02f);
        Assert.Equal(0, walker.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void AThrownBodyStaysOnItsSideOfAWallComesToRestAndCanBeCarried()
    {
        AddBox("Wall", new(0, 5, 3), new(20, 10, 0.1f));
        var node = new Node { LocalPosition = Vector3.Up };
        node.Add(new BoxCollider { Size = new Vector3(0.2f), Center = Vector3.Up * 0.1f });
        RigidBody body = node.Add(new RigidBody { Mass = 2 });
        scene.Root.Add(node);

        // An impulse of 50 on a mass of 2 gives a speed of 25, or 0.42 in a sixtieth of a second.
        // That is more than wall and box together, so testing only the end positions would miss
        // the wall.
        body.AddImpulse(new Vector3(0, 2, 50));
        scene.Run(4);
        Assert.InRange(node.Position.Z, 0.5f, 3);
        // The collider's centre is 0.1 up whichever face the box lands on, unlike the node's
        // position, which is at the bottom of the box.
        Assert.Equal(0.1f, node.Get<Collider>()!.WorldCenter.Y, 0.02f);
        Assert.True(body.Velocity.Length() < 0.01f);

        body.IsKinematic = true;
        node.Position = new Vector3(5, 2, 0);
        scene.Run(1);
        Assert.Equal(new Vector3(5, 2, 0), node.Position);

        body.IsKinematic = false;
        scene.Run(2);
        Assert.Equal(0.1f, node.Get<Collider>()!.WorldCenter.Y, 0.02f);
    }

    [Fact]
    public void ARaySeesTheSceneAsItStandsAndHonoursItsMask()
    {
        // The ray starts inside this box, which must not count as a hit.
        AddBox("Around", Vector3.Up, Vector3.One);
        BoxCollider near = AddBox("Near", new(0, 1, 3), Vector3.One);
        AddBox("Far", new(0, 1, 6), Vector3.One);
        Assert.Equal(("Near", 2.5f), FirstHit());

        // No step follows, so the ray has to see the new pose and, below, the new layer at once.
        near.Node.Position += Vector3.Forward;
        Assert.Equal(("Near", 3.5f), FirstHit());

        near.Node.Layer = LayerMask.IgnoreRaycastLayer;
        Assert.Equal(("Far", 5.5f), FirstHit());

        (string, float) FirstHit()
        {
            Assert.True(scene.Physics.Raycast(new Ray(Vector3.Up, Vector3.Forward), out RayHit hit));
            return (hit.Node.Name, MathF.Round(hit.Distance, 2));
        }
    }

    [Fact]
    public void ATriggerReportsEachOverlapOnceAndItsEndAlsoOnDisabling()
    {
        List<string> calls = [];
        // The zone also overlaps the ground, but detects only layer 3, so the visitor alone is
        // reported.
        BoxCollider zone = AddBox("Zone", Vector3.Zero, new Vector3(2));
        (zone.IsTrigger, zone.Detects) = (true, LayerMask.Of(3));
        zone.Node.Add(new Recorder(calls));
        Node visitor = AddBox("Visitor", new(5, 1, 0), Vector3.One).Node;
        visitor.Layer = 3;
        scene.Run(0.1f);
        // Drops the recorder's own create, enable and start notes.
        calls.Clear();

        visitor.Position = Vector3.Up;
        scene.Run(0.5f);
        visitor.SetActive(false);
        scene.Run(0.5f);

        Assert.Equal(["enter Visitor", "exit Visitor"], calls);
    }

    private BoxCollider AddBox(string name, Vector3 center, Vector3 size) =>
        scene.Root.Add(new Node(name) { LocalPosition = center }).Add(new BoxCollider { Size = size });
}
