namespace RoomNine.Game;

/// <summary>
/// The loading screen. On the first launch its bar waits for the player's consent; before that, a save that could
/// not be read is owned up to, so that the player does not take the new game for the loss of his own.
/// </summary>
public sealed class SplashManager : Component
{
    public const string FirstLaunchKey = "FirstSplashStatus";
    private const int LoadingFrameRate = 60;
    private const float FastPace = 2;
    private const float SlowPace = 0.5f;

    public required Image loadingFillRT;
    public required Label loadingtext;
    public required Node privacyPolicy;

    /// <summary>Says that the save could not be read, which file kept it, and that a new game starts.</summary>
    public required Node keptSaveNotice;

    /// <summary>Its sentence, which names the file as the parameter "File".</summary>
    public required LocalizeString keptSaveText;

    public required string url;
    public float splashTime = 7;
    public float slowDownAtFill = 0.7f;

    private float _lastFill;
    private int shownPercent = -1;
    private bool isLoading;

    public event Action? onSplashScreenEnded;

    /// <summary>True until the loading screen has ended once.</summary>
    public static bool OneTimeFirstSplashStartedBool => !Scene.Current.Preferences.HasKey(FirstLaunchKey);

    public void OnClickAccept()
    {
        isLoading = true;
        privacyPolicy.SetActive(false);
        AdsManager.Instance.Initialize_AdNetworks();
    }

    public void OnClickPolicy() => WebLinks.Open(url);

    /// <summary>The notice of the unreadable save is read: loading goes on as it would have.</summary>
    public void OnClickKeptSave()
    {
        keptSaveNotice.SetActive(false);
        AskConsentOrLoad();
    }

    protected override void OnStart()
    {
        Device.TargetFrameRate = LoadingFrameRate;
        privacyPolicy.SetActive(false);
        keptSaveNotice.SetActive(false);
        if (DataManager.Instance.dataReader.SaveKeptAs is { } file)
        {
            TellOfKeptSave(file);
        }
        else
        {
            AskConsentOrLoad();
        }

        ShowProgress();
    }

    protected override void UpdateMe()
    {
        if (!isLoading)
        {
            return;
        }

        _lastFill += Time.Delta / splashTime * (_lastFill <= slowDownAtFill ? FastPace : SlowPace);
        ShowProgress();
        if (_lastFill >= 1)
        {
            EndTheSplash();
        }
    }

    private void AskConsentOrLoad()
    {
        isLoading = !OneTimeFirstSplashStartedBool;
        privacyPolicy.SetActive(!isLoading);
    }

    private void TellOfKeptSave(string file)
    {
        isLoading = false;
        Localization_ManagerTarn.Instance.SetParameter("File", file);
        keptSaveText.OnChangeLanguage();
        keptSaveNotice.SetActive(true);
    }

    private void ShowProgress()
    {
        loadingFillRT.FillAmount = Maths.Clamp01(_lastFill);
        int percent = (int)(_lastFill * 100);
        if (percent != shownPercent)
        {
            shownPercent = percent;
            loadingtext.Text = $"{percent}%";
        }
    }

    private void EndTheSplash()
    {
        isLoading = false;
        GameManager.SplashEnded = true;
        if (!DataIO.DeviceIsSupported)
        {
            UiManager.instance.ActivateDeviceNotSupported();
        }

        Node.SetActive(false);
        onSplashScreenEnded?.Invoke();

        // Whoever has finished the walkthrough already stands by his bed.
        if (TutorialManager.IsRunning)
        {
            GameManager.Instance.playerController.Position = UiManager.instance.playerPos.Position;
        }

        Greet();
        Preferences.SetInt(FirstLaunchKey, 1);
    }

    private static void Greet()
    {
        if (OneTimeFirstSplashStartedBool)
        {
            EventsTracker.Instance.TrackEvent("firstLunch");
            EventsTracker.Instance.setUserInstall();
        }
        else
        {
            AdsManager.Instance.ShowAppOpenForceFully();
        }
    }
}
