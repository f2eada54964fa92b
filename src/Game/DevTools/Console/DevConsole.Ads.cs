/*
 * Draws the console's ad tab in immediate mode: DrawAdsTab lays out the sections from top to
 * bottom, and a button's action runs inside the very drawing call that reports its press. Values
 * are read anew from the managers on every draw, except the readiness text, which one button
 * stores in _adsStatusCache for later draws. A section whose manager or save is missing returns
 * before it opens a layout group, so Begin and End calls stay paired. Buttons that bring up an
 * interstitial, rewarded or app-open ad, or the mediation debugger, close the console first.
 */
using System.Globalization;

/// <summary>
/// The Ads tab: the ad module's state, the remote switches and caps, the ads watched, a button for every format, the
/// readiness check, the ads status panel and the mediation debugger.
/// </summary>
public partial class DevConsole
{
    public const string RewardSuccessToast = "Reward: THÀNH CÔNG";
    public const string RewardFailureToast = "Reward: THẤT BẠI";

    /// <summary>The last readiness check, kept until the next.</summary>
    private string _adsStatusCache = "";

    /// <summary>Whether an interstitial and a rewarded video are ready, and when that was asked (local time).</summary>
    public static string ReadinessReport(AdsManager ads, DateTime now) =>
        string.Format(CultureInfo.CurrentCulture, "Inter: {0}\nReward: {1}\nLúc {2:HH:mm:ss}",
            ads.CheckCanShowInter() ? "SẴN SÀNG" : "chưa (capping/chưa load)",
            ads.CheckCanShowReward() ? "SẴN SÀNG" : "chưa load",
            now);

    /// <summary>The ads status panel is there, enabled, and its object active in the scene.</summary>
    public static bool IsAdsStatusShown() =>
        Stage.FindFirst<AdsStatus>(includeInactive: true) is { Enabled: true } panel && panel.Owner.IsActive;

    /// <summary>
    /// Shows or hides the ads status panel; a missing one is added to the console's object. Showing it closes the console,
    /// so that the panel can be seen.
    /// </summary>
    public void SetAdsStatusShown(bool shown)
    {
        // The search takes in inactive objects, so a hidden panel is found again and no second one
        // is added beside it.
        var panel = Stage.FindFirst<AdsStatus>(includeInactive: true) ?? Owner.Add<AdsStatus>();
        // Done for hiding too: visibility then rests on Enabled alone. Deactivating the object
        // instead would take the console down with a panel that was added to the console's own
        // object.
        panel.Owner.SetActive(true);
        panel.Enabled = shown;
        if (shown)
        {
            Close();
        }
    }

    private void DrawAdsTab()
    {
        // Opened and closed outside the branch, so the scroll area is balanced with or without a
        // manager.
        BeginScroll("ads");
        if (AdsManager.Current is { } ads)
        {
            DrawAdsState(ads);
            DrawAdsRemoteConfig();
            DrawAdsWatched();
            DrawAdsShowButtons(ads);
            DrawAdsDebug();
        }
        else
        {
            GuiLayout.Label("AdsManager chưa sẵn sàng.", _sMuted);
        }

        EndScroll("ads");
    }

    private void DrawAdsState(AdsManager ads)
    {
        Section("Trạng thái");
        GuiLayout.BeginVertical(_sCard);
        RowBool("Đã gọi load ads", ads.CheckLoadAdsCalled(), "CÓ", "CHƯA");
        RowBool("Khởi tạo xong", ads.CheckAdsInitialized(), "XONG", "CHƯA");
        Row("Inter adapter", ads.GetInterAdapterName());
        Row("Reward adapter", ads.GetRewardAdapterName());
        Row("Banner adapter", ads.GetBannerAdapterName());
        Row("MREC adapter", ads.GetMRECAdapterName());
        // Empty until the readiness button is first pressed; the card then keeps the report and
        // its time, however old.
        if (_adsStatusCache != "")
        {
            GuiLayout.Label(_adsStatusCache, _sLabelWrap);
        }

        GuiLayout.EndVertical();
        if (Btn("Kiểm tra Inter / Reward sẵn sàng"))
        {
            // The label above is already laid out in this pass, so the new report appears from the
            // next draw on.
            _adsStatusCache = ReadinessReport(ads, Calendar.Now);
        }
    }

