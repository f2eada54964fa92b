/*
 * Runs the older MAX manager against the local mediation service, with fake house ads playing the
 * player's part. Create installs the house ads and starts the manager, and Loaded also starts the
 * ad loads and waits until they have finished. Time moves only when a test runs frames or seconds,
 * so capping and retry waits can be checked to the second. Several tests add a GameManager, a
 * LevelController or remote values, because the manager reads these when it decides whether an ad
 * may show.
 */
namespace Yumvale.Tests.Game;

public sealed class MaxManagerTests
{
    /// <summary>
    /// Not the type of the same name in the Ads.Native tests: this one answers the consent question
    /// and can watch a video to its end or close it early.
    /// </summary>
    private readonly FakeHouseAds houseAds = new() { ConsentAnswer = true };

    /// <summary>
    /// The cast holds only while the local service is the one installed; a test that put in another
    /// would fail here.
    /// </summary>
    private static LocalMediation Service => (LocalMediation)Outside.Mediation;

    [Fact]
    public void ItStartsTheServiceAndTheMonitorButLoadsNothingUntilItsDataStartsTheLoads()
    {
        using var run = new TestRun();
        var manager = Create(run);
        Assert.True(manager.isInited);
        Assert.True(Outside.AdQuality.IsStarted);
        // Starting the service alone creates no view and loads no interstitial; both wait for
        // StartLoadAds.
        Assert.Null(Service.ViewOf(manager.BANNER_KEY));
        Assert.False(Service.IsInterstitialReady(manager.INTER_KEY));

        manager.StartLoadAds();
        run.Frames(3);
        Assert.True(Service.IsInterstitialReady(manager.INTER_KEY));
        Assert.True(manager.CheckAdsRewardAvailable());
        Assert.Equal("false", Service.ViewOf(manager.BANNER_KEY)!.Extras["adaptive_banner"]);
        Assert.NotNull(Service.ViewOf(manager.MREC_KEY));
        // The interstitial's unit id must not end up in the log.
        Assert.DoesNotContain(run.Lines, line => line.Message.Contains(manager.INTER_KEY));
    }

    [Fact]
    public void TheFirstInterstitialIsNotHeldBackAndAnAppOpenAdCountsAsOneClosedFifteenSecondsBefore()
    {
        using var run = new TestRun();
        var manager = Loaded(run);
        // Refused while there is no game; with a GameManager at level 2 the same question is
        // answered yes, as no earlier ad has started the capping.
        Assert.False(manager.CheckCanShowInterAds());
        new SceneObject("GameManager").Add<GameManager>(game => game.currentLevel = 2);
        Assert.True(manager.CheckCanShowInterAds());

        // Counts as an ad closed 15 seconds ago, so after 40 seconds the manager sees 55, still
        // under 60, and after 46 it sees 61.
        manager.ShowOpenAdsSuccess();
        // Without remote values the capping is 60 s.
        run.Seconds(40);
        Assert.False(manager.CheckCanShowInterAds());
        Assert.Contains(run.Lines, line => line.Message.StartsWith("Not pass capping time: 55", StringComparison.Ordinal));
        run.Seconds(6);
        Assert.True(manager.CheckCanShowInterAds());
    }

    [Theory]
    [InlineData(GameMode.Normal, true)]
    [InlineData(GameMode.BBQ, false)]
    public void AfterAWonLevelTheCappingCanBeSwitchedOffButNeverInBarbecue(GameMode mode, bool allowed)
    {
        using var run = new TestRun();
        var manager = Loaded(run);
        var remote = FirebaseRemoteConfigManager.Instance;
        (remote.config.ads_inter_check_capping_win, remote.config.ads_inter_capping) = (false, 180);
        PlayerDataManager.Instance.PlayerData.levelBBQ = 2;
        new SceneObject("GameManager").Add<GameManager>(game => (game.currentLevel, game.currentMode) = (5, mode));
        new SceneObject("LevelController").Add<LevelController>(controller => (controller.isLoadLevel, controller.isWin) = (false, true));

        manager.ShowOpenAdsSuccess();
        Assert.Equal(allowed, manager.CheckCanShowInterAds());
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(31, 1)]
    public void AReturnShowsTheAppOpenAdOnlyAfterTheCappingInTheBackground(float away, int shows)
    {
        using var run = new TestRun();
        var manager = Loaded(run);
        FirebaseRemoteConfigManager.Instance.isGetDataFromRemote = true;
        var admob = new SceneObject("AdmobManager").Add<AdmobManager>(open => open.AD_OPENADS_UNIT_ID = "open-1");
        admob.InitAdmob();
        run.Frames(4);
        Assert.True(admob.CheckHasOpenAds());
        // Counted before leaving, so that only an ad shown on the return makes a difference.
        var before = AppOpenShows();

        App.SetPaused(true);
        run.Seconds(away);
        App.SetPaused(false);
        run.Seconds(1);
        Assert.Equal(shows, AppOpenShows() - before);
    }

    [Fact]
    public void AskingWhetherAnAppOpenAdMayShowMakesNoAppOpenManager()
    {
        using var run = new TestRun();
        var manager = Loaded(run);
        // The answer is yes even with no app open manager in the scene, so asking must cope with
        // its absence rather than create one.
        Assert.True(manager.CheckCanShowOpenAds());
        Assert.False(AdmobManager.HasInstance);
    }

