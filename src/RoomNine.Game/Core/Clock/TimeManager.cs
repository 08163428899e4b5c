namespace RoomNine.Game;

/// <summary>
/// The day clock: it runs from opening to closing, moves the light along, and ends and starts the days.
/// </summary>
public sealed class TimeManager : Component
{
    public const int DuskHour = 19;
    private const int MinutesPerHour = 60;
    private const int MinutesPerDay = 24 * MinutesPerHour;

    /// <summary>The sky moves on once an hour, and takes about ten seconds to get there.</summary>
    private const float SkyPerSecond = 0.008f;

    public required Node Panel;
    public required Label hoursTMP;
    public required Label minutesTMP;
    public required Label timeFormat;
    public required LocalizeString daysTMP;
    public required Daylight daylight;

    /// <summary>The view behind the day's statistics.</summary>
    public required Node dayEndCam;

    /// <summary>The real minutes that twelve game hours take.</summary>
    public float fullDayOfRealTimeMinutes = 12;

    public int shopOpeningHour = 9;
    public int shopClosingHour = 22;

    /// <summary>Time runs. It stands still during the walkthrough.</summary>
    public bool startDayTime;

    /// <summary>The minutes of the running hour, with their fraction.</summary>
    private float calculateSeconds;

    /// <summary>Where the sky stands, from 0 at the opening hour to 1 at the closing hour.</summary>
    private float skyboxHours;

    private bool isLightsEnabled;
    private bool Splashended;

    public event Action? OnDayStart;

    public event Action? OnDayEnded;

    /// <summary>Raised with the new state when the street lights are switched.</summary>
    public event Action<bool>? LightsSwitched;

    private static ref DayStats Day => ref DataManager.Instance.dealerData.dayStats;

    private static UiManager ui => UiManager.instance;

    private float GameMinutesPerSecond => MinutesPerDay / (fullDayOfRealTimeMinutes * 120);

    private float DayPosition => Maths.InverseLerp(shopOpeningHour, shopClosingHour, Day.hours);

    public void Initialize()
    {
        // The game was left while the statistics were up: yesterday is closed, and today has not begun.
        bool betweenDays = !Day.isWorkingHours && !Day.isDayEnd && Day.hours >= shopClosingHour;
        if (betweenDays)
        {
            Day.ResetFigures();
        }

        InitializeDayTimeOnStart();
        Splashended = true;
        if (TutorialManager.IsRunning)
        {
            ShowNoTime();
            return;
        }

        startDayTime = true;
        Day.isWorkingHours |= Day.hours == shopOpeningHour && Day.minutes == 0;
        ShowLight();
        if (betweenDays)
        {
            DayStart();
        }
    }

    /// <summary>Draws the clock afresh; between two days, it first turns it to the opening hour.</summary>
    public void InitializeDayTimeOnStart()
    {
        if (!Day.isWorkingHours && !Day.isDayEnd)
        {
            Day.hours = shopOpeningHour;
            Day.minutes = 0;
        }

        calculateSeconds = Day.minutes;
        ShowTime();
        ui.localizationManager.SetParameter("DayCount", Day.count);
        daysTMP.OnChangeLanguage();
        ui.endDayButton.SetActive(Day.isDayEnd);
        Scene.Lighting.CloudSpeed = 1;
        ShowSky(DayPosition);
        ReportDay();
    }

    public void DayStart()
    {
        SwitchLights(false);
        OnDayStart?.Invoke();
        daylight.ShowNight(Scene.Lighting, 0);
        ShowNightView(false);
    }

    public void DayEndButton()
    {
        Day.isDayEnd = false;
        ui.endDayButton.SetActive(false);
        ui.endDayTutorial.SetActive(false);
        ui.dayStatsHandler.ActiveDayStatsPanel(true);
        Day.count++;
        PlayerControllerTarn.Instance.handItemHandler.EmptyHand(true, false);
        ui.gameplayPanel.EnablePunchButton(false);
        Scene.Lighting.CloudSpeed = 1;
        SoundsManager.Instance.PlayPlayerSound(SoundType.DayEnd, HapticType.Light);
        GameManager.Instance.PlacePlayerNearBed(false);
        ui.EnableCameraSwitchingEffect(true);
        ShowNightView(true);
    }

    public void setTutorialFinishedHours() => ShowTime();

    protected override void FixedUpdateMe()
    {
        if (!Splashended)
        {
            return;
        }

        ShowSky(Maths.MoveTowards(skyboxHours, DayPosition, SkyPerSecond * Time.FixedDelta));
        if (Day.isWorkingHours && Day.hours >= shopClosingHour)
        {
            DayEnded();
        }
        else if (Day.isWorkingHours && startDayTime)
        {
            Advance();
        }
    }

    private static void ReportDay()
    {
        PlayerData player = DataManager.Instance.dealerData.playerData;
        EventsTracker.Instance.DayStarted(
            Day.count,
            (int)player.userCash,
            player.userBitcoin,
            Day.satisfied + Day.happy,
            player.userLevel,
            (int)Day.totalEarningADay,
            (int)Day.totalDetuctionADay);
    }

    private void Advance()
    {
        calculateSeconds += GameMinutesPerSecond * Time.FixedDelta;
        if (calculateSeconds >= MinutesPerHour)
        {
            calculateSeconds -= MinutesPerHour;
            Day.hours++;
        }

        if ((int)calculateSeconds != Day.minutes)
        {
            Day.minutes = (int)calculateSeconds;
            ShowTime();
            ShowLight();
        }
    }

    private void DayEnded()
    {
        Day.minutes = 0;
        Day.isWorkingHours = false;
        Day.isDayEnd = true;
        ShowTime();
        hoursTMP.Text = (Day.hours - 12).ToString();
        ui.endDayButton.SetActive(true);
        ui.endDayTutorial.SetActive(Day.count == 1);
        Scene.Lighting.CloudSpeed = 0;
        OnDayEnded?.Invoke();
    }

    private void ShowTime()
    {
        hoursTMP.Text = (Day.hours > 12 ? Day.hours - 12 : Day.hours).ToString("00");
        minutesTMP.Text = $":{Day.minutes:00}";
        timeFormat.Text = Day.hours < 12 ? "AM" : "PM";
    }

    private void ShowNoTime()
    {
        hoursTMP.Text = "--";
        minutesTMP.Text = ":--";
        timeFormat.Text = "";
        SwitchLights(false);
        daylight.ShowNight(Scene.Lighting, 0);
    }

    private void ShowSky(float position)
    {
        skyboxHours = position;
        daylight.ShowDay(Scene.Lighting, position);
    }

    private void ShowLight()
    {
        float hour = Day.hours + ((float)Day.minutes / MinutesPerHour);
        daylight.ShowNight(Scene.Lighting, Maths.InverseLerp(DuskHour, shopClosingHour, hour));
        if (isLightsEnabled != Day.hours >= DuskHour)
        {
            SwitchLights(!isLightsEnabled);
        }
    }

    // The fade covers the switch, so the view cuts rather than glides between the street and the bed.
    private void ShowNightView(bool show)
    {
        if (dayEndCam.Active != show)
        {
            CameraController.Instance.CutToNextView();
            dayEndCam.SetActive(show);
        }
    }

    private void SwitchLights(bool on)
    {
        isLightsEnabled = on;
        GameManager.Instance.EnvManager.ActiveLights(on);
        LightsSwitched?.Invoke(on);
    }
}
