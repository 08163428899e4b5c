namespace RoomNine.Game;

/// <summary>A telephone in the world, which opens the player's own.</summary>
public sealed class PhoneOnStand : Component
{
    public void OpenPhone() => UiManager.instance.phoneManager.OpenPhonePanel();
}
