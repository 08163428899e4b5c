namespace RoomNine.Game;

/// <summary>A space that boxes and trash are pushed out of, upwards and against its forward direction.</summary>
public sealed class BoxThrower : Component, ITriggerListener
{
    private const float Strength = 2;

    private Vector3 Push => (Vector3.Up - Node.Forward) * Strength;

    public void OnTriggerEnter(Collider other) => LooseBody(other)?.AddImpulse(Push);

    public void OnTriggerStay(Collider other) => LooseBody(other)?.AddForce(Push);

    private static RigidBody? LooseBody(Collider other) =>
        other.Node.Has<Box>() || other.Node.Has<TrashController>() ? other.Body : null;
}
