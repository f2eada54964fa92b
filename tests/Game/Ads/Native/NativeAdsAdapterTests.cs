/*
 * Checks how NativeAdsAdapter picks ids, applies the show rule and turns library messages into
 * callbacks, without a working library behind it. Start puts a FakeNativeAds in place, which only
 * notes the calls made to it, and starts the adapter. A test then plays the library by hand: Send
 * delivers a message by name to the receiver, and the outcome lands in heard. Calls going out are
 * read with library.Take, which also empties the list, so each check sees only what came since the
 * last one.
 */
namespace Yumvale.Tests.Ads.Native;

public class NativeAdsAdapterTests
{
    /// <summary>
    /// The adapter looks its lists up here by name on demand, so a test may replace a list after
    /// Start. The empty entry among the banner ids is there to be skipped.
    /// </summary>
    private readonly Dictionary<string, IReadOnlyList<string>?> ids = new()
    {
        ["NativeInterIds"] = ["a", "b"],
        ["NativeRewardIds"] = ["r"],
        ["NativeFullScreenIds"] = ["f"],
        ["NativeAppOpenIds"] = ["o"],
        ["NativeCollapseIds"] = ["c"],
        ["NativeBannerIds"] = ["", "n"],
    };

    private readonly List<string> heard = [];
    /// <summary>
    /// Open by default; a test closes the gate or sets delays, layouts and intervals on this same
    /// object, which the adapter holds.
    /// </summary>
    private readonly GateRule rule = new();
    private FakeNativeAds library = null!;

    [Fact]
    public void ALoadAsksForEveryListedIdAndTheFirstToLoadAnswersIt()
    {
        using var run = new TestRun();
        var adapter = Start();

        adapter.LoadInter(Bundle("load"));
        Assert.Equal(["LoadNativeInter a", "LoadNativeInter b"], library.Take());
        // The second id wins and ends the load. The later failure and success of a find no load
        // waiting, so heard keeps one entry.
        Send("OnInterLoadSuccess", "b");
        Send("OnInterLoadFailed", "a");
        Send("OnInterLoadSuccess", "a");
        Assert.Equal(["load.success"], heard);
        Assert.True(adapter.IsInterReady());
    }

    [Fact]
    public void ALoadFailsOnlyWithItsLastPendingIdAndNeverWhileAListedIdIsReady()
    {
        using var run = new TestRun();
        var adapter = Start();

        adapter.LoadInter(Bundle("first"));
        library.Take();
        Send("OnInterLoadFailed", "a");
        // An id that the load did not ask for must not count as one of its failures; the load
        // still waits for b.
        Send("OnInterLoadFailed", "elsewhere");
        Assert.Empty(heard);
        Send("OnInterLoadFailed", "b");
        Assert.Equal(["first.fail Native inter load failed: b"], heard);

        heard.Clear();
        // No load is waiting, so this is not heard, but it makes a ready. The next load then
        // succeeds inside its own call and asks the library for nothing.
        Send("OnInterLoadSuccess", "a");
        adapter.LoadInter(Bundle("second"));
        Assert.Equal(["second.success"], heard);
        Assert.Empty(library.Calls);
    }

    /// <summary>
    /// An empty or null list and a list of blanks have different reasons, and both fail inside the
    /// call before the library is reached.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "NativeRewardIds is empty")]
    [InlineData(new[] { "", "" }, "NativeRewardIds has no valid id to load")]
    [InlineData(null, "NativeRewardIds is empty")]
    public void AListWithoutUsableIdsFailsTheLoadAtOnce(string[]? list, string reason)
    {
        using var run = new TestRun();
        var adapter = Start();
        ids["NativeRewardIds"] = list;

        adapter.LoadReward(Bundle("load"));
        Assert.Equal([$"load.fail {reason}"], heard);
        Assert.Empty(library.Calls);
    }

    [Fact]
    public void TheRuleGateDropsALoadSilentlyAndFailsAShowWithItsTextButLeavesTheBackCardAlone()
    {
        using var run = new TestRun();
        var adapter = Start();
        rule.open = false;

        // A blocked load calls back nothing, not even a failure, and leaves only a log line; the
        // blocked shows below do report one.
        adapter.LoadCollapse(Bundle("load"));
        adapter.ShowInter(Bundle("inter"));
        adapter.ShowOpenAds(Bundle("open"));
        Assert.Equal(
            ["inter.fail Native inter blocked by AdsShowRule.CanShowNative()", "open.fail Native app open blocked by AdsShowRule.CanShowNative()"],
            heard);
        Assert.Contains(run.Lines, line => line.Message == "Native ads load blocked by AdsShowRule.CanShowNative()");

        // The gate is still closed, yet the back card's load reaches the library.
        adapter.LoadFullScreenBackCard(Bundle("card"));
        Assert.Equal(["LoadNativeFullScreen f"], library.Take());
    }

