namespace Yumvale.Services;

/// <summary>
/// The game's way to everything outside itself. Each run builds the services anew, here and nowhere else; a test may put its
/// own in place afterwards.
/// </summary>
public static class Outside
{
    public static IReachability Network { get; set; } = null!;

    public static IWeb Web { get; set; } = null!;

    public static IRemoteConfig RemoteConfig { get; set; } = null!;

    public static IGeolocation Geolocation { get; set; } = null!;

    public static ILauncher Launcher { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static IAttribution Attribution { get; set; } = null!;

    public static ILeaderboards Leaderboards { get; set; } = null!;

    public static IReview Review { get; set; } = null!;

    public static IVibration Vibration { get; set; } = null!;

    public static IMediation Mediation { get; set; } = null!;

    public static IAdQuality AdQuality { get; set; } = null!;

    /// <summary>The ad network with app-open ads.</summary>
    public static IAdNetwork AdNetwork { get; set; } = null!;

    /// <summary>The ad network's consent service.</summary>
    public static IConsent Consent { get; set; } = null!;

    public static IInWorldAds InWorldAds { get; set; } = null!;
    public static INativeAds NativeAds { get; set; } = null!;

    /// <summary>What every local ad stand-in shows its ads with.</summary>
    public static IHouseAds HouseAds { get; set; } = null!;

    [RunHook(RunStage.Reset)]
    private static void Build()
    {
        Settings.Load();
        Network = new LocalReachability();
        Web = new HttpWeb();
        RemoteConfig = new LocalRemoteConfig();
        Geolocation = Settings.Text(WebGeolocation.AddressKey) == "" ? new LocalGeolocation() : new WebGeolocation();
        Leaderboards = new LocalLeaderboards();
        Review = new LocalReview();
        Vibration = new LocalVibration();
        Launcher = Settings.Flag("launcher.useSystem") && !Runtime.Options.IsStepped ? new SystemLauncher() : new LocalLauncher();
        Analytics = new LocalAnalytics();
        Attribution = new LocalAttribution();
        HouseAds = new HouseAdPresenter();
        Mediation = new LocalMediation();
        AdQuality = new LocalAdQuality();
        AdNetwork = new LocalAdNetwork();
        Consent = new LocalConsent();
        InWorldAds = new LocalInWorldAds();
        NativeAds = new LocalNativeAds();
    }
}
