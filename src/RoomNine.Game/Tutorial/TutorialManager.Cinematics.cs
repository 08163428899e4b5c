/*
 * Plays two camera flights through one shared path. StartCinematic clears the HUD, shows the
 * flight's camera and the letterbox, and leaves PopOut to trigger the animations in turn. When a
 * flight is over, its completion method starts CameraAnimationComplete, which puts the HUD back
 * and moves the tutorial to its next state.
 */
namespace RoomNine.Game;

// The flight over the town, and the one that shows the dead drop.
public sealed partial class TutorialManager
{
    public required Node cinematicAnimation;
    public required Node DeadDropcinematicAnimation;
    public required Animator ViewAnimator;
    public required Animator DeadDropAnimator;

    /// <summary>The letterbox that frames both.</summary>
    public required Node Effect;
    public required Animator effectAnimator;

    /// <summary>
    /// The argument is only the last pause: with the fixed waits of 0.5, 1.2 and 0.5 seconds, the
    /// next state comes after 2.45 seconds here and 2.7 after the dead drop.
    /// </summary>
    public void CinematicCompleted() => StartRoutine(CameraAnimationComplete(0.25f));

    public void DeadDropAnimComplete() => StartRoutine(CameraAnimationComplete(0.5f));

    private void PlayTownCinematic()
    {
        Ui.LanguageHandler.ActivePanel(false);
        Hide(pocket);
        Show(controlButtons);
        StartCinematic(cinematicAnimation, ViewAnimator, "StartView");
    }

    private void ShowDeadDrop()
    {
        Show(pickUpBtn, gamePlayPanel);
        CreatedBruce?.ActiveCamera(false);
        Delay(1, PlayDeadDropAnimation);
    }

    private void PlayDeadDropAnimation()
    {
        CreatedBruce?.GoHome();
        Ui.slotsManager.PLayerPocket(false);
        StartCinematic(DeadDropcinematicAnimation, DeadDropAnimator, "DeadDrop");
    }

    private void StartCinematic(Node camera, Animator flight, string trigger)
    {
        Ui.EnableCameraSwitchingEffect(true);
        Ui.ActiveSettingBtn(false);
        Hide(gamePlayPanel, Ui.timeSystem.Panel);
        Show(camera, Effect);
        StartRoutine(PopOut(flight, trigger));
    }

    /// <summary>
    /// The flight is triggered 1.35 seconds after the start, 0.75 after the letterbox.
    /// </summary>
    private IEnumerator<Wait> PopOut(Animator flight, string trigger)
    {
        yield return Wait.Seconds(0.6f);
        effectAnimator.SetTrigger("PopOut");
        yield return Wait.Seconds(0.75f);
        flight.SetTrigger(trigger);
    }

    private IEnumerator<Wait> CameraAnimationComplete(float lastWait)
    {
        // Hides both cameras, so it need not know which flight has ended.
        Hide(buttons, cinematicAnimation, DeadDropcinematicAnimation);
        Ui.ActiveSettingBtn(false);
        yield return Wait.Seconds(0.5f);
        effectAnimator.SetTrigger("PopIn");
        yield return Wait.Seconds(1.2f);
        // The wait before this gives "PopIn" time to play; hiding the letterbox sooner would cut
        // it off.
        Hide(Effect);
        yield return Wait.Seconds(0.5f);
        Ui.gameplayPanel.SetActive(true);
        Ui.slotsManager.PLayerPocket(true);
        Show(Ui.timeSystem.Panel);
        yield return Wait.Seconds(lastWait);
        // Comes last, so that the next step finds the HUD restored.
        ChangetoNextState();
    }
}
