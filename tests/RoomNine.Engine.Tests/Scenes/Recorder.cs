/*
 * Turns component callbacks into lines of text in a list that the caller owns, so a test can
 * compare their order. Several recorders may share one list and are told apart by their prefix.
 */
namespace RoomNine.Engine.Tests;

/// <summary>Writes down every callback that it gets.</summary>
internal sealed class Recorder(List<string> calls, string prefix = "") : Component, ITriggerListener
{
    /// <summary>
    /// Runs in each update and adds no note of its own, so frames do not fill the list.
    /// </summary>
    public Action? Updating { get; set; }

    /// <summary>
    /// Like Updating, but called at fixed steps, which need not coincide with frames.
    /// </summary>
    public Action? Stepping { get; set; }

    public void OnTriggerEnter(Collider other) => Note($"enter {other.Node.Name}");

    public void OnTriggerExit(Collider other) => Note($"exit {other.Node.Name}");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void FixedUpdateMe() => Stepping?.Invoke();

    protected override void UpdateMe() => Updating?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocus(bool focused) => Note($"focus {focused}");

    protected override void OnPause(bool paused) => Note($"pause {paused}");

    protected override void OnQuit() => Note("quit");

    private void Note(string call) => calls.Add(prefix + call);
}
