namespace RoomNine.Content;

/// <summary>
/// The on-screen controls: the look area, the stick at the lower left and the buttons at the lower right.
/// </summary>
public sealed class ControlsHud
{
    private const float ActionSize = 176;
    private const float SmallSize = 112;
    private const float StickSize = 220;

    /// <summary>How far in from the sides of the screen the controls beside the pocket bar reach.</summary>
    public const float SideReach = -JumpSpotX + SmallSize;

    private const float JumpSpotX = -268;

    private static readonly Vector2 ActionSpot = new(-56, 56);
    private static readonly Vector2 LetGoSpot = new(-76, 304);
    private static readonly Vector2 StickSpot = new(72, 56);

    /// <summary>
    /// The action button's face. It is tinted white, green or red, and each must read well under a white icon.
    /// </summary>
    private static readonly Sprite ActionFace = Sprite.FromSvg(128, 128, """
        <linearGradient id='g' x2='0' y2='1'>
        <stop stop-color='#a9c4e0'/><stop offset='1' stop-color='#6f84b4'/></linearGradient>
        <circle cx='64' cy='64' r='59.5' fill='url(#g)' opacity='.8'/>
        """);

    /// <summary>White on a dark edge, to be tinted.</summary>
    private static readonly Sprite AimRing = Sprite.FromSvg(64, 64, """
        <circle cx='32' cy='32' r='27' fill='none' stroke='#1b2039' stroke-opacity='.6' stroke-width='9'/>
        <circle cx='32' cy='32' r='27' fill='none' stroke='#fff' stroke-width='5'/>
        """);

    public ControlsHud(Widget layer, MovementInput input)
    {
        // Beneath the rest of the HUD, as the look area takes every press that reaches it.
        Panel = layer.Add(Ui.Group("Controls"));
        Panel.SiblingIndex = 0;
        LookArea = Panel.Add(Ui.Group("Look area"));
        LookArea.Add(new LookArea());
        Widget shown = Panel.Add(Ui.Group("Buttons")).With(Crosshair(out Image aimRing));
        MovementButtons = shown.Add(Ui.Group("Movement buttons"));
        ActionButtons = shown.Add(Ui.Group("Action buttons"));
        PhoneButton = shown.Add(Round("Phone", Icons.Phone, Theme.Blue, Key.Tab, new Vector2(-76, 456)));

        Joystick stick = BuildStick(shown);
        Stick = (Widget)stick.Node;
        Image sprint = MovementButtons.Add(BuildSprint());
        Button jump = MovementButtons.Add(Round("Jump", Icons.Jump, Theme.Slate, Key.Space, new Vector2(JumpSpotX, 48)));

        Image face = Ui.Background(ActionFace).Named("Face");
        ActionButton = ActionButtons.Add(BuildAction(face));
        Button openBox = Add(Large("Open box", Icons.Box, Theme.Green, "HUD_Open", Key.E));
        Button fire = Add(Large("Fire", Icons.Crosshair, Theme.Red, "HUD_Fire", Key.F));
        Button punch = Add(Round("Punch", Icons.Fist, Theme.Red, Key.F, new Vector2(-268, 200)));
        ThrowButton = Add(Round("Throw", Icons.Throw, Theme.Orange, Key.Q, LetGoSpot));
        PutAwayButton = Add(Round("Put away", Icons.Bag, Theme.Slate, Key.Q, LetGoSpot));

        Input = Panel.Add(new GameplayInput
        {
            input = input,
            Joystick = stick,
            MouseLook = LookArea.Add(new TouchField()),
            Animator = Panel.Add(FadeIn(shown)),
            sprintButton = sprint,
            SprintImage = sprint,
            pickupButton = ActionButton,
            PickupImage = face,
            liftHint = ActionButton.Add(LiftHint()),
            FillParent = shown.Add(BuildLiftBar(out Image fill, out Label percent)),
            Fillimge = fill,
            FillCounter = percent,
            BoxOpenBtn = openBox,
            trowbtn = ThrowButton,
            CancelItemBtn = PutAwayButton,
            punchBtn = punch,
            fireButton = fire,
            aimRing = aimRing,
        });

        ActionButton.Add(new ButtonTarn()).buttonStateOutputEvent += OnAction;
        OnPress(jump, () => Input.VirtualJumpInput(true));
        OnPress(punch, Attack);
        OnPress(fire, Attack);
        openBox.OnClick(Input.OpenBoxBtn);
        ThrowButton.OnClick(Input.ThrowBtn);
        PutAwayButton.OnClick(Input.CancelInHandItem);
        PhoneButton.OnClick(Input.OpenPhonePanel);
    }

    public GameplayInput Input { get; }

    public Widget Panel { get; }

    public Widget LookArea { get; }

    public Widget Stick { get; }

