namespace RoomNine.Game;

/// <summary>The scene layers: they decide what a ray hits, what collides and which camera draws a thing.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Solid, but passed by the pointer and by rays with the default mask.</summary>
    public const int IgnoreRaycast = LayerMask.IgnoreRaycastLayer;

    public const int Player = 3;

    /// <summary>In the player's hands: drawn by the overlay camera, and collides with nothing.</summary>
    public const int Held = 6;

    /// <summary>The ground, the walls and whatever else of the town never moves.</summary>
    public const int Town = 7;

    public const int People = 8;

    /// <summary>
    /// The air round a customer, wider and taller than his body, that only the view ray meets: a rough look at him in
    /// passing is enough to speak to him, and a shot still has to find his body.
    /// </summary>
    public const int Presence = 9;

    /// <summary>Trigger areas, such as a safe area or an officer's sight, that no ray should hit.</summary>
    public const int Volumes = IgnoreRaycast;

    public const int ThrownTrash = 13;
    public const int Boxes = 15;

    /// <summary>Everything that the player can look at or shoot.</summary>
    public static LayerMask Visible => LayerMask.Of(Default, Town, People, ThrownTrash, Boxes);
}