    [Fact]
    public void FailedInterstitialLoadsRetryWithoutEndAtMostEverySixtyFourSeconds()
    {
        using var run = new TestRun();
        var manager = Create(run);
        var failures = new List<float>();
        // Added after the service exists and before the loads begin, so the first failure is heard
        // too. The time is read on the main thread, where the clock advances.
        Service.Interstitial.LoadFailed += (_, _) => MainThread.Post(() => failures.Add(Clock.Time));
        // Ten failures give nine gaps. The waits add up to 2+4+8+16+32=62 and then five times 64,
        // so the load that succeeds starts at about 382 seconds, inside the 400 that are run.
        Service.FailNextLoads(manager.INTER_KEY, 10);
        manager.StartLoadAds();
        run.Seconds(400);

        var waits = failures.Zip(failures.Skip(1), (a, b) => MathF.Round(b - a));
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64, 64], waits);
        Assert.True(Service.IsInterstitialReady(manager.INTER_KEY));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AWatchedVideoRewardsOnceAndOneClosedEarlyGivesNothing(bool toTheEnd, int rewards)
    {
        using var run = new TestRun();
        var manager = Loaded(run);
        var given = 0;
        manager.ShowReward(() => given++, "hint");
        houseAds.Watch(toTheEnd);
        run.Frames(3);

        Assert.Equal(rewards, given);
        Assert.Equal("hint", manager.currentRewardAdsLocation);
        // Holds in both cases: the next video has been loaded within these frames, whether or not
        // the last one was watched to its end.
        Assert.True(manager.CheckAdsRewardAvailable());
    }

    [Fact]
    public void WithNothingReadyARewardRequestKeepsTheEarlierRewardAndPlacement()
    {
        using var run = new TestRun();
        var manager = Loaded(run);
        var given = new List<string>();
        manager.ShowReward(() => given.Add("first"), "hint");
        // The first video is still up, so nothing is ready. This request must not replace the
        // waiting reward, or the player would get the wrong one.
        manager.ShowReward(() => given.Add("second"), "more_time");
        houseAds.Watch();
        run.Frames(3);

        Assert.Equal(["first"], given);
        Assert.Single(houseAds.FullScreens);
        Assert.Contains(run.Lines, line => line.Message == "RewardVideo Not Available");
    }

    [Fact]
    public void WithNoAppOpenAdTheLoadingCallbackRunsOnceAndTheViewsComeBack()
    {
        using var run = new TestRun();
        var manager = Loaded(run);
        var (screen, banner, mrec) = (new SceneObject("Home"), Service.ViewOf(manager.BANNER_KEY)!, Service.ViewOf(manager.MREC_KEY)!);
        manager.RegisterShowBannerNode(screen);
        manager.RegisterMRECNode(screen, MRECPosition.bot, "home");
        Assert.True(banner.IsShowing && mrec.IsShowing);

        manager.ShowAdIfOpenAdsReady();
        var continued = 0;
        // With no ad to show, the callback runs within this call. The success reported next must
        // not run it a second time.
        manager.ShowOpenAdsAtLoading(() => continued++);
        manager.ShowOpenAdsSuccess();

        Assert.Equal(1, continued);
        Assert.True(banner.IsShowing && mrec.IsShowing);
        // The same sum as for a 1080 by 1920 screen at density 2.75: 698.18 units high, less 250
        // for the rectangle and 55 left below it.
        Assert.Equal(393.18f, manager.GetMRECBotPosition().Y, 0.01f);
    }

    [Fact]
    public void TheBannerFollowsItsShowAndHideRequesters()
    {
        using var run = new TestRun();
        var manager = Loaded(run);
        var banner = Service.ViewOf(manager.BANNER_KEY)!;
        var (home, popup) = (new SceneObject("Home"), new SceneObject("Popup"));
        manager.RegisterShowBannerNode(home);
        manager.RegisterHideBannerNode(popup);
        // Home still asks for the banner, but one hide request outweighs it.
        Assert.False(banner.IsShowing);
        manager.RemoveHideBannerNode(popup);
        Assert.True(banner.IsShowing);
        manager.RemoveShowBannerNode(home);
        Assert.False(banner.IsShowing);
    }

    [Fact]
    public void ReportsThatArriveAfterTheManagerIsGoneReachNothing()
    {
        using var run = new TestRun();
        var manager = Loaded(run);
        var given = 0;
        manager.ShowReward(() => given++, "hint");
        manager.Owner.Destroy();
        // The manager is gone only after this frame, while its video is still up. The watching
        // that follows therefore reports to a manager that no longer exists, and no reward may be
        // given.
        run.Frames();
        houseAds.Watch();
        run.Frames(3);

        Assert.False(MaxManager.HasInstance);
        Assert.Equal(0, given);
    }

    private int AppOpenShows() => houseAds.FullScreens.Count(shown => shown.Screen == HouseAdScreen.AppOpen);

    private MaxManager Create(TestRun run)
    {
        // Installed before the manager is added, because starting it already needs the consent
        // answer.
        Outside.HouseAds = houseAds;
        var manager = new SceneObject("MaxManager").Add<MaxManager>();
        run.Frames(2);
        return manager;
    }

    private MaxManager Loaded(TestRun run)
    {
        var manager = Create(run);
        manager.StartLoadAds();
        // Three frames are enough for the interstitial, the rewarded video and both views to load,
        // so tests can use them at once.
        run.Frames(3);
        return manager;
    }
}
