/*
 * Runs the real house ads presenter in a test run and acts as the player, tapping the buttons it
 * draws and listening to the events it reports. The tests cover full-screen ads, strips, the
 * consent form and the board picture. Displays and refusals are reported on a later frame, so a
 * test runs a frame or two between a request and its check. Find, Visible and Tap reach the parts
 * on the stage by path, while Record and Named turn events into words whose order can be compared.
 */
using Yumvale.Services;

namespace Yumvale.Tests.Game.Ads;

public class HouseAdsTests
{
    [Fact]
    public void ARewardedAdWatchedToTheEndRewardsOnceThenClosesAndHandsTheGameBack()
    {
        using var run = new TestRun();
        var heard = new List<string>();
        Outside.HouseAds.ShowFullScreen(HouseAdScreen.Rewarded, "reward-1", HouseAdLayout.CountdownClose, Record(heard));
        // Nothing may be heard inside the call itself, though the presenter already counts as
        // showing.
        Assert.Empty(heard);
        Assert.True(Outside.HouseAds.IsShowingFullScreen);

        run.Frames(2);
        Assert.Equal(["displayed"], heard);
        // Taken once the ad is up. Game time must still read the same after the whole reward wait,
        // which passes in real time only.
        var scaled = Clock.Time;
        Assert.True(App.IsPaused);
        Assert.Equal("reward-1", Stage.Find("Ad")!.Find("Unit")!.Get<Label>()!.Text);
        Assert.True(Visible("Ad/Card/Close"), "a rewarded ad can be closed at once");

        run.Seconds(HouseAdScreenView.RewardSeconds + 0.2f);
        Assert.Equal(["displayed", "rewarded"], heard);
        Assert.Equal(scaled, Clock.Time);
        // Another second of watching must not pay again; the list below still holds a single
        // reward.
        run.Seconds(1);
        Tap(run, "Ad/Card/Close");
        Assert.Equal(["displayed", "rewarded", "closed"], heard);
        Assert.False(Outside.HouseAds.IsShowingFullScreen);
        Assert.False(Clock.IsHeld);
        Assert.False(App.IsPaused);
        // The view leaves the stage by the next frame, after the close has been reported.
        run.Frames();
        Assert.Null(Stage.Find("Ad"));
    }

    [Fact]
    public void ARewardedAdClosedEarlyGivesNothingAndAsksNothing()
    {
        using var run = new TestRun();
        var heard = new List<string>();
        Outside.HouseAds.ShowFullScreen(HouseAdScreen.Rewarded, "reward-1", HouseAdLayout.StoreThenClose, Record(heard));
        run.Seconds(2);
        Tap(run, "Ad/Card/Close");
        // The full reward time passes after the close, to show that no reward arrives late.
        run.Seconds(HouseAdScreenView.RewardSeconds);
        Assert.Equal(["displayed", "closed"], heard);
        Assert.Null(Stage.Find("Consent"));
    }

    [Fact]
    public void TimeAwayFromTheGameIsNotTimeSpentWatching()
    {
        using var run = new TestRun();
        var heard = new List<string>();
        Outside.HouseAds.ShowFullScreen(HouseAdScreen.Rewarded, "reward-1", HouseAdLayout.CountdownClose, Record(heard));
        run.Frames(2);
        // A single frame with a step of 40, as after a return to the game. Were it counted as
        // watching, the reward would be heard two frames later.
        Runtime.Frame(40);
        run.Frames(2);
        Assert.Equal(["displayed"], heard);
        // From here the ordinary wait is enough, so the long frame neither pays the reward nor
        // holds it back.
        run.Seconds(HouseAdScreenView.RewardSeconds);
        Assert.Equal(["displayed", "rewarded"], heard);
    }

