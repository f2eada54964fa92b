/// <summary>
/// Where the mediation adapter reads its unit ids, afresh at every use: the ordered lists of the full-screen formats, and the
/// one id of each view.
/// </summary>
public sealed record MaxUnitIds(
    Func<List<string>> Inter,
    Func<List<string>> Reward,
    Func<string> Banner,
    Func<string> Mrec)
{
    /// <summary>The ids of the ad configuration.</summary>
    public static MaxUnitIds Configured { get; } =
        new(() => AdsConfig.MaxInterIds, () => AdsConfig.MaxRewardIds, () => AdsConfig.MaxBannerId, () => AdsConfig.MaxMrecId);
}
