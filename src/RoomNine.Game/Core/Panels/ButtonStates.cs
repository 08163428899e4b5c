namespace RoomNine.Game;

/// <summary>The two faces of a control, of which one is shown.</summary>
public sealed record ButtonStates(Node enable, Node disabled)
{
    public void SetState(bool isEnable)
    {
        enable.SetActive(isEnable);
        disabled.SetActive(!isEnable);
    }
}
