namespace RoomNine.Content;

/// <summary>Takes a part of the HUD away during close-ups, where it would catch clicks meant for the work.</summary>
public sealed class HiddenInCloseUps(Node part) : Component
{
    protected override void LateUpdateMe() => part.SetActive(!CameraController.Instance.CounterCameraActive);
}
