namespace RoomNine.Game;

/// <summary>Runs its node's animator each time the node is shown, until it is told to stop.</summary>
public sealed class DisableAnimator : Component
{
    public void CloseAnimator() => Node.Get<Animator>()!.Enabled = false;

    protected override void OnEnable() => Node.Get<Animator>()!.Restart();
}
