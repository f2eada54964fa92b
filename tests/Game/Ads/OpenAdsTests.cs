/*
 * Covers app-open ads from the request, or a return to the app, to the point where the game may go
 * on. Each test starts the module through AdsFixture and then plays the AdMob adapter's part
 * itself, by invoking the callbacks in the recorded ShowOpenAds bundle. Time moves by run.Seconds,
 * so a time-out can be approached, passed or shown not to apply. The rule behind the callback
 * tests is that a continuation runs once, however the ad ends.
 */
namespace Yumvale.Tests.Ads;

public sealed class OpenAdsTests
{
    [Fact]
    public void TheContinuationRunsOnceWhenTheAdClosesAndAtOnceWhileAnotherIsShowing()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        ads.Admob.OpenReady = true;
        var (first, second) = (0, 0);

        ads.Module.ShowOpenAdsWithCallback(() => first++);
        // The first ad is still open here, so this request is not passed to the adapter and its
        // continuation runs immediately.
        ads.Module.ShowOpenAdsWithCallback(() => second++);
        Assert.Equal((0, 1, 1), (first, second, ads.Admob.Count("ShowOpenAds")));

        var show = ads.Admob.Bundle("ShowOpenAds");
        show.onSuccess!();
        show.onClosed!();
        // A failure after the close, and the time-out after that, must not run the continuation
        // again. The second load is the one that follows the start's own.
        show.onFail!("late");
        run.Seconds(30);
        Assert.Equal((1, 2), (first, ads.Admob.Count("LoadOpenAds")));
        Assert.True(ads.Rule.HasShownAOA);
    }

    [Theory]
    [InlineData("throws")]
    [InlineData("fails")]
    [InlineData("silent")]
    [InlineData("not ready")]
    public void NoAdapterKeepsTheFlowWaitingForEver(string adapter)
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        ads.Admob.OpenReady = adapter != "not ready";
        // Set after the start, so that the show throws and not the loads made while starting.
        ads.Admob.Throws = adapter == "throws";
        var continued = 0;

        ads.Module.ShowOpenAdsWithCallback(() => continued++);
        if (adapter == "fails")
        {
            ads.Admob.Bundle("ShowOpenAds").onFail!("no fill");
        }

        if (adapter == "silent")
        {
            run.Seconds(AdsManager.OpenAdsWaitSeconds - 0.5f);
            Assert.Equal(0, continued);
        }

        run.Seconds(AdsManager.OpenAdsWaitSeconds + 1);
        Assert.Equal(1, continued);
        run.TakeFailures();
    }

    [Fact]
    public void AnAdThatCameUpIsWaitedForPastTheTimeOut()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        ads.Admob.OpenReady = true;
        var continued = 0;

        ads.Module.ShowOpenAdsWithCallback(() => continued++);
        // Once the ad is displayed the time-out no longer applies; only closing continues the
        // flow, even after twice the wait.
        ads.Admob.Bundle("ShowOpenAds").onDisplay!();
        run.Seconds(AdsManager.OpenAdsWaitSeconds * 2);
        Assert.Equal(0, continued);
        ads.Admob.Bundle("ShowOpenAds").onClosed!();
        Assert.Equal(1, continued);
    }

    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(40, 20, 1)]
    [InlineData(40, 10, 0)]
    public void AReturnShowsAnAppOpenAdAfterLongEnoughAwayAndPastItsCapping(float away, float sinceLastAd, int shows)
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        (ads.Rule.ads_aoa_min_outside, ads.Rule.ads_aoa_capping) = (30, 15);
        ads.Admob.OpenReady = true;
        run.Seconds(60);
        // Gives an ad exactly sinceLastAd seconds old at the moment of return: with 40 away and 20
        // since, it is set 20 seconds ahead of now. On return 20 passes the capping of 15, while
        // 10 does not.
        ads.Rule.lastShowAOATime = Clock.RealTime - sinceLastAd + away;
        if (sinceLastAd == 0)
        {
            // Rules the capping out, so the first case is refused for its 10 seconds away alone.
            ads.Rule.lastShowAOATime = AdsShowRule.NeverShown;
        }

        App.SetPaused(true);
        run.Seconds(away);
        App.SetPaused(false);
        Assert.Equal(shows, ads.Admob.Count("ShowOpenAds"));
    }

    [Fact]
    public void AReturnWithNothingReadyLoadsAndTheSkipFlagIsTakenByTheNextReturnWhateverCausedIt()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        ads.Rule.ads_aoa_min_outside = 0;
        ads.Module.SuppressNextAOAResume();

        App.SetPaused(true);
        App.SetPaused(false);
        // The one load is the start's, so the suppressed return neither showed nor loaded
        // anything. That return used up the flag, and the next one loads.
        Assert.Equal(1, ads.Admob.Count("LoadOpenAds"));
        App.SetPaused(true);
        App.SetPaused(false);
        Assert.True(ads.Logged("Open ads not ready"));
        Assert.Equal(2, ads.Admob.Count("LoadOpenAds"));
    }
}
