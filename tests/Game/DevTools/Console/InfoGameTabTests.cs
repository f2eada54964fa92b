/*
 * Builds small scenes with just the managers a case needs, then compares the rows, reports and
 * toasts of DevConsole with them. Many tests call the console's methods directly and read the
 * returned rows without drawing; the test of disabled buttons opens the console and looks at what
 * was drawn instead. Private fields of the console are reached by reflection through Set and
 * ToastOf. An action that ends the current drawing pass throws GuiExit, so a test calling one
 * outside OnGui has to expect it.
 */
using System.Globalization;
using System.Reflection;

namespace Yumvale.Tests.DevTools.Console;

/// <summary>The console's Info and Game tabs: what their rows read from the running game, and what their buttons do.</summary>
public sealed class InfoGameTabTests
{
    [Fact]
    public void TheInfoTabLeavesOutTheRowsOfMissingManagersAndShowsTheOthers()
    {
        using var run = new TestRun();
        var console = Console();
        // Compares the whole list in order, so an added, missing or moved row fails the test.
        Assert.Equal(
            ["Internet (Yumvale Engine)", "Remote Config", "Asset catalog"],
            Rows(console, "SDK & mạng").Select(row => row.Label));
        Assert.Equal(("CHƯA", DevConsole.Tone.Bad), ValueOf(console, "SDK & mạng", "Remote Config"));

        new SceneObject("Remote").Add<FirebaseRemoteConfigManager>().isGetDataFromRemote = true;
        new SceneObject("Network").Add<NetworkChecking>();
        new SceneObject("Attribution").Add<AppsflyerManager>();
        // The same console object now returns the extra rows, so InfoSections looks the managers
        // up on each call and keeps no earlier answer.
        Assert.Equal(
            ["Internet (Yumvale Engine)", "NetworkChecking", "Remote Config", "AppsFlyer conversion", "Asset catalog"],
            Rows(console, "SDK & mạng").Select(row => row.Label));
        Assert.Equal(("ĐÃ TẢI", DevConsole.Tone.Good), ValueOf(console, "SDK & mạng", "Remote Config"));
        Assert.Equal(("ĐANG CHỜ", DevConsole.Tone.Warn), ValueOf(console, "SDK & mạng", "AppsFlyer conversion"));
        Assert.StartsWith("AssetsCached=", ValueOf(console, "SDK & mạng", "Asset catalog").Value, StringComparison.Ordinal);
        Assert.Equal(
            [App.Id, App.Version, SystemFacts.EngineVersion],
            Rows(console, "Ứng dụng").Take(3).Select(row => row.Value));
    }

    /// <summary>
    /// A level of -1 means that the device gives none, and the dash then replaces the status as
    /// well. Other levels are fractions: 0.5 shows as 50%.
    /// </summary>
    [Theory]
    [InlineData(-1, BatteryStatus.Unknown, "-")]
    [InlineData(0.5f, BatteryStatus.Charging, "50% (Charging)")]
    [InlineData(1, BatteryStatus.Full, "100% (Full)")]
    public void TheBatteryRowShowsADashWhereTheDeviceTellsNoLevel(float level, BatteryStatus status, string shown)
    {
        using var run = new TestRun();
        using var facts = Facts(new SystemFacts { ReadBattery = () => new BatteryReading(level, status) });
        Assert.Equal(shown, ValueOf(Console(), "Thiết bị", "Pin").Value);
    }

