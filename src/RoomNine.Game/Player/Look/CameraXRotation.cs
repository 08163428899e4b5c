namespace RoomNine.Game;

/// <summary>The player's head, which tilts between straight up and straight down.</summary>
public sealed class CameraXRotation : Component
{
    private const float Limit = 90;

    /// <summary>The pitch in degrees; positive looks down.</summary>
    public float lookDirection { get; private set; }

    public void SetRotation(float pitch)
    {
        lookDirection = Math.Clamp(pitch, -Limit, Limit);
        Node.LocalRotation = Quaternion.Euler(lookDirection, 0, 0);
    }
}
