/*
 * Checks the native back card that accompanies an interstitial or rewarded video, and the
 * interstitial that is shown on demand past the show rule. AdsFixture provides the started module,
 * and the tests set readiness on the fake adapters, ask for a show, then answer through the
 * callbacks the module passed in. Counts run on through a test, so each expected number includes
 * the loads and shows before it.
 */
namespace Yumvale.Tests.Ads;

public sealed class BackCardTests
{
    [Theory]
    [InlineData("inter")]
    [InlineData("reward")]
    public void ACardNotReadyIsLoadedWhileTheShowGoesWithoutItAndACardThatFailsIsLoadedAgainASecondLater(string format)
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run, config =>
            (config.useNativeInterBackCard, config.useNativeRewardBackCard) = (format == "inter", format == "reward"));
        ads.Max.InterReady = ads.Max.RewardReady = true;
        // Without a capping interval the three shows below can follow one another at once. The two
        // close delays differ so that a mix-up between the formats would be noticed.
        ads.Rule.ads_inter_capping = 0;
        (ads.Rule.ads_native_inter_backcard_close_delay, ads.Rule.ads_native_reward_backcard_close_delay) = (4, 6);
        // The start-up load of the format asked for its card once.
        Assert.Equal(1, ads.Native.Count("LoadBackCard"));

        // The card is not ready, so this show requests it, the second load after the start-up one,
        // and goes ahead without it.
        Show(ads, format);
        Assert.Equal((2, 0, 1), (ads.Native.Count("LoadBackCard"), ads.Native.Count("ShowBackCard"), ShowsOf(ads, format)));

        ads.Native.BackCardReady = true;
        Show(ads, format);
        Assert.Equal(format == "inter" ? 4 : 6, ads.Native.BackCardCloseTime);
        ads.Native.BackCardReady = false;
        ads.Native.Bundle("ShowBackCard").onFail!("no fill");
        Assert.True(ads.Logged($"Show native {format} back card failed: no fill"));
        // The reload is due one second after the failure: not yet there at 0.9 s, there at 1.1 s.
        run.Seconds(0.9f);
        Assert.Equal(2, ads.Native.Count("LoadBackCard"));
        run.Seconds(0.2f);
        Assert.Equal(3, ads.Native.Count("LoadBackCard"));

        // The failure let the card go, so the next show takes a new one; its request keeps app-open ads away for 60 s.
        ads.Native.BackCardReady = ads.Admob.OpenReady = true;
        Show(ads, format);
        Assert.Equal((2, 3), (ads.Native.Count("ShowBackCard"), ShowsOf(ads, format)));
        // Any absence is now long enough, which leaves the 60 s since the last show as the
        // remaining bar. The absences add up: 20 + 30 = 50 s is too early, and 11 more make 61.
        ads.Rule.ads_aoa_min_outside = 0;
        ReturnAfter(run, 20);
        ReturnAfter(run, 30);
        Assert.Equal(0, ads.Admob.Count("ShowOpenAds"));
        ReturnAfter(run, 11);
        Assert.Equal(1, ads.Admob.Count("ShowOpenAds"));
    }

    [Fact]
    public void AnInstantInterstitialPassesTheRuleButNotReadinessAndReloadsAfterItsFailure()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var asked = 0;
        AdsManager.OnInterCallShow += () => asked++;
        ads.Rule.ads_inter_on_off = false;
        ads.Rule.MarkInterShown();

        // Nothing is ready, so the call ends in a load, the second after the start-up one. The
        // rule is switched off and was just marked as used, so the show further down proves that
        // this path passes it by.
        ads.Module.ShowAdsInterInstant();
        Assert.True(ads.Logged("Inter not ready"));
        Assert.Equal((0, 2), (ads.Max.Count("ShowInter"), ads.Max.Count("LoadInter")));

        ads.Max.InterReady = true;
        ads.Module.ShowAdsInterInstant();
        ads.Max.Bundle("ShowInter").onFail!("gone");
        Assert.True(ads.Logged("Show inter instant failed: gone"));
        run.Seconds(1.1f);
        Assert.Equal((1, 3), (ads.Max.Count("ShowInter"), ads.Max.Count("LoadInter")));

        // The ordinary call is refused by the rule, so the show count stays at one.
        // OnInterCallShow is raised for all three calls, whether or not an ad came up.
        ads.Module.ShowInterAds();
        Assert.Equal((3, 1), (asked, ads.Max.Count("ShowInter")));
    }

    private static void Show(AdsFixture ads, string format)
    {
        if (format == "inter")
        {
            ads.Module.ShowInterAds();
        }
        else
        {
            ads.Module.ShowReward(null, null, "hint");
        }
    }

    private static int ShowsOf(AdsFixture ads, string format) => ads.Max.Count(format == "inter" ? "ShowInter" : "ShowReward");

    /// <summary>
    /// Imitates leaving the app and coming back: time passes while paused, and the return is what
    /// may bring up an app-open ad.
    /// </summary>
    private static void ReturnAfter(TestRun run, float seconds)
    {
        App.SetPaused(true);
        run.Seconds(seconds);
        App.SetPaused(false);
    }
}
