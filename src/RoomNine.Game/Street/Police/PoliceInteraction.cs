/*
 * Turns trigger contacts into chases and arrests. Entering or staying in the trigger starts a
 * chase through PoliceAi.SuspectFound if the player is dealing or wanted; once he is taken up,
 * each further stay step goes to CloseIn, which counts stayTime up to arrestStay and then calls
 * SuspectArrested.
 */
namespace RoomNine.Game;

/// <summary>An officer's sight: notices a player who is dealing or wanted, and counts down to his arrest.</summary>
public sealed class PoliceInteraction : Component, ITriggerListener
{
    public float arrestingDistance = 2.5f;

    /// <summary>Seconds that the player must stay that close.</summary>
    public float arrestStay = 2;

    /// <summary>The officer has taken up the player.</summary>
    public bool eneteredInRad;
    public float stayTime;

    public PoliceAi ai => field ??= Node.GetInParent<PoliceAi>()!;

    private static PoliceBustingManager busting => GameManager.Instance.policeBusting;

    public void OnTriggerEnter(Collider other)
    {
        if (Watched(other) is { } player)
        {
            TakeUpIfSuspect(player);
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (Watched(other) is not { } player)
        {
            return;
        }

        // Both are needed: leaving the trigger clears the flag but not the target, and the end of
        // a chase clears both.
        if (eneteredInRad && ai.target is not null)
        {
            CloseIn();
        }
        else
        {
            TakeUpIfSuspect(player);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (Watched(other) is not null)
        {
            eneteredInRad = false;
        }
    }

    /// <summary>
    /// Null for anything but the player, and also once the officer is dead or an arrest has begun,
    /// which silences all three trigger handlers.
    /// </summary>
    private PlayerControllerTarn? Watched(Collider other) =>
        ai.died || busting.arrestOnce ? null : other.Node.GetInParent<PlayerControllerTarn>();

    private void TakeUpIfSuspect(PlayerControllerTarn player)
    {
        if (player.isDealing || busting.isWanted)
        {
            ai.SuspectFound(player);
            eneteredInRad = true;
        }
    }

    private void CloseIn()
    {
        if (ai.dist > arrestingDistance || !ai.CanReachTarget())
        {
            ai.SetAnimationState(ai.IsShutOut ? AiAnimationState.Idle : AiAnimationState.Running);
            // The stay must be unbroken: after 1.5 seconds close by, one step out of reach starts
            // the count from 0.
            stayTime = 0;
            return;
        }

        ai.SetAnimationState(AiAnimationState.Arresting);
        // Stay events come with the physics steps, hence the fixed step time.
        stayTime += Time.FixedDelta;
        if (stayTime >= arrestStay)
        {
            ai.SuspectArrested();
        }
    }
}
