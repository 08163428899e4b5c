namespace RoomNine.Game;

/// <summary>The privacy statement as the settings show it: the player may keep his consent or withdraw it.</summary>
public sealed class PrivacyPanel : Component
{
    public void ActivePrivacyPanel() => Node.SetActive(true);

    public void OnAgree() => Node.SetActive(false);

    public void OnClosePrivacy() => UiManager.instance.OnCancalPrivacyPolicy();
}
