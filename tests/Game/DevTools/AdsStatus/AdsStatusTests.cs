/*
 * Checks the ads status panel in two ways: its static helpers are called with plain values, and
 * the panel itself is drawn in a TestRun and read back from Gui.Shown. The drawn tests set up the
 * ads module through AdsFixture, add the panel and let frames pass for a repaint; row values are
 * then looked up with ValueOf. Texts with decimals depend on the current culture, so the tests
 * that compare them set one and put the old one back in a finally block.
 */
using System.Globalization;
using Yumvale.Tests.Ads;

namespace Yumvale.Tests.DevTools;

public sealed class AdsStatusTests
{
    /// <summary>
    /// The window leaves 20 free in each dimension, so 300 gives 280 and 600 gives 580. The least
    /// size of 260 by 240 wins over the screen: 200 - 20 = 180 would be too small.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 720, 900)]
    [InlineData(300, 1920, 280, 900)]
    [InlineData(200, 200, 260, 240)]
    [InlineData(700, 600, 680, 580)]
    public void TheWindowFitsTheScreenButNeverShrinksBelowItsLeastSize(float screenWidth, float screenHeight, float width, float height) =>
        Assert.Equal(new Vector2(width, height), AdsStatus.FitWindow(720, 900, new Vector2(screenWidth, screenHeight)));

    /// <summary>
    /// Values that are not finite become N/A, a negative time shows as zero, and the Vietnamese
    /// culture writes a decimal comma.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, "en-US", "N/A")]
    [InlineData(float.PositiveInfinity, "en-US", "N/A")]
    [InlineData(-3f, "en-US", "0.0s")]
    [InlineData(40f, "en-US", "40.0s")]
    [InlineData(1.5f, "vi-VN", "1,5s")]
    public void SecondsShowOneDecimalInThePhonesCultureAndNoNumberAsNA(float seconds, string culture, string shown)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal(shown, AdsStatus.FormatSeconds(seconds));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The rest is the capping minus the time since the last ad: 60 - 20 = 40. Exactly 60 already
    /// counts as over, an ad never shown sets no wait, and a negative capping gives a rest of 0,
    /// not a negative one.
    /// </summary>
    [Theory]
    [InlineData(60, true, 20, 40, false)]
    [InlineData(60, false, 0, 0, true)]
    [InlineData(60, true, 75, 0, true)]
    [InlineData(60, true, 60, 0, true)]
    [InlineData(-5, true, -2, 0, true)]
    public void ACappingWaitsOnlyWhileAShownAdIsInsideIt(float configured, bool shown, float elapsed, float remaining, bool ok) =>
        Assert.Equal((remaining, ok), AdsStatus.Capping(configured, shown, elapsed));

    [Fact]
    public void AFormatIsReadyOnlyThroughAStartedAdapterOfItsNetworkAndAQuestionThatAnswers()
    {
        using var run = new TestRun();
        var ads = new AdsFixture(run);
        ads.Module.InitAds();
        // The interstitial is marked ready before the adapter starts, so the first False below
        // comes from the missing start and not from the ad.
        ads.Max.InterReady = true;
        Func<AdsManager, bool> inter = static module => module.CheckCanShowInter();

        // Created but not started yet.
        Assert.False(AdsStatus.IsSelectedReady(ads.Module, AdsNetworkType.Max, inter));
        ads.Max.Start();
        Assert.True(AdsStatus.IsSelectedReady(ads.Module, AdsNetworkType.Max, inter));
        // The question answers true here, so the False comes from the network None. A missing
        // question and one that throws also count as not ready, and the exception does not reach
        // the caller.
        Assert.False(AdsStatus.IsSelectedReady(ads.Module, AdsNetworkType.None, static _ => true));
        Assert.False(AdsStatus.IsSelectedReady(ads.Module, AdsNetworkType.Max, null));
        Assert.False(AdsStatus.IsSelectedReady(ads.Module, AdsNetworkType.Max, static _ => throw new InvalidOperationException("broken")));
    }

    [Fact]
    public void AnyReadyNeverAsksAnEmptyIdAndTakesAThrowingAnswerAsNo()
    {
        var asked = new List<string>();
        bool Question(string id)
        {
            // The id is recorded before the answer, so the list also holds an id whose question
            // throws.
            asked.Add(id);
            return id == "b" || (id == "a" ? throw new InvalidOperationException("broken") : false);
        }

        Assert.True(AdsStatus.AnyReady(["", "a", "b"], Question));
        // The empty id was skipped, and the exception at a did not stop the search before it
        // reached b.
        Assert.Equal(["a", "b"], asked);
        Assert.False(AdsStatus.AnyReady(["", "a"], Question));
        Assert.False(AdsStatus.AnyReady(null, Question));
    }

    /// <summary>
    /// The order of the checks matters: a disabled adapter says so even when it is created and
    /// initialized, and one not created is never reported as merely not initialized.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "DISABLED")]
    [InlineData(true, false, false, "NOT CREATED")]
    [InlineData(true, true, false, "NOT INITIALIZED")]
    [InlineData(true, true, true, "INITIALIZED")]
    public void AnAdapterRowSaysTheFirstThingMissing(bool enabled, bool created, bool initialized, string shown) =>
        Assert.Equal(shown, AdsStatus.AdapterState(enabled, created, initialized));

