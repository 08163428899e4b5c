namespace RoomNine.Game;

/// <summary>A full-screen panel: it tells the hub when it opens and closes, so that the HUD makes room.</summary>
public class MainPanelHandler : Component
{
    public PanelType type;

    public virtual void SetPanel() => UiManager.instance.OnEnableNewPanel(type);

    public virtual void ClosePanel() => UiManager.instance.ResetPanelType();
}
