/// <summary>
/// Where the ad network's adapter reads its unit ids, at every load. They come from the ad configuration; a test may put
/// its own in place.
/// </summary>
public static class AdmobUnitIds
{
    public static Func<string> Inter { get; set; } = () => AdsConfig.AdmobInterId;

    public static Func<string> Reward { get; set; } = () => AdsConfig.AdmobRewardId;

    public static Func<string> AppOpen { get; set; } = () => AdsConfig.AdmobAOAId;

    public static Func<string> Banner { get; set; } = () => AdsConfig.AdmobBannerId;

    [RunHook(RunStage.Reset)]
    private static void Reset() => (Inter, Reward, AppOpen, Banner) =
        (() => AdsConfig.AdmobInterId, () => AdsConfig.AdmobRewardId, () => AdsConfig.AdmobAOAId, () => AdsConfig.AdmobBannerId);
}
