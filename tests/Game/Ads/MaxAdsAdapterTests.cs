/*
 * Drives the MAX adapter against a fake mediation service that records each call it gets and lets
 * a test raise the service's reports. A report is queued for the main thread, so a test raises it,
 * runs a frame and only then reads what the callback bundles wrote to the shared list. Started
 * does the common setup: it initialises the adapter, raises the service's start and runs the frame
 * that delivers it. The unit ids are handed over as functions, which lets a test change the
 * configuration while the adapter is running.
 */
namespace Yumvale.Tests.Game;

public sealed class MaxAdsAdapterTests
{
    private readonly FakeMediation service = new();
    private readonly List<string> heard = [];
    /// <summary>
    /// Not readonly, because tests swap the whole list after the adapter was made; the adapter sees
    /// the new one through the functions in Ids.
    /// </summary>
    private List<string> interIds = ["i1", "i2", "i3"];
    private List<string> rewardIds = ["r1"];

    [Fact]
    public void ItStartsOnceTheServiceSaysSoAndThenHearsEachReportOnTheMainThread()
    {
        using var run = new TestRun();
        var adapter = Started(run, out var startedTimes);
        Assert.Equal(["verbose True", "consent True", "initialize", "mrec m1 BottomCenter", "refresh mrec m1"], service.Calls);
        // A second start report must change nothing: the adapter dropped its listener after the
        // first, hence one success and no listeners left.
        service.RaiseStarted();
        run.Frames();
        Assert.Equal((1, 0), (startedTimes(), service.StartListeners));

        var onMain = false;
        adapter.LoadInter(new AdsCallback { onSuccess = () => onMain = MainThread.IsCurrent });
        var serviceThread = new Thread(() => service.Interstitial.RaiseLoaded(FakeMediation.Ad("i2")));
        serviceThread.Start();
        serviceThread.Join();
        // This alone would also hold if the callback had run on the service's thread. The check
        // after the frame proves that it waited for the main thread.
        Assert.False(onMain);
        run.Frames();
        Assert.True(onMain);
    }

    [Fact]
    public void ABatchLoadSucceedsWithTheFirstIdToLoadAndAShowTakesTheFirstReadyIdInListOrder()
    {
        using var run = new TestRun();
        var adapter = Started(run, out _);
        service.Calls.Clear();
        adapter.LoadInter(Bundle("load"));
        Assert.Equal(["load i1", "load i2", "load i3"], service.Calls);

        // The id is ready but reports no load, while i3 reports one without being marked ready. So
        // i3 completes the batch, yet the show takes i2, the first ready id in list order.
        Ready("i2");
        service.Interstitial.RaiseLoaded(FakeMediation.Ad("i3"));
        run.Frames();
        Assert.Equal(["load success"], heard);

        service.Calls.Clear();
        adapter.ShowInter(Bundle("show"));
        // Refused although no display report has come yet: an interstitial counts as showing from
        // the moment the show is called.
        adapter.ShowInter(Bundle("second"));
        Assert.Equal(["show i2"], service.Calls);
        Assert.Equal("second fail Interstitial is already showing", heard[^1]);

        // Reports of another id than the one showing are not this show's.
        service.Interstitial.RaiseDisplayed(FakeMediation.Ad("i3"));
        foreach (var raise in new Action<MediationAdInfo>[] { service.Interstitial.RaiseDisplayed, service.Interstitial.RaiseClicked, service.Interstitial.RaiseHidden })
            raise(FakeMediation.Ad("i2"));
        run.Frames();
        // The first two entries are the load success and the refused second show. A single display
        // report yields both display and success.
        Assert.Equal(["show display", "show success", "show clicked", "show closed"], heard[2..]);
        Assert.Equal(["show i2", "track ad_view", "track ad_clicked"], service.Calls);
    }

