namespace RoomNine.Content;

/// <summary>The clock at the top of the screen, and what belongs to the end of a day.</summary>
internal static class ClockHud
{
    public static TimeManager Build(Node nightView)
    {
        Image sky = Ui.Icon(Icons.Sun, 42).At(Anchor.Left, 14);
        Label hours = Ui.Literal("--", 32).Named("Hours").Sized(52, 44).Aligned(Align.Right).At(Anchor.Left, 56);
        Label minutes = Ui.Literal(":--", 32).Named("Minutes").Sized(58, 44).Aligned(Align.Left).At(Anchor.Left, 108);
        Label half = Ui.Literal("", 19).Named("Half").Sized(36, 28).Aligned(Align.Left).At(Anchor.Left, 166, -4);
        Label day = Ui.Text("Hud_Day", Theme.SmallSize, Theme.MutedText).Sized(112, 36).At(Anchor.Right, -16);
        Image pill = Ui.Pill("Face", 340).With(sky, hours, minutes, half, day);

        // The walkthrough hides the face; the clock itself must go on being updated.
        Widget node = new Widget("Clock") { Size = pill.Size }.At(Anchor.Top, 0, -36).With(pill);
        TimeManager clock = node.Add(new TimeManager
        {
            Panel = pill,
            hoursTMP = hours,
            minutesTMP = minutes,
            timeFormat = half,
            daysTMP = day.Localized,
            daylight = Daylight(),
            dayEndCam = nightView,
        });
        clock.LightsSwitched += night => sky.Sprite = night ? Icons.Moon : Icons.Sun;
        return clock;
    }

    public static Button EndDayButton(out Widget hint)
    {
        hint = Ui.Group("EndDayHint").Hidden().With(
            Ui.Text("Hud_EndDayHint").Outlined().Sized(760, 44).At(Anchor.Bottom, 0, -140),
            Ui.HintHand().At(Anchor.Center, 156, -30));
        return Controls.Button("EndDay", "Hud_EndDay", Theme.Blue, 360, 80, Icons.Moon).WithKey(Key.Enter)
            .At(Anchor.Top, 0, -112).Hidden().PopsIn().With(hint)
            .OnClick(() => UiManager.instance.timeSystem.DayEndButton());
    }

    /// <summary>Looks up the main street to the motel while the day's figures are shown.</summary>
    public static Node NightView()
    {
        var view = new Node("NightView") { Active = false, LocalPosition = TownPlan.PlayerStart.Offset(0, 9, 30) };
        view.LookAt(TownPlan.Motel.Door.Offset(0, 4, 0));
        view.Add(new VirtualCamera { FieldOfView = 55 });
        return view;
    }

    // The sky brings its own day, dusk and night colours; sun and ambient only tint them.
    private static Daylight Daylight() => new()
    {
        DayColor = Color.White,
        NightColor = Color.White,
        MainMatMainDayColor = Color.White,
        MainMatMainNightColor = Color.White,
        MainMatDayColor = Color.Black,
        MainMatNightColor = new Color(1, 0.78f, 0.42f),
    };
}
