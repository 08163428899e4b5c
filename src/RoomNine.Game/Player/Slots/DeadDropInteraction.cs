/*
 * Fills the panel's slots from the opened drop and keeps its handler in curHandler, through which
 * DeadDropPocket takes items out.
 */
namespace RoomNine.Game;

/// <summary>The panel that shows what lies in a dead drop.</summary>
public sealed class DeadDropInteraction : Component
{
    public required DeadDropPocket[] pockets;

    public DeadDropHandler? curHandler { get; private set; }

    public void OnInteraction(DeadDropHandler handler)
    {
        curHandler = handler;
        foreach (DeadDropPocket slot in pockets)
        {
            // A pocketIndex past the end of the handler's pockets yields the default value instead
            // of an exception.
            slot.Setup(handler.pockets.ElementAtOrDefault(slot.pocketIndex));
        }

        if (TutorialManager.IsAt(TutorialState.collectSeed))
        {
            TutorialManager.Instance.DisableTarget();
            if (Array.Find(pockets, slot => slot.item.Type == ItemType.drug1) is { } seeds)
            {
                UiManager.instance.slotsManager.HintToFreePocket(seeds);
            }
        }
    }
}