    private void DrawAdsRemoteConfig()
    {
        // Without the remote manager the whole section is left out, heading included.
        if (FirebaseRemoteConfigManager.Current is not { } remote)
        {
            return;
        }

        var config = remote.config;
        var culture = CultureInfo.CurrentCulture;
        Section("Cấu hình (Remote Config)");
        GuiLayout.BeginVertical(_sCard);
        Row("ads_inter_capping", config.ads_inter_capping.ToString(culture) + "s");
        Row("ads_start_show_level", config.ads_start_show_level.ToString(culture));
        Row("ads_inter_check_capping_win", config.ads_inter_check_capping_win ? "True" : "False");
        Row("config_inter_start_capping", config.config_inter_start_capping.ToString(culture) + "s");
        // Two caps share a row: 20 and 30 read "20s / 30s".
        Row("ads_open_capping / aoa", string.Format(culture, "{0}s / {1}s", config.ads_open_capping, config.ads_aoa_capping));
        GuiLayout.EndVertical();
    }

    private void DrawAdsWatched()
    {
        // The pattern fails both for a missing manager and for a manager that has no player data
        // yet, so the counters below need no null checks.
        if (PlayerDataManager.Current?.PlayerData is not { } save)
        {
            return;
        }

        var culture = CultureInfo.CurrentCulture;
        Section("Đã xem (player data)");
        GuiLayout.BeginVertical(_sCard);
        Row("Tổng", save.total_ads.ToString(culture));
        Row("Inter / Reward", string.Format(culture, "{0} / {1}", save.ads_inter, save.ads_reward));
        Row("Banner / MREC / Collapse", string.Format(culture, "{0} / {1} / {2}", save.ads_banner, save.ads_mrec, save.ads_collapse));
        Row("App open", save.ads_aoa.ToString(culture));
        GuiLayout.EndVertical();
    }

    private void DrawAdsShowButtons(AdsManager ads)
    {
        Section("Hiển thị thử");
        GuiLayout.BeginHorizontal();
        if (Btn("Inter (theo rule)"))
        {
            Close();
            ads.ShowInterAds();
        }

        if (Btn("Inter ngay"))
        {
            Close();
            ads.ShowAdsInterInstant();
        }

        GuiLayout.EndHorizontal();
        GuiLayout.BeginHorizontal();
        if (Btn("Reward", _sBtnAccent))
        {
            Close();
            // The callbacks run after the console was closed, so the outcome is told by a toast
            // and not in the tab. Only the failure passes a colour of its own.
            ads.ShowReward(() => Toast(RewardSuccessToast), () => Toast(RewardFailureToast, CBad), "dev_console");
        }

        if (Btn("App open"))
        {
            Close();
            ads.ShowOpenAds();
        }

        GuiLayout.EndHorizontal();

        // These act with the console open; the open console itself keeps the MREC hidden until it closes.
        ButtonPair("Banner hiện", ads.ShowBanner, "Banner ẩn", ads.HideBanner);
        ButtonPair("MREC hiện", ads.ShowMREC, "MREC ẩn", ads.HideMREC);
        ButtonPair("Collapse hiện", ads.ShowCollapseAds, "Collapse ẩn", ads.HideCollapseAds);

        GuiLayout.BeginHorizontal();
        if (Btn("Load lại Inter"))
        {
            // The toast tells only that loading was asked for; whether an ad arrived shows in the
            // readiness check.
            ads.LoadInterAds();
            Toast("Đang load Inter");
        }

        if (Btn("Load lại Reward"))
        {
            ads.LoadReward();
            Toast("Đang load Reward");
        }

        GuiLayout.EndHorizontal();
    }

    /// <summary>
    /// Draws two independent buttons in one row and runs the action of the one pressed. The action
    /// runs while the row is still open, so it must not open or close layout groups itself.
    /// </summary>
    private void ButtonPair(string first, Action firstAction, string second, Action secondAction)
    {
        GuiLayout.BeginHorizontal();
        if (Btn(first))
        {
            firstAction();
        }

        if (Btn(second))
        {
            secondAction();
        }

        GuiLayout.EndHorizontal();
    }

    private void DrawAdsDebug()
    {
        Section("Debug");
        if (Btn("MAX Mediation Debugger"))
        {
            Close();
            Outside.Mediation.ShowMediationDebugger();
        }

        // Asked of the scene on each draw, not remembered, so the switch stays right when the
        // panel is changed from elsewhere.
        var shown = IsAdsStatusShown();
        // Switch returns the state after this draw, which differs from the one passed in only when
        // it was toggled. With the panel hidden, a tap gives true against false, so
        // SetAdsStatusShown(true) runs and closes the console.
        if (Switch("Overlay Ads Status", shown) != shown)
        {
            SetAdsStatusShown(!shown);
        }
    }
}