    [Theory]
    [InlineData(HouseAdScreen.Interstitial, HouseAdLayout.CountdownClose, HouseAdScreenView.CountdownSeconds)]
    [InlineData(HouseAdScreen.AppOpen, HouseAdLayout.StoreThenClose, HouseAdScreenView.StoreFirstSeconds)]
    [InlineData(HouseAdScreen.BackCard, HouseAdLayout.CountdownClose, 0)]
    public void TheCloseButtonComesWhenTheWaitOfItsLayoutIsOverAndTheStoreButtonCounts(HouseAdScreen screen, HouseAdLayout layout, float wait)
    {
        using var run = new TestRun();
        var heard = new List<string>();
        Outside.HouseAds.ShowFullScreen(screen, "unit", layout, Record(heard));
        run.Frames(2);
        // Only the back card has no wait, so its button is there from the start; the other two
        // must still hide it.
        Assert.Equal(wait == 0, Visible("Ad/Card/Close"));
        Assert.True(wait <= 5);

        // The store button works during the wait and reports a click without closing the ad.
        Tap(run, "Ad/Card/Store");
        run.Seconds(wait + 0.1f);
        Assert.True(Visible("Ad/Card/Close"));
        // Once the button is out, Escape closes the ad just as a tap on it would.
        Keyboard.Feed(Key.Escape);
        run.Frames();
        Assert.Equal(["displayed", "clicked", "closed"], heard);
    }

    [Fact]
    public void TheGameUnderAFullScreenAdFeelsNoTouchAndItsTimeStands()
    {
        using var run = new TestRun();
        var world = new SceneObject("World").Add<TouchRecorder>();
        Outside.HouseAds.ShowFullScreen(HouseAdScreen.Interstitial, "a", HouseAdLayout.CountdownClose, new HouseAdEvents());
        run.Frames(2);
        var time = Clock.Time;
        // Drawn across the world, where the recorder would count it if the ad let touches through.
        run.Drag(new Vector2(300, 900), new Vector2(700, 900));
        Assert.Equal(0, world.Touches);
        Assert.Equal(time, Clock.Time);

        run.Seconds(HouseAdScreenView.CountdownSeconds);
        Tap(run, "Ad/Card/Close");
        // The same spot as before the close: now the touch must arrive and game time must move
        // again.
        run.Tap(new Vector2(300, 900));
        Assert.True(world.Touches > 0);
        Assert.True(Clock.Time > time);
    }

    [Fact]
    public void ASecondFullScreenAdIsRefusedOnALaterFrameAndTheFirstGoesOn()
    {
        using var run = new TestRun();
        var first = new List<string>();
        var second = new List<string>();
        Outside.HouseAds.ShowFullScreen(HouseAdScreen.Interstitial, "a", HouseAdLayout.CountdownClose, Record(first));
        Outside.HouseAds.ShowFullScreen(HouseAdScreen.Rewarded, "b", HouseAdLayout.CountdownClose, Record(second));
        // The refusal is not reported inside the call, so a caller is never called back before
        // ShowFullScreen returns.
        Assert.Empty(second);
        run.Frames(2);
        Assert.Equal(["failed"], second);
        Assert.Equal(["displayed"], first);
        Assert.True(Outside.HouseAds.IsShowingFullScreen);
    }

