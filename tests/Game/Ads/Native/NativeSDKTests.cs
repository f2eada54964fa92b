/*
 * Checks the static NativeSDK bridge: its set-up, the sets of ready ids it keeps for each format,
 * and how it handles refused or throwing calls. A FakeNativeAds takes the outgoing calls, while
 * messages sent to the receiver play the library's answers and move ids in and out of the sets.
 * Most rules hold for the six formats alike, so Formats describes each one and the theories run
 * over it. Init must come before a message is sent, since it makes the receiver and hooks up the
 * bookkeeping.
 */
namespace Yumvale.Tests.Ads.Native;

public class NativeSDKTests
{
    /// <summary>A format as the bridge serves it: its calls, its ready check, its log names and what its messages raise.</summary>
    public sealed record Format(
        string Holder, string Log, Action<string?> Load, Action<string?> Show, Func<string?, bool> IsReady, string LoadMethod,
        string ShowCall, string ShowFailed, string LoadedMessage, string EndMessage)
    {
        /// <summary>
        /// Names the test case by its format in place of the record's long list of delegates.
        /// </summary>
        public override string ToString() => Holder;
    }

    /// <summary>
    /// The expected calls carry id a, delay or interval 4 and, where the format takes one, layout
    /// 1. The end messages mix a close with a failed display, so both ways out of the ready set are
    /// covered. A banner has no failed display, so its refused show is reported as a failed load.
    /// </summary>
    public static readonly Format[] Formats =
    [
        new("Interstitial", "Inter", NativeSDK.LoadInter, id => NativeSDK.ShowInter(id, 4, 1), NativeSDK.IsInterReady,
            "LoadNativeInter", "ShowNativeInter a 4 1", "DisplayFailed", "OnInterLoadSuccess", "OnInterstitialHiddenEvent"),
        new("Rewarded", "Reward", NativeSDK.LoadReward, id => NativeSDK.ShowReward(id, 4, 1), NativeSDK.IsRewardReady,
            "LoadNativeReward", "ShowNativeReward a 4 1", "DisplayFailed", "OnRewardLoadSuccess", "OnRewardHiddenEvent"),
        new("FullScreen", "FullScreen", NativeSDK.LoadFullScreen, id => NativeSDK.ShowFullScreen(id, 4), NativeSDK.IsFullScreenReady,
            "LoadNativeFullScreen", "ShowNativeFullScreen a 4", "DisplayFailed", "OnNativeFullScreenLoadSuccess",
            "OnNativeFullScreenAdFailedToDisplayEvent"),
        new("AppOpen", "AppOpen", NativeSDK.LoadAppOpen, id => NativeSDK.ShowAppOpen(id, 4, 1), NativeSDK.IsAppOpenReady,
            "LoadNativeAppOpen", "ShowNativeAppOpen a 4 1", "DisplayFailed", "OnAppOpenLoadSuccess", "OnAppOpenHiddenEvent"),
        new("Collapse", "Collapse", NativeSDK.LoadCollapse, id => NativeSDK.ShowCollapse(id, 4), NativeSDK.IsCollapseReady,
            "LoadNativeCollapse", "ShowNativeCollapse a 4", "DisplayFailed", "OnCollapseLoadSuccess", "OnCollapseAdFailedToDisplayEvent"),
        new("Banner", "Banner", NativeSDK.LoadBanner, id => NativeSDK.ShowBanner(id, 4), NativeSDK.IsBannerReady,
            "LoadNativeBanner", "ShowNativeBanner a 4", "LoadFailed", "OnBannerLoadSuccess", "OnBannerLoadFailed"),
    ];

    public static TheoryData<Format> All() => [.. Formats];

    [Fact]
    public void InitMakesOnePersistentReceiverHandsTheLibraryItsNamesAndCountsOnlyAfterTheLibrarySaysSo()
    {
        using var run = new TestRun();
        var library = FakeNativeAds.Install();

        NativeSDK.Init();
        NativeSDK.Init();
        // Each Init calls the library again, but the second finds the receiver already there and
        // makes no other.
        Assert.Equal(["SetUp activity NativeSDKReceiver OnInitSuccess", "SetUp activity NativeSDKReceiver OnInitSuccess"], library.Calls);
        var receiver = Assert.Single(Stage.FindAll<NativeSDKReceiver>());
        Assert.True(receiver.Owner.IsPersistent);
        Assert.Equal(NativeSDKConst.ReceiverName, receiver.Owner.Name);
        // The call alone does not count as set up; only the library's message does.
        Assert.False(NativeSDK.IsInit());

        Messages.Send(NativeSDKConst.ReceiverName, "OnInitSuccess", "");
        Assert.True(NativeSDK.IsInit());
        Assert.Contains(run.Lines, line => line.Message == "[NativeSDK] Init success");
    }

