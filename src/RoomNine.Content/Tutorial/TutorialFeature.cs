/*
 * Builds the world nodes and screen widgets of the tutorial and wires them, along with controls
 * and places built elsewhere, into one TutorialManager. Build first makes the few pieces that have
 * more than one user: the phone button's hand, the panel, the letterbox and the two camera
 * flights. It makes the rest inside the manager's initializer, through small helpers that each
 * return one kind of piece. The hands, the arrow and the spotlight start hidden, inactive or
 * transparent, and nothing here reveals them. Build returns the manager together with the
 * instruction panel.
 */
namespace RoomNine.Content;

/// <summary>Builds the tutorial: its panel, arrow, hands, spotlight and cinematics.</summary>
public static class TutorialFeature
{
    /// <summary>
    /// One loop of the arrow's movement, in which it rises and sinks once and makes a quarter turn.
    /// </summary>
    private const float BobSeconds = 1.1f;
    private const float BobHeight = 0.14f;

    /// <summary>A stride nearer room nine's door than the start, and within reach of it.</summary>
    private static readonly Vector3 DoorStep = TownPlan.PlayerStart.Position + new Vector3(0, 0, 1.2f);

    /// <summary>Build it after the HUD, which its spotlight dims.</summary>
    public static TutorialParts Build(Stage stage, TutorialTargets targets)
    {
        // Parent of what lives in the world: the manager, the arrow, both flights and three empty
        // nodes that only mark positions.
        Node root = stage.World.Add(new Node("Tutorial"));
        // Held in a variable because the spotlight follows this very hand and the manager gets it
        // as shopButtonHand. The phone button gets a second, separate hand further down, for
        // tutorialObjForSupplier.
        Widget phoneHand = HandOn(targets.PhoneButton, HandFrom.Left);
        stage.Hud.Add(SpotlightOn(phoneHand));
        InstructionPanel panel = stage.Hud.Add(new InstructionPanel());
        Letterbox letterbox = stage.Hints.Add(new Letterbox());
        // Both flights drive the same letterbox, which the manager also receives, so it has to
        // exist before them.
        Animator townFlight = Cinematics.Town(letterbox);
        Animator deadDropFlight = Cinematics.DeadDrop(letterbox);

        // The initializer runs from top to bottom and is complete before root.Add receives the
        // manager. By then the arrow, the flights and the marker positions already hang from root,
        // and the lessons and hands are on the screen. Note that markerTemplate is given the
        // method Marker itself, not its result, so that each call of it yields a fresh node.
        TutorialManager manager = root.Add(new TutorialManager
        {
            tutorialStates = TutorialArt.Steps(),
            instructionLady = panel.Slider,
            InstructorImage = panel.Portrait,
            icon = panel.Icon,
            instructionText = panel.Text,
            congrats = stage.Popups.Add(Congratulations()),
            arrow = root.Add(Arrow()),
            markerTemplate = Marker,

            gamePlayPanel = targets.Controls,
            joystick = targets.Stick,
            freeLook = targets.LookArea,
            buttons = targets.ActionButtons,
            controlButtons = targets.MovementButtons,
            pickUpBtn = targets.ActionButton,
            shopBtn = targets.PhoneButton,
            pocket = targets.PocketBar,
            shopAppBtn = targets.ShopAppButton,

            lookAround = stage.Hud.Add(ControlLessons.Looking()),
            moveAround = stage.Hud.Add(ControlLessons.Walking()),
            pickUpBtnTutorial = HandOn(targets.ActionButton, HandFrom.Above),
            shopButtonHand = phoneHand,
            suppliesHand = HandOn(targets.SupplierAppButton, HandFrom.Right),
            deadropCloseHand = HandOn(targets.DeadDropCloseButton, HandFrom.Right),
            removeItemHand = HandOn(targets.PutAwayButton, HandFrom.Left),
            cancelItem = targets.PutAwayButton.Add(Throb(targets.PutAwayButton)),
            tutorialObjForSupplier =
                [HandOn(targets.PhoneButton, HandFrom.Left), HandOn(targets.SupplierAppButton, HandFrom.Right)],

            cinematicAnimation = root.Add(townFlight.Node),
            ViewAnimator = townFlight,
            DeadDropcinematicAnimation = root.Add(deadDropFlight.Node),
            DeadDropAnimator = deadDropFlight,
            Effect = letterbox,
            effectAnimator = letterbox.Bars,

            houseDoor = targets.MotelDoor,
            sink = targets.MotelSink,
            shopDoor = targets.HardwareShopDoor,
            shopKeeper = targets.HardwareShopCounter,
            GunShop = targets.GunShopCounter,
            forSaleBoard = targets.ForSaleBoard,
            door1 = targets.HouseDoor,
            newDeadDrop = targets.HouseDeadDrop,
            midPt = root.Add(new Node("BruceMidpoint") { LocalPosition = TownPlan.BruceMidpoint.Position }),
            DeadDropClosePos = root.Add(new Node("AfterDeadDrop") { LocalPosition = TownPlan.AfterDeadDrop.Position }),
            doorStep = root.Add(new Node("BeforeMotelDoor") { LocalPosition = DoorStep }),

            InstrurctorIcon = TutorialArt.Smiling,
            newHouse = Icons.Home,
            hardwareShopIcon = Icons.Wrench,
            GunShopIcon = Icons.Crosshair,
        });
        return new TutorialParts(manager, panel);
    }

