/*
 * Counts ad impressions in the preference store and sends an event for each configured count that
 * has been reached. The public overloads reduce a report to dollars in single precision and queue
 * it for the main thread, where one shared routine updates the stored state and sends. The two
 * families differ only in their preference keys, configured counts and event base name, so a
 * rewarded video, reported to both by the manager, advances both.
 */
namespace KUVLibsSDK;

/// <summary>
/// The impression-count families, of all full-screen impressions and of rewarded ones. Every impression adds its revenue to
/// the sum of every count; a count that is reached fires first with its sum, later with each impression's revenue.
/// </summary>
public static partial class KUVLibsCustomEvent
{
    public const string BAMBOO_COUNT_CACHE_KEY = "[KUVLibsSDK]bamboo_count_cache";
    public const string PREFIX_CACHE_REVENUE_BAMBOO = "[KUVLibsSDK]cache_revenue_bamboo_";
    public const string PREFIX_LAST_SEND_EVENT_CACHE_BAMBOO = "[KUVLibsSDK]last_send_event_cache_bamboo_";
    public const string BAMBOO_COUNT_CACHE_KEY_REWARDED = "[KUVLibsSDK]bamboo_count_cache_rewarded";
    public const string PREFIX_CACHE_REVENUE_BAMBOO_REWARDED = "[KUVLibsSDK]cache_revenue_bamboo_rewarded_";
    public const string PREFIX_LAST_SEND_EVENT_CACHE_BAMBOO_REWARDED = "[KUVLibsSDK]last_send_event_cache_bamboo_rewarded_";

    /// <summary>
    /// Stored progress hangs on these key texts; changing one starts that family's count, sums or
    /// sent marks from zero.
    /// </summary>
    private static readonly BambooKeys AllAds = new(BAMBOO_COUNT_CACHE_KEY, PREFIX_CACHE_REVENUE_BAMBOO, PREFIX_LAST_SEND_EVENT_CACHE_BAMBOO);

    private static readonly BambooKeys RewardedAds = new(
        BAMBOO_COUNT_CACHE_KEY_REWARDED, PREFIX_CACHE_REVENUE_BAMBOO_REWARDED, PREFIX_LAST_SEND_EVENT_CACHE_BAMBOO_REWARDED);

    public static void BambooAdEvent(string adUnitId, MediationAdInfo info) => BambooAdEvent(adUnitId, info.Revenue);

    /// <param name="impressionRevenueUsd">In dollars.</param>
    public static void BambooAdEvent(string adUnitId, double impressionRevenueUsd)
    {
        var revenue = (float)impressionRevenueUsd;
        MainThreadDispatcher.RunOnMainThread(() => BambooAdEventOnMainThread(revenue));
    }

    /// <summary>
    /// Conversion runs on the caller's thread, before the hand-over: 2,500,000 micros at a rate of
    /// 25 per dollar become 0.1.
    /// </summary>
    public static void BambooAdEvent(string adUnitId, long valueMicros, string? currencyCode) =>
        BambooAdEvent(adUnitId, ConvertAdMobRevenueToUsd(valueMicros, currencyCode));

    public static void BambooRewardedEvent(string adUnitId, MediationAdInfo info) => BambooRewardedEvent(adUnitId, info.Revenue);

    public static void BambooRewardedEvent(string adUnitId, double impressionRevenueUsd)
    {
        var revenue = (float)impressionRevenueUsd;
        MainThreadDispatcher.RunOnMainThread(() => BambooRewardedEventOnMainThread(revenue));
    }

    public static void BambooRewardedEvent(string adUnitId, long valueMicros, string? currencyCode) =>
        BambooRewardedEvent(adUnitId, ConvertAdMobRevenueToUsd(valueMicros, currencyCode));

    private static void BambooAdEventOnMainThread(float revenue)
    {
        // Without a configuration the impression is dropped entirely: neither count nor sums move.
        if (KUVLibsCustomEventConfig.Instance is { } config)
        {
            Count(AllAds, config.bambooCountAdEvents, config.baseBambooAdEventName, revenue);
        }
    }

    private static void BambooRewardedEventOnMainThread(float revenue)
    {
        if (KUVLibsCustomEventConfig.Instance is { } config)
        {
            Count(RewardedAds, config.bambooCountRewardedEvents, config.baseBambooRewardedEventName, revenue);
        }
    }

    /// <summary>
    /// With counts 5, 10, 15 and 0.02 per impression, the fifth sends index 0 with about 0.10, the
    /// sixth sends it with 0.02, and the tenth sends index 0 with 0.02 and index 1 with about 0.20.
    /// </summary>
    private static void Count(BambooKeys keys, int[] counts, string baseName, float revenue)
    {
        var count = Preferences.GetInt(keys.Count) + 1;
        Preferences.SetInt(keys.Count, count);
        for (var i = 0; i < counts.Length; i++)
        {
            // Must precede the count check, or impressions before the threshold would be missing
            // from the first event's sum. Sums are stored by position, so reordering the
            // configured counts attaches old sums to other counts.
            var sum = AddToStored(keys.RevenuePrefix + Index(i), revenue);
            if (count < counts[i])
            {
                continue;
            }

            // The mark is stored, so the full sum goes out once per index, even across runs.
            var first = Preferences.GetInt(keys.SentPrefix + Index(i)) == 0;
            Preferences.SetInt(keys.SentPrefix + Index(i), 1);
            Send(baseName, i, first ? sum : revenue);
        }
    }

    private sealed record BambooKeys(string Count, string RevenuePrefix, string SentPrefix);
}
