/*
 * Exercises the DevConsole shell: opening, login, drawing, scrolling and dragging, plus its static
 * helpers for scale, colour and text. Interface tests start a TestRun, write the Preferences the
 * console should pick up before calling DevConsole.Ensure, then advance frames and send touches
 * through the run. Controls are found by their text in Gui.Shown, so a frame has to pass after a
 * change before Shown can see it. Gui positions count from the top left and touches from the
 * bottom left, so Finger converts between them.
 */
using System.Globalization;
using Yumvale.Tests.Ads;
using Yumvale.Tests.Game;

namespace Yumvale.Tests.DevTools;

public sealed class DevConsoleShellTests
{
    private const string Password = "73";

    /// <summary>
    /// The rows bracket the threshold: nine taps leave the console shut, ten open it, and twelve
    /// show that further taps don't close it again. A developer needs one tap even where canEnable
    /// is false.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10, false)]
    [InlineData(true, false, 9, false)]
    [InlineData(true, false, 10, true)]
    [InlineData(true, false, 12, true)]
    [InlineData(false, true, 1, true)]
    public void TheHiddenOpenerOpensAtOnceForADeveloperAndElseFromTheTenthTapWhereTheSceneAllows(
        bool canEnable, bool developer, int taps, bool opens)
    {
        using var run = new TestRun();
        Preferences.SetInt(DevConsole.PrefIsDev, developer ? 1 : 0);
        new SceneObject("Build").Add<GameConfigManager>(build => build.canEnableDevMode = canEnable);
        var opener = new SceneObject("Version").Add<BTNOpenCheat>();

        for (var i = 0; i < taps; i++)
            opener.Click();

        Assert.Equal(opens, DevConsole.IsVisible);
        Assert.Equal(opens, Stage.Find(DevConsole.ObjectName) is { IsPersistent: true });
        // A developer's tap opens the console without being counted; other taps are counted even
        // when the scene forbids opening.
        Assert.Equal(developer ? 0 : taps, opener.count);
    }

    [Fact]
    public void WithoutTheBuildSettingsTheOpenerDoesNothingAndOnlyADevelopersDeviceGetsAConsoleAfterTheFirstScene()
    {
        using var run = new TestRun();
        // No GameConfigManager is in the scene here, so even twelve taps, two past the threshold,
        // must not open anything.
        var opener = new SceneObject("Version").Add<BTNOpenCheat>();
        for (var i = 0; i < 12; i++)
            opener.Click();
        DevConsole.AutoCreate();
        Assert.Null(Stage.Find(DevConsole.ObjectName));

        Preferences.SetInt(DevConsole.PrefIsDev, 1);
        DevConsole.AutoCreate();
        // The second call must find the existing console; Single below fails if it makes another.
        DevConsole.AutoCreate();
        Assert.Single(Stage.Roots, root => root.Name == DevConsole.ObjectName);
        Assert.False(DevConsole.IsVisible);
        Assert.True(DevLog.IsInstalled);
    }

    /// <summary>
    /// The first row types the right password, yet the missing fetch is reported before the
    /// password counts. In the fourth row both sides are empty and equal, and the login is still
    /// refused, so a project with no password set has no way in.
    /// </summary>
    [Theory]
    [InlineData(false, Password, Password, DevConsole.NotFetchedMessage)]
    [InlineData(true, Password, "74", DevConsole.WrongPasswordMessage)]
    [InlineData(true, Password, "", DevConsole.WrongPasswordMessage)]
    [InlineData(true, "", "", DevConsole.WrongPasswordMessage)]
    [InlineData(true, Password, Password, "")]
    public void TheLoginNeedsTheFetchedRemoteValuesAndTheirPasswordExactlyAndAnEmptyOneLetsNobodyIn(
        bool fetched, string remotePassword, string typed, string message)
    {
        using var run = new TestRun();
        var remote = new SceneObject("Remote").Add<FirebaseRemoteConfigManager>();
        (remote.isGetDataFromRemote, remote.config.config_dev_pass) = (fetched, remotePassword);
        var build = new SceneObject("Build").Add<GameConfigManager>();
        DevConsole.Open();
        var console = DevConsole.Ensure();
        console.LoginField = typed;

        console.TryLogin();

        var success = message == "";
        Assert.Equal(message, console.LoginMessage);
        // A login has to set both flags together: the console's own developer state and the one on
        // the build settings.
        Assert.Equal((success, success), (DevConsole.IsDeveloper, build.isDeveloperMode));
        // A failed attempt keeps what was typed so that it can be corrected; success clears it.
        Assert.Equal(success ? "" : typed, console.LoginField);
        Assert.Equal(success ? DevConsole.LoggedInToast : null, console.ShownToast.Text);
        Assert.True(DevConsole.IsVisible);
    }

