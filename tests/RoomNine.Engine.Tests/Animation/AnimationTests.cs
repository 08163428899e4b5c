/*
 * Checks that tweens, animator clips and curves leave the right values behind as time passes. The
 * two tests of motion put a node under the scene's root, advance time with Run at sixty frames a
 * second and read the pose back, while the curve is evaluated directly. xUnit creates a new
 * instance for each test, so the scene starts empty.
 */
namespace RoomNine.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly Scene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ATweenStartsFromWhereTheNodeIsAfterItsDelayAndEndsExactly()
    {
        Node node = scene.Root.Add(new Node());
        int completions = 0;
        // The start is read once the delay is over: after 1 s the tween is halfway from 4 to 10,
        // so X is 7.
        node.MoveTo(new Vector3(10, 0, 0), 1).WithEase(Ease.Linear).WithDelay(0.5f).OnComplete(() => completions++);
        node.Position = new Vector3(4, 0, 0);

        scene.Run(1);
        Assert.Equal(7, node.Position.X, 0.01f);
        scene.Run(1);
        Assert.Equal((10, 1), (node.Position.X, completions));
    }

    [Fact]
    public void ATriggerPlaysAClipOnceWithItsEventsAndBlendsBack()
    {
        Node node = scene.Root.Add(new Node());
        List<string> events = [];
        AnimationClip open = new AnimationClip(1)
            .Position(node, (0, Vector3.Zero), (1, Vector3.Up))
            .Event(0, () => events.Add("begin"))
            .Event(1, () => events.Add("end"));
        Animator animator = node.Add(new Animator()
            .State("Idle", new AnimationClip(1) { Loops = true }.Position(node, (0, Vector3.Zero)))
            .State("Open", open, next: "Idle")
            .OnTrigger("Open", to: "Open"));
        // The animator has to write its pose after this update, or X would end at 9 and not at
        // zero.
        node.Add(new Recorder([]) { Updating = () => node.LocalPosition = node.LocalPosition with { X = 9 } });

        animator.SetTrigger("Open");
        List<float> heights = [];
        scene.Run(2, () => heights.Add(node.LocalPosition.Y));

        Assert.Equal(["begin", "end"], events);
        Assert.Equal(("Idle", Vector3.Zero), (animator.CurrentState, node.LocalPosition));
        Assert.Equal(1, heights.Max());
        // A cut from the open pose to idle would drop by 1 in one frame; a blend stays within 0.2.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.2f, 0.2f));
    }

    [Fact]
    public void ACurveNeverSwingsBeyondItsKeys()
    {
        var curve = new Curve((0, 0), (0.1f, 0.95f), (0.9f, 1), (1, 0));
        // Runs from -0.05 to 1.04, so times before the first key and after the last are covered
        // too.
        Assert.All(Enumerable.Range(-5, 110), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }
}
