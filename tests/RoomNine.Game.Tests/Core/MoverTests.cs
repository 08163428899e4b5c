/*
 * Checks the moves started through Extras: their path, their exact end and their callbacks.
 * WithMover puts a Movement_manager into the scene, and the moves advance only as the test steps
 * it.
 */
namespace RoomNine.Game.Tests;

public sealed class MoverTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(400)]
    public void MovesArcOverAndEndExactlyAtTheirTargets(int count)
    {
        using Scene scene = WithMover();
        Node[] nodes = [.. Enumerable.Range(0, count).Select(_ => scene.Root.Add(new Node()))];
        int arrivals = 0;
        Array.ForEach(nodes, node =>
            Extras.BezierMove(node, new(4, 0, 0), default, 0.5f, onComplete: () => arrivals++, height: 2));

        scene.Step(0.25f);
        scene.Step(0.25f);
        // Halfway along, x is 2 of 4 and y is 1, since a quadratic Bezier curve with its middle
        // point raised by 2 passes at 2 × 0.5 × 0.5 × 2 = 1.
        Assert.All(nodes, node => Assert.Equal(new Vector3(2, 1, 0), node.Position));
        // These steps run past the end, which must neither overshoot nor call back twice.
        scene.Step(0.3f);
        scene.Step(0.3f);

        Assert.All(nodes, node => Assert.Equal(new Vector3(4, 0, 0), node.Position));
        Assert.Equal(count, arrivals);
    }

    [Fact]
    public void ANewMoveFinishesTheOldOnesCallbacksAndTurnsTheShortWay()
    {
        using Scene scene = WithMover();
        Node node = scene.Root.Add(new Node { LocalEulerAngles = new Vector3(0, 350, 0) });
        List<string> calls = [];
        Extras.LinearMove(
            node, Vector3.One, default, 1, onComplete: () => calls.Add("end"), OnMid: () => calls.Add("mid"));

        // Replaces the first move before any step, so its callbacks have to be run by this call or
        // not at all.
        Extras.LinearMove(node, default, default, 0.5f, ChangestartingRot: true, AllowTORotate: true);
        scene.Step(0.2f);
        scene.Step(0.2f);

        Assert.Equal(["end", "mid"], calls);
        // From 350 to 0 the short way climbs 10 degrees; the long way would fall below 350.
        Assert.InRange(node.LocalEulerAngles.Y, 351, 359);
    }

    private static Scene WithMover()
    {
        var scene = new Scene();
        scene.Root.Add(new Node()).Add(new Movement_manager());
        return scene;
    }
}