    [Fact]
    public void ASecondInitMovesTheBookkeepingBehindListenersThatCameMeanwhile()
    {
        using var run = new TestRun();
        FakeNativeAds.Install();
        NativeSDK.Init();
        var readyWhenHeard = new List<bool>();
        // These listeners come after the first Init and so run behind its bookkeeping; each asks
        // whether the id is ready at the moment it hears the event.
        NativeSDKCallbacks.Interstitial.OnAdLoadedEvent += id => readyWhenHeard.Add(NativeSDK.IsInterReady(id));
        NativeSDKCallbacks.Interstitial.OnAdHiddenEvent += id => readyWhenHeard.Add(NativeSDK.IsInterReady(id));

        Messages.Send(NativeSDKConst.ReceiverName, "OnInterLoadSuccess", "a");
        Messages.Send(NativeSDKConst.ReceiverName, "OnInterstitialHiddenEvent", "a");
        NativeSDK.Init();
        Messages.Send(NativeSDKConst.ReceiverName, "OnInterLoadSuccess", "b");
        Messages.Send(NativeSDKConst.ReceiverName, "OnInterstitialHiddenEvent", "b");
        // For a the bookkeeping runs first: true once loaded, false once hidden. The second Init
        // takes it off and adds it at the end, so for b the listeners run first and see the old
        // state: false when loaded, true when hidden.
        Assert.Equal([true, false, false, true], readyWhenHeard);
    }

    [Fact]
    public void ASetUpThatThrowsIsLoggedAndNothingElseHappens()
    {
        using var run = new TestRun();
        var library = FakeNativeAds.Install();
        library.Throwing.Add("SetUp");
        var seen = new NativeEventLog();

        NativeSDK.Init();
        // The exception is caught and its message logged; Init itself returns normally.
        Assert.Equal(["[NativeSDK] SetUp error: the platform refused"], run.TakeFailures());
        Assert.Empty(seen.Seen);
        Assert.False(NativeSDK.IsInit());
    }

    [Theory]
    [MemberData(nameof(All))]
    public void ALoadRefusesAnEmptyIdAndAnswersAReadyOneAtOnceWithoutTheLibrary(Format format)
    {
        using var run = new TestRun();
        var library = FakeNativeAds.Install();
        var seen = new NativeEventLog();
        NativeSDK.Init();
        library.Take();

        // An empty or null id still raises a failed load, so a waiting caller gets an answer, and
        // logs an error without calling the library.
        format.Load("");
        format.Load(null);
        Assert.Equal([$"{format.Holder}.LoadFailed ", $"{format.Holder}.LoadFailed "], seen.Seen);
        Assert.Equal(Enumerable.Repeat($"[NativeSDK] Load{format.Log} failed: adUnitId is null or empty", 2), run.TakeFailures());

        format.Load("a");
        Assert.Equal([$"{format.LoadMethod} a"], library.Take());

        Messages.Send(NativeSDKConst.ReceiverName, format.LoadedMessage, "a");
        // Removes the event that the message itself raised, so the one found below can only come
        // from the second load.
        seen.Seen.Clear();
        format.Load("a");
        Assert.Equal([$"{format.Holder}.Loaded a"], seen.Seen);
        Assert.Empty(library.Calls);
        Assert.True(format.IsReady("a"));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void AShowOfAnIdThatIsNotReadyFailsAtOnceWithAWarningAndAReadyOneGoesToTheLibrary(Format format)
    {
        using var run = new TestRun();
        var library = FakeNativeAds.Install();
        var seen = new NativeEventLog();
        NativeSDK.Init();
        library.Take();

        format.Show("a");
        // The failure is raised inside the call, and the library is never asked.
        Assert.Equal([$"{format.Holder}.{format.ShowFailed} a"], seen.Seen);
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message == $"[NativeSDK] Show{format.Log} failed: ad not ready - a");
        Assert.Empty(library.Calls);

        Messages.Send(NativeSDKConst.ReceiverName, format.LoadedMessage, "a");
        format.Show("a");
        Assert.Equal([format.ShowCall], library.Take());
        // A show does not take the id out of the set; its end or its failure does.
        Assert.True(format.IsReady("a"), "The id stays ready while its ad is up.");
    }

