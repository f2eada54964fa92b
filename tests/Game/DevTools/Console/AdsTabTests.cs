/*
 * Checks the Ads tab of DevConsole: the readiness text, the AdsStatus overlay, the sending of the
 * install source and the two kinds of full-screen ad. Some tests call the console's methods
 * directly. The others open it with OpenOnAds and press its buttons with Tap, which looks for the
 * text among the controls in Gui.Shown. AdsFixture supplies the ad provider, whose ready flags a
 * test sets and whose calls it counts.
 */
using System.Globalization;
using Yumvale.Tests.Ads;
using Yumvale.Tests.Analytics;

namespace Yumvale.Tests.DevTools;

public sealed class AdsTabTests
{
    private static readonly DateTime At = new(2026, 3, 4, 14, 3, 7);

    [Fact]
    public void TheReadinessCheckSaysWhatIsLoadedAndWhen()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var before = CultureInfo.CurrentCulture;
        // The clock time in the report could follow the machine's culture, so the culture is fixed
        // for the comparison and put back in the finally block, even when an assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal("Inter: chưa (capping/chưa load)\nReward: chưa load\nLúc 14:03:07", DevConsole.ReadinessReport(ads.Module, At));
            ads.Max.InterReady = ads.Max.RewardReady = true;
            Assert.Equal("Inter: SẴN SÀNG\nReward: SẴN SÀNG\nLúc 14:03:07", DevConsole.ReadinessReport(ads.Module, At));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Switching on with no panel in the scene adds one to the console's own object. Switching off
    /// keeps that component and clears only its Enabled flag.
    /// </summary>
    [Fact]
    public void TheOverlaySwitchAddsAMissingPanelToTheConsoleAndOffOnlyDisablesIt()
    {
        using var run = new TestRun();
        var console = new SceneObject("[DevConsole]").Add<DevConsole>();
        Assert.False(DevConsole.IsAdsStatusShown());

        console.SetAdsStatusShown(true);
        var panel = console.Owner.Get<AdsStatus>();
        Assert.NotNull(panel);
        Assert.True(DevConsole.IsAdsStatusShown());
        Assert.Equal(new Rect(10, 10, 720, 900), panel.WindowRect);

        console.SetAdsStatusShown(false);
        Assert.Same(panel, console.Owner.Get<AdsStatus>());
        Assert.False(panel.Enabled);
        Assert.False(DevConsole.IsAdsStatusShown());
    }

    /// <summary>
    /// A panel that exists on an inactive object counts as not shown. Switching on must find and
    /// wake it, object and component both, and not add a second one to the console.
    /// </summary>
    [Fact]
    public void TheOverlaySwitchWakesAPanelThatASceneKeepsInactive()
    {
        using var run = new TestRun();
        var console = new SceneObject("[DevConsole]").Add<DevConsole>();
        var scene = new SceneObject("Panel", active: false);
        var panel = scene.Add<AdsStatus>();
        Assert.False(DevConsole.IsAdsStatusShown());

        console.SetAdsStatusShown(true);

        Assert.True(scene.IsActive && panel.Enabled && DevConsole.IsAdsStatusShown());
        Assert.Null(console.Owner.Get<AdsStatus>());
    }

    [Fact]
    public void SendingTheInstallSourceWarnsUntilTheConversionDataCameAndThenOnlyRepeatsTheSuccess()
    {
        using var run = new TestRun();
        var analytics = FacadeTests.Ready(run);
        RecordingAttribution.Install();
        var console = new SceneObject("[DevConsole]").Add<DevConsole>();
        var attribution = AppsflyerManager.Instance;

        // Before the conversion data come, the attempt itself logs faild_conversion_data, once.
        Assert.Equal(("Chưa có conversion data (đã log faild_conversion_data)", DevConsole.CWarn), console.SendInstallSource(attribution));
        attribution.onConversionDataSuccess("""{"af_status":"Organic"}""");
        var sent = ("Đã gửi install source lên Firebase", DevConsole.CGood);
        Assert.Equal(sent, console.SendInstallSource(attribution));
        Assert.Equal(sent, console.SendInstallSource(attribution));
        // The two successful sends leave the list of event names as it was after the failed one.
        Assert.Equal(["faild_conversion_data"], analytics.Names);
    }

