/*
 * Moves the player into a tent step and back out. The steps call EnterCloseUp once their props are
 * ready, and LeaveCloseUp when the result is booked; both switch the shared play interface through
 * ActiveGamePlay and the view through ActiveCamera. ActiveCamera can also be called within a
 * close-up, to change between the main and the mud camera.
 */
namespace RoomNine.Game;

// Switching between the walking view and the tent's own cameras.
public sealed partial class GrowTentManager
{
    public required Collider interactingCollider;
    public required VirtualCamera CameraMain;
    public required VirtualCamera CameraMudTap;
    public required Node instrunctions;
    public required Widget InstructionTransform;
    public Vector2 instructionDefPos;
    public Vector2 instructionChunckPos;

    /// <summary>Tells the player what to do next in the close-up.</summary>
    public void Instruct(string term) => texts[1].SetTerm(term);

    public void ChangeInstructionPos(bool isModify) =>
        InstructionTransform.AnchoredPosition = isModify ? instructionChunckPos : instructionDefPos;

    public void ActiveCamera(bool IsActive, bool isMudCamera)
    {
        // Off for as long as the close-up lasts, so that the tent's own collider doesn't take the
        // taps meant for the props.
        interactingCollider.Enabled = !IsActive;
        if (IsActive)
        {
            PlayerControllerTarn.Instance.IsOnCounter = true;
            PlayerControllerTarn.Instance.DeactiveCurrentItem(false);
        }

        CameraMudTap.Node.SetActive(isMudCamera);
        CameraController.Instance.ActiveIdleCamera(IsActive, isMudCamera ? CameraMudTap : CameraMain, true);
    }

    private static void ActiveGamePlay(bool value)
    {
        UiManager ui = UiManager.instance;
        PlayerControllerTarn.Instance.ActiveCharter(value);
        ui.slotsManager.ClosePanel();
        ui.EnableRewardButtons(value);
        ui.ActiveSettingBtn(value);
        ui.gameplayPanel.SetActive(value);
        ui.slotsManager.PLayerPocket(value);
    }

    private void EnterCloseUp()
    {
        if (TutorialManager.IsRunning)
        {
            TutorialManager.Instance.TentEntered(this);
        }

        ActiveGamePlay(false);
        // LeaveCloseUp needn't bring the label back: Enter redraws it through ShowStatus, and a
        // boost stays in growing, which has no label.
        Status.Node.SetActive(false);
        instrunctions.SetActive(true);
        ChangeInstructionPos(false);
        ActiveCamera(true, false);
    }

    private void LeaveCloseUp()
    {
        instrunctions.SetActive(false);
        ActiveGamePlay(true);
        ActiveCamera(false, false);
    }
}