    [Fact]
    public void AnIdThatKeepsFailingRetriesOnAGrowingRealTimeWaitUpToItsLimitAndTheBatchFailsOnce()
    {
        using var run = new TestRun();
        var adapter = Started(run, out _);
        interIds = ["i1"];
        // Game time stands still, so retries can happen only if their waits run on real time.
        Clock.Scale = 0;
        adapter.LoadInter(Bundle("load"));
        var loads = new List<float>();
        for (var time = 0f; time < 200; time += TestRun.FrameTime)
        {
            // Taking the call out of the list makes sure each load is answered by exactly one
            // failure.
            if (service.Calls.Remove("load i1"))
            {
                loads.Add(MathF.Round(Clock.RealTime));
                service.Interstitial.RaiseLoadFailed("i1", new MediationError(204, "No fill"));
            }

            run.Frames();
        }

        // The waits double from 2 to 64 seconds, and their sums give these times: 2, 2+4=6,
        // 6+8=14, up to 62+64=126. The loop runs to 200, past the 190 at which another 64 second
        // wait would have ended, so a seventh retry would be seen.
        Assert.Equal([0, 2, 6, 14, 30, 62, 126], loads);
        // The batch fails on the id's first failure, and the six failed retries after it do not
        // repeat the report.
        Assert.Equal(["load fail All MAX interstitial IDs failed initial load. Last error: No fill"], heard);
        Assert.Contains(run.Lines, line => line.Message == "[MAX] Interstitial retry limit reached: i1");
        Assert.Contains(run.Lines, line => line.Message == "[MAX] Retry interstitial i1 in 64s (attempt 6)");
    }

    [Fact]
    public void ARetryOfAnIdThatLeftTheConfigurationEndsWithoutALoad()
    {
        using var run = new TestRun();
        var adapter = Started(run, out _);
        adapter.LoadInter(Bundle("load"));
        service.Interstitial.RaiseLoadFailed("i1", new MediationError(204, "No fill"));
        run.Frames();
        // The first retry waits 2 seconds. The id leaves the list during that wait, and the 3
        // seconds below carry the run past the moment of the retry.
        interIds = ["i2", "i3"];
        service.Calls.Clear();
        run.Seconds(3);

        Assert.Empty(service.Calls);
        // The batch stays open, since i2 and i3 have not answered, so neither success nor failure
        // is due.
        Assert.Empty(heard);
    }

    [Fact]
    public void WithoutIdsEveryLoadFailsAtOnceAndAppOpenAdsAreNotServed()
    {
        using var run = new TestRun();
        var adapter = Started(run, out _);
        (interIds, rewardIds) = ([], []);
        service.Calls.Clear();

        // A bundle that wants only the success hears nothing of a failure.
        adapter.LoadInter(new AdsCallback { onSuccess = () => heard.Add("inter success") });
        adapter.LoadReward(Bundle("reward"));
        adapter.ShowReward(Bundle("show"));
        adapter.LoadOpenAds(Bundle("open"));
        adapter.ShowOpenAds(Bundle("open"));
        run.Frames();

        Assert.Equal(["reward fail MAX rewarded ID list is empty", "show fail Ads Reward Not Ready"], heard);
        // One line for the load and one for the show; the bundles given to the two app open calls
        // hear nothing, not even a failure.
        Assert.Equal(2, run.Lines.Count(line => line.Message == "Not support AOA"));
        Assert.False(adapter.IsInterReady() || adapter.IsOpenAdsReady() || adapter.IsCollapseReady());
        Assert.Empty(service.Calls);
    }

