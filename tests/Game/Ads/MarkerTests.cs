/*
 * Checks that marker components on scene objects decide which ad views are up. A marker registers
 * with the ads module when its object becomes active and unregisters when it is switched off or
 * destroyed; the module then asks the fake services to show or hide the view. Tests read the
 * outcome from the recorded calls, where the last entry tells the current state. The services
 * answer only when a test invokes the callback bundle of an earlier load, so a load stays pending
 * until then.
 */
namespace Yumvale.Tests.Ads;

public sealed class MarkerTests
{
    [Fact]
    public void TheBannerShowsWhileAShowMarkerAndNoHideMarkerIsActive()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var home = Marker<AdsBannerShow>("Home");
        var game = Marker<AdsBannerShow>("Game");
        // Each registration asks for the banner again, even when it is already up, so two markers
        // give two calls.
        Assert.Equal(2, ads.Max.Count("ShowBanner"));

        var overlay = Marker<AdsBannerHidden>("Overlay");
        Assert.Equal("HideBanner", ads.Max.Calls[^1]);
        overlay.SetActive(false);
        // Both show markers were still listed while the overlay was active, so removing the only
        // hide marker is enough to bring the banner back.
        Assert.Equal("ShowBanner", ads.Max.Calls[^1]);

        home.SetActive(false);
        // Game still asks for the banner, so losing one of two show markers must not end in a
        // hide.
        Assert.Equal("ShowBanner", ads.Max.Calls[^1]);
        game.Destroy();
        // Destruction takes effect with a frame, so the marker is gone only after this.
        run.Frames();
        Assert.Equal("HideBanner", ads.Max.Calls[^1]);
    }

    [Fact]
    public void AnObjectRegisteredTwiceIsListedOnceAndABannerAskedForBeforeItsLoadShowsOnceLoaded()
    {
        using var run = new TestRun();
        var ads = new AdsFixture(run);
        var screen = new SceneObject("Screen");
        // Registered before the module is initialised: the request has to be remembered until a
        // banner exists.
        ads.Module.RegisterShowBanner(screen);
        ads.Module.InitAds();
        ads.Admob.Start();
        ads.Native.Start();
        ads.Max.Start();
        // All three services have started, but the banner's load has not reported success, so the
        // waiting request may not show yet.
        Assert.Equal(0, ads.Max.Count("ShowBanner"));

        ads.Max.Bundle("LoadBanner").onSuccess!();
        Assert.Equal(1, ads.Max.Count("ShowBanner"));
        Assert.True(ads.Module.IsBannerReady);
        ads.Module.RegisterShowBanner(screen);
        // One removal must empty the list. Had the second registration added another entry, one
        // would remain and the banner would stay up.
        ads.Module.RemoveShowBanner(screen);
        Assert.Equal("HideBanner", ads.Max.Calls[^1]);
    }

    [Fact]
    public void ABannerHeldBackByItsStartLevelStaysHiddenUntilTheNextChange()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        ads.Rule.ads_banner_start_level = 1;
        Marker<AdsBannerShow>("Home");
        Assert.Equal(0, ads.Max.Count("ShowBanner"));

        ads.Rule.ads_banner_start_level = 0;
        // Lowering the level is not watched for: ten frames pass without a show. The load report
        // below is the change that makes the module look at its markers again.
        run.Frames(10);
        Assert.Equal(0, ads.Max.Count("ShowBanner"));
        ads.Max.Bundle("LoadBanner").onSuccess!();
        Assert.Equal(1, ads.Max.Count("ShowBanner"));
    }

    [Fact]
    public void AViewHiddenByHandKeepsItsMarkersAndTheNextRefreshShowsItAgain()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        Marker<AdsBannerShow>("Home");
        Marker<AdsMRECShow>("Win");

        ads.Module.HideBanner();
        ads.Module.HideMREC();
        Assert.Equal(["HideBanner", "HideMREC"], ads.Max.Calls.TakeLast(2));
        // The markers were not removed by the hide, so this refresh finds them and shows the view
        // without a new registration.
        ads.Module.ShowBanner();
        ads.Module.ShowMREC();
        Assert.Equal(["ShowBanner", "ShowMREC"], ads.Max.Calls.TakeLast(2));
    }

    [Theory]
    [InlineData(2400, 1080, false)]
    [InlineData(1600, 1200, true)]
    public void TheMrecMarkerRegistersOnlyOnTheShapesItsGateLetsThrough(int width, int height, bool registers)
    {
        // With long phones refused, 2400 by 1080 gives 2.22 and is turned away, while 1600 by 1200
        // gives 1.33, which counts as a tablet and passes.
        var gate = new AdsMRECShow { showOnLongPhone = false };
        Assert.Equal(registers, gate.ShouldShow(ScreenShapeGate.GetAspectRatio(width, height)));
    }

    [Theory]
    [InlineData(1.6f, "tablet")]
    [InlineData(1.65f, "phone")]
    [InlineData(1.8499f, "phone")]
    [InlineData(1.85f, "long")]
    public void TheThresholdsBelongToTheLargerClass(float ratio, string shape)
    {
        // Only the expected class is switched on, so a ratio sorted into another class fails. A
        // ratio of 1.65 is already a phone and 1.85 already long, while 1.8499 is still a phone.
        var gate = new AdsCollapseShow { showOnTablet = shape == "tablet", showOnNormalPhone = shape == "phone", showOnLongPhone = shape == "long" };
        Assert.True(gate.ShouldShow(ratio));
    }

    [Fact]
    public void TheMrecFollowsItsOwnMarkersAndItsGateIsAskedWhenTheMarkerBecomesActive()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var result = new SceneObject("Result");
        // The object is inactive while the marker is added and configured, so the gate is first
        // asked on the activation below, with the flag already changed.
        result.SetActive(false);
        result.Add<AdsMRECShow>(marker => marker.showOnNormalPhone = false);
        result.SetActive(true);
        Assert.Equal(0, ads.Max.Count("ShowMREC"));

        Marker<AdsMRECShow>("Win");
        Assert.Equal(1, ads.Max.Count("ShowMREC"));
        Marker<AdsMRECHidden>("Rating");
        Assert.Equal("HideMREC", ads.Max.Calls[^1]);
    }

    [Fact]
    public void ACollapsibleBannerWithNothingReadyLoadsAndShowsOnlyWhenAskedAgain()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        Marker<AdsCollapseShow>("Game");
        Assert.True(ads.Logged("Collapse not ready"));
        Assert.Equal(2, ads.Native.Count("LoadCollapse"));

        // A finished load does not show the collapsible banner by itself, although the Game marker
        // is still active; it takes the next marker to ask again.
        ads.Native.Bundle("LoadCollapse").onSuccess!();
        ads.Native.CollapseReady = true;
        Assert.Equal(0, ads.Native.Count("ShowCollapse"));
        var marker = Marker<AdsCollapseShow>("Result");
        marker.SetActive(false);
        Marker<AdsCollapseHidden>("Popup");
        Assert.Equal(["ShowCollapse", "HideCollapse"], ads.Native.Calls.TakeLast(2));

        App.SetPaused(true);
        // The time away is spent paused, and coming back must not ask for an app open ad.
        run.Seconds(60);
        App.SetPaused(false);
        Assert.Equal(0, ads.Admob.Count("ShowOpenAds"));
    }

    [Fact]
    public void AViewWhoseShowThrowsCountsAsFailedToLoad()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        ads.Max.Bundle("LoadBanner").onSuccess!();
        // Set after the load has succeeded, so it is the show that throws. The module must then
        // treat the banner as not loaded.
        ads.Max.Throws = true;

        Marker<AdsBannerShow>("Home");
        Assert.False(ads.Module.IsBannerReady);
        Assert.True(ads.Logged("Load banner failed: the ad service broke"));
        // The exception is not swallowed silently: it also turns up once among the run's failures.
        Assert.Single(run.TakeFailures());
    }

    [Fact]
    public void TheOlderMarkersFeedTheModulesMarkerLists()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var home = HomeUnderAPopupThatCloses(ads);
        home.SetActive(false);
        Assert.Equal("HideBanner", ads.Max.Calls[^1]);

        var result = Marker<ShowMRECNode>("Result");
        Assert.Equal(1, ads.Max.Count("ShowMREC"));
        result.Destroy();
        run.Frames();
        Assert.Equal("HideMREC", ads.Max.Calls[^1]);
    }

    [Fact]
    public void MarkersDoNothingWithoutTheModule()
    {
        using var run = new TestRun();
        // Switching the marker on and off covers both registering and unregistering, and neither
        // may bring the module into being.
        Marker<AdsBannerShow>("Home").SetActive(false);
        Marker<AdsCollapseShow>("Game");
        Assert.False(AdsManager.HasInstance);
    }

    [Fact]
    public void TheOlderMarkersAskTheModuleForTheBannerAndTheRectangle()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var home = HomeUnderAPopupThatCloses(ads);

        var result = Marker<ShowMRECNode>("Result");
        Assert.Equal(1, ads.Max.Count("ShowMREC"));
        result.SetActive(false);
        Assert.Equal("HideMREC", ads.Max.Calls[^1]);
        home.SetActive(false);
        Assert.Equal("HideBanner", ads.Max.Calls[^1]);
    }

    /// <summary>The older markers: a home screen asks for the banner, a popup over it hides it until the popup closes.</summary>
    private static SceneObject HomeUnderAPopupThatCloses(AdsFixture ads)
    {
        // The checks in here run for each caller, and home is returned still active so that the
        // caller can end the banner its own way.
        var home = Marker<ShowBannerNode>("Home");
        Assert.Equal("ShowBanner", ads.Max.Calls[^1]);
        var popup = Marker<HideBannerNode>("Popup");
        Assert.Equal("HideBanner", ads.Max.Calls[^1]);
        popup.SetActive(false);
        Assert.Equal("ShowBanner", ads.Max.Calls[^1]);
        return home;
    }

    private static SceneObject Marker<T>(string name) where T : Component, new()
    {
        // The object is active when the component is added, so the marker registers within this
        // call and callers can check the result without running a frame.
        var screen = new SceneObject(name);
        screen.Add<T>();
        return screen;
    }
}
