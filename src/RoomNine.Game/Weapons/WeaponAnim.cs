/*
 * Passes the three known trigger names to the animator, ignores any other string, and plays the
 * fire particles only for a weapon that has an emitter.
 */
namespace RoomNine.Game;

/// <summary>Animates a weapon in the player's hands.</summary>
public sealed class WeaponAnim : Component
{
    public const string Idle = "Idle";
    public const string Fire = "Fire";
    public const string Reload = "Reload";

    public required Animator anim;
    public ParticleEmitter? fireParticles;

    public void PlayAnim(string animName)
    {
        if (animName is Idle or Fire or Reload)
        {
            anim.SetTrigger(animName);
        }
    }

    public void PlayFireParticles() => fireParticles?.Play();
}
