namespace RoomNine.Game;

/// <summary>A group of sliding doors. It sits on a node above its leaves.</summary>
public sealed class SlidingDoorController : Component
{
    public required SlidingDoor[] doors;

    private SlidingDoor? OpenDoor => Array.Find(doors, static door => door.isOpen);

    /// <summary>Closes the leaf that is open, and returns whether there was one.</summary>
    public bool CheckDoor()
    {
        SlidingDoor? open = OpenDoor;
        open?.CloseDoor();
        return open is not null;
    }

    public void ActivePrompt() =>
        UiManager.instance.promptHandler.ShowPrompt(
            OpenDoor is null ? Prompts.DoorOpen : Prompts.DoorClose, false, PromptType.Normal);
}
