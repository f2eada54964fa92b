/*
 * Tests the local ad mediation from loading a unit to showing it, with FakeHouseAds in place of
 * real screens. Start sets the mode and the network, subscribes to the service's events and
 * initializes it; every report heard is added as text to one list. The tests then compare that
 * list in order, often skipping the leading "started". Reports arrive only as the run advances, so
 * frames are run before the list is read.
 */
namespace Yumvale.Tests.Services;

public sealed class MediationTests
{
    /// <summary>
    /// Filled by Hear, which takes a lock on it because reports come from the service's own thread.
    /// </summary>
    private readonly List<string> heard = [];
    private readonly FakeHouseAds houseAds = new() { ConsentAnswer = true };
    private bool heardOffTheMainThread;

    [Theory]
    [InlineData("answer", true, "loaded a")]
    [InlineData("slow", true, "loaded a")]
    [InlineData("fail", true, "failed a 204")]
    [InlineData("answer", false, "failed a -5001")]
    [InlineData("silent", true, null)]
    public void AUnitLoadsAsTheStandInIsToldAndEveryReportComesFromTheServicesOwnThread(string mode, bool online, string? outcome)
    {
        using var run = new TestRun();
        var service = Start(run, mode, online);
        // Asked for before the service has started; the request is kept and answered after
        // "started".
        service.LoadInterstitial("a");
        Assert.Empty(heard);

        // A slow service is slow to start, and then slow to load.
        run.Seconds(2 * Settings.Number("standIn.slowSeconds") + 1);
        Assert.Equal(outcome == null ? [] : ["started", outcome], heard);
        Assert.Equal(outcome == "loaded a", service.IsInterstitialReady("a"));
        // With no reports in silent mode the flag is never raised, hence the comparison with null.
        Assert.Equal(outcome != null, heardOffTheMainThread);
    }

    [Fact]
    public void AUnitFailsAsOftenAsATestOrTheSettingSaysAndTheOthersFill()
    {
        using var run = new TestRun();
        var service = Start(run);
        // The setting makes the listed units fail on every load, while FailNextLoads below counts
        // down: "a" fails twice and then fills in the third round.
        Settings.Set(LocalMediation.FailUnitsKey, "never, x");
        service.FailNextLoads("a", 2);
        for (var i = 0; i < 3; i++)
        {
            service.LoadInterstitial("a");
            service.LoadInterstitial("never");
            service.LoadInterstitial("b");
            // Lets each round's reports arrive before the next round asks, which keeps the
            // expected order fixed.
            run.Frames(3);
        }

        Assert.Equal(["failed a 204", "failed never 204", "loaded b", "failed a 204", "failed never 204", "loaded b",
            "loaded a", "failed never 204", "loaded b"], heard.Skip(1));
    }

    [Fact]
    public void AShownInterstitialReportsItsDisplayWithOneSmallRevenueAndIsUsedUp()
    {
        using var run = new TestRun();
        var service = Start(run);
        var revenues = new List<double>();
        service.Interstitial.RevenuePaid += (_, ad) => revenues.Add(ad.Revenue);
        // Nothing is loaded yet, so this is reported as a display failure, which comes even before
        // "started".
        service.ShowInterstitial("a");
        Load(run, service, "a");

        service.ShowInterstitial("a");
        // The ad is used up as soon as it is shown, before the screen reports that it is
        // displayed.
        Assert.False(service.IsInterstitialReady("a"));
        Assert.Equal((HouseAdScreen.Interstitial, "a"), (houseAds.FullScreens[0].Screen, houseAds.FullScreens[0].UnitId));
        // The events are raised by hand here because Watch does not include a click.
        houseAds.Last.Displayed!();
        houseAds.Last.Clicked!();
        houseAds.Last.Closed!();
        service.ShowInterstitial("a");
        run.Frames(2);

        Assert.Equal(["display failed a", "started", "loaded a", "displayed a", "clicked a", "hidden a", "display failed a"], heard);
        // Assert.Single also proves that one display pays only once.
        Assert.InRange(Assert.Single(revenues), 0.001, 0.05);
    }

    [Theory]
    [InlineData(true, "displayed r, rewarded r, hidden r")]
    [InlineData(false, "displayed r, hidden r")]
    public void ARewardedVideoRewardsBeforeItIsHiddenAndOnlyWhenWatchedToTheEnd(bool toTheEnd, string reports)
    {
        using var run = new TestRun();
        var service = Start(run);
        service.LoadRewarded("r");
        run.Frames(2);
        service.ShowRewarded("r");
        houseAds.Watch(toTheEnd);
        run.Frames(2);

        // Skips "started" and "loaded r". The reward must come before "hidden".
        Assert.Equal(reports, string.Join(", ", heard.Skip(2)));
        Assert.Equal(HouseAdScreen.Rewarded, houseAds.FullScreens[0].Screen);
    }

    [Fact]
    public void ABannerLoadsByItselfShowsOnceLoadedAndEarnsAtEachNewAdOnScreen()
    {
        using var run = new TestRun();
        var service = Start(run);
        var revenues = 0;
        service.Banner.RevenuePaid += (_, _) => revenues++;
        service.CreateBanner("b", MediationPosition.BottomCenter);
        // Shown before its ad has arrived: the strip already exists but appears only after the
        // load.
        service.ShowBanner("b");
        var strip = Assert.Single(houseAds.Strips);
        Assert.False(strip.IsShowing);

        run.Frames(2);
        Assert.True(strip.IsShowing);
        // A banner at the bottom centre gets no explicit position, unlike the rectangle.
        Assert.Null(strip.Position);
        run.Seconds(LocalMediation.RefreshSeconds + 0.5f);
        service.HideBanner("b");
        run.Seconds(LocalMediation.RefreshSeconds);

        // One load at the start, one refresh while visible and one while hidden make three. Only
        // the two ads that were on screen earn revenue.
        Assert.Equal(["banner loaded b", "banner loaded b", "banner loaded b"], heard.Skip(1));
        Assert.Equal(2, revenues);
    }