    [Fact]
    public void AnInterstitialCountsWhenItClosesAndSendsItsDelayNeverBelowZeroWithTheNextLayout()
    {
        using var run = new TestRun();
        var adapter = Start();
        (rule.ads_native_inter_close_delay, rule.ads_native_inter_layout_sequence) = (-4, [NativeFullscreenLayoutType.CountdownClose, NativeFullscreenLayoutType.StoreThenClose]);
        // A load message makes b ready even though no load asked for it, which saves the tests a
        // load step.
        Send("OnInterLoadSuccess", "b");

        adapter.ShowInter(Bundle("show"));
        adapter.ShowInter(Bundle("show"), 7);
        // The rule's delay of -4 is sent as 0, while the 7 given in the call is used as it is. The
        // last number follows the sequence: CountdownClose is sent as 0 for the first show and
        // StoreThenClose as 1 for the second.
        Assert.Equal(["ShowNativeInter b 0 0", "ShowNativeInter b 7 1"], library.Take());

        Send("OnInterstitialDisplayedEvent", "b");
        // The running show is for b, so a click on a is ignored.
        Send("OnInterstitialClickedEvent", "a");
        Send("OnInterstitialClickedEvent", "b");
        Assert.Equal(["show.display", "show.clicked"], heard);
        Send("OnInterstitialHiddenEvent", "b");
        Assert.Equal(["show.display", "show.clicked", "show.closed", "show.success"], heard);
        Assert.False(adapter.IsInterReady());

        // The show has ended and let go of its callbacks, so a repeated message adds nothing to
        // the four entries.
        Send("OnInterstitialHiddenEvent", "b");
        Assert.Equal(4, heard.Count);
    }

    /// <summary>
    /// The reward must arrive between the show and its end. After a close or a failed display it is
    /// too late and gives no success.
    /// </summary>
    [Theory]
    [InlineData(new[] { "OnRewardReceivedEvent", "OnRewardHiddenEvent" }, new[] { "show.success", "show.closed" })]
    [InlineData(new[] { "OnRewardHiddenEvent", "OnRewardReceivedEvent" }, new[] { "show.closed" })]
    [InlineData(new[] { "OnRewardAdFailedToDisplayEvent", "OnRewardReceivedEvent" }, new[] { "show.fail Native reward display failed: r" })]
    public void ARewardCountsOnlyWhileItsShowRuns(string[] messages, string[] expected)
    {
        using var run = new TestRun();
        var adapter = Start();
        Send("OnRewardLoadSuccess", "r");

        adapter.ShowReward(Bundle("show"));
        foreach (var message in messages)
            Send(message, "r");
        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData("ShowNativeInter", "OnInterLoadSuccess", "a", "show.fail Native inter display failed: a")]
    [InlineData("ShowNativeReward", "OnRewardLoadSuccess", "r", "show.fail Native reward display failed: r")]
    [InlineData("ShowNativeAppOpen", "OnAppOpenLoadSuccess", "o", "show.fail Native open ads display failed: o")]
    [InlineData("ShowNativeFullScreen", "OnNativeFullScreenLoadSuccess", "f", "show.fail Native fullscreen backcard display failed: f")]
    [InlineData("ShowNativeCollapse", "OnCollapseLoadSuccess", "c", "show.fail Native collapse display failed: c")]
    public void AShowThatTheLibraryCannotTakeEndsAtOnceWithItsFailure(string method, string loaded, string id, string expected)
    {
        using var run = new TestRun();
        var adapter = Start();
        Send(loaded, id);
        // Set after the id is ready, so the show gets past the ready check and fails in the
        // library call.
        library.Throwing.Add(method);

        Action<AdsCallback> show = method switch
        {
            "ShowNativeInter" => adapter.ShowInter,
            "ShowNativeReward" => adapter.ShowReward,
            "ShowNativeAppOpen" => adapter.ShowOpenAds,
            "ShowNativeFullScreen" => bundle => adapter.ShowFullScreenBackCard(bundle, 3),
            _ => adapter.ShowCollapse,
        };
        show(Bundle("show"));
        Assert.Equal([expected], heard);
        // The exception is caught and logged once; it does not reach the caller of the show.
        Assert.Single(run.TakeFailures());
    }

    [Fact]
    public void AShowWithoutAReadyListedIdIsNotReadyEvenWhenTheBridgeHoldsAnotherOne()
    {
        using var run = new TestRun();
        var adapter = Start();
        Send("OnCollapseLoadSuccess", "unlisted");

        // The ready check accepts an id that is in no list, but a show picks from the listed ids
        // only, so true here does not promise a show.
        Assert.True(adapter.IsCollapseReady());
        adapter.ShowCollapse(Bundle("show"));
        Assert.Equal(["show.fail Native collapse not ready"], heard);
        Assert.Empty(library.Calls);
    }

