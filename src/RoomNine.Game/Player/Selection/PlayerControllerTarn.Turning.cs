namespace RoomNine.Game;

/// <summary>Scripted moves: putting the player on a spot, and turning his view to a point.</summary>
public sealed partial class PlayerControllerTarn
{
    private const float TurnSeconds = 1;

    /// <summary>Whether the controls come back after a scripted turn.</summary>
    public bool enableUI = true;

    private Routine? turn;

    public bool cameraRotating { get; private set; }

    /// <summary>
    /// Hides the controls and, with <paramref name="UseCour"/>, turns the view to the point, after which the controls
    /// come back. A put-down that hid them earlier must not keep them hidden after this turn.
    /// </summary>
    public void GetTragetLookPt(Vector3 targetTransform, bool UseCour)
    {
        enableUI = true;
        TurnTo(targetTransform, UseCour);
    }

    public void ChangePlayerPos(Node NewPos, bool IsForceFully, bool ChangeRot, Node? lookingPoint, bool ui)
    {
        enableUI = ui;
        if (TutorialManager.IsRunning && !IsForceFully)
        {
            return;
        }

        ActiveCharter(false);
        Node.Position = NewPos.Position.Flat;
        if (ChangeRot && lookingPoint.Exists())
        {
            TurnTo(lookingPoint.Position, true);
        }

        ActiveCharter(true);
    }

    /// <summary>Turns as <see cref="GetTragetLookPt"/> does, leaving <see cref="enableUI"/> as it is.</summary>
    private void TurnTo(Vector3 targetTransform, bool turns)
    {
        Controls.SetActive(false);
        UiManager.instance.slotsManager.PLayerPocket(false);
        if (!turns)
        {
            return;
        }

        Vector3 fromEye = targetTransform - Controller.CameraTarget.Position;
        float yaw = (targetTransform - Node.Position).Yaw;
        float pitch = -MathF.Atan2(fromEye.Y, fromEye.Flat.Length()) * Maths.ToDegrees;
        IsOnCounter = true;
        cameraRotating = true;
        turn?.Stop();
        turn = StartRoutine(Turn(yaw, pitch));
    }

    private IEnumerator<Wait> Turn(float yaw, float pitch)
    {
        float startYaw = player.LookDirection;
        float endYaw = startYaw + Maths.DeltaAngle(startYaw, yaw);
        float startPitch = player.cameraRotation.lookDirection;
        for (float elapsed = 0; elapsed < TurnSeconds;)
        {
            Controls.SetActive(false);
            elapsed += Time.Delta;
            player.SetRotation(Maths.Lerp(startYaw, endYaw, elapsed / TurnSeconds));
            player.cameraRotation.SetRotation(Maths.Lerp(startPitch, pitch, elapsed / TurnSeconds));
            yield return Wait.Frame;
        }

        LookAtTrgetCompleted();
    }

    private void LookAtTrgetCompleted()
    {
        cameraRotating = false;
        IsOnCounter = false;
        if (!enableUI)
        {
            return;
        }

        Controls.SetActive(true);
        if (TutorialManager.Step is not (TutorialState.viewHouse or TutorialState.lookAround
            or TutorialState.moveAround or TutorialState.FindBruce))
        {
            UiManager.instance.slotsManager.PLayerPocket(true);
        }
    }
}
