using Assets.Lexora.Scripts;
using OrvelEngine;

/// <summary>
/// The level's countdown: shows the time left as minutes and seconds, takes one second off each tick, and at zero
/// opens the time-up popup. The level is lost only when the player gives up there.
/// </summary>
public sealed class RemainingTimeController : Singleton<RemainingTimeController>
{
    /// <summary>Seconds that buying more time adds.</summary>
    private const int MoreTimeSeconds = 60;

    /// <summary>Seconds: the offline reduction never makes a tick shorter.</summary>
    private const float ShortestTick = 0.5f;

    /// <summary>The HUD's time display; hidden until a countdown starts.</summary>
    public SceneObject? timeNode;

    public Label? timeTxt;

    /// <summary>Seconds given at set-up.</summary>
    public int totalTime = 60;

    /// <summary>Seconds left.</summary>
    public int currentTime;

    /// <summary>Set to the localized "UI.Time" at set-up; not shown.</summary>
    public string timeLocalize = "Time";

    /// <summary>Not used.</summary>
    public bool isReduceStar;

    /// <summary>Seconds of scaled time a tick lasts; each tick takes one second off.</summary>
    public float time_in_second = 1;

    /// <summary>The button that tells about the golden spoon.</summary>
    public SceneObject? btnGoldenInfor;

    /// <summary>
    /// A countdown was started in this level, the limit has not been lifted since, and the level is still being played:
    /// once it is won or lost the clock stands still for good, so more time would be paid for and never used.
    /// </summary>
    public bool IsCounting => started && LevelController.InPlay;

    /// <summary>A countdown was started in this level and the limit has not been lifted since.</summary>
    private bool started;

    public void SetUp(int totalTime)
    {
        timeLocalize = LocalizationManager.Localize("UI.Time");
        this.totalTime = totalTime;
        currentTime = totalTime;
        UpdateTimeUI();
        timeNode?.Show();
        started = true;
        StartRoutine(Countdown());
    }

    /// <summary>Adds 60 s and restarts the countdown. Without a countdown there is nothing to add to.</summary>
    public void SaveMe()
    {
        if (!IsCounting)
        {
            return;
        }

        StopRoutines();
        currentTime += MoreTimeSeconds;
        UpdateTimeUI();
        StartRoutine(Countdown());
    }

    public void GiveUP() => TimeUp();

    public void TimeUp() => EventManager.CallEvent(GameEvent.TimeUp);

    public void ShowTimeUpUI()
    {
        TamselAnalytics.LevelFail("out_of_time");
        GameUIController.Current?.ShowTimeUpUI();
    }

    public void UpdateTimeUI() => timeTxt?.Text = ConvertSecondsToTimeString(currentTime);

    /// <summary>125 gives "2:05". The texts of a whole countdown are made at once, so that a ticking clock makes no garbage.</summary>
    public string ConvertSecondsToTimeString(int seconds)
    {
        if (seconds < 0 || seconds > LongestShown)
        {
            return Format(seconds);
        }

        if (shownTimes.Length <= seconds)
        {
            var made = shownTimes.Length;
            Array.Resize(ref shownTimes, Math.Min(LongestShown + 1, Math.Max(seconds + 1, 2 * made)));
            for (var each = made; each < shownTimes.Length; each++)
            {
                shownTimes[each] = Format(each);
            }
        }

        return shownTimes[seconds];
    }

    /// <summary>An hour: longer countdowns show their texts as they come.</summary>
    private const int LongestShown = 3600;

    private static string[] shownTimes = [];

    private static string Format(int seconds) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}:{1:D2}", seconds / 60, seconds % 60);

    /// <summary>Shortens the tick when the phone is offline and the remote switch asks for it.</summary>
    public void ConfigIfOffline()
    {
        if (NetworkChecking.Current?.CheckHasInternet() == true
            || FirebaseRemoteConfigManager.Current is not { config.config_playoffline_reducetime_on_off: true } remote)
        {
            return;
        }

        time_in_second = Math.Max(ShortestTick, time_in_second - remote.config.config_playoffline_reducetime_capping);
    }

    public void HiddenTimeLimitUI() => timeNode?.Hide();

    public float GetCurrentTime() => currentTime;

    public float GetTotalTime() => totalTime;

    protected override void OnEnable() => EventManager.AddListener(GameEvent.RemoveLimitTimeThisSession, RemoveLimit);

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.RemoveLimitTimeThisSession, RemoveLimit);

    protected override void OnStart() => btnGoldenInfor?.SetActive(PlayerDataManager.Current?.CheckHasGoldenSpoon() ?? false);

    /// <summary>Ticks stop counting during a pause and once the level has ended.</summary>
    private IEnumerator<Wait> Countdown()
    {
        ConfigIfOffline();
        while (currentTime > 0)
        {
            yield return WaitForSecondCache.GetWFSCache(time_in_second);
            if (TimeManager.Current is not { } time || time.GetTimeScale() == 0
                || !LevelController.InPlay)
            {
                continue;
            }

            currentTime--;
            UpdateTimeUI();
            if (currentTime <= 0)
            {
                ShowTimeUpUI();
            }
        }
    }

    private void RemoveLimit()
    {
        StopRoutines();
        started = false;
        HiddenTimeLimitUI();
        GameUIController.Current?.HideMoreTime();
    }
}