    /// <summary>
    /// An empty string shows as null, just like a missing value, and a number keeps its decimal
    /// point under any culture.
    /// </summary>
    [Theory]
    [InlineData(null, "null")]
    [InlineData("", "null")]
    [InlineData(true, "True")]
    [InlineData(1.5, "1.5")]
    public void AConversionValueShowsAsInvariantText(object? value, string shown) =>
        Assert.Equal(shown, DevConsole.ConversionText(value));

    [Fact]
    public void RewardClosesTheConsoleAndItsToastOverTheGameSaysHowTheVideoEnded()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        var console = OpenOnAds(run);

        Tap(run, "Reward");
        // The console closes on the tap, and with no video ready the failure toast is set at once.
        // The check of Gui.Shown proves that it is drawn although the console is closed.
        Assert.False(DevConsole.IsVisible);
        Assert.Equal((DevConsole.RewardFailureToast, DevConsole.CBad), console.ShownToast);
        Assert.Contains(Gui.Shown, shown => shown.Text == DevConsole.RewardFailureToast);

        ads.Max.RewardReady = true;
        DevConsole.Open();
        run.Frames(2);
        // The Ads tab is not chosen again, so the reopened console has to come back on the tab it
        // was closed on.
        Tap(run, "Reward");
        // The test calls the success callback itself, as the end of a watched video would; the
        // success toast depends on it.
        ads.Max.Bundle("ShowReward").onSuccess!();
        Assert.Equal((DevConsole.RewardSuccessToast, DevConsole.CGood), console.ShownToast);
    }

    [Fact]
    public void InterByTheRuleInsideTheCappingShowsNothingWhileInterNowShowsTheReadyOne()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        // Marking an ad as just shown starts the capping, so the rule refuses the next one
        // although it is ready. The second button goes past the rule, and the count rises from 0
        // to 1.
        ads.Rule.MarkInterShown();
        ads.Max.InterReady = true;
        OpenOnAds(run);

        Tap(run, "Inter (theo rule)");
        Assert.False(DevConsole.IsVisible);
        Assert.Equal(0, ads.Max.Count("ShowInter"));

        DevConsole.Open();
        run.Frames(2);
        Tap(run, "Inter ngay");
        Assert.Equal(1, ads.Max.Count("ShowInter"));
    }

    /// <summary>A developer's console, open on the Ads tab, in small print so that the show buttons fit.</summary>
    private static DevConsole OpenOnAds(TestRun run)
    {
        // The developer flag and the scale are stored before Ensure creates the console. The
        // frames after Open let it draw, since Tap finds only controls that have been drawn.
        Preferences.SetInt(DevConsole.PrefIsDev, 1);
        Preferences.SetFloat(DevConsole.PrefScale, 0.6f);
        var console = DevConsole.Ensure();
        DevConsole.Open();
        run.Frames(2);
        Tap(run, "Ads");
        return console;
    }

    /// <summary>A finger on the topmost control with this text.</summary>
    private static void Tap(TestRun run, string text)
    {
        // The control drawn last lies on top, so Last picks it when a text appears more than once.
        var rect = Gui.Shown.Last(shown => shown.Text == text).Rect;
        // Gui rectangles count y from the top and touches count it from the bottom. On a screen
        // 1000 high, a control at y 100 with height 50 has its middle at 125 and is touched at
        // 875.
        run.Tap(new Vector2(rect.X + rect.Width / 2, Screen.Height - (rect.Y + rect.Height / 2)));
        run.Frames();
    }
}
