/*
 * Follows ad impressions and revenue from their sources to the analytics and attribution
 * recorders. Most records enter through the static raise methods of AdsManager, others through
 * mediation reports or in-world boards, and FirebaseAnalystManager turns them into events. The
 * tests hide, show and destroy the manager's owner to prove that it listens only while ready and
 * enabled, and with one subscription. Recorders and the fake mediation are installed before the
 * manager comes up, so that it attaches to them.
 */
using Yumvale.Tests.Game;
namespace Yumvale.Tests.Analytics;

public sealed class ImpressionTests
{
    [Fact]
    public void AMediatedImpressionIsReportedWithTheLatestPlacementAndAttributedAsMediated()
    {
        using var run = new TestRun();
        var analytics = FacadeTests.Ready(run);
        var attribution = RecordingAttribution.Install();
        // Level and mode are noted as last played before the impression arrives; the index 4 comes
        // out as level 5.
        GameManager.Instance.currentLevel = 4;
        GameManager.Instance.SetLastPlayLevel();
        GameManager.Instance.SetLastGameMode();
        _ = AdsManager.Instance;
        // Two placements are announced and the event must carry the later one, win_home. The
        // record's own network_place goes to attribution only.
        TamselAnalytics.ShowInter("next_level", false);
        TamselAnalytics.ShowInter("win_home", false);

        // The empty currency must come out as USD in both reports, and the platform spelling is
        // normalised to AppLovin in the event.
        AdsManager.RaiseAdsImpression(Record("INTER", "ApplovinMax", "Applovin", 0.02, currency: ""));

        Assert.Equal(
            [
                "ad_platform=\"AppLovin\"", "ad_source=\"house\"", "ad_unit_name=\"unit\"", "ad_format=\"INTER\"", "currency=\"USD\"",
                "placement=\"win_home\"", "network_name=\"house\"", "mediation=\"ApplovinMax\"", "revenue=0.02f", "value=0.02f",
                "level=\"5\"", "platform=\"AppLovin\"", "mode=\"Normal\"", "install_source=\"unknown\"",
            ],
            analytics.Of("ad_impression"));
        var (revenue, values) = Assert.Single(attribution.Revenues);
        Assert.Equal(new AdRevenue("house", MediationNetwork.ApplovinMax, "USD", 0.02), revenue);
        Assert.Equal(["ad_unit=unit", "ad_type=INTER", "placement=network_place"], values.Select(value => value.Key + "=" + value.Value));
    }

    [Fact]
    public void RevenueInAnotherCurrencyIsAttributedInItAndCountedInDollars()
    {
        using var run = new TestRun();
        var analytics = FacadeTests.Ready(run);
        var attribution = RecordingAttribution.Install();
        var profile = PlayerProfileManager.Instance;

        // 1.9106 EUR at the rate 0.9553 is 2 dollars, and with the second record's 0.5 the profile
        // total is 2.5. Attribution still gets the unconverted 1.9106 EUR.
        AdsManager.RaiseAdsImpression(Record("AppOpenAd", "Admob", "Admob", 1.9106, currency: "EUR"));
        AdsManager.RaiseAdsImpression(Record("NativeFullScreenBackCard", "", "NativeSDK", 0.5));

        Assert.Equal(new AdRevenue("house", MediationNetwork.GoogleAdMob, "EUR", 1.9106), attribution.Revenues[0].Revenue);
        Assert.Equal(1.9106 / 0.9553 + 0.5, profile.playerProfile.revanue, 9);
        // The app-open format adds an ads_appopen_show event after its impression, while the
        // native card sends the impression alone.
        Assert.Equal(["ad_impression", "ads_appopen_show", "ad_impression"], analytics.Names);
        Assert.Equal("ad_platform=\"AdMob\"", analytics.Of("ad_impression")[0]);
        // With no placement announced, it follows from the ad format: app_open for the first
        // record and back_card for the second.
        Assert.Equal(("placement=\"app_open\"", "ad_platform=\"NativeSDK\"", "placement=\"back_card\""),
            (analytics.Of("ad_impression")[5], analytics.Of("ad_impression", 1)[0], analytics.Of("ad_impression", 1)[5]));
    }

    [Fact]
    public void ImpressionsBeforeReadinessAndAfterTheManagerIsDisabledAreNotHeard()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();
        var attribution = RecordingAttribution.Install();
        var manager = FirebaseAnalystManager.Instance;
        // Raised before the check is answered, this impression is lost rather than queued, unlike
        // events given to LogEvent.
        AdsManager.RaiseAdsImpression(Record("INTER", "ApplovinMax", "Applovin", 0.1));
        analytics.Answer(AnalyticsStatus.Available);
        run.Frames();

