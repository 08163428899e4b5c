/*
 * Each setter writes its value to the save record, applies it to the sound, camera or device, and
 * updates the markers where there are any. InitializeSettings sends the saved values through these
 * same setters, so the record must be loaded and repaired before it runs. Meanwhile the field
 * isStart holds back the slider and tap sounds. OpenSettingsPanel both opens and closes the panel
 * and swaps it with the gameplay panel.
 */
namespace RoomNine.Game;

/// <summary>The settings panel. Each change takes effect and goes into the save record at once.</summary>
public sealed class SettingsHandler : MainPanelHandler
{
    public const int QualityLevels = 3;
    /// <summary>
    /// The save holds the index and not the rate, so another order here would change what existing
    /// saves mean; index 1 is 60.
    /// </summary>
    public static readonly IReadOnlyList<int> FrameRates = [30, 60, 90];
    private const float SliderSoundGap = 0.1f;

    public required Slider soundVolume;
    public required Slider musicVolume;
    public required Slider camSensitivity;
    public required ButtonStates haptics;
    public required ButtonStates shadows;
    public required OptionMarker[] resolutionSettings;
    public required OptionMarker[] fpsSettings;
    public required Label versiontext;
    public required WebLinks links;

    /// <summary>The look sensitivity at the two ends of its slider.</summary>
    public Vector2 CameraSensitivityminmax = new(0.25f, 1.75f);

    /// <summary>The saved settings are being applied, which makes no sound.</summary>
    private bool isStart;

    private bool sliderSoundPlaying;

    /// <summary>
    /// By reference, because GameSettings is a struct: a change has to land in the record that
    /// DataManager holds, not in a copy.
    /// </summary>
    private static ref GameSettings Settings => ref DataManager.Instance.dealerData.gameSettings;

    private static SoundsManager sounds => SoundsManager.Instance;

    public void InitializeSettings()
    {
        // A copy, so that the values applied below are the loaded ones, whatever is written to the
        // record meanwhile.
        GameSettings saved = Settings;
        // Set before the first slider moves, in case that already calls a setter.
        isStart = true;
        musicVolume.Value = saved.musicVolume;
        soundVolume.Value = saved.soundVolume;
        camSensitivity.Value = saved.cameraSensitivity;
        SetMusicVolume(saved.musicVolume);
        SetSoundVolume(saved.soundVolume);
        SetCameraSensitivity(saved.cameraSensitivity);
        EnableHaptics(true);
        EnableShadows(true);
        SetResolution(saved.resolution);
        SetFps(saved.fpsLimit);
        isStart = false;
        // Comes after SetMusicVolume, so that the music starts at the saved volume.
        sounds.PlayBG();
        versiontext.Text = "Vr-" + Device.Version;
    }

    public void SetMusicVolume(float value)
    {
        Settings.musicVolume = value;
        sounds.SetBGMVolume(value);
        PlaySliderSound();
    }

    public void SetSoundVolume(float value)
    {
        Settings.soundVolume = value;
        sounds.SetSoundVolume(value);
        PlaySliderSound();
    }

    public void SetCameraSensitivity(float value)
    {
        Settings.cameraSensitivity = value;
        // The record keeps the slider's position, and only the gameplay panel gets the scaled
        // figure: 0 gives 0.25, 0.5 gives 1 and 1 gives 1.75.
        UiManager.instance.gameplayPanel.CameraSensivity =
            Maths.Lerp(CameraSensitivityminmax.X, CameraSensitivityminmax.Y, value);
        PlaySliderSound();
    }

    /// <summary>Flips the vibration; at the start it only shows how it stands.</summary>
    public void EnableHaptics(bool isStart)
    {
        // The parameter hides the field of the same name; false stands for a press by the player.
        if (!isStart)
        {
            // The tap comes before the flip and so follows the old setting: switching off still
            // vibrates, switching on does not.
            sounds.PlayTap();
            Settings.hapticsActive = !Settings.hapticsActive;
        }

        haptics.SetState(Settings.hapticsActive);
    }

    /// <summary>Flips the shadows; at the start it only applies how they stand.</summary>
    public void EnableShadows(bool isStart)
    {
        if (!isStart)
        {
            Settings.shadows = !Settings.shadows;
            sounds.PlayTap();
        }

        Scene.Lighting.Shadows = Settings.shadows;
        shadows.SetState(Settings.shadows);
    }

    public void SetResolution(int index)
    {
        Settings.resolution = index;
        Device.QualityLevel = index;
        Choose(resolutionSettings, index);
    }

    public void SetFps(int index)
    {
        Settings.fpsLimit = index;
        Device.TargetFrameRate = FrameRates[index];
        Choose(fpsSettings, index);
    }

    public void OpenSettingsPanel(bool isActive)
    {
        Node.SetActive(isActive);
        // At the counter the gameplay panel is left as it is, on opening and on closing alike.
        if (!PlayerControllerTarn.Instance.IsOnCounter)
        {
            UiManager.instance.gameplayPanel.SetActive(!isActive);
        }

        sounds.PlayPlayerSound(isActive ? SoundType.Tap : SoundType.CloseButton, HapticType.Light);
        if (isActive)
        {
            SetPanel();
        }
        else
        {
            ClosePanel();
        }
    }

    public void ActiveLanguage()
    {
        UiManager.instance.LanguagePanelEnable(true);
        sounds.PlayTap();
    }

    public void SendFeedBack() => WebLinks.Open(links.Feedback);

    public void OnCLickPrivacyPolicy() => WebLinks.Open(links.PrivacyPolicy);

    private void Choose(OptionMarker[] options, int index)
    {
        OptionMarker.Select(options, index);
        if (!isStart)
        {
            sounds.PlayPlayerSound(SoundType.Tap, HapticType.None);
        }

        // Asked for apart from the sound, which passes None, so that one choice vibrates only
        // once.
        sounds.PlayHapptics(HapticType.Light);
    }

    private void PlaySliderSound()
    {
        // A dragged slider may report many values, so a sound starts at most once per gap: changes
        // at 0, 0.04 and 0.12 seconds sound at 0 and 0.12.
        if (isStart || sliderSoundPlaying)
        {
            return;
        }

        sliderSoundPlaying = true;
        sounds.PlayPlayerSound(SoundType.SliderSound, HapticType.None);
        Delay(SliderSoundGap, () => sliderSoundPlaying = false);
    }
}