    /// <summary>The group of the jump and sprint buttons.</summary>
    public Widget MovementButtons { get; }

    /// <summary>The group of the action button and of those that use what is in the hands.</summary>
    public Widget ActionButtons { get; }

    public Button ActionButton { get; }

    public Button ThrowButton { get; }

    public Button PutAwayButton { get; }

    public Button PhoneButton { get; }

    private static void Attack() => PlayerControllerTarn.Instance.handItemHandler.weaponHandler.Shoot_Weapon();

    private static void OnPress(Button button, Action action) =>
        button.Add(new PointerEvents()).Down += _ => action();

    private static Button Round(string name, Sprite icon, Color color, Key key, Vector2 spot) =>
        Controls.Round(name, icon, color, SmallSize).At(Anchor.BottomRight, spot.X, spot.Y).WithKey(key)
            .ClearOfMarkers();

    private static Button Large(string name, Sprite icon, Color color, string term, Key key) =>
        Controls.Round(name, icon, color, ActionSize, term).At(Anchor.BottomRight, ActionSpot.X, ActionSpot.Y)
            .WithKey(key).ClearOfMarkers();

    private static Button BuildAction(Image face)
    {
        Button button = Large("Action", Icons.Hand, Theme.Navy, "HUD_Use", Key.E).With(face);
        face.SiblingIndex = 0;
        return button;
    }

    private static Label LiftHint() =>
        Ui.Text("HUD_HoldToMove", Theme.SmallSize).Outlined().Sized(240, 32).At(Anchor.Top, 0, 38).Hidden();

    /// <summary>
    /// A white dot in a dark rim, which reads on the sky and on a white wall alike. A ring round it says that what is
    /// under it can be used, and takes the colour of its outline: green when it can be done now, red when not.
    /// </summary>
    private static Image Crosshair(out Image ring)
    {
        ring = Ui.Icon(AimRing, 44).Named("Aim ring").Hidden();
        return Ui.Icon(Skins.Circle, 14).Named("Crosshair").Tinted(Theme.Ink.WithAlpha(0.7f))
            .With(Ui.Icon(Skins.Circle, 9), ring);
    }

    private static Joystick BuildStick(Widget parent)
    {
        Image pad = Ui.Icon(Skins.Circle, StickSize).Named("Stick").Tinted(Theme.Ink.WithAlpha(0.38f))
            .ClearOfMarkers();
        Image knob = Ui.Plate("Knob", Skins.Disc(Theme.Slate), 88, 88);
        parent.Add(pad).At(Anchor.BottomLeft, StickSpot.X, StickSpot.Y).With(
            Ui.Plate("Rim", Skins.Disc(Color.Clear), StickSize, StickSize).Tinted(Color.White.WithAlpha(0.45f)),
            Controls.KeyBadge(Key.W).At(Anchor.Top, 0, -16),
            Controls.KeyBadge(Key.A).At(Anchor.Left, 16),
            Controls.KeyBadge(Key.S).At(Anchor.Bottom, 0, 16),
            Controls.KeyBadge(Key.D).At(Anchor.Right, -16),
            knob);
        pad.Add(new StickKeys());
        return pad.Add(new Joystick { background = pad, handle = knob, handleRange = 0.6f, deadZone = 0.08f });
    }

    private static Image BuildSprint() =>
        Ui.Plate("Sprint", Skins.Disc(Theme.Rim), SmallSize, SmallSize)
            .At(Anchor.BottomLeft, StickSpot.X + ((StickSize - SmallSize) / 2), StickSpot.Y + StickSize + 64)
            .With(Ui.Icon(Icons.Sprint, 64), Controls.KeyBadge(Key.Shift).At(Anchor.Bottom, 0, -20))
            .ClearOfMarkers()
            .Hidden();

    private static Image BuildLiftBar(out Image fill, out Label percent)
    {
        percent = Ui.Literal("0%", Theme.SmallSize).Outlined().Inset(0);
        Image bar = Ui.Bar("Lift bar", 320, 44, Theme.Green, out fill).At(Anchor.Center, 0, -110).Hidden();
        fill.FillAmount = 0;
        return bar.With(percent, Ui.Text("HUD_Lifting").Outlined().Sized(420, 40).At(Anchor.Top, 0, 46));
    }

    private static Animator FadeIn(Widget buttons)
    {
        const float Seconds = 0.2f;
        AnimationClip open = new AnimationClip(Seconds)
            .Value(opacity => buttons.Opacity = opacity, (0, 0), (Seconds, 1));
        return new Animator().State("Open", open).OnTrigger("PanelOpen", to: "Open", blend: 0);
    }

    private Button Add(Button button) => ActionButtons.Add(button.Hidden());

    private void OnAction(bool down)
    {
        if (down)
        {
            Input.PickObjectDown();
        }
        else
        {
            Input.PickObjectUp();
        }
    }
}