        // Hiding and showing detaches and attaches the handlers again. If the old ones stayed, the
        // next impression would be recorded twice.
        manager.Owner.Hide();
        manager.Owner.Show();
        AdsManager.RaiseAdsImpression(Record("INTER", "ApplovinMax", "Applovin", 0.1));
        manager.Owner.Hide();
        AdsManager.RaiseAdsImpression(Record("INTER", "ApplovinMax", "Applovin", 0.1));

        Assert.Single(analytics.Events, sent => sent.Name == "ad_impression");
        Assert.Single(attribution.Revenues);
    }

    [Fact]
    public void MediatedRevenueFromTheServicesThreadFeedsTheRevenueEventsOnceAFrameCame()
    {
        using var run = new TestRun();
        var mediation = FakeMediation.Install();
        var analytics = FacadeTests.Ready(run);
        var manager = FirebaseAnalystManager.Instance;
        var ad = new MediationAdInfo("unit", "REWARDED", "house", "place", 0.04);

        // Join makes sure that all five reports were raised before the check that nothing has been
        // sent. The events may appear only once a frame runs on the test's own thread.
        var thread = new Thread(() =>
        {
            for (var i = 0; i < 5; i++)
                mediation.Rewarded.RaiseRevenuePaid(ad);
        });
        thread.Start();
        thread.Join();
        Assert.Empty(analytics.Events);
        run.Frames();

        // Five reports of 0.04 pass the 0.1 threshold at the third, with 0.12, so both taichi
        // families fire there. The fourth and fifth fire only the cumulative family, since 0.20 is
        // less than 0.1 above 0.12 for the stepped one. The fifth report also reaches the count of
        // 5 for ads in general and for rewarded ads.
        Assert.Equal(["kuv_sdk_taichi_0", "kuv_sdk_taichi2_0", "kuv_sdk_taichi_0", "kuv_sdk_taichi_0", "kuv_sdk_watch_ad_0", "kuv_sdk_watch_rewarded_ad_0"],
            analytics.Names);
        manager.Owner.Destroy();
        run.Frames();
        // The manager is gone by now, so this report must leave the count at the six events from
        // before.
        mediation.Interstitial.RaiseRevenuePaid(ad);
        run.Frames();
        Assert.Equal(6, analytics.Events.Count);
    }

    [Fact]
    public void ShowsAndInWorldImpressionsAreHeardOnceAfterAReEnableAndNotAtAllAfterDestroy()
    {
        using var run = new TestRun();
        var analytics = FacadeTests.Ready(run);
        var manager = FirebaseAnalystManager.Instance;
        manager.Owner.Hide();
        manager.Owner.Show();
        var boards = 0;

        void Raise()
        {
            AdsManager.RaiseInterCallShow();
            AdsManager.RaiseInterDisplay();
            AdsManager.RaiseRewardCallShow();
            AdsManager.RaiseRewardDisplay();
            // Counts the boards really handed out, which shows that the in-world service still
            // delivers after the manager is destroyed.
            Outside.InWorldAds.Fetch(new ChannelData("wall", 1.33f), board => boards += board is null ? 0 : 1);
            run.Frames(30);
        }

        Outside.InWorldAds.Start();
        run.Frames(30);
        Raise();
        Assert.Equal(["ads_inter_show", "ads_reward_show", "ads_anzu_impression"], analytics.Names);
        manager.Owner.Destroy();
        run.Frames();
        Raise();

        // Both rounds got a board, but only the first round's three events were recorded.
        Assert.Equal((3, 2), (analytics.Events.Count, boards));
    }

    [Fact]
    public void WithoutAMediationServiceTheManagerStillStarts()
    {
        using var run = new TestRun();
        // The manager has to cope with a null service twice: when it attaches its handlers at
        // readiness and when Hide detaches them.
        Outside.Mediation = null!;
        var analytics = FacadeTests.Ready(run);

        FirebaseAnalystManager.Instance.Owner.Hide();

        Assert.True(FirebaseAnalystManager.Instance.firebaseAvailable);
        Assert.Empty(analytics.Events);
    }

    /// <summary>
    /// Ad unit, network and placement are fixed texts, so a test can tell the record's own
    /// placement from one the manager chose.
    /// </summary>
    private static AdImpressionInfor Record(string format, string mediation, string platform, double revenue, string currency = "USD") =>
        new()
        {
            ad_format = format,
            mediation = mediation,
            platform = platform,
            revenue = revenue,
            currency = currency,
            ad_unit_name = "unit",
            network_name = "house",
            placement = "network_place",
        };
}