    [Theory]
    [MemberData(nameof(All))]
    public void AShowThatThrowsIsLoggedAndEndsAsAFailedDisplaySoThatNoShowWaitsForever(Format format)
    {
        using var run = new TestRun();
        var library = FakeNativeAds.Install();
        var seen = new NativeEventLog();
        NativeSDK.Init();
        Messages.Send(NativeSDKConst.ReceiverName, format.LoadedMessage, "a");
        // The first word of the expected call is the library method, such as ShowNativeInter from
        // "ShowNativeInter a 4 1".
        library.Throwing.Add(format.ShowCall.Split(' ')[0]);
        seen.Seen.Clear();

        format.Show("a");
        Assert.Equal([$"[NativeSDK] {format.ShowCall.Split(' ')[0]} error: the platform refused"], run.TakeFailures());
        Assert.Equal([$"{format.Holder}.{format.ShowFailed} a"], seen.Seen);
        // The failure that the bridge raises itself also takes the id out of the ready set, as one
        // from the library would, so a new load is needed.
        Assert.False(format.IsReady("a"));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void AnIdLeavesItsSetOnlyWhenItsShowEndsOrFailsAndABannerOnlyWhenItFailsToLoad(Format format)
    {
        using var run = new TestRun();
        FakeNativeAds.Install();
        NativeSDK.Init();
        // An empty id is not taken into the set, even when the library reports it as loaded.
        Messages.Send(NativeSDKConst.ReceiverName, format.LoadedMessage, "");
        Assert.False(format.IsReady(""));

        Messages.Send(NativeSDKConst.ReceiverName, format.LoadedMessage, "a");
        Messages.Send(NativeSDKConst.ReceiverName, format.LoadedMessage, "b");
        // Turns, for example, OnInterLoadSuccess into OnInterLoadFailed.
        var loadFailed = format.LoadedMessage.Replace("LoadSuccess", "LoadFailed");
        Messages.Send(NativeSDKConst.ReceiverName, loadFailed, "a");
        Messages.Send(NativeSDKConst.ReceiverName, format.EndMessage, "b");
        // A failed load leaves a ready full-screen or collapsible ad ready; only a banner loses
        // its id by it.
        Assert.Equal(format.Holder != "Banner", format.IsReady("a"));
        Assert.False(format.IsReady("b"));
    }

    [Fact]
    public void AHiddenBannerStaysLoadedUntilItIsDestroyed()
    {
        using var run = new TestRun();
        var library = FakeNativeAds.Install();
        NativeSDK.Init();
        Messages.Send(NativeSDKConst.ReceiverName, "OnBannerLoadSuccess", "a");
        library.Take();

        NativeSDK.HideBanner("a");
        Messages.Send(NativeSDKConst.ReceiverName, "OnBannerHiddenEvent", "a");
        // Works without another load, because the hidden message leaves the id in the set.
        NativeSDK.ShowBanner("a", 30);
        NativeSDK.DestroyBanner("a");
        Assert.Equal(["HideNativeBanner a", "ShowNativeBanner a 30", "DestroyNativeBanner a"], library.Take());
        // DestroyBanner takes the id out by itself, with no message from the library.
        Assert.False(NativeSDK.IsBannerReady("a"));

        NativeSDK.HideBanner("");
        NativeSDK.HideCollapse(null);
        NativeSDK.DestroyBanner("");
        Assert.Empty(library.Calls);
        // The second word of each logged line is the name of the refused call, which shows that
        // the three were logged in order.
        Assert.Equal(
            ["HideBanner", "HideCollapse", "DestroyBanner"],
            run.TakeFailures().Select(failure => failure.Split(' ')[1]));
    }

    /// <summary>
    /// Without a layout argument the shows send 0, the countdown layout.
    /// </summary>
    [Fact]
    public void TheShortShowsAskForTheCountdownLayoutAndAnyReadyIdCountsForTheAnyChecks()
    {
        using var run = new TestRun();
        var library = FakeNativeAds.Install();
        NativeSDK.Init();
        foreach (var message in (string[])["OnInterLoadSuccess", "OnRewardLoadSuccess", "OnAppOpenLoadSuccess", "OnCollapseLoadSuccess"])
            Messages.Send(NativeSDKConst.ReceiverName, message, "x");
        library.Take();

        NativeSDK.ShowInter("x", 2);
        NativeSDK.ShowReward("x", 2);
        NativeSDK.ShowAppOpen("x", 2);
        Assert.Equal(["ShowNativeInter x 2 0", "ShowNativeReward x 2 0", "ShowNativeAppOpen x 2 0"], library.Take());
        Assert.True(NativeSDK.IsAnyCollapseReady() && NativeSDK.IsAnyInterReady() && NativeSDK.IsAnyRewardReady());
        // No full-screen id was loaded, so the formats keep separate sets although the others
        // share the id x.
        Assert.False(NativeSDK.IsAnyFullScreenReady());
    }

    [Fact]
    public void ALoadCallThatThrowsIsLoggedWithItsMethodAndRaisesNothing()
    {
        using var run = new TestRun();
        var library = FakeNativeAds.Install();
        var seen = new NativeEventLog();
        NativeSDK.Init();
        library.Throwing.Add("LoadNativeInter");

        NativeSDK.LoadInter("a");
        Assert.Equal(["[NativeSDK] LoadNativeInter error: the platform refused"], run.TakeFailures());
        // Unlike a throwing show, a throwing load raises no failure event, so a caller that waits
        // for one hears nothing from the bridge.
        Assert.Empty(seen.Seen);
    }

    [Fact]
    public void ALoadMakesTheReceiverAgainWhenItWasDestroyed()
    {
        using var run = new TestRun();
        FakeNativeAds.Install();
        NativeSDK.Init();
        // The load must not rely on the receiver that Init made: without one, the library's
        // answers would have no object to go to.
        Stage.FindFirst<NativeSDKReceiver>()!.Owner.Destroy();
        run.Frames();

        NativeSDK.LoadInter("a");
        Assert.Single(Stage.FindAll<NativeSDKReceiver>());
    }
}
