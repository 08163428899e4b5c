/*
 * Takes from the drop's handler first and from the slot only if that succeeds, which keeps the two
 * in step.
 */
namespace RoomNine.Game;

/// <summary>A slot of the dead drop, which only ever gives.</summary>
public sealed class DeadDropPocket : Pocket
{
    public override Item RemoveItems(int quantity)
    {
        // Comparing with true also covers a missing handler, whose result is null.
        if (Slots.deadDropInteraction.curHandler?.RemoveItem(quantity, pocketIndex) != true)
        {
            return Item.None;
        }

        Slots.HideHint();
        if (TutorialManager.IsRunning)
        {
            Slots.closeTutorialHand.SetActive(true);
            TutorialManager.Instance.deadropCloseHand.SetActive(true);
        }

        return base.RemoveItems(quantity);
    }

    /// <summary>
    /// Any value but null is an objection, so every offer is refused.
    /// </summary>
    protected override Prompts? ObjectionTo(Item offered) => Prompts.none;
}
