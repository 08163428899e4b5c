namespace RoomNine.Game;

/// <summary>A piece of furniture that holds nothing, and may do something small when it is used.</summary>
public abstract class RoomDecor : MouseInputs
{
    /// <summary>The saved record. Its pose is read from the piece when the game is saved.</summary>
    public Decoration data;

    public FurnitureMovement movementManager => field ??= Node.Get<FurnitureMovement>()!;

    public virtual void SetUP(Decoration record) => data = record;

    public virtual void OnInteraction()
    {
        // Not every decoration has a use.
    }

    public abstract void ActivePrompt();

    public override void ObjectMouseDown()
    {
        base.ObjectMouseDown();
        OnInteraction();
    }

    public void StoreInRoom()
    {
        SetUP(data with { type = movementManager.item.Type });
        movementManager.LeaveFormerRoom();
        movementManager.room?.AddRoomDecor(this);
    }

    protected static void Prompt(Prompts prompt, PromptType look = PromptType.Normal) =>
        UiManager.instance.promptHandler.ShowPrompt(prompt, false, look);
}