    [Fact]
    public void ABannerCountsAtEveryDisplayAndShowsAgainAfterAHideWithoutALoad()
    {
        using var run = new TestRun();
        var adapter = Start();
        rule.ads_native_banner_refresh_interval = 20;
        adapter.LoadBanner(Bundle("load"));
        Send("OnBannerLoadSuccess", "n");
        Assert.Equal(["LoadNativeBanner n"], library.Take());

        adapter.ShowBanner(Bundle("show"));
        Send("OnBannerDisplayedEvent", "n");
        // The second display stands for a refresh: it runs the same callbacks again, so display
        // and success come in pairs.
        Send("OnBannerDisplayedEvent", "n");
        adapter.HideBanner();
        Send("OnBannerHiddenEvent", "n");
        // The hidden message did not take n out of the ready ids, so this show goes straight to
        // the library.
        adapter.ShowBanner(Bundle("again"));
        Assert.Equal(["ShowNativeBanner n 20", "HideNativeBanner n", "ShowNativeBanner n 20"], library.Take());
        Assert.Equal(["load.success", "show.display", "show.success", "show.display", "show.success"], heard);
    }

    [Fact]
    public void ACollapsibleBannerHidesItsRunningIdOnce()
    {
        using var run = new TestRun();
        var adapter = Start();
        Send("OnCollapseLoadSuccess", "c");

        adapter.ShowCollapse(Bundle("show"));
        adapter.HideCollapse();
        // The first hide already let go of the running id, so this one has nothing to send.
        adapter.HideCollapse();
        Assert.Equal(["ShowNativeCollapse c 3", "HideNativeCollapse c"], library.Take());
    }

    [Fact]
    public void EveryRevenueReportBecomesARecordInDollarsAndOnlyTheBannerIsNotLogged()
    {
        using var run = new TestRun();
        var adapter = Start();
        var records = new List<AdImpressionInfor>();
        AdsManager.OnAdsImpression += records.Add;

        // Reports carry millionths of a dollar: 2500000 becomes 2.5. The id is in no list and is
        // recorded all the same.
        Send("OnAdInterPaidEvent", """{"adUnitId":"nowhere","revenue":2500000}""");
        // A negative amount is neither dropped nor raised to zero; -1 becomes -0.000001.
        Send("OnAdBannerPaidEvent", """{"adUnitId":"n","revenue":-1}""");
        var inter = records[0];
        Assert.Equal(
            ("NativeSDK", "NativeInterstitial", "nowhere", "Native_Admob", "Native_Admob", "USD", 2.5, "NativeSDK", "NativeInterstitial"),
            (inter.platform, inter.ad_format, inter.ad_unit_name, inter.ad_source, inter.network_name, inter.currency, inter.revenue,
                inter.mediation, inter.placement));
        Assert.Equal(("NativeBanner", -0.000001), (records[1].ad_format, records[1].revenue));
        Assert.Equal(["[NativeAds] Inter Paid (nowhere): 2500000.00"], run.Lines.Where(line => line.Message.Contains("Paid")).Select(line => line.Message));
    }

    [Fact]
    public void InitAnswersOnceAtTheLibrarysReportAndASecondInitDoublesNoHandler()
    {
        using var run = new TestRun();
        var adapter = Start();
        // Start has called Init once already, so from here on a handler added twice would answer
        // twice.
        adapter.Init(Bundle("init"));
        Assert.False(adapter.IsInit());

        Send("OnInitSuccess", "");
        Send("OnInitSuccess", "");
        Assert.True(adapter.IsInit());
        Send("OnAppOpenLoadSuccess", "o");
        adapter.ShowOpenAds(Bundle("open"));
        Send("OnAppOpenDisplayedEvent", "o");
        // One init.success for two reports, and one open.display although Init ran twice.
        Assert.Equal(["init.success", "open.display"], heard);
    }

    [Fact]
    public void TheMediumRectangleIsNeverServed()
    {
        using var run = new TestRun();
        var adapter = Start();

        adapter.LoadMREC(Bundle("mrec"));
        adapter.ShowMREC(Bundle("mrec"));
        adapter.HideMREC();
        // Not even a failure is heard, so a caller must not wait for an answer from this format.
        Assert.Empty(heard);
        Assert.Empty(library.Calls);
    }

    /// <summary>
    /// The library's report of success is never sent from here, so IsInit stays false; loads and
    /// shows work without it.
    /// </summary>
    private NativeAdsAdapter Start()
    {
        library = FakeNativeAds.Install();
        var adapter = new NativeAdsAdapter(name => ids[name]);
        ((INativeBackCards)adapter).showRule = rule;
        // A null rule must leave the one already set in place, which the next line checks.
        adapter.SetShowRule(null);
        Assert.Same(rule, adapter.showRule);
        adapter.Init(null);
        // Throws away the set-up call, so tests see only their own calls.
        library.Take();
        return adapter;
    }

    /// <summary>
    /// Needs the receiver that Init makes, since the message is addressed to it by name.
    /// </summary>
    private static void Send(string message, string text) => Messages.Send(NativeSDKConst.ReceiverName, message, text);

    private AdsCallback Bundle(string name) => NativeHeard.Bundle(heard, name);

    /// <summary>
    /// A rule whose gate a test can open and close through a plain field.
    /// </summary>
    private sealed class GateRule : AdsShowRule
    {
        public bool open = true;

        public override bool CanShowNative() => open;
    }
}
