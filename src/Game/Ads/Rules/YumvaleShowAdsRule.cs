/// <summary>The game's rule: its values come from remote configuration, once a run, and the level is the completed levels.</summary>
public class YumvaleShowAdsRule : AdsShowRule
{
    /// <summary>
    /// Without a player data manager the level is 0, which keeps back every format whose start
    /// level is above 0.
    /// </summary>
    public override int CurrentLevel => PlayerDataManager.Current?.GetTotalLevelComplete() ?? 0;

    /// <summary>
    /// Reached through FetchRemoteConfig, and replaces the values that the fields got from their
    /// initialisers or from content.
    /// </summary>
    public override void SetRemoteConfig()
    {
        base.SetRemoteConfig();
        // With no remote configuration manager the fields keep the values they have, so the rule
        // still answers.
        if (FirebaseRemoteConfigManager.Current is not { } remote)
        {
            return;
        }

        // Must come before the check below: Copy writes the same four switches and would turn them
        // on again. Banners, native ads and rewards are not touched by that check.
        Copy(remote.config);
        if (remote.CheckRVIOS())
        {
            (ads_inter_on_off, ads_aoa_on_off, ads_mrec_on_off, ads_collapse_on_off) = (false, false, false, false);
        }
    }

    /// <summary>
    /// Pieces separated by commas: a layout's name in any case, or its number. Others are logged and skipped; with none
    /// accepted, the countdown layout alone.
    /// </summary>
    public static List<NativeFullscreenLayoutType> ParseNativeLayoutSequence(string? sequenceConfig)
    {
        var result = new List<NativeFullscreenLayoutType>();
        // A null text is split as "", which gives one empty piece; that is skipped, and the
        // fallback at the end applies.
        foreach (var piece in (sequenceConfig ?? "").Split(','))
        {
            var trimmed = piece.Trim();
            if (trimmed == "")
            {
                // Empty pieces, as in "1,,2" or after a trailing comma, are dropped without a
                // warning.
                continue;
            }

            if (TryLayout(trimmed, out var layout))
            {
                result.Add(layout);
            }
            else
            {
                Log.Warning("Invalid native layout type config: " + trimmed);
            }
        }

        // The result is never empty, and accepted pieces keep their order and their repeats.
        return result.Count > 0 ? result : [NativeFullscreenLayoutType.CountdownClose];
    }

    private static bool TryLayout(string piece, out NativeFullscreenLayoutType layout)
    {
        // NumberStyles.None takes digits only, so "-1" or a number too large for an int falls
        // through to Enum.TryParse below.
        if (int.TryParse(piece, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number))
        {
            layout = (NativeFullscreenLayoutType)number;
            // The cast accepts any int, so IsDefined is what turns away a number without a layout.
            // The out value is then meaningless, and the caller drops it.
            return Enum.IsDefined(layout);
        }

        // Enum.TryParse also accepts signed numbers that name no member, hence the second
        // IsDefined.
        return Enum.TryParse(piece, ignoreCase: true, out layout) && Enum.IsDefined(layout);
    }

    /// <summary>
    /// Leaves the last show times and the layout indexes alone, so cappings already running go on,
    /// measured against the new lengths.
    /// </summary>
    private void Copy(GameRemoteConfig config)
    {
        (ads_enable, ads_inter_on_off, ads_inter_start_level) = (config.ads_enable, config.ads_inter_on_off, config.ads_inter_start_level);
        (ads_inter_capping, ads_reward_capping) = (config.ads_inter_capping, config.ads_reward_capping);
        (ads_banner_on_off, ads_banner_start_level) = (config.ads_banner_on_off, config.ads_banner_start_level);
        (ads_aoa_on_off, ads_aoa_start_level) = (config.ads_aoa_on_off, config.ads_aoa_start_level);
        (ads_aoa_capping, ads_aoa_min_outside) = (config.ads_aoa_capping, config.ads_aoa_min_outside);
        (ads_mrec_on_off, ads_mrec_start_level) = (config.ads_mrec_on_off, config.ads_mrec_start_level);
        (ads_collapse_on_off, ads_collapse_start_level) = (config.ads_collapse_on_off, config.ads_collapse_start_level);
        ads_native_on_off = config.ads_native_on_off;
        (ads_native_inter_close_delay, ads_native_reward_close_delay) =
            (config.ads_native_inter_close_delay, config.ads_native_reward_close_delay);
        (ads_native_inter_backcard_close_delay, ads_native_reward_backcard_close_delay) =
            (config.ads_native_inter_backcard_close_delay, config.ads_native_reward_backcard_close_delay);
        (ads_native_appopen_close_delay, ads_native_collapse_close_delay) =
            (config.ads_native_appopen_close_delay, config.ads_native_collapse_close_delay);
        ads_native_banner_refresh_interval = config.ads_native_banner_refresh_interval;
    }
}
