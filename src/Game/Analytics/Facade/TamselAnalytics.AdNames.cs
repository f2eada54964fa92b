/// <summary>How an impression is named in analytics: its platform by the mediation's and network's names, its placement by its format.</summary>
public static partial class TamselAnalytics
{
    /// <summary>"AppLovin", "AdMob" or "IronSource" when the names tell, else the mediation's own name, or the platform's.</summary>
    public static string AdPlatformName(string? mediation, string? platform)
    {
        var names = ((mediation ?? "") + " " + (platform ?? "")).ToLowerInvariant();
        return names.Contains("max") || names.Contains("applovin") ? "AppLovin"
            : names.Contains("admob") ? "AdMob"
            : names.Contains("ironsource") || names.Contains("levelplay") ? "IronSource"
            : string.IsNullOrEmpty(mediation) ? platform ?? "" : mediation;
    }

    /// <summary>Full-screen formats take the latest request's placement; the others are named by their kind.</summary>
    public static string PlacementForFormat(string? adFormat)
    {
        var format = (adFormat ?? "").ToLowerInvariant();
        return format.Contains("backcard") ? "back_card"
            : IsAppOpenFormat(adFormat) ? "app_open"
            : format.Contains("reward") ? RewardPlacement
            : format.Contains("inter") ? InterPlacement
            : format.Contains("collapse") ? "collapse"
            : format.Contains("mrec") ? "mrec"
            : format.Contains("banner") ? "banner"
            : ToSnake(adFormat);
    }

    public static bool IsAppOpenFormat(string? adFormat)
    {
        var format = (adFormat ?? "").ToLowerInvariant();
        return format.Contains("aoa") || format.Contains("appopen") || format.Contains("app_open");
    }

    public static void AppOpenShow() => Send("ads_appopen_show", "placement", "app_open");

    /// <summary>The ad module displayed an interstitial.</summary>
    public static void OnInterDisplayed() => Send("ads_inter_show", "level", CurrentLevel, "placement", InterPlacement);

    /// <summary>The ad module displayed a rewarded video.</summary>
    public static void OnRewardDisplayed() => Send("ads_reward_show", "level", CurrentLevel, "placement", RewardPlacement);
}
