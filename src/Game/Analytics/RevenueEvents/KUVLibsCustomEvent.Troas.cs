namespace KUVLibsSDK;

/// <summary>
/// The revenue families. TROAS fires each threshold the total has reached: first with the total, later with each impression's
/// revenue. TROAS 2 fires the lowest step by which the total grew since that step last fired. Banner and MREC revenue counts
/// only in batches above the configured minimum, each family batching under a key of its own.
/// </summary>
public static partial class KUVLibsCustomEvent
{
    public const string TROAS_CACHE_KEY_BANNER = "[KUVLibsSDK]troas_cache_banner";
    public const string TROAS_CACHE_KEY = "[KUVLibsSDK]troas_cache";
    public const string IS_FIRST_TIME_CACHE_KEY = "[KUVLibsSDK]is_first_time_cache_";
    public const string TROAS_CACHE_KEY_BANNER_2 = "[KUVLibsSDK]troas_cache_banner_2";
    public const string TROAS_CACHE_KEY_2 = "[KUVLibsSDK]troas_cache_2";
    public const string PREFIX_LAST_SEND_EVENT_CACHE_2 = "[KUVLibsSDK]last_send_event_cache_2_";

    /// <param name="adUnitId">Not used.</param>
    public static void TROASEvent(string adUnitId, MediationAdInfo info) => TROASEvent(adUnitId, info.Revenue, info.AdFormat);

    /// <param name="impressionRevenueUsd">In dollars.</param>
    public static void TROASEvent(string adUnitId, double impressionRevenueUsd, string? adFormat)
    {
        var (revenue, format) = ((float)impressionRevenueUsd, adFormat?.ToLowerInvariant() ?? "");
        MainThreadDispatcher.RunOnMainThread(() => TROASEventOnMainThread(revenue, format));
    }

    public static void TROASEvent(string adUnitId, long valueMicros, string? currencyCode, string? adFormat) =>
        TROASEvent(adUnitId, ConvertAdMobRevenueToUsd(valueMicros, currencyCode), adFormat);

    public static void TROASEvent2(string adUnitId, MediationAdInfo info) => TROASEvent2(adUnitId, info.Revenue, info.AdFormat);

    public static void TROASEvent2(string adUnitId, double impressionRevenueUsd, string? adFormat)
    {
        var (revenue, format) = ((float)impressionRevenueUsd, adFormat?.ToLowerInvariant() ?? "");
        MainThreadDispatcher.RunOnMainThread(() => TROASEvent2OnMainThread(revenue, format));
    }

    public static void TROASEvent2(string adUnitId, long valueMicros, string? currencyCode, string? adFormat) =>
        TROASEvent2(adUnitId, ConvertAdMobRevenueToUsd(valueMicros, currencyCode), adFormat);

    private static void TROASEventOnMainThread(float revenue, string format)
    {
        if (KUVLibsCustomEventConfig.Instance is not { } config || Counted(config, TROAS_CACHE_KEY_BANNER, revenue, format) is not { } add)
        {
            return;
        }

        var total = AddToStored(TROAS_CACHE_KEY, add);
        for (var i = 0; i < config.troasAdEvents.Length; i++)
        {
            if (total < config.troasAdEvents[i])
            {
                continue;
            }

            var first = Preferences.GetInt(IS_FIRST_TIME_CACHE_KEY + Index(i)) == 0;
            Preferences.SetInt(IS_FIRST_TIME_CACHE_KEY + Index(i), 1);
            Send(config.baseTROASEventName, i, first ? total : revenue);
        }
    }

    private static void TROASEvent2OnMainThread(float revenue, string format)
    {
        if (KUVLibsCustomEventConfig.Instance is not { } config || Counted(config, TROAS_CACHE_KEY_BANNER_2, revenue, format) is not { } add)
        {
            return;
        }

        var total = AddToStored(TROAS_CACHE_KEY_2, add);
        for (var i = 0; i < config.troasAdEvents2.Length; i++)
        {
            var grown = total - Preferences.GetFloat(PREFIX_LAST_SEND_EVENT_CACHE_2 + Index(i));
            if (grown >= config.troasAdEvents2[i])
            {
                Preferences.SetFloat(PREFIX_LAST_SEND_EVENT_CACHE_2 + Index(i), total);
                Send(config.baseTROASEventName2, i, grown);
                return;
            }
        }
    }

    /// <summary>The amount to count: the revenue, or for a banner or MREC a closed batch; null while the batch is open.</summary>
    private static float? Counted(KUVLibsCustomEventConfig config, string batchKey, float revenue, string format)
    {
        if (format is not ("banner" or "mrec"))
        {
            return revenue;
        }

        var batch = AddToStored(batchKey, revenue);
        if (batch <= config.minRevenueThresholdForBannerAndMrec)
        {
            return null;
        }

        Preferences.SetFloat(batchKey, 0);
        return batch;
    }
}