    [Fact]
    public void NumbersFollowThePlayersCultureExceptTheSafeArea()
    {
        using var run = new TestRun();
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("vi-VN");
        try
        {
            Screen.SafeArea = new Rect(0.4f, 60.6f, 1080, 1800);
            Clock.Scale = 0.5f;
            var console = Console();
            // The safe area is rounded to whole pixels, 0.4 to 0 and 60.6 to 61, and keeps its
            // fixed form, while the time scale below takes the Vietnamese comma.
            Assert.Equal("(x:0, y:61, width:1080, height:1800)", ValueOf(console, "Thiết bị", "Safe area").Value);
            Assert.Equal("0,5", ValueOf(console, "Hiệu năng", "Time scale").Value);
            // Speed zero is shown as a word; the others are the number in the current culture
            // followed by x.
            Assert.Equal(["Dừng", "0,5x", "1x", "2x", "4x"], DevConsole.GameSpeeds.Select(DevConsole.SpeedText));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Both limits belong to the better side: exactly 50 is still good and exactly 30 is still only
    /// a warning.
    /// </summary>
    [Theory]
    [InlineData(60, DevConsole.Tone.Good)]
    [InlineData(50, DevConsole.Tone.Good)]
    [InlineData(49.9f, DevConsole.Tone.Warn)]
    [InlineData(30, DevConsole.Tone.Warn)]
    [InlineData(29.9f, DevConsole.Tone.Bad)]
    public void TheFrameRateRowTurnsWarnBelowFiftyAndBadBelowThirty(float fps, DevConsole.Tone tone)
    {
        using var run = new TestRun();
        var console = Console();
        // No frame runs between this and the read, so the console's own measurement can't
        // overwrite the value.
        Set(console, "_fps", fps);
        Assert.Equal(tone, ValueOf(console, "Hiệu năng", "FPS (min 0.5s)").Tone);
    }

    [Fact]
    public void TheDeviceReportHasALineAnItemAndTheLevelOnlyWithTheGameManager()
    {
        using var run = new TestRun();
        using var facts = Facts(new SystemFacts { DeviceModel = "Test Board", OperatingSystem = "TestOS 1", ProcessorCount = 8 });
        var console = Console();
        // Rounded to a whole number in the report, hence the 60 expected below. The lowest rate
        // was never measured and shows as 0.
        Set(console, "_fps", 59.6f);

        var lines = console.BuildDeviceReport().Split('\n');
        Assert.Equal(8, lines.Length);
        Assert.Equal($"App: {App.Id} v{App.Version} (Yumvale Engine {SystemFacts.EngineVersion})", lines[0]);
        Assert.Equal("Device: Test Board | TestOS 1", lines[1]);
        Assert.EndsWith(" x8 | RAM " + SystemFacts.Current.SystemMemoryMB + "MB", lines[2], StringComparison.Ordinal);
        Assert.Equal("Screen: 1080x1920 @0dpi", lines[4]);
        Assert.StartsWith("FPS: 60 (min 0) | Mem: ", lines[5], StringComparison.Ordinal);
        // Without a GameManager the last line is empty but still there, so the report keeps its
        // eight lines.
        Assert.Equal("", lines[7]);

        var game = new SceneObject("Game").Add<GameManager>();
        (game.currentLevel, game.currentMode) = (4, GameMode.BBQ);
        // currentLevel counts from zero and the report from one, so 4 is shown as 5.
        Assert.Equal("Level index: 5 (BBQ)", console.BuildDeviceReport().Split('\n')[7]);
    }

    [Fact]
    public void OutsideALevelWinAndLoseDoNothingAndTheLevelCardIsEmpty()
    {
        using var run = new TestRun();
        var console = Console();
        Assert.Empty(DevConsole.RunningLevelRows());
        // Outside a level both calls must return normally: a GuiExit here would fail the test.
        console.WinNow();
        console.LoseNow();
        Assert.False(LevelController.HasInstance);
    }

    [Fact]
    public void AfterAWinTheCardSaysSoAndWinAndLoseStopActing()
    {
        using var run = new TestRun();
        var console = Console();
        var level = new SceneObject("LevelController").Add<LevelController>(controller => (controller.isLoadLevel, controller.target) = (false, 3));
        run.Frames();
        Assert.Equal(("CHƯA", DevConsole.Tone.Bad), Find(DevConsole.RunningLevelRows(), "Đã thắng"));

        // Inside a level the win is carried out and then the drawing pass is ended, which reaches
        // the test as GuiExit.
        Assert.Throws<GuiExit>(console.WinNow);
        run.Seconds(1);
        Assert.True(level.isWin);
        Assert.Equal(("CÓ", DevConsole.Tone.Good), Find(DevConsole.RunningLevelRows(), "Đã thắng"));
        // The forced win leaves the progress as it was, so the card can say won at 0 of 3.
        Assert.Equal("0 / 3", Find(DevConsole.RunningLevelRows(), "Tiến độ").Value);

        // Once the level is won this returns without GuiExit, and the win must not turn into a
        // loss.
        console.LoseNow();
        Assert.True(level.isWin);
    }

    /// <summary>
    /// With a countdown of 30 seconds the result is 30 + 60 = 90 and a toast. Without one, nothing
    /// changes: the time stays 0, no toast appears and the timer doesn't begin to count.
    /// </summary>
    [Theory]
    [InlineData(true, 90)]
    [InlineData(false, 0)]
    public void AMoreMinuteOnlyLengthensACountdownThatTheLevelSetUp(bool timed, int secondsLeft)
    {
        using var run = new TestRun();
        var console = Console();
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var timer = new SceneObject("Time").Add<RemainingTimeController>();
        run.Frames();
        if (timed)
        {
            timer.SetUp(30);
        }

        console.AddMinute();

        Assert.Equal((secondsLeft, timed ? "+60 giây" : null), (timer.currentTime, ToastOf(console)));
        Assert.Equal(timed, timer.IsCounting);
    }

    [Fact]
    public void TheGameTabDisablesWhatCannotActNowAndOffersTheTimeButtonsOnlyInALevel()
    {
        using var run = new TestRun();
        Preferences.SetInt(DevConsole.PrefIsDev, 1);
        // Stored before Open so that the console starts on the Game tab.
        Preferences.SetInt(DevConsole.PrefTab, DevConsole.TabGame);
        DevConsole.Open();
        run.Frames(2);
        Assert.Equal((false, false), (Drawn("Thắng ngay")!.Value.IsEnabled, Drawn("Thua ngay")!.Value.IsEnabled));
        Assert.NotNull(Drawn("Vào một màn chơi để dùng Thắng / Thua."));
        Assert.Null(Drawn("Hết giờ"));

        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var timer = new SceneObject("Time").Add<RemainingTimeController>();
        run.Frames(2);
        // The level has a timer that isn't counting yet: time can be ended, but a minute can't be
        // added until SetUp has run.
        Assert.Equal((true, true, false), (Drawn("Thắng ngay")!.Value.IsEnabled, Drawn("Hết giờ")!.Value.IsEnabled, Drawn("+60 giây")!.Value.IsEnabled));
        Assert.Null(Drawn("Vào một màn chơi để dùng Thắng / Thua."));

        timer.SetUp(30);
        run.Frames(2);
        Assert.True(Drawn("+60 giây")!.Value.IsEnabled);
    }

    [Fact]
    public void TheNextLevelAfterTheLastOneIsRefusedAndTheConsoleStaysOpen()
    {
        using var run = new TestRun();
        // Two levels have the indexes 0 and 1, and the game below is at 1, so the next index, 2,
        // is past the end.
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
            catalogue.listLevelGroup = [new LevelDataSO { listLevelData = [new LevelData { levelID = 1 }, new LevelData { levelID = 2 }] }]);
        var game = new SceneObject("Game").Add<GameManager>(manager => manager.currentLevel = 1);
        DevConsole.Open();
        var console = DevConsole.Ensure();

        // Even a refused step ends the drawing pass. What tells it from a real one is the toast,
        // the unchanged level and the console still being open.
        Assert.Throws<GuiExit>(console.NextLevel);

        Assert.Equal(("Level không hợp lệ", 1, true), (ToastOf(console), game.currentLevel, DevConsole.IsVisible));
    }

    [Fact]
    public void TheSpeedButtonOfTheCurrentTimeScaleIsLitAndNoneForAnotherScale()
    {
        using var run = new TestRun();
        Clock.Scale = 0.5f;
        Assert.Equal([0.5f], DevConsole.GameSpeeds.Where(DevConsole.IsCurrentSpeed));
        // Three lies between the offered speeds 2 and 4, so the match must be with the value
        // itself and not with the nearest button.
        Clock.Scale = 3;
        Assert.DoesNotContain(DevConsole.GameSpeeds, DevConsole.IsCurrentSpeed);
        Clock.Scale = 0;
        Assert.Equal([0f], DevConsole.GameSpeeds.Where(DevConsole.IsCurrentSpeed));
    }

    [Fact]
    public void TheHudSwitchIsStoredAndHidesTheHudAtOnce()
    {
        using var run = new TestRun();
        var group = new SceneObject("Group").Add<UiGroup>();
        new SceneObject("Hud").Add<GameUIController>(hud => hud.gameUIGroup = group);
        run.Frames();

        DevConsole.SetHudHidden(true);
        // No frame passes between the call and this check, so SetHudHidden has to change the HUD
        // itself as well as store the setting.
        Assert.Equal((1, 0f), (Preferences.GetInt(DevConsole.PrefHiddenUI), group.Alpha));
        DevConsole.SetHudHidden(false);
        Assert.Equal((0, 1f), (Preferences.GetInt(DevConsole.PrefHiddenUI), group.Alpha));
    }

    /// <summary>
    /// The cast to a nullable makes a missing text come back as null; without it FirstOrDefault
    /// would return an empty struct that looks like a control.
    /// </summary>
    private static GuiShown? Drawn(string text) => Gui.Shown.Where(shown => shown.Text == text).Cast<GuiShown?>().FirstOrDefault();

    /// <summary>
    /// Adds the component straight to a new object, without DevConsole.Open or a login, so the
    /// panel isn't opened by it.
    /// </summary>
    private static DevConsole Console() => new SceneObject("[DevConsole]").Add<DevConsole>();

    /// <summary>
    /// Single throws when the section is missing or appears twice, so a renamed title fails here
    /// and not in a later comparison.
    /// </summary>
    private static List<DevConsole.InfoRow> Rows(DevConsole console, string section) =>
        [.. console.InfoSections().Single(each => each.Title == section).Rows];

    private static (string Value, DevConsole.Tone Tone) ValueOf(DevConsole console, string section, string label) =>
        Find(Rows(console, section), label);

    /// <summary>
    /// Single also requires the label to be unique in its list; the var pattern only gives the row
    /// a name so that two of its values can be returned.
    /// </summary>
    private static (string Value, DevConsole.Tone Tone) Find(List<DevConsole.InfoRow> rows, string label) =>
        rows.Single(row => row.Label == label) is var row ? (row.Value, row.Tone) : default;

    /// <summary>
    /// The field is looked up by its name as text, so renaming it in DevConsole still compiles and
    /// fails only when the test runs.
    /// </summary>
    private static void Set(DevConsole console, string field, object value) =>
        typeof(DevConsole).GetField(field, BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(console, value);

    /// <summary>
    /// Null means that no toast is set, which the tests use as proof that an action did nothing.
    /// </summary>
    private static string? ToastOf(DevConsole console) =>
        (string?)typeof(DevConsole).GetField("_toast", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(console);

    /// <summary>Puts these facts in place until disposed.</summary>
    private static Restore Facts(SystemFacts facts)
    {
        // SystemFacts.Current is static, so the earlier facts must be put back or they would leak
        // into other tests. Callers hold the result in a using declaration, which does so even
        // when an assertion fails.
        var before = SystemFacts.Current;
        SystemFacts.Current = facts;
        return new Restore(() => SystemFacts.Current = before);
    }

    /// <summary>
    /// Turns an action into something a using declaration can run at the end of the scope.
    /// </summary>
    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
