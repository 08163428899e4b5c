namespace RoomNine.Engine;

/// <summary>For a component on a <see cref="RigidBody"/>'s node.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);
}
