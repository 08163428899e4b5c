namespace RoomNine.Game;

/// <summary>
/// A price on show, and the frame it last changed in. A click made over an older picture must not pay it: on a slow
/// machine quick clicks wait their turn, and the total may have grown since the player saw it.
/// </summary>
public sealed class ShownTotal(Label label)
{
    private int changedInFrame;

    public void Show(int total)
    {
        label.Text = $"${total}";
        changedInFrame = label.Scene.Time.FrameCount;
    }

    /// <summary>Whether the player could see the total as it is now when he pressed the button.</summary>
    public bool WasSeenByLastPress => changedInFrame <= label.Scene.Input.PressedOverFrame;
}
