/// <summary>
/// Whether a format may show now: switches, start levels and cappings, the native formats' close delays and rotating
/// layouts, and the times of the last shows. Times are real seconds since the start (<see cref="Clock.RealTime"/>), which run
/// on in a pause; nothing of it is saved, so every run starts with nothing shown.
/// </summary>
public partial class AdsShowRule
{
    /// <summary>Far enough back that the first show of a run is never held back by a capping.</summary>
    public const float NeverShown = -999999;

    public bool ads_enable = true;
    public bool ads_inter_on_off = true;
    public int ads_inter_start_level;

    /// <summary>Seconds between two interstitials.</summary>
    public float ads_inter_capping = 60;

    /// <summary>Seconds between two earned rewards.</summary>
    public float ads_reward_capping;
    public bool ads_banner_on_off = true;
    public int ads_banner_start_level;
    public bool ads_aoa_on_off = true;
    public int ads_aoa_start_level;

    /// <summary>Seconds between two app-open ads.</summary>
    public float ads_aoa_capping = 15;

    /// <summary>Seconds away from the game before a return shows an app-open ad.</summary>
    public float ads_aoa_min_outside = 5;
    public bool ads_mrec_on_off = true;
    public int ads_mrec_start_level;
    public bool ads_collapse_on_off = true;
    public int ads_collapse_start_level;
    public bool ads_native_on_off = true;
    public List<NativeFullscreenLayoutType> ads_native_inter_layout_sequence = [NativeFullscreenLayoutType.CountdownClose];
    public List<NativeFullscreenLayoutType> ads_native_reward_layout_sequence = [NativeFullscreenLayoutType.CountdownClose];
    public List<NativeFullscreenLayoutType> ads_native_appopen_layout_sequence = [NativeFullscreenLayoutType.CountdownClose];

    /// <summary>Seconds, as are the other close delays.</summary>
    public int ads_native_inter_close_delay = 3;
    public int ads_native_reward_close_delay = 3;
    public int ads_native_inter_backcard_close_delay = 3;
    public int ads_native_reward_backcard_close_delay = 3;
    public int ads_native_appopen_close_delay = 5;
    public int ads_native_collapse_close_delay = 3;

    /// <summary>Seconds.</summary>
    public int ads_native_banner_refresh_interval = 30;
    public float lastShowInterTime = NeverShown;
    public float lastShowRewardTime = NeverShown;
    public float lastShowAOATime = NeverShown;
    public int nativeInterLayoutIndex;
    public int nativeRewardLayoutIndex;
    public int nativeAppOpenLayoutIndex;

    /// <summary>The player's level for the start levels; the base rule knows none.</summary>
    public virtual int CurrentLevel => 0;

    public bool HasShownInter => HasShown(lastShowInterTime);

    public bool HasShownReward => HasShown(lastShowRewardTime);

    public bool HasShownAOA => HasShown(lastShowAOATime);

    public float SecondsSinceInterShown => SecondsSince(lastShowInterTime);

    public float SecondsSinceRewardShown => SecondsSince(lastShowRewardTime);

    public float SecondsSinceAOAShown => SecondsSince(lastShowAOATime);

    public int CurrentLevelForStatus => CurrentLevel;

    private static float Now => Clock.RealTime;

    public static bool HasShown(float lastShowTime) => lastShowTime > -999000;

    public static float SecondsSince(float lastShowTime) => HasShown(lastShowTime) ? Math.Max(0, Now - lastShowTime) : 0;

    /// <summary>Takes the remote values; the ad module calls it once, at the end of its start.</summary>
    public void FetchRemoteConfig()
    {
        Log.Info("Fetch Remote Config");
        SetRemoteConfig();
    }

    public virtual void SetRemoteConfig()
    {
    }

    public void MarkInterShown() => lastShowInterTime = Now;

    public void MarkRewardShown() => lastShowRewardTime = Now;

    public void MarkAOAShown() => lastShowAOATime = Now;

    public NativeFullscreenLayoutType GetNextNativeInterLayoutType() =>
        GetNextLayout(ads_native_inter_layout_sequence, ref nativeInterLayoutIndex);

    public NativeFullscreenLayoutType GetNextNativeRewardLayoutType() =>
        GetNextLayout(ads_native_reward_layout_sequence, ref nativeRewardLayoutIndex);

    public NativeFullscreenLayoutType GetNextNativeAppOpenLayoutType() =>
        GetNextLayout(ads_native_appopen_layout_sequence, ref nativeAppOpenLayoutIndex);

    /// <summary>The entry at the index, moving the index on in a circle; an index out of range starts again at 0.</summary>
    public static NativeFullscreenLayoutType GetNextLayout(List<NativeFullscreenLayoutType>? sequence, ref int index)
    {
        if (sequence is not { Count: > 0 })
        {
            return NativeFullscreenLayoutType.CountdownClose;
        }

        if (index < 0 || index >= sequence.Count)
        {
            index = 0;
        }

        var layout = sequence[index];
        index = (index + 1) % sequence.Count;
        return layout;
    }
}
