/*
 * Treats the public fields of GameRemoteConfig as the list of remote keys: reflection turns them
 * into the defaults that are registered, and later writes the fetched values back into the same
 * config object. InitRemoteConfig starts this chain without waiting for it, so config holds its
 * built-in values until SetData has run and set isGetDataFromRemote. The success, throttled and
 * error statuses of a fetch each lead on to InitAdsSdk, so the ads do not depend on new values
 * arriving. The rule methods further down combine config with the player save, the network state
 * and the current level.
 */
using System.Reflection;

/// <summary>
/// Fills <see cref="GameRemoteConfig"/> from the remote service once a run: defaults, a fetch with zero cache age, activation,
/// then a copy by field name. The mailbox entry and the required version are handed on, and the ads start after it.
/// </summary>
public class FirebaseRemoteConfigManager : Singleton<FirebaseRemoteConfigManager>
{
    public const string RequireVersionKey = "require_version";

    /// <summary>The remote values have been copied at least once.</summary>
    public bool isGetDataFromRemote;

    /// <summary>When set, the ads are not started from here.</summary>
    public bool isInitSdk;

    /// <summary>The remote configuration has been started in this run.</summary>
    public bool isInit;
    public GameRemoteConfig config = new();

    public void InitRemoteConfig()
    {
        Log.Info("Start Init Remote Config");
        if (isInit)
        {
            return;
        }

        // Set before the asynchronous work begins, so a second call made while the fetch is still
        // running stops at the check above.
        isInit = true;
        StartAsync().Forget();
    }

    /// <summary>
    /// The field name is the remote key, so renaming a field of GameRemoteConfig also changes the
    /// key it listens to. A field that is null or of another type than IsSupported accepts gets no
    /// default, only a warning.
    /// </summary>
    public Dictionary<string, object> GetDefaultConfig()
    {
        config ??= new GameRemoteConfig();
        var defaults = new Dictionary<string, object>();
        foreach (var field in Fields())
        {
            if (field.GetValue(config) is { } value && IsSupported(field.FieldType))
            {
                defaults[field.Name] = value;
            }
            else
            {
                Log.Warning($"Field {field.Name} không hỗ trợ kiểu: {field.FieldType.Name}");
            }
        }

        return defaults;
    }

    public async Task FetchDataAsync()
    {
        await Outside.RemoteConfig.Fetch(TimeSpan.Zero);
        await FetchComplete();
    }

    public void FetchData() => FetchDataAsync().Forget();

    /// <summary>
    /// Acts on the status of the last fetch. A status outside the three cases neither copies values
    /// nor starts the ads.
    /// </summary>
    public async Task FetchComplete()
    {
        var fetch = Outside.RemoteConfig.LastFetch;
        switch (fetch.Status)
        {
            case FetchStatus.Success:
                // Must finish before SetData, because Remote Config serves fetched values only
                // once they are activated.
                await Outside.RemoteConfig.Activate();
                SetData();
                break;
            case FetchStatus.Throttled:
                Log.Info("Fetch throttled until " + fetch.ThrottledUntilUtc);
                InitAdsSdk();
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                InitAdsSdk();
                break;
        }
    }

    public void SetData()
    {
        Log.Info("Start Set Remote Config");
        config ??= new GameRemoteConfig();
        foreach (var field in Fields())
        {
            CopyField(field);
        }

        if (MailBoxManager.Current is { } mails)
        {
            // A mail that cannot be added must not keep the version, the flag and the ads start
            // below from being reached.
            try
            {
                mails.AddNewMail(config.mail_box);
            }
            catch (Exception error)
            {
                Log.Error("Add new mail box fail");
                Log.Exception(error);
            }
        }

        // GameConfigManager.CheckRequireUpdate reads the required version from the preferences,
        // not from config.
        Preferences.SetInt(RequireVersionKey, config.config_require_version_android);
        isGetDataFromRemote = true;
        InitAdsSdk();
    }

    public void InitAdsSdk()
    {
        Log.Info("InitAdsSdk");
        if (!isInitSdk)
        {
            Log.Info("InitAdsSdk2");
            AdsManager.Instance.InitAds();
        }
    }

    public bool CheckIsGetDataDone() => isGetDataFromRemote;

    public bool CheckCanShowAOA() => isGetDataFromRemote;

    /// <summary>Always false: the rules that would change on true stay as they are.</summary>
    public bool CheckRVIOS() => false;

    /// <summary>Seconds taken off a level's time limit.</summary>
    public int GetRecuceTime()
    {
        if (PlayerDataManager.Current is not { } save || !config.config_ab_reduce_time)
        {
            return 0;
        }

        // The start level is included: with the switch on and both built-in values at 10, 9
        // unlocked levels give 0 and 10 give 10 seconds.
        return save.PlayerData.ListLevelUnlocked.Count >= config.config_ab_recuce_time_start_level
            ? config.config_ab_recuce_time_seconds
            : 0;
    }

    /// <summary>Offline, a level always has a time limit.</summary>
    public bool CheckHasLimitTime()
    {
        if (NetworkChecking.Current is { } network && !network.CheckHasInternet())
        {
            return true;
        }

        // Without a GameManager the index counts as 0, which is below the built-in start level of
        // 3 and so means no limit; index 3 is the first with one.
        return config.config_limit_time_on_off
            && (GameManager.Current?.RulesLevelIndex ?? 0) >= config.config_limit_time_start_level;
    }

    /// <summary>
    /// Needs at least one counted day after the first and three unlocked levels; a missing save or
    /// GameManager answers false.
    /// </summary>
    public bool CheckCanShowInterStartGame() =>
        config.config_show_inter_start_on_off
        && PlayerDataManager.Current is { } save && save.PlayerData.DayPlayed > 0
        && (GameManager.Current?.CheckCanShowInterStart() ?? false)
        && save.PlayerData.ListLevelUnlocked.Count > 2;

    public void SetConfigTest()
    {
    }

    /// <summary>
    /// Reflection does not promise declaration order, so the sort by metadata token supplies it.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields() =>
        typeof(GameRemoteConfig).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    /// <summary>
    /// Keep these types in step with the switch in CopyField, or a key could get a default and
    /// never be copied.
    /// </summary>
    private static bool IsSupported(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double)
        || type == typeof(bool) || type == typeof(string);

    private async Task StartAsync()
    {
        // Awaited before the fetch, so that a key the server does not define still yields its
        // built-in value in CopyField.
        await Outside.RemoteConfig.SetDefaults(GetDefaultConfig());
        await FetchDataAsync();
    }

    /// <summary>One bad value is logged and leaves the others alone.</summary>
    private void CopyField(FieldInfo field)
    {
        try
        {
            var value = Outside.RemoteConfig.GetValue(field.Name);
            // Each arm boxes the field's exact type, because SetValue rejects a boxed long for an
            // int field.
            object? typed = field.FieldType switch
            {
                var type when type == typeof(int) => (int)value.Integer,
                var type when type == typeof(long) => value.Integer,
                var type when type == typeof(float) => (float)value.Number,
                var type when type == typeof(double) => value.Number,
                var type when type == typeof(bool) => value.Flag,
                var type when type == typeof(string) => value.Text,
                _ => null,
            };

            if (typed == null)
            {
                Log.Warning($"Unsupported Remote Config type: {field.Name} - {field.FieldType.Name}");
                return;
            }

            field.SetValue(config, typed);
        }
        catch (Exception error)
        {
            Log.Error("Read Remote Config field failed: " + field.Name);
            Log.Exception(error);
        }
    }
}
