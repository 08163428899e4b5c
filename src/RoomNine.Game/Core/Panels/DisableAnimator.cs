namespace RoomNine.Game;

/// <summary>Runs its node's animator each time the node is shown, until it is told to stop.</summary>
public sealed class DisableAnimator : Component
{
    public void CloseAnimator() => Node.Get<Animator>()!.Enabled = false;

    protected override void OnEnable()
    {
        Animator animator = Node.Get<Animator>()!;
        animator.Enabled = true;
        animator.Restart();
    }
}
