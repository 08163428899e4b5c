namespace RoomNine.Engine;

/// <summary>The moments at which the scene calls a component.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    FocusLost,
    FocusGained,
    Pause,
    Resume,
    Quit,
}
