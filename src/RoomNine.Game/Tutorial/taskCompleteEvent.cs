namespace RoomNine.Game;

/// <summary>Relays the events of scene animations to the tutorial, or to an automatic packing station.</summary>
public sealed class taskCompleteEvent : Component
{
    public PackingStationAuto? station;

    public void OnCinematicComplete() => TutorialManager.Instance.CinematicCompleted();

    public void OnTapDrugs() => TutorialManager.Instance.DrugCollectedFromBruce(true);

    public void DeadDropAnimComplete() => TutorialManager.Instance.DeadDropAnimComplete();

    public void AutomaticPackingCompleted() => station?.OnPack();

    public void AutomaticPackingDropAnimation() => station?.Drop();
}
