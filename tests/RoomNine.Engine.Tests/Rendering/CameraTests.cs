/*
 * Tests how a real camera follows virtual ones and converts between screen and world. The
 * constructor sets up a follow shot that is active and a station shot that is not, 10 apart along
 * x. Tests switch shots by activating nodes or changing priority, advance time with Run and read
 * the camera's node, while blendsFinished counts the blender's event.
 */
namespace RoomNine.Engine.Tests;

public sealed class CameraTests
{
    private readonly Scene scene = new();
    private readonly Camera camera;
    private readonly CameraBlender blender;
    private readonly Node follow;
    private readonly Node station;
    private int blendsFinished;

    public CameraTests()
    {
        camera = scene.Root.Add(new Node()).Add(new Camera { FieldOfView = 90 });
        blender = camera.Node.Add(new CameraBlender { BlendSeconds = 1 });
        blender.BlendFinished += () => blendsFinished++;
        follow = scene.Root.Add(new Node { LocalPosition = new Vector3(5, 2, 5), LocalEulerAngles = new(0, 90, 0) });
        follow.Add(new VirtualCamera { FieldOfView = 90 });
        station = scene.Root.Add(new Node { LocalPosition = new Vector3(15, 2, 5), Active = false });
        station.Add(new VirtualCamera { FieldOfView = 40 });
        // Lets the camera take up the follow shot; the tests rely on no blend having finished by
        // now.
        Run(0.125f);
    }

    [Fact]
    public void PixelsAndPointsAgree()
    {
        // Facing +x, the right of the screen is -z.
        var point = new Vector3(15, 7, 0);
        // The point is 10 ahead, 5 up and 5 to the right. With a field of view of 90 the half
        // height at that depth is 10, so 5 is half of 360 pixels: 180.
        var pixel = new Vector2(640 + 180, 360 + 180);

        AssertNear(new Vector3(pixel, 10), camera.WorldToScreenPoint(point));
        AssertNear(point, camera.ScreenToWorldPoint(pixel, 10));
        // A ray is measured along its own slanted line, about 12.25 here, and not by the depth of
        // 10.
        AssertNear(point, camera.ScreenPointToRay(pixel).PointAt(Vector3.Distance(point, follow.Position)));
        Assert.True(camera.WorldToScreenPoint(Vector3.Zero).Z < 0);
    }

    [Fact]
    public void AnInterruptedBlendTurnsBackFromWhereItIsAndFinishesOnce()
    {
        station.SetActive(true);
        Run(0.5f);
        // Halfway through the blend, x is between 5 and 15 and the field of view between 90 and
        // 40.
        AssertNear(new Vector3(10, 2, 5), camera.Node.Position);
        Assert.Equal(65, camera.FieldOfView, 0.01);

        station.SetActive(false);
        Run(0.5f);
        // The way back starts at 10, not at 15, and takes a full second again, so half a second
        // later x is 7.5.
        AssertNear(new Vector3(7.5f, 2, 5), camera.Node.Position);
        Assert.Equal((true, 0), (blender.IsBlending, blendsFinished));

        Run(2);
        AssertNear(follow.Position, camera.Node.Position);
        Assert.Equal((false, 1), (blender.IsBlending, blendsFinished));
    }

    [Fact]
    public void LeavingAndReturningWithinAFrameStillFinishesABlend()
    {
        // Both changes fall between two steps, so the camera has nowhere to go, yet code that
        // waits for the event must still hear it.
        follow.SetActive(false);
        follow.SetActive(true);
        Run(2);

        Assert.Equal(1, blendsFinished);
    }

    [Fact]
    public void PriorityOutranksBeingEnabledLast()
    {
        follow.Get<VirtualCamera>()!.Priority = 1;
        // With equal priorities the shot enabled last would win, as the interrupted blend above
        // shows.
        station.SetActive(true);
        Run(2);

        AssertNear(follow.Position, camera.Node.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    private void Run(float seconds)
    {
        // 0.125 is exact in binary, so the sum has no rounding error and 0.5 s takes exactly four
        // steps.
        for (float passed = 0; passed < seconds; passed += 0.125f)
        {
            scene.Step(0.125f);
        }
    }
}