    [Fact]
    public void TheRectangleLoadsWhenAskedAndGoesWhereItsUnitsFromTheTopLeftSay()
    {
        using var run = new TestRun();
        var service = Start(run);
        service.CreateMrec("m", MediationPosition.Centered);
        var strip = Assert.Single(houseAds.Strips);
        Assert.Equal(Screen.Size / 2, strip.Position);
        service.ShowMrec("m");
        run.Frames(3);
        // Unlike a banner, the rectangle does not load by itself, so Show has no visible effect
        // until LoadMrec has been answered.
        Assert.False(strip.IsShowing);

        service.LoadMrec("m");
        service.UpdateMrecPosition("m", new Vector2(46.36f, 393.18f));
        run.Frames(2);

        Assert.True(strip.IsShowing);
        var pixels = strip.Position!.Value;
        Assert.Equal(540, pixels.X, 0.5f);
        // The position passed in is the top left corner, while the strip is placed by its centre,
        // so 125 units are added before the density turns units into pixels. Subtracting from the
        // screen height of 1920 makes y count up from the bottom.
        Assert.Equal(1920 - (393.18f + 125) * service.ScreenDensity, pixels.Y, 0.5f);
        Assert.False(service.IsTablet);
    }

    [Fact]
    public void TheDebuggerScreenListsEveryUnitAskedForAndTheEventsButNeverTheKey()
    {
        using var run = new TestRun();
        Settings.Set(LocalMediation.SdkKeySetting, "secret-key-42");
        var service = Start(run);
        service.FailNextLoads("b", 1);
        Load(run, service, "a");
        Load(run, service, "b");
        service.TrackEvent("rewarded_ad_opportunity");

        service.ShowMediationDebugger();
        service.ShowMediationDebugger();

        // Opening the debugger twice must leave a single view.
        Assert.Single(Stage.FindAll<MediationDebuggerView>());
        var report = service.DebuggerReport();
        Assert.Contains(("SDK key", "set"), report);
        Assert.Contains(("Started", "YES"), report);
        // Skips six general lines; after them come the units in the order they were asked for,
        // then the events with their counts.
        Assert.Equal([("a", "READY"), ("b", "NOT READY"), ("event rewarded_ad_opportunity", "1×")], report.Skip(6));
        Assert.DoesNotContain(report, line => line.Value.Contains("secret"));
    }

    [Fact]
    public void ADragOverALongDebuggerReportScrollsIt()
    {
        using var run = new TestRun();
        var service = Start(run);
        // Eighty events make the report taller than the screen, so that there is something to
        // scroll.
        for (var i = 0; i < 80; i++)
            service.TrackEvent("event_" + i);
        service.ShowMediationDebugger();
        run.Frames();
        Assert.Contains(Gui.Shown, shown => shown.Text == "Network");

        // The pointer's y runs up from the bottom of the screen.
        run.Drag(new Vector2(540, 400), new Vector2(540, 1400));
        run.Frames();
        Assert.DoesNotContain(Gui.Shown, shown => shown.Text == "Network");
        // The title does not scroll with the lines, so it is still drawn after "Network" has left
        // the screen.
        Assert.Contains(Gui.Shown, shown => shown.Text == "MEDIATION DEBUGGER");
    }

    /// <summary>
    /// Settings, presenter and handlers are all in place before Initialize, so that the start
    /// follows the chosen mode and no early report is missed.
    /// </summary>
    private LocalMediation Start(TestRun run, string mode = "answer", bool online = true)
    {
        Settings.Set("mediation.standIn", mode);
        Settings.Set("network.reachable", online);
        Outside.HouseAds = houseAds;
        var service = (LocalMediation)Outside.Mediation;
        service.Started += () => Hear("started");
        service.Interstitial.Loaded += (id, _) => Hear("loaded " + id);
        service.Interstitial.LoadFailed += (id, error) => Hear($"failed {id} {error.Code}");
        service.Interstitial.Displayed += (id, _) => Hear("displayed " + id);
        service.Interstitial.Clicked += (id, _) => Hear("clicked " + id);
        service.Interstitial.Hidden += (id, _) => Hear("hidden " + id);
        service.Interstitial.DisplayFailed += (id, _, _) => Hear("display failed " + id);
        service.Rewarded.Loaded += (id, _) => Hear("loaded " + id);
        service.Rewarded.Displayed += (id, _) => Hear("displayed " + id);
        service.Rewarded.RewardReceived += (id, _, _, _) => Hear("rewarded " + id);
        service.Rewarded.Hidden += (id, _) => Hear("hidden " + id);
        service.Banner.Loaded += (id, _) => Hear("banner loaded " + id);
        service.Initialize();
        return service;
    }

    /// <summary>
    /// Runs two frames after asking, enough in answer mode for the load to be reported.
    /// </summary>
    private static void Load(TestRun run, LocalMediation service, string unitId)
    {
        service.LoadInterstitial(unitId);
        run.Frames(2);
    }

    private void Hear(string report)
    {
        lock (heard)
            heard.Add(report);
        // Once raised, the flag stays up, so a single report from another thread is enough to set
        // it.
        heardOffTheMainThread |= !MainThread.IsCurrent;
    }
}
