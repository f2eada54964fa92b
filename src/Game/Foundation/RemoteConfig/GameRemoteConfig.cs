/// <summary>
/// The remote values, one public field per key of the same name; the initialisers are the built-in defaults. The fields are
/// registered and copied in this order.
/// </summary>
public class GameRemoteConfig
{
    /// <summary>Level count from which the rating prompt may follow a win.</summary>
    public int rating_show_level = 2;

    /// <summary>The rating prompt after a win.</summary>
    public bool rating_android_on_off = true;

    /// <summary>Not read.</summary>
    public bool rating_ios_on_off = true;

    /// <summary>All ads.</summary>
    public bool ads_enable = true;

    /// <summary>Shown by the developer console only.</summary>
    public int ads_start_show_level = 2;

    /// <summary>First level for interstitials.</summary>
    public int ads_inter_start_level = 2;

    /// <summary>Interstitials.</summary>
    public bool ads_inter_on_off = true;

    /// <summary>Banners.</summary>
    public bool ads_banner_on_off = true;

    /// <summary>Medium rectangles.</summary>
    public bool ads_mrec_on_off = true;

    /// <summary>Collapsible banners.</summary>
    public bool ads_collapse_on_off = true;

    /// <summary>Not read by the live ad rules.</summary>
    public bool ads_open_on_off = true;

    /// <summary>Seconds between interstitials.</summary>
    public int ads_inter_capping = 180;

    /// <summary>Seconds between rewarded videos.</summary>
    public float ads_reward_capping = 0;

    /// <summary>First level for banners.</summary>
    public int ads_banner_start_level = 0;

    /// <summary>App-open ads.</summary>
    public bool ads_aoa_on_off = true;

    /// <summary>First level for app-open ads.</summary>
    public int ads_aoa_start_level = 0;

    /// <summary>Seconds between app-open ads.</summary>
    public float ads_aoa_capping = 15;

    /// <summary>Seconds outside the app before an app-open ad on return.</summary>
    public float ads_aoa_min_outside = 30;

    /// <summary>First level for medium rectangles.</summary>
    public int ads_mrec_start_level = 0;

    /// <summary>First level for collapsible banners.</summary>
    public int ads_collapse_start_level = 0;

    /// <summary>Shown by the developer console only.</summary>
    public int ads_open_capping = 30;

    /// <summary>Not read.</summary>
    public int ads_collapse_life_time = 6;

    /// <summary>Shown by the developer console only.</summary>
    public bool ads_inter_check_capping_win = true;

    /// <summary>Play without a network is allowed.</summary>
    public bool config_playoffline_on_off = true;

    /// <summary>Play goes on offline while fewer levels than this are unlocked.</summary>
    public int config_playoffline_capping = 5;

    /// <summary>The version that the update prompt offers.</summary>
    public int config_version_android = 1;

    /// <summary>Not read.</summary>
    public int config_version_ios = 1;

    /// <summary>Not read.</summary>
    public bool config_review_ios_on_off = false;

    /// <summary>Not read.</summary>
    public int config_review_version_check = 0;

    /// <summary>Not read.</summary>
    public int config_version_ios_check = 1;

    /// <summary>Whole seconds of the loading cover's bars.</summary>
    public int config_loading_capping_time = 1;

    /// <summary>The level timer runs faster offline.</summary>
    public bool config_playoffline_reducetime_on_off = false;

    /// <summary>How much faster the level timer runs offline.</summary>
    public float config_playoffline_reducetime_capping = 0.1f;

    /// <summary>The levels' voice lines.</summary>
    public bool config_play_voice_on_off = true;

    /// <summary>The developer console's password: a setting, never logged or shown.</summary>
    public string config_dev_pass = DeveloperPassword();

    /// <summary>The move budget.</summary>
    public bool config_has_energy = false;

    /// <summary>Moves added to a level's step count.</summary>
    public int config_energy_offset = 20;

    /// <summary>Not read.</summary>
    public bool config_winvfx_on_off = true;

    /// <summary>The analytics test group.</summary>
    public bool config_ab_level_on_off = true;

    /// <summary>The analytics test group's number.</summary>
    public int config_ab_level = 0;

    /// <summary>The dated level event.</summary>
    public bool config_level_event_on_off = true;

    /// <summary>The dated level event's start.</summary>
    public string config_level_event_start = "";

    /// <summary>The dated level event's end.</summary>
    public string config_level_event_end = "";

    /// <summary>Levels needed for the dated level event.</summary>
    public int config_level_event_min_level = -1;

    /// <summary>The version code that the server requires.</summary>
    public int config_require_version_android = 1;

    /// <summary>Not read.</summary>
    public int config_require_version_ios = 1;

    /// <summary>Not read.</summary>
    public bool config_loadcache_on_off = true;

    /// <summary>One mail as JSON, handed to the mailbox after each fetch.</summary>
    public string mail_box = "";

    /// <summary>Not read.</summary>
    public bool config_menu_section_on_off = true;

    /// <summary>The interstitial at start.</summary>
    public bool config_show_inter_start_on_off = true;

    /// <summary>Shown by the developer console only.</summary>
    public int config_inter_start_capping = 240;

    /// <summary>The seasonal event's button.</summary>
    public bool config_event_mid_autumn_on_off = false;

    /// <summary>Levels get less time from a level on.</summary>
    public bool config_ab_reduce_time = false;

    /// <summary>Unlocked levels from which the time is reduced.</summary>
    public int config_ab_recuce_time_start_level = 10;

    /// <summary>Seconds taken off a level's time limit.</summary>
    public int config_ab_recuce_time_seconds = 10;

    /// <summary>Levels have a time limit.</summary>
    public bool config_limit_time_on_off = true;

    /// <summary>First level index with a time limit.</summary>
    public int config_limit_time_start_level = 3;

    /// <summary>The winter event's button.</summary>
    public bool config_event_xmas_on_off = false;

    /// <summary>Seconds before a native interstitial can be closed.</summary>
    public int ads_native_inter_close_delay = 5;

    /// <summary>Seconds before a native rewarded ad can be closed.</summary>
    public int ads_native_reward_close_delay = 5;

    /// <summary>Seconds before a native interstitial's back card can be closed.</summary>
    public int ads_native_inter_backcard_close_delay = 5;

    /// <summary>Seconds before a native rewarded ad's back card can be closed.</summary>
    public int ads_native_reward_backcard_close_delay = 5;

    /// <summary>Seconds before a native app-open ad can be closed.</summary>
    public int ads_native_appopen_close_delay = 5;

    /// <summary>Seconds before a native collapsible banner can be closed.</summary>
    public int ads_native_collapse_close_delay = 3;

    /// <summary>Seconds between native banner refreshes.</summary>
    public int ads_native_banner_refresh_interval = 30;

    /// <summary>Native ads.</summary>
    public bool ads_native_on_off = true;

    /// <summary>Ads drawn inside the game world.</summary>
    public bool ads_anzu_on_off_new = true;

    /// <summary>The build's own password, kept in the settings so that no text of the game holds it.</summary>
    private static string DeveloperPassword() => Settings.Text("developer.password");
}