    [Fact]
    public void TheSavedSettingsAreReadOnceAndClampedAndTheToastLastsTwoAndAHalfSecondsOfRealTime()
    {
        using var run = new TestRun();
        // Both saved values lie out of range: tab 12 comes back as TabTools and scale 3 as 1.8.
        Preferences.SetInt(DevConsole.PrefTab, 12);
        Preferences.SetFloat(DevConsole.PrefScale, 3);
        var console = DevConsole.Ensure();
        // Written after the console has read its settings, so SelectedTab must not follow it.
        Preferences.SetInt(DevConsole.PrefTab, 4);
        Assert.Equal((DevConsole.TabTools, 1.8f), (console.SelectedTab, console.UserScale));
        run.Frames();
        Assert.Equal(DevConsole.ConsoleScale(1.8f, Screen.Size), console.Scale);

        // With game time stopped, only a toast timed by the real clock can still run out.
        Clock.Scale = 0;
        console.Toast("first", DevConsole.CBad);
        console.Toast("second");
        // The time limit of 2.5 seconds lies between the two checks: at 2.4 the toast still shows,
        // at 2.6 it is gone. The second toast replaced the first at once instead of queueing, and
        // took the default colour CGood.
        run.Seconds(2.4f);
        Assert.Equal(("second", DevConsole.CGood), console.ShownToast);
        run.Seconds(0.2f);
        Assert.Null(console.ShownToast.Text);

        console.Confirm("one?", () => { });
        // A new question replaces the one still waiting, so there is only one pending action at a
        // time.
        console.Confirm("two?", () => { });
        Assert.Equal("two?", console.PendingQuestion);
    }

    [Fact]
    public void WhileThePanelShowsTheCanvasTakesNoClickAndTheMrecHidesAndBothComeBackWhenItCloses()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        new SceneObject("Win").Add<AdsMRECShow>();
        // The button fills the whole canvas, so a tap in the middle is bound to hit it unless the
        // console takes the press.
        var button = Template.Parse("""
            include: ui/canvas
            children: [{ name: Everything, anchor: fill, picture: ui/button-cream, Button: {} }]
            """).Instantiate().GetInChildren<Button>()!;
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        run.Frames();
        // The middle of the screen is the same point whether y counts from the top or the bottom,
        // so it needs no Finger.
        var middle = Screen.Size / 2;

        DevConsole.Open();
        run.Frames();
        // Calls[^1] is the latest call made to the ad service, so this checks the state the ad was
        // left in, not merely that it was hidden at some time.
        Assert.Equal("HideMREC", ads.Max.Calls[^1]);
        run.Tap(middle);
        Assert.Equal(0, clicks);
        Assert.True(UiPointer.IsOverUi);

