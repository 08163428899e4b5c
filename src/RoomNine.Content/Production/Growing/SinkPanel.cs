namespace RoomNine.Content;

/// <summary>What the screen shows while the can fills: how full it is, and a button to stop.</summary>
public sealed record SinkPanel(MainPanelHandler Panel, Button CancelButton)
{
    public static SinkPanel Build(Stage stage)
    {
        Button cancel = Controls.Button("StopFilling", "UI_Cancel", Theme.Red, 260).WithKey(Key.Escape);
        Widget root = stage.Panels.Add(Ui.Group("SinkPanel").Hidden().With(
            Ui.Text("T_FillingCan", Theme.HeadingSize).Sized(700, 56).Outlined().At(Anchor.Bottom, 0, 112),
            Props.Gauge("Can", Icons.Drop, Theme.Blue, 560, out Image level).At(Anchor.Bottom, 0, 46),
            cancel.At(Anchor.BottomRight, -48, 48)));
        SinkGauge gauge = root.Add(new SinkGauge(level));
        cancel.Clicked += () => gauge.Sink?.onFillCancel();
        return new SinkPanel(root.Add(new MainPanelHandler { type = PanelType.waterCanFilling }), cancel);
    }

    /// <summary>Finds the sink that is in use as the panel opens, and follows its can.</summary>
    private sealed class SinkGauge(Image level) : Component
    {
        public SinkController? Sink { get; private set; }

        protected override void OnEnable() =>
            Sink = Scene.Root.GetAllInChildren<SinkController>().Find(sink => sink.IsFilling);

        protected override void LateUpdateMe() => level.FillAmount = Sink?.scaleableWater.LocalScale.Y ?? 0;
    }
}