    [Fact]
    public void ABackCardShownFromTheCloseOfAnInterstitialComesUpAfterIt()
    {
        using var run = new TestRun();
        var back = new List<string>();
        // Asks for the back card from inside the Closed callback. The presenter must be ready to
        // take a new ad by the time it reports a close, or the card would be lost.
        var events = new HouseAdEvents
        {
            Closed = () => Outside.HouseAds.ShowFullScreen(HouseAdScreen.BackCard, "back", HouseAdLayout.CountdownClose, Record(back)),
        };
        Outside.HouseAds.ShowFullScreen(HouseAdScreen.Interstitial, "inter", HouseAdLayout.StoreThenClose, events);
        run.Seconds(HouseAdScreenView.StoreFirstSeconds + 0.2f);
        Tap(run, "Ad/Card/Close");
        run.Frames(2);
        Assert.Equal(["displayed"], back);
        Assert.True(Outside.HouseAds.IsShowingFullScreen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABackCardAskedForWithAnotherAdWaitsUnderItAndTheGameIsAwayUntilBothAreClosed(bool backCardFirst)
    {
        using var run = new TestRun();
        var heard = new List<string>();
        var back = Named(heard, "back");
        var inter = Named(heard, "inter");
        var third = Named(heard, "third");
        // With the card first, the interstitial comes up over it; otherwise the card is asked for
        // second and waits its turn. Both orders must leave the interstitial on top.
        if (backCardFirst)
        {
            Outside.HouseAds.ShowFullScreen(HouseAdScreen.BackCard, "back", HouseAdLayout.CountdownClose, back);
            run.Frames(2);
        }

        Outside.HouseAds.ShowFullScreen(HouseAdScreen.Interstitial, "inter", HouseAdLayout.StoreThenClose, inter);
        if (!backCardFirst)
            Outside.HouseAds.ShowFullScreen(HouseAdScreen.BackCard, "back", HouseAdLayout.CountdownClose, back);
        // Only a back card may share the screen with another ad, so this rewarded one is refused
        // in both cases.
        Outside.HouseAds.ShowFullScreen(HouseAdScreen.Rewarded, "third", HouseAdLayout.CountdownClose, third);
        run.Seconds(HouseAdScreenView.StoreFirstSeconds + 0.2f);
        Assert.Equal("inter", Find("Ad/Unit").Get<Label>()!.Text);

        Tap(run, "Ad/Card/Close");
        // Checked straight after the tap, with no frame of the test's own between: the game must
        // not resume in the gap before the card.
        Assert.True(App.IsPaused);
        run.Frames(2);
        Assert.Equal("back", Find("Ad/Unit").Get<Label>()!.Text);
        Tap(run, "Ad/Card/Close");
        Assert.False(App.IsPaused);
        Assert.False(Outside.HouseAds.IsShowingFullScreen);
        // A card that was up first reports its display before the interstitial and not again when
        // uncovered. One that waited reports it only after the interstitial has closed.
        string[] expected = backCardFirst
            ? ["back displayed", "inter displayed", "third failed", "inter closed", "back closed"]
            : ["inter displayed", "third failed", "inter closed", "back displayed", "back closed"];
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void StripsReportEachShowLaterAndTakeTheBottomOnlyWhileTheyShowThere()
    {
        using var run = new TestRun();
        var heard = new List<string>();
        var banner = Outside.HouseAds.CreateStrip(HouseAdStrip.Banner, "banner-1", Record(heard));
        var mrec = Outside.HouseAds.CreateStrip(HouseAdStrip.Mrec, "mrec-1", new HouseAdEvents());
        // Creating strips takes no room; only showing them does.
        Assert.Equal(0, Outside.HouseAds.ReservedBottom);

        banner.Show();
        Assert.Empty(heard);
        run.Frames(2);
        Assert.Equal(["displayed"], heard);
        Assert.Equal(170, Outside.HouseAds.ReservedBottom);
        Tap(run, "AdBanner/Strip/Store");
        Assert.Equal(["displayed", "clicked"], heard);

        // Placed away from the bottom edge, the rectangle leaves the reserved height to the banner
        // alone.
        mrec.Position = new Vector2(540, 900);
        mrec.Show();
        Assert.Equal(170, Outside.HouseAds.ReservedBottom);
        // Without a position it stands at the bottom, and the change counts at once. The strips
        // overlap there, so the height is 600 and not 170 + 600 = 770.
        mrec.Position = null;
        Assert.Equal(600, Outside.HouseAds.ReservedBottom);

        banner.Hide();
        mrec.Destroy();
        // Show after Destroy must do nothing, so with the banner hidden the reserved height falls
        // to 0.
        mrec.Show();
        Assert.Equal(0, Outside.HouseAds.ReservedBottom);
        // Each show reports its own display, so the second one adds another word.
        banner.Show();
        run.Frames(2);
        Assert.Equal(["displayed", "clicked", "displayed"], heard);
    }

    [Fact]
    public void ACollapsibleBannerOpensLargeAtEachShowAndFoldsByItsButtonOrByItself()
    {
        using var run = new TestRun();
        var strip = Outside.HouseAds.CreateStrip(HouseAdStrip.CollapsibleBanner, "collapse-1", new HouseAdEvents());
        strip.Show();
        run.Frames(2);
        Assert.True(Visible("AdCollapsible/Strip/Large"));
        Tap(run, "AdCollapsible/Strip/Large/Fold");
        // Folding hides only the large part; the strip itself stays on screen.
        Assert.False(Visible("AdCollapsible/Strip/Large"));
        Assert.True(Visible("AdCollapsible/Strip"));

        // A new show opens the large part again, even after the player has folded it.
        strip.Hide();
        strip.Show();
        run.Frames();
        Assert.True(Visible("AdCollapsible/Strip/Large"));
        run.Seconds(HouseAdStripView.OpenSeconds + 0.1f);
        Assert.False(Visible("AdCollapsible/Strip/Large"));
        // The folded strip keeps the same height as a plain banner.
        Assert.Equal(170, Outside.HouseAds.ReservedBottom);
    }

    [Theory]
    [InlineData("Consent/Panel/Agree", true)]
    [InlineData("Consent/Panel/Decline", false)]
    public void TheConsentFormAnswersWithTheButtonPressedAndGoes(string button, bool agreed)
    {
        using var run = new TestRun();
        var answers = new List<bool>();
        Outside.HouseAds.AskConsent(answers.Add);
        // A second question while the form is up joins the first: one press must answer both
        // callers, hence two equal answers below.
        Outside.HouseAds.AskConsent(answers.Add);
        run.Frames(2);
        Assert.Empty(answers);
        var canvas = Find("Consent/Panel").Parent!.Get<Canvas>()!;
        // Mode, layer and order together decide what the form is drawn over, so all three are
        // pinned.
        Assert.Equal((CanvasMode.Overlay, SortingLayer.Overlay, 110), (canvas.Mode, canvas.Layer, canvas.Order));
        Tap(run, button);
        Assert.Equal([agreed, agreed], answers);
        run.Frames();
        Assert.Null(Stage.Find("Consent"));
    }

    [Fact]
    public void ABoardIsAPictureOfTheAskedSizeWithTheDishOnIt()
    {
        using var run = new TestRun();
        var board = Outside.HouseAds.Board(new Vector2(310, 200), "board-1");
        Assert.Equal(new Vector2(310, 200), board.Size);
        var pixels = board.Texture!;
        // Pixels lie row by row, so the middle is half the rows times the width plus half a row:
        // 100 * 310 + 155 = 31155 for a texture of 310 by 200. It must be nearly opaque, and the
        // first pixel, a corner, fully clear.
        Assert.True(pixels.Pixels[(pixels.Height / 2 * pixels.Width) + (pixels.Width / 2)].A > 200);
        Assert.Equal(0, pixels.Pixels[0].A);
    }

    private sealed class TouchRecorder : Component
    {
        public int Touches;

        /// <summary>
        /// The sum adds 1 for each frame in which the pointer is pressed, held or released, so one
        /// tap can count more than once. Tests may only compare it with zero.
        /// </summary>
        protected override void OnFrame() => Touches += Pointer.WasPressed || Pointer.IsHeld || Pointer.WasReleased ? 1 : 0;
    }

    /// <summary>
    /// Writes one plain word for each event and drops the reason of a failure, so that lists
    /// compare exactly.
    /// </summary>
    private static HouseAdEvents Record(List<string> heard) => new()
    {
        Displayed = () => heard.Add("displayed"),
        Clicked = () => heard.Add("clicked"),
        Rewarded = () => heard.Add("rewarded"),
        Closed = () => heard.Add("closed"),
        Failed = _ => heard.Add("failed"),
    };

    /// <summary>
    /// Puts the ad's name before the word, so several ads can share a list and their order be
    /// checked. Clicks and rewards are left unset and go unheard.
    /// </summary>
    private static HouseAdEvents Named(List<string> heard, string ad) => new()
    {
        Displayed = () => heard.Add(ad + " displayed"),
        Closed = () => heard.Add(ad + " closed"),
        Failed = _ => heard.Add(ad + " failed"),
    };

    /// <summary>
    /// Splits at the first slash: "Ad/Card/Close" looks for a root named Ad and then for Card/Close
    /// under it. The path needs a slash, and a missing part throws instead of giving null.
    /// </summary>
    private static SceneObject Find(string path)
    {
        var slash = path.IndexOf('/');
        // Two ads can stand on the stage under one name, so the last active root that still exists
        // is taken.
        var root = Stage.Roots.Last(root => root.Name == path[..slash] && root.Exists() && root.IsActive);
        return root.Find(path[(slash + 1)..]) ?? throw new InvalidOperationException(path);
    }

    /// <summary>
    /// A part that is not there at all throws from Find, so false means present but switched off.
    /// </summary>
    private static bool Visible(string path) => Find(path).IsActive;

    private static void Tap(TestRun run, string path) => run.Tap(Find(path).Get<UiRect>()!.ScreenCenter);
}
