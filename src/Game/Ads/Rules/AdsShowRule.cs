/// <summary>When ads may show, and how the native full-screen ones close.</summary>
/// <remarks>Only what the native adapter reads; the full rule adds the other formats and their cappings.</remarks>
[Serializable]
public class AdsShowRule
{
    public bool ads_enable = true;
    public bool ads_native_on_off = true;
    public List<NativeFullscreenLayoutType> ads_native_inter_layout_sequence = [NativeFullscreenLayoutType.CountdownClose];
    public List<NativeFullscreenLayoutType> ads_native_reward_layout_sequence = [NativeFullscreenLayoutType.CountdownClose];
    public List<NativeFullscreenLayoutType> ads_native_appopen_layout_sequence = [NativeFullscreenLayoutType.CountdownClose];

    /// <summary>Seconds.</summary>
    public int ads_native_inter_close_delay = 3;
    public int ads_native_reward_close_delay = 3;
    public int ads_native_appopen_close_delay = 5;
    public int ads_native_collapse_close_delay = 3;
    public int ads_native_banner_refresh_interval = 30;

    public int nativeInterLayoutIndex;
    public int nativeRewardLayoutIndex;
    public int nativeAppOpenLayoutIndex;

    public virtual bool CanShowNative() => ads_enable && ads_native_on_off;

    public NativeFullscreenLayoutType GetNextNativeInterLayoutType() => GetNextLayout(ads_native_inter_layout_sequence, ref nativeInterLayoutIndex);

    public NativeFullscreenLayoutType GetNextNativeRewardLayoutType() => GetNextLayout(ads_native_reward_layout_sequence, ref nativeRewardLayoutIndex);

    public NativeFullscreenLayoutType GetNextNativeAppOpenLayoutType() => GetNextLayout(ads_native_appopen_layout_sequence, ref nativeAppOpenLayoutIndex);

    private static NativeFullscreenLayoutType GetNextLayout(List<NativeFullscreenLayoutType>? sequence, ref int index)
    {
        if (sequence is not { Count: > 0 })
            return NativeFullscreenLayoutType.CountdownClose;
        if (index < 0 || index >= sequence.Count)
            index = 0;
        var layout = sequence[index];
        index = (index + 1) % sequence.Count;
        return layout;
    }
}
