using System.Globalization;

/// <summary>
/// The dated level event: a chain of levels with their own stars, played in mode Event. It keeps no progress of its own: the
/// player save holds it, under keys that carry the event id, so a new event starts from nothing.
/// </summary>
public static partial class LevelEventManager
{
    public const string ConfigPath = "LevelEvent/CurrentLevelEvent";
    public const string PrefDevForce = "dev_level_event_force";

    private static readonly string[] DateFormats = ["yyyy-MM-dd HH:mm", "yyyy-MM-dd"];

    private static LevelEventConfig? _config;
    private static bool _configLoaded;

    /// <summary>Scaled seconds of the engine at the last event level's start.</summary>
    private static float _levelStartTime;

    /// <summary>Loaded on first use, once a run; a missing one stays missing.</summary>
    public static LevelEventConfig? Config
    {
        get
        {
            if (!_configLoaded)
            {
                _configLoaded = true;
                _config = ResourceFolder.Load<LevelEventConfig>(ConfigPath);
            }

            return _config;
        }
    }

    public static string EventId => Config?.eventId ?? "";

    public static int LevelCount => Config?.levelIDs.Count ?? 0;

    public static GameRemoteConfig? RemoteConfig => FirebaseRemoteConfigManager.Current?.config;

    /// <summary>UTC, inclusive. A remote text that is set but unreadable gives the smallest time: open from the start of time.</summary>
    public static DateTime StartUtc => Bound(RemoteConfig?.config_level_event_start, Config?.startUtc);

    /// <summary>UTC, exclusive. An unreadable one gives the smallest time, so the event never runs.</summary>
    public static DateTime EndUtc => Bound(RemoteConfig?.config_level_event_end, Config?.endUtc);

    /// <summary>The remote minimum when it is 0 or more, else the configuration's.</summary>
    public static int MinLevelUnlocked => RemoteConfig?.config_level_event_min_level is >= 0 and var remote
        ? remote
        : Config?.minLevelUnlocked ?? 0;

    public static bool DevForceOn
    {
        get => Preferences.GetInt(PrefDevForce) == 1;
        set => Preferences.SetInt(PrefDevForce, value ? 1 : 0);
    }

    /// <summary>
    /// The event runs, never without levels; the developer force opens it whatever the window and the remote switch say. (Not the
    /// component's own state, which this name hides.)
    /// </summary>
    public static bool IsRunning
    {
        get
        {
            if (LevelCount == 0)
            {
                return false;
            }

            var now = Calendar.UtcNow;
            return DevForceOn
                || ((RemoteConfig?.config_level_event_on_off ?? true) && StartUtc <= now && now < EndUtc);
        }
    }

    public static bool IsPlayerUnlocked => DevForceOn
        || (PlayerDataManager.Current is { } save && save.PlayerData.ListLevelUnlocked.Count >= MinLevelUnlocked);

    public static bool IsAvailable => IsRunning && IsPlayerUnlocked;

    /// <summary>Never below zero.</summary>
    public static TimeSpan TimeRemaining => EndUtc - Calendar.UtcNow is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    /// <summary>"2d 5h", "3h 12m" or "4m 9s".</summary>
    public static string FormatTimeRemaining()
    {
        Span<char> text = stackalloc char[TimeRemainingLength];
        return new string(WriteTimeRemaining(text));
    }

    /// <summary>The most that <see cref="WriteTimeRemaining"/> writes.</summary>
    public const int TimeRemainingLength = 24;

    /// <summary>What <see cref="FormatTimeRemaining"/> says, written into the room given, without a new string.</summary>
    public static ReadOnlySpan<char> WriteTimeRemaining(Span<char> room)
    {
        var left = TimeRemaining;
        var (large, largeUnit, small, smallUnit) = left.TotalDays >= 1 ? ((int)left.TotalDays, 'd', left.Hours, 'h')
            : left.TotalHours >= 1 ? (left.Hours, 'h', left.Minutes, 'm')
            : (left.Minutes, 'm', left.Seconds, 's');
        var written = WriteNumber(room, large);
        room[written++] = largeUnit;
        room[written++] = ' ';
        written += WriteNumber(room[written..], small);
        room[written++] = smallUnit;
        return room[..written];
    }

