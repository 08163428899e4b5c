namespace RoomNine.Game;

/// <summary>What the controls ask of the player's legs.</summary>
public sealed class MovementInput
{
    public Vector2 move;
    public bool jump;
    public bool sprint;

    /// <summary>Whether a stick pushed halfway walks at half speed.</summary>
    public bool analogMovement = true;
}
