/*
 * Checks how the developer console turns the DevLog ring into rows, a selection, copied text, a
 * saved file and a followed scroll position. The tests mostly push entries through DevLog.OnLog,
 * build a console and call RebuildLogView, which refreshes both _logAll and the rows in _logView.
 * Nothing refreshes by itself there, so a rebuild has to follow a changed filter or new entries
 * before an assertion. The scroll and save tests use DevConsole.Ensure instead, and two of them
 * run real frames with the console open.
 */
namespace Yumvale.Tests.DevTools;

public sealed class LogTabTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so saved files of one case
    /// cannot be seen by another. The run inside a test ends before Dispose deletes the folder.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("yumvale-log-tab");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void CollapsingMergesEqualEntriesIntoTheRowOfTheFirstShowingTheNewest()
    {
        using var run = Start();
        DevLog.OnLog("slow", "at A", LogLevel.Warning);
        DevLog.OnLog("other", "", LogLevel.Info);
        DevLog.OnLog("slow", "at A", LogLevel.Warning);
        DevLog.OnLog("slow", "at B", LogLevel.Warning);
        DevLog.OnLog("slow", "at A", LogLevel.Warning);
        var console = Console();
        console._logCollapse = true;

        console.RebuildLogView();

        // A LogView pairs an index into the entries with a count. Entries 0, 2 and 4 agree in
        // message, stack and level, so they share the first row, which points at the newest, 4,
        // with count 3. Entry 3 differs only in its stack and keeps its own row.
        Assert.Equal(
            [new DevConsole.LogView(4, 3), new DevConsole.LogView(1, 1), new DevConsole.LogView(3, 1)], console._logView);
        Assert.EndsWith("] [Warning] slow (x3)", console.BuildLogText().Split('\n')[0]);
    }

    [Fact]
    public void KindsAndSearchFilterMessagesButNeverStacks()
    {
        using var run = Start();
        DevLog.OnLog("Tap on Bowl", "", LogLevel.Info);
        DevLog.OnLog("missing picture", "at Bowl.Show", LogLevel.Warning);
        DevLog.OnLog("BOWL broke", "at Stage", LogLevel.Exception);
        var console = Console();

        // Sets the search and the three kind flags on each call, so no filter leaks from one
        // assertion to the next, and returns entry indexes rather than row numbers.
        int[] Shown(string search, bool info = true, bool warn = true, bool error = true)
        {
            (console._logSearch, console._logShowInfo, console._logShowWarn, console._logShowError) = (search, info, warn, error);
            console.RebuildLogView();
            return [.. console._logView.Select(row => row.index)];
        }

        Assert.Equal([0, 1, 2], Shown(""));
        // The search ignores case, so "BOWL broke" matches. Entry 1 has Bowl only in its stack and
        // stays out.
        Assert.Equal([0, 2], Shown("bowl"));
        Assert.Equal([2], Shown("bowl", info: false));
        Assert.Equal([1], Shown("", info: false, error: false));
        Assert.Empty(Shown("", false, false, false));

        // Puts the open filters back, because the text is built from the rows currently shown. In
        // it the exception brings its stack along while the warning does not.
        Shown("");
        Assert.EndsWith("] [Log] Tap on Bowl", console.BuildLogText().Split('\n')[0]);
        Assert.Contains("[Exception] BOWL broke\nat Stage\n", console.BuildLogText());
        Assert.DoesNotContain("at Bowl.Show", console.BuildLogText());
    }

    [Fact]
    public void TheSelectionStaysOnItsEntryAsTheFullRingMovesAndClosesWhenTheEntryLeaves()
    {
        using var run = Start();
        // The ring must be full first: only then does each new entry push out an old one and shift
        // the indexes.
        for (var i = 0; i < DevLog.Capacity; i++)
            DevLog.OnLog("line " + i, "", LogLevel.Info);
        var console = Console();
        console.RebuildLogView();
        console.SelectLogEntry(2000);
        Assert.Equal("line 2000", console._logAll[console._logSelected].message);

        for (var i = 0; i < 25; i++)
            DevLog.OnLog("newer " + i, "", LogLevel.Info);
        console.RebuildLogView();
        // 25 new entries dropped the 25 oldest, so the selected entry moved from 2000 to 1975.
        Assert.Equal((1975, "line 2000"), (console._logSelected, console._logAll[console._logSelected].message));

        // Filters change the rows, not the entry that is open.
        console._logShowInfo = false;
        console.RebuildLogView();
        Assert.Equal("line 2000", console._logAll[console._logSelected].message);

        // With the entry at index 1975, 1975 more would leave it as the oldest; the 1976th pushes
        // it out and the selection becomes -1.
        for (var i = 0; i < 1976; i++)
            DevLog.OnLog("newest " + i, "", LogLevel.Info);
        console.RebuildLogView();
        Assert.Equal(-1, console._logSelected);

        // A clear removes the open entry too, so index 10 must not stay selected over a ring that
        // now holds one entry.
        console.SelectLogEntry(10);
        DevLog.Clear();
        DevLog.OnLog("after the clear", "", LogLevel.Info);
        console.RebuildLogView();
        Assert.Equal(-1, console._logSelected);
    }

    [Fact]
    public void TheSavedFileHoldsTheWholeRingAndTheSameSecondReplacesIt()
    {
        using var run = Start();
        DevLog.OnLog("first", "at One\n", LogLevel.Error);
        DevLog.OnLog("second", "at Two", LogLevel.Info);
        var console = Console();
        // Hides the info entry from the rows; "second" must still reach the file, since saving
        // ignores the filters.
        console._logShowInfo = false;
        console.RebuildLogView();
        var now = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local);

        var path = console.WriteLogFile(now);
        DevLog.OnLog("third", "", LogLevel.Warning);
        // 900 ms later is still second 07, so the name is the same and the file is rewritten with
        // the third entry in it.
        Assert.Equal(path, console.WriteLogFile(now.AddMilliseconds(900)));

        Assert.Equal(Path.Combine(data.FullName, "devlogs", "log_20260304_050607.txt"), path);
        var text = File.ReadAllText(path);
        Assert.Contains("[Error] first\nat One\n", text);
        Assert.Contains("[Log] second\nat Two\n", text);
        Assert.EndsWith("[Warning] third\n", text);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Theory]
    [InlineData(1000, 1000, true)]
    [InlineData(1000, 1000 - 3, true)]
    [InlineData(1000, 1000 - 40, false)]
    [InlineData(0, 0, true)]
    public void TheListFollowsNewLinesAgainOnceScrolledBackToItsEnd(float max, float offset, bool follows)
    {
        using var run = Start();
        var console = DevConsole.Ensure();
        DevConsole.Open();
        run.Frames();
        console.KeepScrollRegion(DevConsole.LogListKey, new Rect(0, 0, 100, 100), max);
        console.ScrollBy(DevConsole.LogListKey, offset);
        // Starts from false, so a true afterwards can come only from the check. An offset 3 short
        // of the end still counts as the end, 40 short does not, and a list with nothing to scroll
        // is at its end.
        console._logAutoScroll = false;

        console.CheckLogAutoScroll("events");
        Assert.False(console._logAutoScroll);
        console.CheckLogAutoScroll(DevConsole.LogListKey);
        Assert.Equal(follows, console._logAutoScroll);
    }

    [Fact]
    public void AWheelUpStopsTheFollowingAndAWheelBackToTheEndResumesIt()
    {
        using var run = Start();
        // Enough lines to overflow the list; with a shorter one a wheel up would have nowhere to
        // go.
        for (var i = 0; i < 200; i++)
            DevLog.OnLog("line " + i, "", LogLevel.Info);
        Preferences.SetInt(DevConsole.PrefIsDev, 1);
        Preferences.SetInt(DevConsole.PrefTab, DevConsole.TabLog);
        var console = DevConsole.Ensure();
        DevConsole.Open();
        run.Frames(2);
        // Puts the pointer over the middle of the screen, unpressed, so that the wheel reaches the
        // list.
        Pointer.Feed(Screen.Size / 2, down: false);

        Pointer.FeedWheel(1);
        run.Frames();
        Assert.False(console._logAutoScroll);

        Pointer.FeedWheel(-1);
        run.Frames();
        Assert.True(console._logAutoScroll);
    }

    [Fact]
    public void SavingTellsWhereTheFileWentOrWhyItFailed()
    {
        using (var run = Start())
        {
            var console = DevConsole.Ensure();
            console.SaveLogFile();
            Assert.Equal("Đã lưu (đường dẫn đã copy):\n" + Clipboard.Text, console.ShownToast.Text);
            Assert.True(File.Exists(Clipboard.Text));
        }

        // This run has no data folder, so the save fails and the toast carries the reason in the
        // failure colour.
        using var offline = new TestRun();
        var without = DevConsole.Ensure();
        without.SaveLogFile();
        Assert.Equal(("Lưu thất bại: the app has no data folder", DevConsole.CBad), without.ShownToast);
    }

    private TestRun Start()
    {
        // Installs the capture by hand, because a plain test run does not hold log entries until
        // then.
        var run = new TestRun(options => options with { DataFolder = data.FullName });
        DevLog.Install();
        return run;
    }

    private static DevConsole Console() => new SceneObject("[DevConsole]").Add<DevConsole>();
}
