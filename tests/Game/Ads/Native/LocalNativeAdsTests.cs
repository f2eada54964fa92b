/*
 * Drives the NativeAdsAdapter through the local ads library that a TestRun has in place, so that
 * loads and shows go the whole way to a house ad and back. Start installs the fake house ads,
 * starts the adapter and lets two frames pass; loads and shows come after it. Callback bundles
 * write their outcomes into the shared heard list, and a test plays the player by raising the
 * events that the fake kept for a shown ad. The setting nativeAds.standIn picks how the library
 * answers, and when a test changes it decides which step meets that answer.
 */
namespace Yumvale.Tests.Ads.Native;

/// <summary>The local library behind the bridge and the adapter, with house ads that a test answers for the player.</summary>
public class LocalNativeAdsTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty without a clean-up.
    /// </summary>
    private readonly List<string> heard = [];
    /// <summary>
    /// Null until Start, or the test itself, installs the fake; read it only after that.
    /// </summary>
    private FakeHouseAds houseAds = null!;

    [Theory]
    [InlineData("inter", HouseAdScreen.Interstitial, "NativeInterstitial")]
    [InlineData("open", HouseAdScreen.AppOpen, "NativeAOA")]
    [InlineData("card", HouseAdScreen.BackCard, "NativeFullScreenBackCard")]
    public void AFullScreenAdLoadsOnALaterFrameShowsAsAHouseAdAndIsUsedUpByItsShow(string format, HouseAdScreen screen, string adFormat)
    {
        using var run = new TestRun();
        var adapter = Start(run);
        var records = new List<AdImpressionInfor>();
        AdsManager.OnAdsImpression += records.Add;
        var (load, show) = Calls(adapter, format);

        load(Bundle("load"));
        // A load never answers inside its own call here; the success comes within the next two
        // frames.
        Assert.Empty(heard);
        run.Frames(2);
        Assert.Equal(["load.success"], heard);

        // The back card waits for an ad above it, so this flag lets its row be handed over within
        // two frames instead of after a second.
        houseAds.IsShowingFullScreen = true;
        show(Bundle("show"));
        run.Frames(2);
        var (shownScreen, unitId, layout, events) = Assert.Single(houseAds.FullScreens);
        Assert.Equal((screen, "id"), (shownScreen, unitId));
        // Start gives a layout sequence to the interstitial only, with StoreThenClose as its one
        // entry; the other two formats come out with CountdownClose.
        Assert.Equal(format == "inter" ? HouseAdLayout.StoreThenClose : HouseAdLayout.CountdownClose, layout);

        events.Displayed!();
        events.Clicked!();
        events.Closed!();
        // Success comes after closed, because a full-screen show counts when it closes and not
        // when it is displayed.
        Assert.Equal(["load.success", "show.display", "show.clicked", "show.closed", "show.success"], heard);
        Assert.Equal(adFormat, Assert.Single(records).ad_format);
        Assert.True(Assert.Single(records).revenue is > 0 and < 0.1);

        // The close used the ad up and no load followed, so this show must fail. Only the end of
        // the last entry is compared.
        show(Bundle("again"));
        Assert.EndsWith("not ready", heard[^1]);
    }

    [Theory]
    [InlineData(true, new[] { "show.display", "show.success", "show.closed" })]
    [InlineData(false, new[] { "show.display", "show.closed" })]
    public void ARewardedAdRewardsOnlyWhenItsCountdownRanOut(bool watched, string[] expected)
    {
        using var run = new TestRun();
        var adapter = Start(run);
        // The null bundle keeps the load out of heard, which then holds the outcomes of the show
        // alone.
        adapter.LoadReward(null);
        run.Frames(2);

        adapter.ShowReward(Bundle("show"));
        run.Frames(2);
        var events = Assert.Single(houseAds.FullScreens).Events;
        events.Displayed!();
        if (watched)
            events.Rewarded!();
        events.Closed!();
        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// The two slow rows enclose the delay: nothing is heard after 2 seconds and the success is
    /// there by 6. A silent library is still unheard after a minute.
    /// </summary>
    [Theory]
    [InlineData("answer", 0.5f, "load.success")]
    [InlineData("fail", 0.5f, "load.fail Native inter load failed: id")]
    [InlineData("slow", 2f, null)]
    [InlineData("slow", 6f, "load.success")]
    [InlineData("silent", 60f, null)]
    public void LoadsAnswerAsTheSettingTellsThem(string mode, float seconds, string? expected)
    {
        using var run = new TestRun();
        var adapter = Start(run);
        // Set after Start, since the adapter's set-up needs an answer from the library too.
        Settings.Set("nativeAds.standIn", mode);

        adapter.LoadInter(Bundle("load"));
        run.Seconds(seconds);
        Assert.Equal(expected == null ? [] : [expected], heard);
    }

    [Theory]
    [InlineData("fail")]
    [InlineData("silent")]
    public void AFailingOrSilentLibraryStillEndsEveryShow(string mode)
    {
        using var run = new TestRun();
        var adapter = Start(run);
        adapter.LoadInter(null);
        run.Frames(2);
        // Changed only once the ad is loaded, so the show passes the ready check and is itself the
        // call that meets the failing or silent library.
        Settings.Set("nativeAds.standIn", mode);

        adapter.ShowInter(Bundle("show"));
        run.Frames(2);
        Assert.Equal(["show.fail Native inter display failed: id"], heard);
        Assert.Empty(houseAds.FullScreens);
    }

    [Fact]
    public void WithoutAnAnswerToItsSetUpTheAdapterNeverStarts()
    {
        // Start is not used here because it asserts that the adapter is ready; the setting must
        // already be in force when Init runs.
        using var run = new TestRun();
        Settings.Set("nativeAds.standIn", "fail");
        houseAds = FakeHouseAds.Install();
        var adapter = new NativeAdsAdapter(_ => ["id"]);

        adapter.Init(Bundle("init"));
        run.Seconds(2);
        Assert.False(adapter.IsInit());
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(null, 1f)]
    public void ABackCardWaitsForTheAdShownOverItAndWithNoneShowsAloneAfterASecond(float? adAboveAfter, float handedOverAfter)
    {
        using var run = new TestRun();
        var adapter = Start(run);
        adapter.LoadFullScreenBackCard(null);
        run.Frames(2);

        adapter.ShowFullScreenBackCard(Bundle("card"), 3);
        var start = Clock.RealTime;
        // Without an ad above, the time is never reached and the flag stays false, so only the
        // one-second wait can hand the card over.
        var aboveAt = adAboveAfter == null ? float.MaxValue : start + adAboveAfter.Value;
        run.Until(() =>
        {
            // The condition also moves the scene on: each check updates the flag before it looks
            // for the card. With 0.5 the flag turns true half a second after the show, and the
            // card must follow within the 0.1 tolerance.
            houseAds.IsShowingFullScreen = Clock.RealTime >= aboveAt;
            return houseAds.FullScreens.Count > 0;
        });
        Assert.Equal(handedOverAfter, Clock.RealTime - start, 0.1f);
        Assert.Equal(HouseAdScreen.BackCard, houseAds.FullScreens[0].Screen);
    }

    [Fact]
    public void AHouseAdThatCannotShowEndsTheShowOnceAsAFailedDisplay()
    {
        using var run = new TestRun();
        var adapter = Start(run);
        adapter.LoadInter(null);
        run.Frames(2);

        adapter.ShowInter(Bundle("show"));
        run.Frames(2);
        var events = Assert.Single(houseAds.FullScreens).Events;
        events.Failed!("another ad is up");
        // The show has already ended with the failure, so the late close must add neither closed
        // nor success.
        events.Closed!();
        Assert.Equal(["show.fail Native inter display failed: id"], heard);
    }

    [Fact]
    public void ABannerRefreshesWhileItShowsAndShowsAgainAfterAHide()
    {
        using var run = new TestRun();
        var adapter = Start(run);
        adapter.LoadBanner(null);
        run.Frames(2);

        adapter.ShowBanner(Bundle("show"));
        run.Frames(2);
        var strip = Assert.Single(houseAds.Strips);
        Assert.Equal((HouseAdStrip.Banner, true), (strip.Kind, strip.IsShowing));
        Assert.Equal(["show.display", "show.success"], heard);
        // The half second carries the run past one refresh at 30 seconds, which adds a second
        // display and success: 2 + 2 = 4 entries.
        run.Seconds(30.5f);
        Assert.Equal(4, heard.Count);

        adapter.HideBanner();
        run.Frames(2);
        Assert.False(strip.IsShowing);
        // Longer than a refresh interval, so a timer that survived the hide would show up as a
        // fifth entry.
        run.Seconds(31);
        Assert.Equal(4, heard.Count);

        adapter.ShowBanner(Bundle("again"));
        run.Frames(2);
        // The hidden strip is taken up again without a new load, and no second one is made.
        Assert.Single(houseAds.Strips);
        Assert.True(strip.IsShowing);
        Assert.Equal("again.success", heard[^1]);
    }

    [Fact]
    public void HidingTheCollapsibleBannerLeavesTheBannersRefreshesGoing()
    {
        using var run = new TestRun();
        var adapter = Start(run);
        adapter.LoadBanner(null);
        adapter.LoadCollapse(null);
        run.Frames(2);

        adapter.ShowBanner(Bundle("banner"));
        adapter.ShowCollapse(Bundle("collapse"));
        run.Frames(2);
        adapter.HideCollapse();
        run.Frames(2);
        // Drops the outcomes of both shows, so what follows can only come from the banner's
        // refresh.
        heard.Clear();
        run.Seconds(30.5f);
        Assert.Equal(["banner.display", "banner.success"], heard);
    }

    [Fact]
    public void ACollapsibleBannerGoesForGoodWhenHidden()
    {
        using var run = new TestRun();
        var adapter = Start(run);
        adapter.LoadCollapse(null);
        run.Frames(2);

        adapter.ShowCollapse(Bundle("show"));
        run.Frames(2);
        var strip = Assert.Single(houseAds.Strips);
        Assert.Equal(HouseAdStrip.CollapsibleBanner, strip.Kind);
        adapter.HideCollapse();
        run.Frames(2);
        // Unlike the plain banner, the strip is destroyed and its id is no longer ready, so
        // another show needs another load.
        Assert.True(strip.IsDestroyed);
        Assert.Equal(["show.display", "show.success"], heard);
        Assert.False(adapter.IsCollapseReady());
    }

    [Fact]
    public void ACollapsibleBannerShownTwiceIsStillTheOneThatHides()
    {
        using var run = new TestRun();
        var adapter = Start(run);
        adapter.LoadCollapse(null);
        run.Frames(2);

        adapter.ShowCollapse(Bundle("first"));
        run.Frames(2);
        adapter.ShowCollapse(Bundle("second"));
        run.Frames(2);
        Assert.Equal(["first.display", "first.success", "second.display", "second.success"], heard);

        adapter.HideCollapse();
        run.Frames(2);
        // Still a single strip after two shows: the second show must not leave one behind that the
        // hide cannot reach.
        Assert.True(Assert.Single(houseAds.Strips).IsDestroyed);
    }

    /// <summary>
    /// In order: an unknown class, an unknown method, a missing layout argument, a text where the
    /// interval is a number, and a text where the activity object belongs.
    /// </summary>
    [Theory]
    [InlineData("com.other.Ads", "LoadNativeInter", new object[] { "a" })]
    [InlineData(LocalNativeAds.ClassName, "LoadNativeThing", new object[] { "a" })]
    [InlineData(LocalNativeAds.ClassName, "ShowNativeInter", new object[] { "a", 3 })]
    [InlineData(LocalNativeAds.ClassName, "ShowNativeBanner", new object[] { "a", "30" })]
    [InlineData(LocalNativeAds.ClassName, "SetUp", new object[] { "activity", "NativeSDKReceiver", "OnInitSuccess" })]
    public void ACallThatThePlatformWouldRefuseThrowsInsideTheCall(string className, string method, object[] args)
    {
        using var run = new TestRun();
        // The exception must come out of CallStatic itself, since a caller can only catch it
        // there; its exact type does not matter.
        Assert.ThrowsAny<Exception>(() => Outside.NativeAds.CallStatic(className, method, args));
    }

    /// <summary>
    /// Returns an adapter that is ready to load, with id as the only id of each format. The two
    /// frames are needed because the library answers the set-up later than the call.
    /// </summary>
    private NativeAdsAdapter Start(TestRun run)
    {
        houseAds = FakeHouseAds.Install();
        var adapter = new NativeAdsAdapter(_ => ["id"]);
        var rule = new AdsShowRule { ads_native_inter_layout_sequence = [NativeFullscreenLayoutType.StoreThenClose] };
        adapter.SetShowRule(rule);
        adapter.Init(null);
        run.Frames(2);
        Assert.True(adapter.IsInit());
        return adapter;
    }

    /// <summary>
    /// The back card's show also takes a number, so a lambda fixes it at 3 to give the three
    /// formats one shape.
    /// </summary>
    private static (Action<AdsCallback> Load, Action<AdsCallback> Show) Calls(NativeAdsAdapter adapter, string format) => format switch
    {
        "inter" => (adapter.LoadInter, adapter.ShowInter),
        "open" => (adapter.LoadOpenAds, adapter.ShowOpenAds),
        _ => (adapter.LoadFullScreenBackCard, bundle => adapter.ShowFullScreenBackCard(bundle, 3)),
    };

    private AdsCallback Bundle(string name) => NativeHeard.Bundle(heard, name);
}