    [Theory]
    [InlineData(new[] { "reward", "hidden" }, new[] { "show display", "show success", "show closed" })]
    [InlineData(new[] { "hidden", "reward" }, new[] { "show display", "show closed" })]
    public void ARewardCountsOnlyBeforeTheVideoIsHidden(string[] order, string[] expected)
    {
        using var run = new TestRun();
        var adapter = Started(run, out _);
        Ready("r1");
        adapter.ShowReward(Bundle("show"));
        service.Rewarded.RaiseDisplayed(FakeMediation.Ad("r1"));
        // The reports are raised without a frame between them, so the adapter has to keep their
        // order when it handles them later. A reward that follows the hidden report gives no
        // success.
        foreach (var report in order)
        {
            if (report == "reward")
                service.Rewarded.RaiseRewardReceived(FakeMediation.Ad("r1"), "coins", 1);
            else
                service.Rewarded.RaiseHidden(FakeMediation.Ad("r1"));
        }

        run.Frames();
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void EveryPaidImpressionBecomesOneRecordAndTheViewsKeepTheirLoadBundles()
    {
        using var run = new TestRun();
        var adapter = Started(run, out _);
        var records = new List<AdImpressionInfor>();
        AdsManager.OnAdsImpression += records.Add;
        adapter.LoadBanner(Bundle("banner"));
        service.Banner.RaiseLoaded(FakeMediation.Ad("b1", "BANNER"));
        // A view's bundle outlives its first answer: a failure that comes after the success still
        // reaches it.
        service.Banner.RaiseLoadFailed("b1", new MediationError(204, "No fill"));
        service.Banner.RaiseRevenuePaid(FakeMediation.Ad("b1", "BANNER", 0.0004));
        service.Rewarded.RaiseRevenuePaid(FakeMediation.Ad("r1", "REWARDED", 0.02));
        run.Frames();

        Assert.Equal(["banner success", "banner fail No fill"], heard);
        Assert.Contains("banner adaptive_banner=false", service.Calls);
        // Neither ad was shown through the adapter, and the rewarded one was not even loaded by
        // this test; the paid report alone makes the record.
        Assert.Equal(
            ["Applovin b1 BANNER House House 0.0004 USD ApplovinMax", "Applovin r1 REWARDED House House 0.02 USD ApplovinMax"],
            records.Select(r => $"{r.platform} {r.ad_unit_name} {r.ad_format} {r.ad_source} {r.network_name} {r.revenue} {r.currency} {r.mediation}"));
    }

    /// <summary>
    /// In the first case the screen is 392.73 by 850.91 units (pixels divided by density). A 300 by
    /// 250 rectangle leaves (392.73-300)/2=46.36 on each side, and 850.91-250-530.91=70 stays free
    /// below it. The same sum leaves 110 for the tablet case and 55 for the third.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 2.75f, 0.46f, false, 46.36f, 530.91f)]
    [InlineData(1080, 2340, 2.75f, 0.46f, true, 46.36f, 490.91f)]
    [InlineData(1080, 1920, 2.75f, 0.5625f, false, 46.36f, 393.18f)]
    public void TheRectangleStandsCentredAboveTheBannerRoom(int width, int height, float density, float ratio, bool tablet, float x, float y)
    {
        var position = MaxServiceCalls.MrecBottomPosition(new Vector2(width, height), density, ratio, tablet);
        Assert.Equal(x, position.X, 0.01f);
        Assert.Equal(y, position.Y, 0.01f);
    }

    [Fact]
    public void BesideTheOlderMaxManagerItStartsButServesNothing()
    {
        using var run = new TestRun();
        // The older manager takes its service from here, so this must be set before the component
        // is added. Both then share one fake.
        Outside.Mediation = service;
        new SceneObject("MaxManager").Add<MaxManager>();
        var adapter = new MaxAdsAdapter(null, Ids(), service);
        adapter.Init(Bundle("init"));
        service.RaiseStarted();
        run.Frames();
        // Clears the calls made while starting, so what remains below can come only from the loads
        // and the paid report.
        service.Calls.Clear();

        adapter.LoadInter(Bundle("load"));
        adapter.LoadBanner(Bundle("banner"));
        service.Interstitial.RaiseRevenuePaid(FakeMediation.Ad("i1"));
        run.Frames();

        Assert.Equal(["init success"], heard);
        Assert.True(adapter.IsInit());
        Assert.Empty(service.Calls);
        Assert.False(adapter.IsInterReady());
    }

    /// <summary>
    /// The count is given out as a function because a plain number would be fixed at this moment,
    /// and a test may raise the start again later.
    /// </summary>
    private MaxAdsAdapter Started(TestRun run, out Func<int> startedTimes)
    {
        var runner = new SceneObject("AdsManager").Add<Runner>();
        var adapter = new MaxAdsAdapter(runner, Ids(), service);
        var times = 0;
        adapter.Init(new AdsCallback { onSuccess = () => times++ });
        // The adapter listens for the start only from Init on, so this order matters; the frame
        // then delivers the report.
        service.RaiseStarted();
        run.Frames();
        startedTimes = () => times;
        return adapter;
    }

    /// <summary>
    /// Functions rather than values, so that a list replaced by a test is seen on the next read.
    /// </summary>
    private MaxUnitIds Ids() => new(() => interIds, () => rewardIds, () => "b1", () => "m1");

    /// <summary>
    /// Only marks the id as ready to show. No load report is raised, so a waiting batch does not
    /// hear of it.
    /// </summary>
    private void Ready(string id) => service.Ready.Add(id);

    /// <summary>
    /// The name is put before each entry, which lets several bundles share one list and still be
    /// told apart, with their order kept.
    /// </summary>
    private AdsCallback Bundle(string name) => new()
    {
        onSuccess = () => heard.Add(name + " success"),
        onDisplay = () => heard.Add(name + " display"),
        onClicked = () => heard.Add(name + " clicked"),
        onClosed = () => heard.Add(name + " closed"),
        onFail = reason => heard.Add($"{name} fail {reason}"),
    };

    /// <summary>
    /// Has no behaviour of its own; it gives the adapter a live component on a scene object.
    /// </summary>
    private sealed class Runner : Component;
}
