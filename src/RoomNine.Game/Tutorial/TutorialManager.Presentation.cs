/*
 * Keeps one instruction panel, one arrow and one off-screen marker, which the walkthrough and the
 * later hints share, so showing something new replaces what was there. ShowPanel fills the panel
 * and slides it in, and DisableInstruction plays it out and hides it after a delay. PointAt places
 * the arrow and spawns the marker, and DisableTarget removes both. The panel and the pointer are
 * independent, so a caller that is done with both has to dismiss both.
 */
namespace RoomNine.Game;

// What the tutorial shows and points at: the panel, the arrow, the marker and the parts of the HUD.
public sealed partial class TutorialManager
{
    private const string OutTrigger = "Out";
    /// <summary>
    /// The time between the "Out" trigger and the hiding of the panel; if it is shorter than the
    /// slide, the panel vanishes midway.
    /// </summary>
    private const float PanelOutSeconds = 1;
    private const float ArrowHeight = 2.2f;
    private const float TallArrowHeight = 2.34f;
    /// <summary>
    /// The most that a marker's height can be, however high the arrow hangs.
    /// </summary>
    private const float MarkerHeight = 1.2f;
    private const float ChestHeight = 1.2f;

    // The HUD.
    public required Button shopAppBtn;
    public required Node lookAround;
    public required Node moveAround;
    public required Node joystick;
    public required Node freeLook;
    public required Node buttons;
    public required Node shopBtn;
    public required Node controlButtons;
    public required Node gamePlayPanel;
    public required Node pocket;
    public required Node pickUpBtn;
    public required Node pickUpBtnTutorial;
    public required Node congrats;

    // Pointing hands.
    public required Node shopButtonHand;
    public required Node removeItemHand;
    public required Node suppliesHand;
    public required Node deadropCloseHand;
    public required Animator cancelItem;

    // The instruction panel.
    public required Animator instructionLady;
    public required Image InstructorImage;
    public required Image icon;
    public required LocalizeString instructionText;

    // The town.
    public required Node arrow;
    public required Node houseDoor;
    public required Node shopDoor;
    public required Node shopKeeper;
    public required Node sink;
    public required Node midPt;
    public required Node DeadDropClosePos;

    /// <summary>Before room nine's door, within reach of it.</summary>
    public required Node doorStep;

    /// <summary>Makes the node that carries an off-screen marker.</summary>
    public required Func<Node> markerTemplate;

    /// <summary>
    /// The node last pointed at; it stays set after DisableTarget.
    /// </summary>
    public Node? target;
    /// <summary>
    /// The spawned marker, not the node it marks; null while there is none.
    /// </summary>
    public Node? currtarget;

    /// <summary>
    /// Takes the pictures from the current step but leaves the text as it was last set, so a new
    /// text has to be set first, as Instruct does. The language step shows no panel.
    /// </summary>
    public void ActiveInsturction()
    {
        if (data.TutorialState != TutorialState.language)
        {
            TutorialSteps step = tutorialStates[tutorialNumber];
            ShowPanel(step.InstrurctorIcon, step.Icon, step.IconScale);
        }
    }

    public void DisableInstruction()
    {
        if (instructionLady.Node.Active)
        {
            instructionLady.SetTrigger(OutTrigger);
        }

        // A second call restarts the wait instead of leaving two hides pending.
        CancelDelayed(nameof(OffinstructionLady));
        Delay(nameof(OffinstructionLady), PanelOutSeconds, OffinstructionLady);
    }

    public void DisableTarget()
    {
        Hide(arrow);
        RemoveMarker();
    }

    private static void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (Node node in nodes)
        {
            node.SetActive(true);
        }
    }

    private static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (Node node in nodes)
        {
            node.SetActive(false);
        }
    }

    private static void HideMenuButtons()
    {
        Ui.EnableRewardButtons(false);
        Ui.ActiveSettingBtn(false);
    }

    private static void LookAt(Vector3 point) => Player.GetTragetLookPt(point, true);

    /// <summary>
    /// Does nothing for a node without an Outline beneath it.
    /// </summary>
    private static void SetOutline(Node node, bool shown) => node.GetInChildren<Outline>()?.Enabled = shown;

    private void OffinstructionLady() => Hide(instructionLady.Node);

    private void Instruct(string term)
    {
        instructionText.SetTerm(term);
        ActiveInsturction();
    }

    private void ShowPanel(Sprite instructor, Sprite picture, Vector2 scale)
    {
        // A hide still pending from DisableInstruction would otherwise close the new panel up to a
        // second later.
        CancelDelayed(nameof(OffinstructionLady));
        InstructorImage.Sprite = instructor;
        icon.Sprite = picture;
        icon.LocalScale = new Vector3(scale, 1);
        icon.SetNativeSize();

        // Hidden first, so that a panel that was on its way out slides in again.
        Hide(instructionLady.Node);
        // An "Out" that was set but not yet used would send the panel straight off again.
        instructionLady.ResetTrigger(OutTrigger);
        Show(instructionLady.Node);
    }

    private void ShowRemoveItemHint(bool shown)
    {
        removeItemHand.SetActive(shown);
        cancelItem.SetFlag("Anim", shown);
    }

    /// <summary>Shows the arrow at a spot, and puts the marker on what it points to.</summary>
    private void PointAt(Node node, Vector3 arrowSpot)
    {
        target = node;
        arrow.Position = arrowSpot;
        Show(arrow);
        // The old marker must go before currtarget is overwritten, or nothing would be left to
        // remove it by.
        RemoveMarker();
        currtarget = Scene.Spawn(markerTemplate, node);
        // An arrow at 2.2 gets its marker at 1.2, while one at 0.9 keeps it at 0.9.
        currtarget.Position = arrowSpot with { Y = MathF.Min(arrowSpot.Y, MarkerHeight) };
    }

    private void PointAbove(Node node, float height) => PointAt(node, node.Position with { Y = height });

    /// <summary>
    /// Turns the player towards the node's own position, not up at the arrow above it.
    /// </summary>
    private void TurnTo(Node node, float arrowHeight = ArrowHeight)
    {
        PointAbove(node, arrowHeight);
        LookAt(node.Position);
    }

    private void RemoveMarker()
    {
        // Exists also covers a marker that is already gone, for instance with the node that
        // carried it, so this can be called at any time.
        if (currtarget.Exists())
        {
            currtarget.SetActive(false);
            currtarget.Destroy();
        }

        currtarget = null;
    }
}
