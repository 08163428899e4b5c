namespace RoomNine.Game;

/// <summary>Makes a character answer to a tap.</summary>
public sealed class PlayerInteraction : MouseInputs
{
    public Ai ai => field ??= Node.GetInParent<Ai>()!;

    public override void ObjectMouseDown()
    {
        base.ObjectMouseDown();
        if (!TutorialManager.IsRunning && interaction is { _playerInteract: true })
        {
            ai.OnInteraction();
        }
    }

    /// <summary>An animation event: the customer lights up what he has bought.</summary>
    public void EnableCigrette()
    {
        if (ai.Aitype == Aitype.Strolling)
        {
            ai.EnableCigrette();
        }
    }
}