    /// <summary>
    /// The number's digits at the start of the room, and how many. Number by number rather than interpolated: until the
    /// runtime has compiled an interpolation fully it boxes every number, and the button writes the time once a second.
    /// </summary>
    public static int WriteNumber(Span<char> room, int number)
    {
        number.TryFormat(room, out var written, default, CultureInfo.InvariantCulture);
        return written;
    }

    /// <summary>The level id at that position of the chain; 0 without a configuration or outside the chain.</summary>
    public static int GetLevelID(int eventIndex) =>
        eventIndex >= 0 && eventIndex < LevelCount ? Config!.levelIDs[eventIndex] : 0;

    public static int GetNormalLevelIndex(int eventIndex) =>
        AssetDataManager.Current?.GetLevelIndexByLevelID(GetLevelID(eventIndex)) ?? eventIndex;

    /// <summary>
    /// Starts an unlocked link of the chain: without a heart it opens the more-heart popup instead, and the offline gate may refuse.
    /// Whether the event runs is for the caller to ask. While a level is already on its way, a second tap starts nothing.
    /// </summary>
    public static void Play(int eventIndex)
    {
        if (eventIndex >= LevelCount || !(eventIndex == 0 || (eventIndex > 0 && IsCompleted(eventIndex - 1))) || LevelStartGuard.Started)
        {
            return;
        }

        if (HeartManager.Current is { } hearts && !hearts.CheckHasHeart())
        {
            PopupController.Current?.OpenPopup(PopupName.MoreHeart);
            return;
        }

        if (GameManager.Current is { } game && game.CheckCanPlayGame())
        {
            LevelStartGuard.TryPlay(eventIndex, GameMode.Event);
        }
    }

    /// <summary>The next event level when the event runs, there is one and this one is completed; otherwise home.</summary>
    /// <remarks>-1 starts the first level. Neither hearts nor the offline gate are asked on this road.</remarks>
    public static void PlayNextOrGoHome(int eventIndex)
    {
        var next = eventIndex + 1;
        if (!IsRunning || next >= LevelCount || (eventIndex != -1 && !IsCompleted(eventIndex)) || GameManager.Current is not { } game)
        {
            SceneLoader.Load(GameRun.HomeScene);
            return;
        }

        game.currentLevel = next;
        game.PlayGame(next, GameMode.Event);
    }

    public static void OnLevelStart(int eventIndex)
    {
        _levelStartTime = Clock.Time;
        TamselAnalytics.Send("event_level_start", "event_id", EventId, "level", LevelNumber(eventIndex), "level_id", GetLevelID(eventIndex));
    }

    /// <summary>The duration is in seconds since the level's start, to one decimal.</summary>
    public static void OnLevelEnd(int eventIndex, bool win, int star)
    {
        var duration = Math.Round((double)(Clock.Time - _levelStartTime), 1, MidpointRounding.ToEven);
        TamselAnalytics.Send(
            win ? "event_level_complete" : "event_level_fail",
            "event_id", EventId,
            "level", LevelNumber(eventIndex),
            "level_id", GetLevelID(eventIndex),
            "star", win ? star : 0,
            "duration", duration);
    }

    /// <summary>A fresh run loads the configuration again.</summary>
    [RunHook(RunStage.Reset)]
    public static void ResetStatics() => (_config, _configLoaded, _levelStartTime, keys) = (null, false, 0, new("", 0));

    private static string LevelNumber(int eventIndex) => (eventIndex + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Without a configuration there is no window, whatever the remote texts say.</summary>
    private static DateTime Bound(string? remote, string? shipped) =>
        shipped != null && DateTime.TryParseExact(
            (string.IsNullOrWhiteSpace(remote) ? shipped : remote)?.Trim(),
            DateFormats,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out var time)
            ? time
            : DateTime.MinValue;
}
