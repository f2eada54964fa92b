/*
 * Checks how the ads module shows interstitials, rewarded ads, app-open ads and the back card,
 * with fake adapters in place of the networks. Each test opens a run, starts the module through
 * AdsFixture, sets readiness and the show rule, asks for an ad and then fires the callbacks the
 * adapter kept. The starting load is already in the counts, so one LoadInter or LoadReward means
 * that nothing was reloaded since.
 */
namespace Yumvale.Tests.Ads;

public sealed class FullScreenTests
{
    [Fact]
    public void AnInterstitialInsideItsCappingIsAskedForButNeitherShownNorLoaded()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var asked = 0;
        AdsManager.OnInterCallShow += () => asked++;
        // Marks a show as just made, so the capping refuses the next one though the ad is ready.
        // The one load counted below is that of the start.
        ads.Rule.MarkInterShown();
        ads.Max.InterReady = true;

        ads.Module.ShowInterAds();
        Assert.Equal((1, 0, 1), (asked, ads.Max.Count("ShowInter"), ads.Max.Count("LoadInter")));

        // With the mark cleared the rule allows the show, and the missing ad is what stops it;
        // this time a load follows, which makes two.
        ads.Max.InterReady = false;
        ads.Rule.lastShowInterTime = AdsShowRule.NeverShown;
        ads.Module.ShowInterAds();
        Assert.True(ads.Logged("Inter not ready"));
        Assert.Equal((2, 2), (asked, ads.Max.Count("LoadInter")));
    }

    [Fact]
    public void AShownInterstitialCountsAtItsDisplayReloadsASecondAfterItsCloseAndSparesTheNextReturn()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var displays = 0;
        AdsManager.OnInterDisplay += () => displays++;
        ads.Max.InterReady = ads.Admob.OpenReady = true;
        run.Seconds(3);

        ads.Module.ShowInterAds();
        // Held in a variable because a later ShowInter would replace it in the adapter's
        // dictionary.
        var show = ads.Max.Bundle("ShowInter");
        show.onDisplay!();
        show.onSuccess!();
        var shownAt = Clock.RealTime;
        run.Seconds(2);
        // Closed twice on purpose: the load count must rise by one, from 1 to 2, and not to 3.
        show.onClosed!();
        show.onClosed!();
        // The reload is due one second after the close: 0.9 s is too soon, and 1.1 s in all is
        // enough.
        run.Seconds(0.9f);
        Assert.Equal(1, ads.Max.Count("LoadInter"));
        run.Seconds(0.2f);
        Assert.Equal((2, 1, shownAt), (ads.Max.Count("LoadInter"), displays, ads.Rule.lastShowInterTime));

        // Both returns come after 60 seconds away with an app-open ad ready. The first uses up the
        // skip left by the interstitial, so only the second shows the ad.
        App.SetPaused(true);
        run.Seconds(60);
        App.SetPaused(false);
        Assert.Equal(0, ads.Admob.Count("ShowOpenAds"));
        App.SetPaused(true);
        run.Seconds(60);
        App.SetPaused(false);
        Assert.Equal(1, ads.Admob.Count("ShowOpenAds"));
    }

    [Fact]
    public void ARewardEarnedRunsTheSuccessBeforeTheEventAndAVideoClosedEarlyRunsNeither()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var heard = new List<string>();
        AdsManager.OnAdsRewardSuccess += location => heard.Add("event " + location);
        ads.Max.RewardReady = true;

        ads.Module.ShowReward(() => heard.Add("success"), () => heard.Add("failed"), "hint");
        // Displayed and closed without onSuccess, which is how a video left early looks to the
        // module. Neither callback may run, yet the next video is loaded.
        var early = ads.Max.Bundle("ShowReward");
        early.onDisplay!();
        early.onClosed!();
        run.Seconds(1.1f);
        Assert.Empty(heard);
        Assert.False(ads.Rule.HasShownReward);
        Assert.False(ads.Logged("Reward success: hint"));
        Assert.Equal(2, ads.Max.Count("LoadReward"));

        ads.Module.ShowReward(() => heard.Add("success"), () => heard.Add("failed"), "more_time");
        ads.Max.Bundle("ShowReward").onSuccess!();
        // The caller's own callback must come before the event, and the event carries the location
        // passed to ShowReward.
        Assert.Equal(["success", "event more_time"], heard);
        Assert.True(ads.Rule.HasShownReward);
    }

    /// <summary>
    /// Each row gives the adapter's reports in order and the one outcome the caller may hear. The
    /// first success or failure wins, so success then fail stays a success. A close alone is
    /// silent, so a failure right after it is still heard.
    /// </summary>
    public static TheoryData<string[], string> BadReports => new()
    {
        { ["success", "success", "closed", "closed"], "success" },
        { ["success", "fail", "closed"], "success" },
        { ["fail", "success", "closed"], "failed" },
        { ["closed", "fail"], "failed" },
        { ["throw"], "failed" },
    };

    [Theory]
    [MemberData(nameof(BadReports))]
    public void ARewardedShowIsHeardOnceWhateverTheAdapterReportsAndReloadsOnce(string[] reports, string outcome)
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var heard = new List<string>();
        ads.Max.RewardReady = true;
        // Set after the start, so the first load does not throw and only the show does.
        ads.Max.Throws = reports is ["throw"];

        ads.Module.ShowReward(() => heard.Add("success"), () => heard.Add("failed"), "hint");
        // Available even when the show threw, because the fake keeps the bundle before it throws.
        var show = ads.Max.Bundle("ShowReward");
        // The throw row needs no callback here, since its failure came from the ShowReward call
        // itself.
        foreach (var report in reports)
        {
            (report switch { "success" => show.onSuccess!, "closed" => show.onClosed!, "fail" => () => show.onFail!("gone"), _ => () => { } })();
        }

        // Lifted before time passes, so that the reload goes through and is counted: one load from
        // the start and one after the show.
        ads.Max.Throws = false;
        run.Seconds(3);
        Assert.Equal([outcome], heard);
        Assert.Equal(2, ads.Max.Count("LoadReward"));
        run.TakeFailures();
    }

    [Fact]
    public void ARewardRefusedByTheRuleOrNotReadyFailsAtOnceAndOnlyTheLatterLoads()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var failures = 0;
        ads.Rule.ads_reward_capping = 30;
        // Starts the 30 second capping. The refusal runs the failure callback inside the call and
        // loads nothing.
        ads.Rule.MarkRewardShown();

        ads.Module.ShowReward(null, () => failures++, "hint");
        Assert.Equal((1, 1), (failures, ads.Max.Count("LoadReward")));

        // The capping has run out, so the request gets as far as the readiness check, fails there
        // and asks for a load.
        run.Seconds(30);
        ads.Module.ShowReward(null, () => failures++, "hint");
        Assert.True(ads.Logged("Reward not ready: hint"));
        Assert.Equal((2, 2), (failures, ads.Max.Count("LoadReward")));
    }

    [Fact]
    public void TheBackCardGoesUpBeforeTheInterstitialAndKeepsAppOpenAdsAwayFromTheReturnsThatFollow()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run, config => config.useNativeInterBackCard = true);
        ads.Max.InterReady = ads.Admob.OpenReady = ads.Native.BackCardReady = true;
        ads.Rule.ads_native_inter_backcard_close_delay = 4;
        // No capping, so that the second interstitial below is not refused by time.
        ads.Rule.ads_inter_capping = 0;

        ads.Module.ShowInterAds();
        Assert.Equal(["ShowBackCard", "ShowInter"], ads.Native.Calls.Concat(ads.Max.Calls).Where(call => call.StartsWith("Show")));
        Assert.Equal(4, ads.Native.BackCardCloseTime);
        // The card from the first request is still unanswered, so the second interstitial goes up
        // without asking for another card.
        ads.Module.ShowInterAds();
        Assert.Equal((1, 2), (ads.Native.Count("ShowBackCard"), ads.Max.Count("ShowInter")));

        // Real seconds since the request: the first return only takes the skip; 60 s from the request, 30 s from the
        // card's display and 5 s from its close hold the others back.
        ads.Rule.ads_aoa_min_outside = 0;
        // Counted from the request, the returns fall at 20, 50, 61, 78, 82 and 84 seconds. The
        // display comes at 50 and the close at 78. So 61 and 78 are past the 60 but only 11 and 28
        // seconds from the display, 82 is 4 seconds from the close, and 84 is the first clear of
        // all three waits.
        ReturnAfter(run, 20);
        ReturnAfter(run, 30);
        ads.Native.Bundle("ShowBackCard").onDisplay!();
        ReturnAfter(run, 11);
        ReturnAfter(run, 17);
        ads.Native.Bundle("ShowBackCard").onClosed!();
        ReturnAfter(run, 4);
        Assert.Equal(0, ads.Admob.Count("ShowOpenAds"));
        ReturnAfter(run, 2);
        Assert.Equal(1, ads.Admob.Count("ShowOpenAds"));
    }

    /// <summary>
    /// Lets the time pass while the app is paused, so the seconds away also count towards the waits
    /// that the rule measures in real time.
    /// </summary>
    private static void ReturnAfter(TestRun run, float seconds)
    {
        App.SetPaused(true);
        run.Seconds(seconds);
        App.SetPaused(false);
    }
}
