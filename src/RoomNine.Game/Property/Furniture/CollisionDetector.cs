namespace RoomNine.Game;

/// <summary>The space that a piece takes up. A carried piece fits inside an owned room, clear of everything.</summary>
public sealed class CollisionDetector : Component, ITriggerListener
{
    private readonly HashSet<Collider> contacts = [];
    private RoomCollider? area;

    public FurnitureMovement Movementcontroller => field ??= Node.GetInParent<FurnitureMovement>()!;

    /// <summary>Why the carried piece may not be put down where it is; none when it may.</summary>
    public Prompts? Refusal
    {
        get
        {
            if (Movementcontroller.room is null)
            {
                return Prompts.NotInOwnedRoom;
            }

            if (contacts.Any(contact => contact.Node.Has<Walls>()))
            {
                return Prompts.TooCloseToWall;
            }

            return contacts.Count > 0 ? Prompts.NoRoomHere : null;
        }
    }

    public void OnTriggerEnter(Collider other) => Touch(other);

    // Also catches what was already being touched when the piece was lifted.
    public void OnTriggerStay(Collider other) => Touch(other);

    public void OnTriggerExit(Collider other)
    {
        contacts.Remove(other);
        if (other.Node == area?.Node)
        {
            area = null;
        }
    }

    protected override void OnDisable()
    {
        contacts.Clear();
        area = null;
    }

    protected override void LateUpdateMe()
    {
        if (!Movementcontroller.isPicked)
        {
            return;
        }

        // A piece put down outside the player's own rooms would be in nobody's save.
        RoomManager? room = area?.room is { roomData.purchased: true } owned ? owned : null;
        Movementcontroller.room = room;
        Movementcontroller.IsAllowToPlace(room is null || contacts.Count > 0);
    }

    private void Touch(Collider other)
    {
        if (!Movementcontroller.isPicked)
        {
            return;
        }

        if (other.Node.Has<CollisionDetector>() || other.Node.Has<Walls>())
        {
            contacts.Add(other);
        }
        else if (other.Node.Get<RoomCollider>() is { } entered)
        {
            area = entered;
        }
    }
}
