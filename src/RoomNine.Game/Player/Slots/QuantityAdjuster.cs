/*
 * Lets the player choose how many units of a stack to move, by slider, by plus and minus, or by
 * taking the maximum. Every route ends in `Select`, which sets the slider, rounds its value into
 * `selectedQuanntity` and refreshes the text. `OnSetup` must run first to set the range and start
 * at 1. OK and close both hide the dialog and then answer `PocketSlotsManager`, which knows the
 * waiting slot.
 */
namespace RoomNine.Game;

/// <summary>The dialog that asks how many units of a dragged stack to move.</summary>
public sealed class QuantityAdjuster : Component
{
    /// <summary>A press on plus or minus that is shorter than this is a tap, worth exactly one unit.</summary>
    private const float TapSeconds = 0.25f;
    private const float RepeatPauseSeconds = 0.5f;
    private const float ButtonSoundGap = 0.08f;
    private const float SliderSoundGap = 0.1f;

    public required LocalizeString quantityText;
    public required Slider priceSlider;
    public required Image icon;

    /// <summary>Units for each physics step while plus or minus is held.</summary>
    public float adittionFactor = 0.06f;

    private bool fingerUp = true;
    private bool quantityIncrease;
    private float Timer;
    /// <summary>
    /// Time before which holding a button adds nothing; pushed forward after each tap.
    /// </summary>
    private float repeatsFrom;
    private float nextButtonSound;
    private float nextSliderSound;

    public int selectedQuanntity { get; private set; } = 1;

    private static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    public void OnSetup(Item stack)
    {
        icon.Sprite = DataManager.Instance.GetObjectPocketIcon(stack.Type, stack.Category);
        priceSlider.Max = stack.count;
        fingerUp = true;
        Select(1);
        Node.SetActive(true);
    }

    /// <summary>The player has moved the slider.</summary>
    public void ProfitCalculation(float sliderValue)
    {
        int before = selectedQuanntity;
        Select(sliderValue);
        if (selectedQuanntity != before)
        {
            Play(SoundType.SliderSound, SliderSoundGap, ref nextSliderSound);
        }
    }

    /// <summary>Plus or minus was pressed or let go.</summary>
    public void HoldButton(bool increase, bool held)
    {
        quantityIncrease = increase;
        fingerUp = !held;
        if (!held)
        {
            // A tap adds its unit on top of what the physics steps already added. Three steps from
            // 1 give 1.18, the tap makes 2.18, and the count rounds to 2. `Select` below then puts
            // the slider itself on 2, so the fraction is not carried into the next press.
            if (Timer < TapSeconds)
            {
                Step(1);
                repeatsFrom = Time.Elapsed + RepeatPauseSeconds;
            }

            Select(selectedQuanntity);
        }

        Timer = 0;
    }

    public void OnSelectMax()
    {
        Select(priceSlider.Max);
        SoundsManager.Instance.PlayTap();
    }

    public void OnPressOk()
    {
        Hide();
        Slots.SetAdjustedQuantity(selectedQuanntity);
    }

    public void OnPressClose()
    {
        Hide();
        Slots.OnAdjusterClose();
    }

    protected override void FixedUpdateMe()
    {
        // During the pause after a tap `Timer` stays at 0, so a quick second press counts as a tap
        // too and quick tapping does not run on.
        if (!fingerUp && Time.Elapsed >= repeatsFrom)
        {
            Timer += Time.FixedDelta;
            Step(adittionFactor);
        }
    }

    private void Step(float units)
    {
        ProfitCalculation(priceSlider.Value + (quantityIncrease ? units : -units));
        Play(SoundType.PriceSlider, ButtonSoundGap, ref nextButtonSound);
    }

    private void Select(float units)
    {
        priceSlider.SetValueWithoutNotify(units);
        // Read back from the slider rather than from `units`, so the count follows the value that
        // the slider accepted.
        selectedQuanntity = (int)MathF.Round(priceSlider.Value);
        Localization_ManagerTarn.Instance.SetParameter("SimpleCount", selectedQuanntity);
        quantityText.OnChangeLanguage();
    }

    private void Play(SoundType sound, float gap, ref float notBefore)
    {
        if (Time.Elapsed >= notBefore)
        {
            notBefore = Time.Elapsed + gap;
            SoundsManager.Instance.PlayPlayerSound(sound, HapticType.Light);
        }
    }

    private void Hide()
    {
        Node.SetActive(false);
        SoundsManager.Instance.PlayTap();
    }
}
