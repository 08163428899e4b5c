namespace RoomNine.Game;

/// <summary>Nudges the loose things that the player walks into.</summary>
public sealed class BasicRigidBodyPushTarn : Component, ICharacterHitListener
{
    /// <summary>Moving down more steeply than this is stepping on a thing, not walking into it.</summary>
    private const float SteppingOn = -0.3f;

    public LayerMask pushLayers;
    public float strength = 1.1f;

    public void OnCharacterHit(CharacterHit hit)
    {
        if (hit.Collider.Body is { IsKinematic: false } body
            && pushLayers.Contains(body.Node.Layer)
            && hit.MoveDirection.Y >= SteppingOn)
        {
            body.AddImpulse(hit.MoveDirection.Flat * strength);
        }
    }
}