    [Fact]
    public void ThePanelListsEachIdOfTheNetworkAndShowsTheBackCardsOnlyWhenSwitchedOn()
    {
        using var run = new TestRun();
        var ads = new AdsFixture(run, config =>
        {
            (config.useNativeAds, config.useTestNative, config.interNetwork) = (false, false, AdsNetworkType.NativeSDK);
            // The empty second id must still get its own row, marked as empty, so that the rows
            // keep the positions of the list.
            config.nativeInterIds = ["native-a", ""];
        });
        ads.Module.InitAds();
        ads.Max.Start();
        ads.Admob.Start();
        Panel();
        run.Frames(2);

        Assert.Equal("DISABLED", ValueOf("NativeSDK"));
        Assert.Equal(("NOT READY", "native-a", "<empty>"), (ValueOf("INTERSTITIAL ready"), ValueOf("[0]"), ValueOf("[1]")));
        Assert.DoesNotContain(Gui.Shown, shown => shown.Text == "NATIVE FULLSCREEN BACK CARD");

        // The switch is turned on after InitAds, and the panel picks it up while running. The back
        // card makes the native network count as enabled although useNativeAds is off, but no
        // adapter was made for it, hence NOT CREATED.
        AdsConfig.Current!.useNativeInterBackCard = true;
        run.Frames(2);
        Assert.Equal("NOT CREATED", ValueOf("NativeSDK"));
        Assert.Equal(("YES", "NO"), (ValueOf("Enabled for Inter"), ValueOf("Enabled for Reward")));

        // The module itself complains of the interstitial network that has no adapter.
        Assert.All(run.TakeFailures(), failure => Assert.Contains("Adapter not found: NativeSDK", failure));
    }

    [Fact]
    public void AnInterstitialShownTwentySecondsAgoWaitsOutTheRestOfItsCapping()
    {
        using var run = new TestRun();
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var ads = AdsFixture.Started(run);
            Panel();
            // The figures below rest on this capping of 60 seconds: 20 seconds after the ad, 60 -
            // 20 = 40 are left to wait.
            Assert.Equal(60, ads.Rule.ads_inter_capping);
            run.Frames(2);
            Assert.Equal(("NEVER SHOWN", "0.0s", "READY"), (ValueOf("Inter elapsed"), ValueOf("Inter remaining"), ValueOf("Inter capping status")));

            ads.Rule.MarkInterShown();
            run.Seconds(20);
            Assert.Equal(("20.0s", "40.0s", "WAIT 40.0s"), (ValueOf("Inter elapsed"), ValueOf("Inter remaining"), ValueOf("Inter capping status")));
            Assert.Equal("BLOCKED", ValueOf("Inter policy allows"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void TheTitleStripDragsTheWindowWithinTheScreenAndEnablingItAgainPutsItBackInTheCorner()
    {
        using var run = new TestRun();
        AdsFixture.Started(run);
        var panel = new SceneObject("Panel").Add<AdsStatus>();
        run.Frames();
        Assert.Equal(new Rect(10, 10, 720, 900), panel.WindowRect);

        // The pointer's y runs up from the bottom of the screen; the strip is the window's top 24 pixels.
        run.Drag(new Vector2(300, Screen.Height - 20), new Vector2(900, Screen.Height - 220));
        run.Frames();
        // The drag began 20 pixels below the top, inside the strip that runs from 10 to 34, and
        // went 600 right and 200 down. Y becomes 10 + 200 = 210, while X would be 610 and stops
        // where the window meets the right edge of the screen.
        Assert.Equal((Screen.Width - 720f, 210f), (panel.WindowRect.X, panel.WindowRect.Y));

        // Enabling the panel again drops the dragged place at once, with no frame in between.
        panel.Enabled = false;
        panel.Enabled = true;
        Assert.Equal(new Rect(10, 10, 720, 900), panel.WindowRect);

        // A drag over the content scrolls it, and the window stays.
        Assert.Contains(Gui.Shown, shown => shown.Text == "TAMSEL ADS MODULE");
        // A point 500 pixels below the top lies in the content. The pointer moves up by 300, which
        // scrolls the heading out of view, and the heading then leaves Gui.Shown.
        run.Drag(new Vector2(300, Screen.Height - 500), new Vector2(300, Screen.Height - 200));
        run.Frames();
        Assert.Equal(new Rect(10, 10, 720, 900), panel.WindowRect);
        Assert.DoesNotContain(Gui.Shown, shown => shown.Text == "TAMSEL ADS MODULE");
    }

    /// <summary>A panel as tall as the screen allows, in small print, so that every row shows.</summary>
    private static void Panel() =>
        new SceneObject("Panel").Add<AdsStatus>(panel => (panel.fontSize, panel.panelHeight) = (8, 5000));

    /// <summary>The text drawn right of the label, on its line, in the last repaint.</summary>
    private static string? ValueOf(string label)
    {
        var shown = Gui.Shown;
        // The first text equal to the label is taken, and First throws if the label was not drawn,
        // so a missing row fails the test here.
        var key = shown.First(each => each.Text == label).Rect;
        // Two texts are on one line when their centres are less than 2 pixels apart in height,
        // which allows for boxes of different heights. The nearest one to the right wins.
        return shown.Where(each => each.Rect.X > key.X && Math.Abs(each.Rect.Y + each.Rect.Height / 2 - (key.Y + key.Height / 2)) < 2)
            .OrderBy(each => each.Rect.X).FirstOrDefault().Text;
    }
}
