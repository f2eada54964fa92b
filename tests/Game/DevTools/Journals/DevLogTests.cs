/*
 * Checks the capture behind the console's log: a fixed-size ring with counts per kind and a
 * version that moves when the content changes. Tests feed it directly through OnLog, or through
 * Log once Install has hooked it up, and read it back with CopyTo, which also returns the version.
 * The state is static, so a new TestRun has to reset it and decide whether to listen.
 */
namespace Yumvale.Tests.DevTools;

public sealed class DevLogTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("yumvale-data").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void AFullRingDropsItsOldestEntryAndItsCountAndCopiesOldestFirst()
    {
        using var run = new TestRun();
        DevLog.Install();
        DevLog.OnLog("first", null, LogLevel.Assert);
        for (var i = 1; i < DevLog.Capacity; i++)
            DevLog.OnLog(i.ToString(), "", LogLevel.Info);
        var version = DevLog.Version;
        // Starts with a stray entry to show that CopyTo replaces the list's content instead of
        // adding to it.
        var copy = new List<DevLog.Entry> { default };

        // The ring is full, so this drops "first" together with its count. Null message and null
        // stack are both stored as empty strings.
        DevLog.OnLog(null, null, LogLevel.Warning);

        Assert.Equal(version + 1, DevLog.CopyTo(copy));
        Assert.Equal(DevLog.Capacity, copy.Count);
        Assert.Equal(("1", "", LogLevel.Warning), (copy[0].message, copy[^1].message, copy[^1].type));
        Assert.Equal("", copy[^1].stack);
        Assert.Equal((0, 1, DevLog.Capacity - 1), (DevLog.ErrorCount, DevLog.WarningCount, DevLog.LogCount));

        // Once more round the whole ring, so that the oldest sits in the middle of the array.
        for (var i = 0; i < DevLog.Capacity + 10; i++)
            DevLog.OnLog("lap " + i, null, i % 2 == 0 ? LogLevel.Exception : LogLevel.Info);
        DevLog.CopyTo(copy);
        // Of Capacity + 10 laps the first ten are overwritten, leaving 10 to Capacity + 9. Even
        // and odd laps alternate in kind, so errors and infos each make up half.
        Assert.Equal(("lap 10", $"lap {DevLog.Capacity + 9}"), (copy[0].message, copy[^1].message));
        Assert.Equal((DevLog.Capacity / 2, 0, DevLog.Capacity / 2), (DevLog.ErrorCount, DevLog.WarningCount, DevLog.LogCount));
    }

    [Fact]
    public void EveryThreadsMessagesArriveAndOnlyTheMainThreadsCarryTheFrame()
    {
        using var run = new TestRun();
        DevLog.Install();
        run.Frames(3);

        // Logged before the threads start, so it is sure to be entry 0.
        Log.Warning("main");
        var others = Enumerable.Range(0, 4).Select(i => new Thread(() =>
        {
            for (var n = 0; n < 500; n++)
                Log.Info($"worker {i}");
        })).ToList();
        others.ForEach(thread => thread.Start());
        // Waits for the workers, as a copy taken earlier could miss messages.
        others.ForEach(thread => thread.Join());

        var copy = new List<DevLog.Entry>();
        DevLog.CopyTo(copy);
        // 1 + 4 × 500 entries; the ring must hold at least that many, or the oldest would be gone.
        // Entries from other threads carry -1 as their frame.
        Assert.Equal(2001, copy.Count);
        Assert.Equal(("main", Clock.Frame), (copy[0].message, copy[0].frame));
        Assert.All(copy.Skip(1), entry => Assert.Equal(-1, entry.frame));
        Assert.Equal((2000, 1), (DevLog.LogCount, DevLog.WarningCount));
    }

    [Fact]
    public void NothingIsHeldWhileUninstalledOrPausedAndClearEmptiesAll()
    {
        using var run = new TestRun();
        Log.Info("before");
        DevLog.Install();
        Log.Warning("held");
        DevLog.Paused = true;
        // Taken while paused: the next warning must move neither the version nor the count.
        var version = DevLog.Version;
        Log.Warning("paused");
        Assert.Equal((version, 1), (DevLog.Version, DevLog.WarningCount));
        DevLog.Paused = false;
        DevLog.Uninstall();
        Log.Info("after");

        var copy = new List<DevLog.Entry>();
        DevLog.CopyTo(copy);
        // Uninstalling stops the listening but keeps what was held.
        Assert.Equal(["held"], copy.Select(entry => entry.message));

        DevLog.Clear();
        // One step above the version noted earlier, so the clear is the only change since then.
        Assert.Equal(version + 1, DevLog.CopyTo(copy));
        Assert.Empty(copy);
        Assert.Equal((0, 0, 0), (DevLog.ErrorCount, DevLog.WarningCount, DevLog.LogCount));
    }

    /// <summary>
    /// Info is written as [Log], the milliseconds are padded to three digits, and the line break at
    /// the end of a stack is cut while those inside it stay.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Exception, "at A()\nat B()\n", true, "[13:04:05.067] [Exception] boom\nat A()\nat B()")]
    [InlineData(LogLevel.Exception, "at A()\n", false, "[13:04:05.067] [Exception] boom")]
    [InlineData(LogLevel.Info, "", true, "[13:04:05.067] [Log] boom")]
    public void FormatGivesTimeKindAndMessageAndTheStackWithoutTrailingSpace(
        LogLevel type, string stack, bool withStack, string expected)
    {
        var entry = new DevLog.Entry(type, "boom", stack, new DateTime(2027, 3, 10, 13, 4, 5, 67), 1);

        Assert.Equal(expected, DevLog.Format(entry, withStack));
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    public void ARunStartsEmptyAndListensOnlyOnADevelopersMachine(int isDev, bool authoring, bool installed)
    {
        // Leaves behind an entry, the paused state and the stored developer flag. Only the flag
        // may reach the next run, through the shared data folder.
        using (var first = new TestRun(options => options with { DataFolder = data }))
        {
            DevLog.Install();
            Log.Info("earlier run");
            DevLog.Paused = true;
            Preferences.SetInt(GameConfigManager.IsDevKey, isDev);
        }

        using var run = new TestRun(options => options with { DataFolder = data, IsAuthoring = authoring });

        // Either the stored flag or authoring mode is enough to install the capture; with neither,
        // the message logged below is not counted.
        Assert.Equal((installed, false, 0), (DevLog.IsInstalled, DevLog.Paused, DevLog.LogCount));
        Log.Info("now");
        Assert.Equal(installed ? 1 : 0, DevLog.LogCount);
    }

    [Fact]
    public void WithoutTheCaptureTheJournalsCostNothingPerFrame()
    {
        using var run = new TestRun();
        // Lets the first frames do their one-time allocations before the measuring starts.
        run.Frames(10);
        Assert.False(DevLog.IsInstalled);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            // The arguments are literals, so the test allocates nothing for them itself and any
            // byte counted comes from the journal calls or the frame.
            DevEventLog.Record("level_start", "1 params", DevEventLog.SourceFirebase);
            DevEventLog.AttachDetail("level_start", "level=1");
            run.Frames();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(DevEventLog.Entries);
    }
}
