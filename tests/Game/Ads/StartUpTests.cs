/*
 * Follows the ad module from InitAds through the start of its adapters to the first loads and
 * their retries. InitAds creates the adapters that the configuration asks for, each adapter
 * reports back through its Init bundle, and loading begins once the last has done so. A failed
 * load is then repeated by the module with growing delays, except on the Max adapter. Tests
 * needing a module that has already loaded use AdsFixture.Started, while the others construct the
 * fixture and start it by hand.
 */
namespace Yumvale.Tests.Ads;

public sealed class StartUpTests
{
    [Fact]
    public void EveryFormatLoadsOnceInItsOrderWhenTheLastAdapterHasStartedAndASecondStartChangesNothing()
    {
        using var run = new TestRun();
        var ads = new AdsFixture(run);
        ads.Module.InitAds();
        ads.Module.InitAds();
        // Both calls are logged, but the adapter is initialised only by the first.
        Assert.Equal(2, ads.CountLogged("InitAds ads"));
        Assert.Equal(["Init"], ads.Admob.Calls);
        var messages = run.Lines.Select(line => line.Message).ToList();
        // Every "Item init" must precede the first fetch. A missing fetch fails as well, because
        // IndexOf then gives -1.
        Assert.True(messages.LastIndexOf("Item init") < messages.IndexOf("Fetch Remote Config"), "the rule takes its values last");

        ads.Admob.Start();
        ads.Native.Start();
        // Two of three adapters have answered, which must not begin any loading, not even on those
        // two.
        Assert.False(ads.Module.CheckLoadAdsCalled());
        Assert.Equal(["Init"], ads.Max.Calls);

        ads.Max.Start();
        Assert.True(ads.Module.CheckAdsInitialized());
        // Interstitial, rewarded, banner and MREC on the mediation service; app-open on the ad network; the collapsible banner native.
        Assert.Equal(["Init", "LoadInter", "LoadReward", "LoadBanner", "LoadMREC"], ads.Max.Calls);
        Assert.Equal(["Init", "LoadOpenAds"], ads.Admob.Calls);
        Assert.Equal(["Init", "LoadCollapse"], ads.Native.Calls);

        // An adapter reporting success a second time must not repeat the loads, so Max stays at
        // its five calls.
        ads.Admob.Bundle("Init").onSuccess!();
        Assert.Equal(5, ads.Max.Calls.Count);
    }

    [Fact]
    public void WithEveryAdapterSwitchedOffNothingIsCreatedOrLoadedAndNamesTellWhy()
    {
        using var run = new TestRun();
        var ads = new AdsFixture(run, config => (config.useAdmobAdapter, config.useMaxAdapter, config.useNativeAds) = (false, false, false));
        ads.Module.InitAds();

        Assert.True(ads.Logged("?? ??"));
        Assert.False(ads.Module.CheckAdsInitialized());
        Assert.Empty(ads.Max.Calls);
        // The format's configured network is still named when its adapter was not created, and the
        // suffix tells the two situations apart.
        Assert.Equal(("None", "Max (not created)"), (ads.Module.GetAdapterName(AdsNetworkType.None), ads.Module.GetInterAdapterName()));
        Assert.False(ads.Module.CheckCanShowInter());
        Assert.Contains("Adapter not found: Max", run.TakeFailures());
    }

    [Fact]
    public void ABackCardFlagAloneCreatesTheNativeAdapterAndHandsItTheModulesRule()
    {
        using var run = new TestRun();
        var ads = new AdsFixture(run, config => (config.useNativeAds, config.useNativeInterBackCard) = (false, true));
        ads.Module.InitAds();

        Assert.Equal("FakeNativeAdapter", ads.Module.GetAdapterName(AdsNetworkType.NativeSDK));
        // The same instance is required, so that values changed on the module's rule are seen by
        // the adapter too.
        Assert.Same(ads.Rule, ads.Native.showRule);
        Assert.Same(ads.Native, ads.Module.NativeAdsAdapter);
    }

    [Fact]
    public void AFailingNetworkOtherThanTheMediationServiceRetriesOnADoublingDelayAndGivesUpAfterSevenFailures()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run, config => config.interNetwork = AdsNetworkType.Admob);
        var loadTimes = new List<float>();
        for (var second = 0f; second < 300; second += TestRun.FrameTime)
        {
            // Removing the bundle makes sure each load is failed once; the next entry appears only
            // when the module tries again.
            if (ads.Admob.Bundles.Remove("LoadInter", out var bundle))
            {
                loadTimes.Add(MathF.Round(Clock.Time));
                bundle!.onFail!("no fill");
            }

            run.Frames();
        }

        // The gaps are 2, 4, 8, 16, 32 and 64 seconds. An eighth load would be due 128 seconds
        // after the last, at 254, well inside the 300 simulated, so its absence shows that the
        // module gave up.
        Assert.Equal([0f, 2, 6, 14, 30, 62, 126], loadTimes);
        ads.Module.ShowInterAds();
        // Asking for an ad after giving up does not start another load.
        Assert.Equal(7, ads.Admob.Count("LoadInter"));
    }

    [Fact]
    public void ASuccessResetsTheRetryCountAndTheMediationServiceIsNeverRetriedByTheModule()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run, config => config.rewardNetwork = AdsNetworkType.Admob);
        for (var i = 0; i < 3; i++)
        {
            ads.Admob.Bundle("LoadReward").onFail!("no fill");
            // Long enough for each of the three delays, 2, 4 and 8 seconds, so a retry is waiting
            // on the next pass.
            run.Seconds(20);
        }

        ads.Admob.Bundle("LoadReward").onSuccess!();
        ads.Module.LoadReward();
        ads.Admob.Bundle("LoadReward").onFail!("no fill");
        run.Seconds(1.9f);
        // One load from the start, three retries and the explicit one make 5. The sixth comes
        // after 2 seconds again; without the reset the fourth failure would have waited 16.
        Assert.Equal(5, ads.Admob.Count("LoadReward"));
        run.Seconds(0.2f);
        Assert.Equal(6, ads.Admob.Count("LoadReward"));

        ads.Max.Bundle("LoadInter").onFail!("no fill");
        run.Seconds(100);
        Assert.Equal(1, ads.Max.Count("LoadInter"));
    }

    [Fact]
    public void ALoadThatThrowsIsLoggedAndCountsAsAFailedLoad()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run, config => config.interNetwork = AdsNetworkType.Admob);
        ads.Admob.Throws = true;
        ads.Module.LoadInterAds();
        run.Seconds(2.1f);

        // The start's load, the explicit one that throws, and its retry 2 seconds later. The retry
        // throws too, so every recorded failure is checked for the same cause.
        Assert.Equal(3, ads.Admob.Count("LoadInter"));
        Assert.True(ads.Logged("Load inter failed: the ad service broke"));
        Assert.All(run.TakeFailures(), failure => Assert.Contains("the ad service broke", failure));
    }
}
