namespace RoomNine.Content;

/// <summary>The dialog that splits a dragged stack.</summary>
public static class QuantityDialog
{
    private const float SliderHeight = 12;

    public static QuantityAdjuster Build(Widget layer)
    {
        Dialog dialog = layer.Add(new Dialog("Quantity", "Slots_HowMany", 760, 600, Dismiss));

        // Centred over the holder's window and a little taller, so that no edge of that shows behind it.
        dialog.Panel.At(Anchor.Center, 0, 40);
        Image icon = Ui.Icon(null, 104);
        Label quantity = Ui.Text("Slots_Quantity", Theme.TitleSize, Theme.Amber).Sized(220, 70).Aligned(Align.Left);
        Slider slider = Controls.Slider("Amount", 440).At(Anchor.Center, 0, SliderHeight);
        QuantityAdjuster adjuster =
            dialog.Add(new QuantityAdjuster { quantityText = quantity.Localized, priceSlider = slider, icon = icon });
        slider.Changed += adjuster.ProfitCalculation;

        Button ok = Controls.Button("Move", "UI_Ok", Theme.Green).At(Anchor.BottomRight, -8, 8)
            .OnClick(adjuster.OnPressOk);
        dialog.Body.With(
            Ui.Row(Theme.Gap, icon, quantity).At(Anchor.Top, 20, -8),
            StepButton(adjuster, increase: false).At(Anchor.Left, 8, SliderHeight),
            slider,
            StepButton(adjuster, increase: true).At(Anchor.Right, -8, SliderHeight),

            // Met first in the middle of a drag, the dialog says how to finish it, and that Esc calls it off.
            Ui.Text("Slots_HowManyAdvice", Theme.SmallSize, Theme.MutedText).Sized(680, 72).At(Anchor.Bottom, 0, 112),
            Controls.Button("Max", "Slots_All", Theme.Blue).At(Anchor.BottomLeft, 8, 8).OnClick(adjuster.OnSelectMax),
            ok.WithKey(Key.E).WithKey(Key.Enter, badge: false));
        return adjuster;
    }

    private static void Dismiss() => UiManager.instance.slotsManager.quantityAdjuster.OnPressClose();

    private static Button StepButton(QuantityAdjuster adjuster, bool increase)
    {
        Button button =
            Controls.IconButton(increase ? "More" : "Less", increase ? Icons.Plus : Icons.Minus, Theme.Slate, 76);
        button.Add(new ButtonTarn()).buttonStateOutputEvent += held => adjuster.HoldButton(increase, held);
        return button;
    }
}
