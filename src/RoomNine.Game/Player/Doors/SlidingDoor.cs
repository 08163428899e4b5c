namespace RoomNine.Game;

/// <summary>One leaf of a group of sliding doors, of which at most one stands open.</summary>
public sealed class SlidingDoor : Component
{
    public required Node door;
    public Vector3 doorOpenPos;
    public Vector3 doorClosePos;
    public float openTime = 0.5f;

    public bool isOpen { get; private set; }

    public SlidingDoorController controller => field ??= Node.GetInParent<SlidingDoorController>()!;

    /// <summary>Closes the group's open leaf or, when there is none, opens this one.</summary>
    public void OnInteraction()
    {
        if (!controller.CheckDoor())
        {
            Slide(true);
        }
    }

    public void CloseDoor() => Slide(false);

    private void Slide(bool open)
    {
        isOpen = open;
        door.KillTweens();
        door.MoveLocalTo(open ? doorOpenPos : doorClosePos, openTime);
    }
}
