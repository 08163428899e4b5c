/*
 * Builds the upright phone as a widget tree, hands its pieces to a PhoneManager and supplies the
 * animator that moves it. Build puts the home screen, the supplier app, the status bar and the
 * buttons into one content group inside the case, so that they can fade together while the case
 * itself stays visible. The shop's node sits beside the upright phone under a common parent. Moves
 * describes the motion as four clips over two setters, one for height and backdrop, one for
 * turning and fading.
 */
namespace RoomNine.Content;

/// <summary>The upright phone, and the way it comes out, turns and goes away.</summary>
public static class PhoneScreen
{
    /// <summary>The height of the strip at the bottom that holds the back and close buttons.</summary>
    public const float NavigationHeight = 104;

    public const float MoveSeconds = 0.33f;
    /// <summary>
    /// Vertical offset of the body when it is fully away. PhoneShopScreen lowers the sideways phone
    /// by the same amount, so a change here moves both.
    /// </summary>
    public const float OutOfSight = -1250;

    public static PhoneManager Build(PhoneHome home, SupplierApp supplierApp, ShopHandler shop)
    {
        Button back = Controls.Back("PhoneBack").Sized(110, 62).At(Anchor.Bottom, -80, 28);
        Button close = Controls.IconButton("PhoneClose", Icons.Close, Theme.Red).WithKey(Key.Tab)
            .Sized(110, 62).At(Anchor.Bottom, 80, 28);
        Widget notice = NoCashNotice();
        Widget content = Ui.Group("Content").With(home, supplierApp.Node, StatusBar(), notice, back, close);
        Image body = Ui.Plate("Body", PhoneArt.Case, PhoneArt.UprightSize.X, PhoneArt.UprightSize.Y)
            .With(Ui.Background(PhoneArt.Display).Inset(PhoneArt.Bezel).With(content));
        Image backdrop = Ui.Backdrop("Upright").With(body).Hidden();
        Widget blocker = Ui.Group("Blocker").Hidden();
        blocker.BlocksPointer = true;

        PhoneManager phone = Ui.Group("Phone").With(backdrop, shop.Node, blocker).Add(new PhoneManager
        {
            phoneAnim = backdrop.Add(Moves(backdrop, body, content)),
            phonePanel = backdrop,
            prompt = notice,
            phoneHours = home.Hours,
            phoneMinutes = home.Minutes,
            phoneCloseButtons = [back, close],
            appClickBlocker = blocker,
            suppplierApp = supplierApp,
        });
        // The handlers are attached last because they are methods of the manager, which itself
        // needs both buttons in phoneCloseButtons. The two buttons call different methods, so they
        // are not interchangeable.
        back.Clicked += phone.ClosePhonePanel;
        close.Clicked += phone.CloseByForce;
        return phone;
    }

    private static Widget StatusBar()
    {
        Row signal = Ui.Row(3).Aligned(Align.Bottom);
        // Heights grow by 4 a bar: 8, 12, 16 and 20.
        for (int bar = 1; bar <= 4; bar++)
        {
            signal.Add(new Image("Bar").Sized(5, 4 + (bar * 4)));
        }

        return new Widget("StatusBar").At(Anchor.TopEdge).Sized(0, 52).With(
            signal.At(Anchor.Left, 44),
            Ui.Plate("Camera", Skins.Rounded(14), 120, 28).Tinted(Color.Hex(0x0A0B11)),
            Ui.Bar("Battery", 42, 22, Theme.Green, out _).At(Anchor.Right, -42));
    }

    private static Image NoCashNotice() => Ui.Plate("NoCash", Skins.Button(Theme.Red), 420, 96).PopsIn()
        .With(Ui.Text("Supply_NoCash", 32).Inset(20, 8, 20, 14)).Hidden();

    private static Animator Moves(Image backdrop, Widget body, Widget content)
    {
        // At share 0 the body is 1250 below its place and the backdrop is clear; at 1 the body is
        // centred and the backdrop has the theme's own alpha. The clamp applies to the alpha
        // alone.
        void Raise(float share)
        {
            body.AnchoredPosition = new Vector2(0, OutOfSight * (1 - share));
            backdrop.Color = Theme.Backdrop.WithAlpha(Theme.Backdrop.A * Maths.Clamp01(share));
        }

        // Squaring the share makes the scale lag behind the angle: halfway, the body stands at 45
        // degrees with a quarter of the scale change done and the content at half opacity.
        void Turn(float share)
        {
            body.LocalEulerAngles = new Vector3(0, 0, 90 * share);
            body.LocalScale = new Vector3(Maths.Lerp(1, PhoneArt.SidewaysScale, share * share));
            content.Opacity = 1 - share;
        }

        // Both setters are driven by each clip, even where a value stays constant, so a state
        // fixes the whole pose and does not depend on what the previous clip left behind.
        AnimationClip Clip((float From, float To) raised, (float From, float To) turned) =>
            new AnimationClip(MoveSeconds)
                .Value(Raise, (0, raised.From), (MoveSeconds, raised.To))
                .Value(Turn, (0, turned.From), (MoveSeconds, turned.To));

        var animator = new Animator()
            .State("Open", Clip((0, 1), (0, 0)))
            .State("Close", Clip((1, 0), (0, 0)))
            .State("Rotate", Clip((1, 1), (0, 1)))
            .State("LandToPort", Clip((1, 1), (1, 0)));
        // Trigger and state share one name, so a state renamed above must be renamed here too.
        foreach (string move in (string[])["Open", "Close", "Rotate", "LandToPort"])
        {
            animator.OnTrigger(move, to: move, blend: 0);
        }

        return animator;
    }
}
