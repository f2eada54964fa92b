/*
 * Exercises AppsflyerManager: masking its key, receiving conversion data, and sending events, ad
 * revenue and the push token. One test lets the local service deliver its data by itself after a
 * while; the others that need a service install RecordingAttribution and, where an answer matters,
 * call the manager's callbacks directly. Push tokens come in from the analytics side, so that test
 * installs both recorders.
 */
namespace Yumvale.Tests.Analytics;

public sealed class AttributionTests
{
    /// <summary>
    /// The first four characters stay readable and the rest become asterisks, so 22 characters give
    /// 4 letters and 18 asterisks. A key of four characters would be shown whole by that rule and
    /// is therefore hidden entirely.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmnopqrstuv", "abcd******************")]
    [InlineData("abcd", "****")]
    [InlineData("", "****")]
    public void TheKeyIsShownOnlyMasked(string key, string shown)
    {
        using var run = new TestRun();
        Assert.True(Settings.Set(AppsflyerManager.DevKeySetting, key));

        Assert.Equal(shown, AppsflyerManager.DevKeyMasked);
    }

    [Fact]
    public void TheStandInsConversionDataArrivesLaterAndIsHandedToAnalyticsOnce()
    {
        using var run = new TestRun();
        var analytics = FacadeTests.Ready(run);
        var manager = AppsflyerManager.Instance;
        manager.LogConversionData();
        run.Frames();
        manager.LogConversionData();

        // Two calls were made before the data arrived and two follow it. The four leave only two
        // events, so repeating the call after success does not add one each time.
        run.Until(() => manager.CheckIsInit());
        manager.LogConversionData();
        manager.LogConversionData();

        Assert.Equal(["faild_conversion_data", "faild_conversion_data"], analytics.Names);
        Assert.Equal((ConversionState.Success, true), (manager.ConversionStatus, manager.IsUserDataLogged));
        // Asking for a key that the data does not hold gives an empty text, not an exception.
        Assert.Equal(("Organic", "organic", ""), (manager.GetConversionValue("af_status"), manager.GetConversionValue("media_source"), manager.GetConversionValue("absent")));
        Assert.True(manager.SdkStartTime >= 0 && manager.ConversionReceivedTime >= manager.SdkStartTime);
    }

    [Fact]
    public void AFailureAfterASuccessKeepsTheSuccessAndTheErrorText()
    {
        using var run = new TestRun();
        RecordingAttribution.Install();
        var manager = AppsflyerManager.Instance;
        manager.onConversionDataFail("offline");
        Assert.Equal(ConversionState.Failed, manager.ConversionStatus);

        manager.onConversionDataSuccess("""{"af_status":"Non-organic","campaign":"spring"}""");
        // A late failure replaces the error text and is logged as a warning, but neither the
        // status nor the values received earlier are lost.
        manager.onConversionDataFail("late");

        Assert.Equal((ConversionState.Success, "late", "spring"), (manager.ConversionStatus, manager.ConversionError, manager.GetConversionValue("campaign")));
        Assert.Equal(["[AppsFlyer] Conversion data failed: offline", "[AppsFlyer] Conversion data failed: late"],
            run.Lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message));
    }

    [Fact]
    public void JournaledEventsCarryTheirValuesWhileDevelopersRecord()
    {
        using var run = new TestRun();
        var attribution = RecordingAttribution.Install();
        // Events reach the journal only once the developer log is installed, so this comes before
        // the calls.
        DevLog.Install();

        AppsflyerManager.LogAF_LEVEL_ACHIEVED(10);
        AppsflyerManager.LogEventWithName(AppsflyerManager.AF_INTERS_PASSED_CAPPING_TIME);

        // The second name begins with a space, which is part of the name as sent; trimming it
        // would change the event.
        Assert.Equal([("af_level_achieved", "af_level", "10"), (" af_inters_passed_capping_time", "", "")], attribution.Events);
        Assert.Equal(["af_level_achieved af_level=10 AppsFlyer", " af_inters_passed_capping_time  AppsFlyer"],
            DevEventLog.Entries.Select(entry => $"{entry.name} {entry.detail} {entry.source}"));
    }

    [Fact]
    public void AnAppOpenValueIsAttributedInItsOwnCurrency()
    {
        using var run = new TestRun();
        var attribution = RecordingAttribution.Install();

        // Amounts come in millionths of a currency unit: 2,500,000 becomes 2.5, still in EUR and
        // not converted.
        AppsflyerManager.LogAF_AD_REVANUE_ADMOB_AOA(new AdNetworkValue(2_500_000, "EUR"));
        AppsflyerManager.LogAF_AD_REVANUE_ADMOB_AOA(new AdNetworkValue(1_000_000, ""));

        Assert.Equal([new AdRevenue("Admob", MediationNetwork.GoogleAdMob, "EUR", 2.5), new AdRevenue("Admob", MediationNetwork.GoogleAdMob, "USD", 1)],
            attribution.Revenues.Select(sent => sent.Revenue));
        Assert.Equal(["ad_unit=AOA", "ad_type=AOA", "placement=place"], attribution.Revenues[0].Values.Select(value => $"{value.Key}={value.Value}"));
    }

    [Fact]
    public void ThePushTokenReachesTheServiceUntilTheManagerIsGone()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();
        var attribution = RecordingAttribution.Install();
        var manager = AppsflyerManager.Instance;
        // Gives the new manager a frame to start before the first token is handed out.
        run.Frames();

        analytics.GiveToken("first");
        manager.Owner.Destroy();
        // The destruction needs a frame to take effect; the second token then finds no manager to
        // pass it on, and the service keeps "first".
        run.Frames();
        analytics.GiveToken("second");

        Assert.Equal("first", attribution.UninstallToken);
        Assert.NotNull(attribution.Listener);
    }
}