        DevConsole.Close();
        run.Frames();
        Assert.Equal("ShowMREC", ads.Max.Calls[^1]);
        run.Tap(middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheFrameRateIsMeasuredOverHalfSecondWindowsAndFramesOfNoTimeAreLeftOut()
    {
        using var run = new TestRun();
        var console = DevConsole.Ensure();
        var before = console.FrameRate;
        // Only the four steps of 0.1 count, 0.4 seconds in all, which is short of the half second;
        // the zero and negative steps add neither time nor a frame. The earlier reading therefore
        // stays.
        foreach (var dt in new[] { 0.1f, 0f, -1f, 0.1f, 0.1f, 0.1f })
            console.MeasureFrameRate(dt);
        Assert.Equal(before, console.FrameRate);

        // Brings the window to 0.6 seconds over five frames. That gives 5 / 0.6 frames a second, a
        // lowest rate of 1 / 0.2 = 5 from the longest frame, and a mean frame of 600 / 5 = 120 ms.
        console.MeasureFrameRate(0.2f);
        var (fps, lowest, frameMs) = console.FrameRate;
        Assert.Equal(5 / 0.6f, fps, 3);
        Assert.Equal(5, lowest, 3);
        Assert.Equal(120, frameMs, 3);
    }

    /// <summary>
    /// The bounds apply before the user's scale. 320 / 400 = 0.8 is raised to 0.9; 2000 / 400 = 5
    /// is cut to 4 and then multiplied by 1.5 to give 6, so the result itself may exceed the upper
    /// bound.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1, 2.7)]
    [InlineData(320, 480, 1, 0.9)]
    [InlineData(2000, 3000, 1.5, 6)]
    [InlineData(1080, 1920, 0.6, 1.62)]
    public void TheConsoleScaleIsTheShorterSideOver400KeptWithinItsBoundsTimesTheUsersScale(float width, float height, float user, float scale) =>
        Assert.Equal(scale, DevConsole.ConsoleScale(user, new Vector2(width, height)), 4);

    [Fact]
    public void HexAndShadeMoveEveryChannelAlphaIncludedAndAnUnreadableColourIsTransparentBlack()
    {
        Assert.Equal(new Color(1, 0x8A / 255f, 0x3D / 255f), DevConsole.CAccent);
        // Six characters with one that is no hex digit, then a word of the wrong length: both give
        // the clear colour instead of throwing.
        Assert.Equal(Color.Clear, DevConsole.Hex("12345G"));
        Assert.Equal(Color.Clear, DevConsole.Hex("red"));

        var half = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        // A positive amount moves each channel that share of the way to opaque white: 0.2 + 0.8 *
        // 0.5 = 0.6, and alpha 0.5 becomes 0.75. Amounts beyond 1 count as 1.
        Assert.Equal(new Color(0.6f, 0.7f, 0.8f, 0.75f), DevConsole.Shade(half, 0.5f));
        Assert.Equal(Color.White, DevConsole.Shade(half, 3));
        // A negative amount moves towards opaque black, so the colours halve while alpha still
        // rises to 0.75.
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.75f), DevConsole.Shade(half, -0.5f));
        Assert.Equal(Color.Black, DevConsole.Shade(half, -2));
    }

    [Fact]
    public void RoundedTexturesAreSharedByColourAndRadiusAndHaveClearSmoothedCorners()
    {
        using var run = new TestRun();
        var console = DevConsole.Ensure();
        // Without a radius there are no corners to draw, and a plain block of two by two pixels is
        // enough.
        var flat = console.Rounded(DevConsole.CAccent, 0);
        Assert.Equal((2, 2), (flat.Width, flat.Height));
        Assert.All(flat.Pixels.ToArray(), pixel => Assert.Equal(Pixel.From(DevConsole.CAccent), pixel));

        var round = console.Rounded(DevConsole.CAccent, 8);
        Assert.Same(round, console.Rounded(DevConsole.CAccent, 8));
        Assert.NotSame(round, console.Rounded(DevConsole.CAccent, 7));
        // The key that decides sharing is the colour as RRGGBBAA plus the radius, so a change in
        // either, alpha included, gives a separate texture.
        Assert.Equal("FF8A3DFF_8", DevConsole.RoundedKey(DevConsole.CAccent, 8));
        var pixels = round.Pixels;
        // Twice the radius plus two: 8 + 8 + 2 = 18. The pixels are a flat array, so row 9, column
        // 9 is at 9 * 18 + 9.
        Assert.Equal(18, round.Width);
        Assert.Equal(0, pixels[0].A);
        Assert.Equal(255, pixels[9 * 18 + 9].A);
        Assert.Equal(255, pixels[9 * 18].A);
        // The centre of this pixel lies about 7.8 from the point (8, 8), close to the radius of 8,
        // so the edge crosses it and its alpha has to be partial.
        Assert.InRange(pixels[2 * 18 + 2].A, 1, 254);

        // The console owns the textures it hands out: destroying its object releases them, so a
        // caller must not keep one beyond that.
        console.Owner.DestroyNow();
        Assert.True(round.IsReleased && flat.IsReleased);
    }

    /// <summary>
    /// The unit is chosen before rounding: one byte below 2^30 is still in megabytes and rounds up
    /// to "1024.0 MB". 5,505,024 bytes are exactly 5.25 MB and show as 5,3 in German.
    /// </summary>
    [Theory]
    [InlineData("", 1_610_612_736L, "1.50 GB")]
    [InlineData("", 5_242_880L, "5.0 MB")]
    [InlineData("", 1_073_741_823L, "1024.0 MB")]
    [InlineData("de-DE", 5_505_024L, "5,3 MB")]
    public void BytesShowAsMegabytesBelowAGigabyteInTheCurrentCulture(string culture, long bytes, string text)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal(text, DevConsole.FormatBytes(bytes));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Zero, negative and NaN input share the short "0s", but 0.4 is above zero and takes the
    /// normal path, which drops the fraction. 3725 is 1 h 2 min 5 s with its seconds left off, and
    /// 90000 shows that hours run past 24.
    /// </summary>
    [Theory]
    [InlineData(0.4, "0m00s")]
    [InlineData(-1, "0s")]
    [InlineData(0, "0s")]
    [InlineData(double.NaN, "0s")]
    [InlineData(65, "1m05s")]
    [InlineData(3725, "1h02m")]
    [InlineData(90000, "25h00m")]
    public void SecondsShowAsMinutesAndSecondsBelowAnHourAndAsHoursAndMinutesFromThere(double seconds, string text) =>
        Assert.Equal(text, DevConsole.FormatSeconds(seconds));

    [Fact]
    public void AFlickCoastsAndStopsAtTheEndWhileAReleaseAfterAPauseDoesNot()
    {
        using var run = new TestRun();
        var console = DevConsole.Ensure();
        DevConsole.Open();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var (from, to) = (new Vector2(540, 800), new Vector2(540, 1200));

        // Drags 400 pixels upwards in eleven points, checks the offset while the finger is still
        // down, then lets go. The flag also picks the region to read, so "player" has to be
        // registered before a call with a pause.
        void Move(bool pause)
        {
            for (var i = 0; i <= 10; i++)
                run.Point(Vector2.Lerp(from, to, i / 10f), down: true);
            Assert.Equal(400, console.ScrollOffset(pause ? "player" : "info"), 2);
            // Holding still for a tenth of a second before letting go must use up the speed of the
            // drag, so that nothing coasts afterwards.
            if (pause)
                run.Seconds(0.1f);
            run.Point(to, down: false);
        }

        console.KeepScrollRegion("info", screen, 2000);
        Move(pause: false);
        run.Seconds(2);
        var coasted = console.ScrollOffset("info");
        // More than the 400 dragged proves that it coasted; less than the limit of 2000 proves
        // that it slowed down by itself and wasn't stopped by the end.
        Assert.InRange(coasted, 700, 1999);
        run.Seconds(0.5f);
        Assert.Equal(coasted, console.ScrollOffset("info"));

        // The limit is only 200 beyond the drag, so the coasting runs into it and has to stop at
        // exactly 600.
        console.KeepScrollRegion("game", screen, 600);
        run.Drag(from, to);
        run.Seconds(0.5f);
        Assert.Equal(600, console.ScrollOffset("game"));

        console.KeepScrollRegion("player", screen, 2000);
        Move(pause: true);
        run.Seconds(1);
        Assert.Equal(400, console.ScrollOffset("player"), 2);
    }

    [Fact]
    public void ScrollingStaysWithinNoughtAndTheLargestOffsetOrAboveNoughtWhileThereIsNone()
    {
        using var run = new TestRun();
        var console = DevConsole.Ensure();
        // No region is registered under this name, so only the lower bound holds. Had -50 been
        // kept, the next step would give 4950 instead of 5000.
        console.ScrollBy("new", -50);
        console.ScrollBy("new", 5000);
        Assert.Equal(5000, console.ScrollOffset("new"));

        // Once a region is registered its largest offset binds as well: 200 is cut to 120, and
        // -500 from there ends at 0.
        console.KeepScrollRegion("kept", new Rect(0, 0, 10, 10), 120);
        console.ScrollBy("kept", 200);
        Assert.Equal(120, console.ScrollOffset("kept"));
        console.ScrollBy("kept", -500);
        Assert.Equal(0, console.ScrollOffset("kept"));
    }

    [Fact]
    public void ATapOnTheFloatingButtonOpensTheConsoleAndADragMovesItAndKeepsItWithinTheSafeArea()
    {
        using var run = new TestRun();
        Preferences.SetInt(DevConsole.PrefIsDev, 1);
        // A saved place far off the screen, as if from a larger display. It must be pulled back
        // when drawn, while the stored value stays until the user moves the button.
        Preferences.SetFloat(DevConsole.PrefFabX, 5000);
        Preferences.SetFloat(DevConsole.PrefFabY, 5000);
        var console = DevConsole.Ensure();
        run.Frames(2);
        var fab = Shown("DEV").Rect;
        // The button keeps clear of the banner: 58 units of 3 pixels, as 1920 / 640 = 3 on a
        // screen that reports no dpi.
        var bottom = Screen.Height - 3 * 58;
        Assert.Equal(Screen.Width - console.Scale * 74 / 2, fab.Center.X, 0);
        Assert.InRange(fab.Max.Y, bottom - console.Scale * 23, bottom);

        // A movement of 5 pixels each way still counts as a tap, so it opens the console and saves
        // no new place.
        run.Drag(Finger(fab.Center), Finger(fab.Center) + new Vector2(5, -5));
        Assert.True(DevConsole.IsVisible);
        Assert.Equal(5000, Preferences.GetFloat(DevConsole.PrefFabX));

        DevConsole.Close();
        run.Frames();
        // Touches count upwards, so this goes 400 left and far past the top. The stored y ends at
        // 0 instead of going negative.
        run.Drag(Finger(fab.Center), Finger(fab.Center) + new Vector2(-400, 2500));
        Assert.False(DevConsole.IsVisible);
        var (x, y) = (Preferences.GetFloat(DevConsole.PrefFabX), Preferences.GetFloat(DevConsole.PrefFabY));
        Assert.Equal(fab.X - 400, x, 0);
        Assert.Equal(0, y);
        run.Frames();
        // The button is drawn 4 scaled units below its stored top edge, so the saved y and the
        // visible one differ.
        Assert.Equal(new Vector2(x, y + console.Scale * 4), Shown("DEV").Rect.Min);
    }

    [Fact]
    public void OnlyTheConfirmButtonRunsThePendingActionAndAnExceptionOfItBecomesARedToast()
    {
        using var run = new TestRun();
        Preferences.SetInt(DevConsole.PrefIsDev, 1);
        var console = DevConsole.Ensure();
        DevConsole.Open();
        var runs = 0;
        console.Confirm("Một?", () => runs++);
        run.Frames(2);
        Assert.Contains(Gui.Shown, control => control.Text == "Một?");
        // While a question waits, the tab behind it must not react: the selected tab is still Info
        // afterwards. The second tap cancels, which clears the question without running its
        // action.
        run.Tap(Finger(Shown("Game").Rect.Center));
        run.Tap(Finger(Shown("Huỷ").Rect.Center));
        Assert.Equal((0, DevConsole.TabInfo, null), (runs, console.SelectedTab, console.PendingQuestion));

        console.Confirm("Hai?", () => runs++);
        run.Frames();
        run.Tap(Finger(Shown("Xác nhận").Rect.Center));
        Assert.Equal((1, null), (runs, console.PendingQuestion));

        // The exception must be caught by the console: its message goes into the toast, the run
        // records the failure, and the panel stays open.
        console.Confirm("Ba?", () => throw new InvalidOperationException("hỏng"));
        run.Frames();
        run.Tap(Finger(Shown("Xác nhận").Rect.Center));
        Assert.Equal(("Lỗi: hỏng", DevConsole.CBad), console.ShownToast);
        Assert.Contains(run.TakeFailures(), failure => failure.Contains("hỏng"));
        Assert.True(DevConsole.IsVisible);
    }

    [Fact]
    public void APressThatBecomesAScrollClicksNothingWhileATapOnATabSelectsIt()
    {
        using var run = new TestRun();
        Preferences.SetInt(DevConsole.PrefIsDev, 1);
        var console = DevConsole.Ensure();
        DevConsole.Open();
        run.Frames(2);
        var game = Finger(Shown("Game").Rect.Center);

        // The region covers the whole screen, tab bar included, so a press that begins on the Game
        // tab could turn out to be either a click or a scroll.
        console.KeepScrollRegion("info", new Rect(0, 0, Screen.Width, Screen.Height), 1000);
        run.Drag(game, game + new Vector2(0, 120));
        Assert.Equal(DevConsole.TabInfo, console.SelectedTab);
        // At least rather than exactly 120, since the release may let the content coast on.
        Assert.True(console.ScrollOffset("info") >= 120);

        run.Tap(game);
        Assert.Equal(DevConsole.TabGame, console.SelectedTab);
        Assert.Equal(DevConsole.TabGame, Preferences.GetInt(DevConsole.PrefTab));
    }

    [Fact]
    public void AnExceptionWhileDrawingEndsOnlyThatPartAndIsLoggedOncePerRepaintWhileTheInterfacesOwnEndPassesThrough()
    {
        using var run = new TestRun();
        // The probe's closure reads this variable on each pass, so changing it later switches the
        // same drawing code from failing to leaving early.
        var throwing = true;
        new SceneObject("Probe").Add<GuiProbe>(probe => probe.Draw = () =>
        {
            GuiLayout.BeginArea(new Rect(0, 0, 600, 600));
            // The body opens a vertical group and a scroll view, changes colour and enabled state,
            // and closes none of it. The guard has to undo all of that, or the label and EndArea
            // after it would run inside the wrong groups.
            DevConsole.DrawGuarded(() =>
            {
                GuiLayout.BeginVertical();
                GuiLayout.BeginScrollView(Vector2.Zero);
                Gui.Color = DevConsole.CBad;
                Gui.Enabled = false;
                if (throwing)
                    throw new InvalidOperationException("tab broke");
                Gui.ExitPass();
            });
            Assert.Equal((Color.White, true), (Gui.Color, Gui.Enabled));
            GuiLayout.Label("after");
            GuiLayout.EndArea();
        });

        run.Frames(3);
        // Three frames give three warnings, one each. The " at " checked below shows that the
        // stack trace is logged too.
        var warnings = run.Lines.Where(line => line.Level == LogLevel.Warning && line.Message.StartsWith("[DevConsole] System.InvalidOperationException: tab broke")).ToList();
        Assert.Equal(3, warnings.Count);
        Assert.Contains(" at ", warnings[0].Message);
        Assert.Contains(Gui.Shown, control => control.Text == "after");

        // Now ExitPass ends the body. The guard must let that through, so the label after it is
        // never reached, and it must not log it as an error: the count stays at three.
        throwing = false;
        run.Frames(2);
        Assert.DoesNotContain(Gui.Shown, control => control.Text == "after");
        Assert.Equal(3, run.Lines.Count(line => line.Level == LogLevel.Warning));
    }

    /// <summary>
    /// With a known dpi the unit is dpi / 160: 800 gives 5 pixels, hence 58 * 5 = 290 on a phone
    /// and 98 * 5 = 490 on a tablet.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 174f)] // no inch told: a 640th of the height is the unit
    [InlineData(800f, false, 290f)]
    [InlineData(800f, true, 490f)]
    public void TheBannerInsetIsFiftyEightUnitsOnAPhoneAndNinetyEightOnATablet(float dpi, bool tablet, float inset)
    {
        using var run = new TestRun();
        FakeMediation.Install().IsTablet = tablet;
        Screen.Dpi = dpi;
        Assert.Equal(inset, DevConsole.BannerInset(), 0.01f);
    }

    /// <summary>The topmost control of the last repaint with exactly this text that takes a press, else any.</summary>
    private static GuiShown Shown(string text) =>
        Gui.Shown.LastOrDefault(control => control.Text == text && control.IsClickable) is { Text: not null } clickable
            ? clickable : Gui.Shown.Last(control => control.Text == text);

    /// <summary>A point of the interface, origin top left, as the pointer takes it, origin bottom left.</summary>
    private static Vector2 Finger(Vector2 gui) => new(gui.X, Screen.Height - gui.Y);

    /// <summary>
    /// Runs a test's own drawing code inside OnGui. Draw starts as an empty action, so OnGui has
    /// something to call even before a test sets it.
    /// </summary>
    private sealed class GuiProbe : Component
    {
        public Action Draw { get; set; } = () => { };

        protected override void OnGui() => Draw();
    }
}
