/*
 * Flips a window's curtains between two scales, on a click that is not over the UI or on a direct
 * call, and reports each new state to a callback. Restore sets the saved state at once, without
 * tween, sound or callback. Until it has run, a toggle still moves the curtains but is noted
 * nowhere.
 */
namespace RoomNine.Game;

/// <summary>The curtains of one window, which the property remembers as open or closed.</summary>
public sealed class CurtainController : MouseInputs
{
    private const float DrawSeconds = 0.5f;

    public required Node[] curtains;
    public Vector3 openScale = Vector3.One;
    public Vector3 closedScale = new(0.2f, 1, 1);

    private Action<bool>? remember;

    public bool isOpened { get; private set; } = true;

    private Vector3 Scale => isOpened ? openScale : closedScale;

    /// <summary>Hangs the curtains as they were saved, and says where to note each later change.</summary>
    public void Restore(bool opened, Action<bool> rememberChange)
    {
        isOpened = opened;
        remember = rememberChange;
        Array.ForEach(curtains, curtain => curtain.LocalScale = Scale);
    }

    public void InteractWithCurtain()
    {
        isOpened = !isOpened;
        remember?.Invoke(isOpened);
        foreach (Node curtain in curtains)
        {
            // A second toggle within the half second would otherwise leave the earlier tween
            // pulling the curtain towards the opposite scale.
            curtain.KillTweens();
            curtain.ScaleTo(Scale, DrawSeconds);
        }

        SoundsManager.Instance.PlayPlayerSound(SoundType.curtain, HapticType.Light);
    }

    public override void ObjectMouseDown()
    {
        if (!UiManager.instance.IsPointerOverUIObject())
        {
            base.ObjectMouseDown();
            InteractWithCurtain();
        }
    }

    public void ActivePrompt() =>
        UiManager.instance.promptHandler.ShowPrompt(
            isOpened ? Prompts.CurtainsClose : Prompts.CurtainsOpen, false, PromptType.Normal);
}
