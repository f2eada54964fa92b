/*
 * Checks when AdmobManager loads, holds, shows and reloads app-open ads, and what reaches its
 * partner MaxManager. The tests move frames and seconds by hand through TestRun, with FakeHouseAds
 * as the screen and RecordingAdNetwork noting the time of the loads. The fakes go in before the
 * manager is first touched, so its first load is already recorded. Started then initialises the
 * manager and runs the frames in which the first ad arrives.
 */
using Yumvale.Tests.Analytics;
namespace Yumvale.Tests.Ads;

public sealed class AdmobManagerTests
{
    /// <summary>
    /// InitAdmob is not called here, so merely creating the manager and running frames must not
    /// load or show an ad.
    /// </summary>
    [Fact]
    public void UnstartedItHoldsNothingAndAShowDoesNothing()
    {
        using var run = new TestRun();
        var houseAds = FakeHouseAds.Install();
        var manager = AdmobManager.Instance;
        run.Frames(5);

        manager.ShowOpenAds();
        run.Frames(2);
        Assert.False(manager.CheckHasOpenAds());
        Assert.Empty(houseAds.FullScreens);
    }

    [Fact]
    public void AnAdThatFailsToOpenTellsItsPartnerSoAndIsLoadedAgainAfterTheWait()
    {
        using var run = new TestRun();
        var houseAds = FakeHouseAds.Install();
        var network = RecordingAdNetwork.Install();
        var manager = Started(run);
        var partner = new SceneObject("Max").Add<MaxManager>();
        var continued = 0;

        partner.ShowOpenAdsAtLoading(() => continued++);
        houseAds.Last.Failed!("another ad is up");
        run.Frames(2);
        Assert.Equal(1, continued);
        Assert.Contains(run.TakeFailures(), message => message.EndsWith("another ad is up"));
        // Two loads are expected: the one Started caused and the reload that follows the failed
        // opening within 2.1 s.
        run.Seconds(2.1f);
        Assert.Equal(2, network.Loads.Count);
    }

    [Fact]
    public void AHeldAdShowsOnlyOnceRemoteValuesAreInAndUntilItsFourHoursAreUp()
    {
        using var run = new TestRun();
        FakeHouseAds.Install();
        var network = RecordingAdNetwork.Install();
        var remote = new SceneObject("Remote").Add<FirebaseRemoteConfigManager>();
        var manager = Started(run);
        Assert.Single(network.Loads);
        Assert.False(manager.CheckHasOpenAds());

        remote.isGetDataFromRemote = true;
        Assert.True(manager.CheckHasOpenAds());
        Calendar.UtcNow = Calendar.UtcNow.AddHours(4).AddSeconds(-1);
        Assert.True(manager.CheckHasOpenAds());
        // The limit itself counts as expired: one second short of four hours the ad is still
        // offered, at four hours it is not.
        Calendar.UtcNow = Calendar.UtcNow.AddSeconds(1);
        Assert.False(manager.CheckHasOpenAds());
        // Expiry alone asks for no new ad, so the count stays at the first load.
        run.Seconds(2);
        Assert.Single(network.Loads);
    }

    [Fact]
    public void AClosedAdLoadsTheNextAtOnceAndTellsItsPartnerAndItsRevenue()
    {
        using var run = new TestRun();
        var houseAds = FakeHouseAds.Install();
        var network = RecordingAdNetwork.Install();
        var analytics = RecordingAnalytics.Install();
        _ = FirebaseAnalystManager.Instance;
        analytics.Answer(AnalyticsStatus.Available);
        var manager = Started(run);
        var partner = new SceneObject("Max").Add<MaxManager>();
        var continued = 0;

        partner.ShowOpenAdsAtLoading(() => continued++);
        Assert.Equal(HouseAdScreen.AppOpen, houseAds.FullScreens.Single().Screen);
        houseAds.Watch();
        run.Frames(2);
        Assert.Equal(1, continued);
        Assert.Contains(analytics.Events, e => e.Name == "ad_impression");
        Assert.Equal(2, network.Loads.Count);
        // The replacement needs a few frames to arrive. No FirebaseRemoteConfigManager is added in
        // this test and the ad still counts as held, whereas one present without its data blocks
        // it.
        run.Frames(3);
        Assert.True(manager.CheckHasOpenAds());
    }

    [Fact]
    public void FailingLoadsRetryAfterGrowingWaitsAndStopAfterTheSixth()
    {
        using var run = new TestRun();
        Settings.Set("adNetwork.standIn", "fail");
        var network = RecordingAdNetwork.Install();
        Started(run);
        run.Seconds(100);

        // The waits double, 2, 4, 8, 16 and 32 s, which puts the loads at 0, 2, 6, 14, 30 and 62.
        // Rounding absorbs the frame time between them.
        Assert.Equal([0, 2, 6, 14, 30, 62], network.Loads.Select(time => (int)MathF.Round(time)));
        Assert.Equal(6, run.TakeFailures().Count(message => message.StartsWith("app open ad failed to load")));
    }

    private static AdmobManager Started(TestRun run)
    {
        var manager = AdmobManager.Instance;
        // Called twice on purpose: the tests that count loads after this would see an extra one if
        // a second call started the manager again.
        manager.InitAdmob();
        manager.InitAdmob();
        run.Frames(5);
        return manager;
    }
}