    /// <summary>The hand comes in from a side where it hides neither the control's word nor its key.</summary>
    private static Widget HandOn(Widget control, float from) =>
        control.Add(Ui.Group("TutorialHand").Hidden().With(Ui.HintHand("Hand", from)));

    /// <summary>
    /// Black at 55% strength, but with an opacity of 0 it darkens nothing until something raises
    /// that. The hole tracks the widget passed in, which is the hand's group and not the button
    /// under it.
    /// </summary>
    private static Spotlight SpotlightOn(Widget target)
    {
        var spotlight = new Spotlight("Spotlight") { Color = Color.Black.WithAlpha(0.55f), Opacity = 0 };
        spotlight.Add(new UIScreenHoleFollower { target = target, featherPixels = 28 });
        return spotlight;
    }

    /// <summary>
    /// The flag "Anim" switches between the two states. Still is not an empty clip: its one key
    /// sets the scale to 1, so a button that is stopped in mid-throb, at 1.15 say, returns to its
    /// proper size. Throb ends on the scale it began with, so its loop has no jump.
    /// </summary>
    private static Animator Throb(Widget button) => new Animator()
        .State("Still", new AnimationClip(0.1f).Scale(button, (0, Vector3.One)))
        .State("Throb", new AnimationClip(0.8f) { Loops = true }
            .Scale(button, (0, Vector3.One), (0.4f, new Vector3(1.15f)), (0.8f, Vector3.One)))
        .OnFlag("Anim", true, to: "Throb")
        .OnFlag("Anim", false, to: "Still");

    /// <summary>
    /// The clip moves only the inner model. The outer node's position stays free for placing the
    /// arrow, and the bobbing adds to it instead of overwriting it.
    /// </summary>
    private static Node Arrow()
    {
        var arrow = new Node("TutorialArrow") { Active = false };
        Node model = arrow.Add(new Node("Model"));
        model.Add(new MeshRenderer { Mesh = TutorialArt.Arrow });
        model.Add(new Outline { Color = Color.White, Width = 4 });
        // The model is 0.14 up at 0.55 s and down again at 1.1 s. Its turn runs from 0 to 90
        // degrees and then starts from 0 again, which looks unbroken only with a mesh that is the
        // same after a quarter turn.
        arrow.Add(new Animator().State("Bob", new AnimationClip(BobSeconds) { Loops = true }
            .Position(model, (0, Vector3.Zero), (BobSeconds / 2, Vector3.Up * BobHeight), (BobSeconds, Vector3.Zero))
            .Rotation(model, time => new Vector3(0, time / BobSeconds * 90, 0))));
        return arrow;
    }

    /// <summary>
    /// The inner Add hands back the OffScreenMarker that it has just attached, so SeenThroughWalls
    /// is constructed around a marker that is already on the node.
    /// </summary>
    private static Node Marker()
    {
        var node = new Node("TutorialMarker");
        node.Add(new SeenThroughWalls(node.Add(new OffScreenMarker())));
        return node;
    }

    /// <summary>
    /// The button and the E key share one handler. It looks up TutorialManager.Instance when
    /// pressed, because this dialog is built within the manager's own initializer, before there is
    /// a finished manager to pass in.
    /// </summary>
    private static Dialog Congratulations()
    {
        var dialog = new Dialog("Congratulations", "T_Congrats", 940, 700);
        dialog.Body.With(
            Ui.Icon(Skins.Glow, 420).Tinted(Theme.Amber.WithAlpha(0.5f)).At(Anchor.Top, 0, 90),
            Ui.Icon(Icons.Star, 110).At(Anchor.Top, -210, -70).Pulses(0.1f),
            Ui.Icon(Icons.Star, 110).At(Anchor.Top, 210, -70).Pulses(0.1f),
            Ui.Icon(TutorialArt.Talking, 220).At(Anchor.Top, 0, -10),
            Ui.Text("T_CongratsBody", 32).Sized(820, 170).At(Anchor.Top, 0, -250),
            Controls.Button("CloseCongratulations", "T_CongratsButton", Theme.Green, 440).At(Anchor.Bottom, 0, 14)
                .WithKey(Key.E).OnClick(() => TutorialManager.Instance.OnCLickCloseCongrats()));
        return dialog;
    }
}
