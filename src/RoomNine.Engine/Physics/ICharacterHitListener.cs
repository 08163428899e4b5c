namespace RoomNine.Engine;

/// <summary>For a component on a <see cref="CharacterController"/>'s node.</summary>
public interface ICharacterHitListener
{
    void OnCharacterHit(CharacterHit hit);
}
