/*
 * Tests the rules of a scene's life: callback order, routines and delays, pauses, faults, input
 * and poses. Recorders or small callbacks write to the shared calls list while the scene is
 * stepped, and the list is then compared as a whole, so a missing, extra or misplaced call fails.
 * Each test gets its own scene and list.
 */
namespace RoomNine.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly Scene scene = new();
    private readonly List<string> calls = [];

    public void Dispose() => scene.Dispose();

    [Fact]
    public void AComponentLivesFromItsFirstActivationToTheEndOfTheFrameOfItsDestruction()
    {
        Node node = scene.Root.Add(new Node { Active = false });
        Recorder recorder = node.Add(new Recorder(calls) { Updating = () => calls.Add("update") });
        scene.Step(0.01f);
        Assert.Empty(calls);

        node.SetActive(true);
        // The second activation must change nothing, so create and enable appear once.
        node.SetActive(true);
        // Destruction waits for the end of the frame: the component still exists, and the next
        // step starts and updates it before disabling it.
        node.Destroy();
        Assert.True(recorder.Exists());
        scene.Step(0.01f);

        Assert.Equal(["create", "enable", "start", "update", "disable", "destroy"], calls);
        Assert.False(recorder.Exists());
        Assert.Empty(scene.Root.Children);
    }

    [Fact]
    public void StartOrderDecidesWhoStartsFirstAndHearsOfAQuitLast()
    {
        scene.Root.Add(new Recorder(calls, "b "));
        scene.Root.Add(new Recorder(calls, "a ") { StartOrder = -1 });
        // Adding to an active root creates and enables at once; those notes are not under test.
        calls.Clear();
        scene.Step(0.01f);
        scene.Quit();

        // Quitting goes through all components once for focus, once for pause and once for quit,
        // each time in the reverse of the start order.
        Assert.Equal(
            ["a start", "b start", "b focus False", "a focus False", "b pause True", "a pause True", "b quit", "a quit"],
            calls);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        Recorder owner = scene.Root.Add(new Node()).Add(new Recorder([]));
        owner.StartRoutine(Steps());
        owner.Delay("kept", 0.5f, () => calls.Add("kept"));
        owner.Delay("cancelled", 0.5f, () => calls.Add("cancelled"));
        // A routine runs up to its first wait inside StartRoutine, before any step.
        Assert.Equal(["at once"], calls);

        owner.CancelDelayed("cancelled");
        scene.Run(0.25f);
        // At 0.25 s the routine is in its second wait and the delayed call is still due. Switching
        // off and on ends the first for good and leaves the second.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        scene.Run(1);

        Assert.Equal(["at once", "soon", "kept"], calls);

        IEnumerator<Wait> Steps()
        {
            calls.Add("at once");
            yield return Wait.Seconds(0.2f);
            calls.Add("soon");
            yield return Wait.Seconds(0.2f);
            calls.Add("too late");
        }
    }

    [Fact]
    public void APauseStopsGameTimeExceptForWhatRunsWhilePaused()
    {
        Recorder game = scene.Root.Add(new Node()).Add(new Recorder([]));
        Recorder advert = scene.Root.Add(new Node { RunsWhilePaused = true }).Add(new Recorder([]));
        game.Delay(0.5f, () => calls.Add("game"));
        advert.Delay(0.5f, () => calls.Add("advert"));

        scene.Pause("advert");
        scene.Pause("focus");
        // Pauses are kept by reason: lifting "focus" leaves "advert" in force.
        scene.Resume("focus");
        scene.Run(1);
        Assert.Equal(["advert"], calls);
        Assert.Equal(0, scene.Time.Elapsed);
        Assert.Equal(1, scene.Time.RealElapsed, 0.001f);

        scene.Resume("advert");
        // The game's delay had not begun to count, so its 0.5 s passes only now.
        scene.Run(1);
        Assert.Equal(["advert", "game"], calls);
    }

    [Fact]
    public void AFaultIsLoggedOnceAndStopsOnlyAStrictRun()
    {
        using var lenient = new Scene(new SceneOptions { FailOnFault = false, Log = new Log(calls.Add) });
        int updates = 0;
        lenient.Root.Add(new Recorder([]) { Updating = () => throw new FormatException("broken") });
        lenient.Root.Add(new Recorder([]) { Updating = () => updates++ });
        lenient.Run(0.5f);
        // Half a second is 30 frames, and the healthy component sees each of them although its
        // neighbour throws.
        Assert.Equal(30, updates);
        Assert.Contains("UpdateMe", Assert.Single(calls));

        // Another scene has been created and run in the meantime, so this one is made current
        // before it is used again.
        scene.MakeCurrent();
        scene.Root.Add(new Recorder([]) { Updating = () => throw new FormatException("broken") });
        // The strict scene reports the fault as its own exception type, not as the FormatException
        // that was thrown.
        Assert.Throws<InvalidOperationException>(() => scene.Step(0.01f));
    }

    [Fact]
    public void AClickShorterThanAFrameReachesBothTheUpdateAndTheNextFixedStep()
    {
        Input input = scene.Input;
        scene.Root.Add(new Recorder([])
        {
            Updating = () => Note(input.PointerPressed, "update"),
            Stepping = () => Note(input.PointerPressed, "step"),
        });
        // All four events arrive before one step. The press must be seen with the pointer at 5,
        // where it happened, and not at 90, where the pointer ends up.
        input.Queue(InputEvent.PointerMoved(new Vector2(5, 5)));
        input.Queue(InputEvent.ButtonDown(PointerButton.Left));
        input.Queue(InputEvent.ButtonUp(PointerButton.Left));
        input.Queue(InputEvent.PointerMoved(new Vector2(90, 90)));
        // Twenty frames of 3 ms make 60 ms, enough for frames without a fixed step and for a fixed
        // step to come later.
        for (int i = 0; i < 20; i++)
        {
            scene.Step(0.003f);
        }

        Assert.Equal(["update at 5", "step at 5"], calls);
        Assert.Equal(90, input.Pointer.X);

        // Adds nothing while there is no press, so a press seen twice by the same callback would
        // show as an extra entry.
        void Note(bool pressed, string where) => calls.AddRange(pressed ? [$"{where} at {input.Pointer.X}"] : []);
    }

    [Fact]
    public void PosesComposeLeftHandedAndSurviveReparenting()
    {
        Node parent = scene.Root.Add(new Node { LocalPosition = new(1, 0, 0), LocalEulerAngles = new(0, 90, 0) });
        parent.LocalScale = new Vector3(2);
        Node child = parent.Add(new Node { LocalPosition = Vector3.Forward, LocalEulerAngles = new(30, -100, 10) });
        child.SetParent(null);

        // Forward, doubled by the scale and turned by 90 degrees, is (2, 0, 0); the parent's
        // offset makes it (3, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), child.LocalPosition) < 0.001f);
        // The yaws add up to 90 - 100 = -10, which is reported as 350.
        Assert.True(Vector3.Distance(new Vector3(30, 350, 10), child.LocalEulerAngles) < 0.01f);
        // A positive pitch looks down.
        Assert.True(child.Forward.Y < 0);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opened) =>
        Assert.Equal(opened, scene.Device.OpenUrl(address));
}
