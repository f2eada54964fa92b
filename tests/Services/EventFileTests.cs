/*
 * Logs events through the analytics, attribution and crash services and reads back the files they
 * write, one JSON object per line. Every test points its run at a temporary data folder, and Lines
 * parses a file from there. The tests let the run advance before reading, then check order,
 * parameters, file size and the reaction to failures.
 */
using System.Text.Json;

namespace Yumvale.Tests.Services;

public sealed class EventFileTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("yumvale-data").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void EventsAndPropertiesAreLinesInOrderWithTheirParametersTypedAndInOrder()
    {
        using var run = new TestRun(options => options with { DataFolder = data });
        Outside.Analytics.LogEvent("level_fail", [
            AnalyticsParameter.Of("level", "3"), AnalyticsParameter.Of("duration", 12.5), AnalyticsParameter.Of("play_count", 2L),
        ]);
        Outside.Analytics.LogEvent("loading_complete", null);
        Outside.Analytics.SetUserProperty("coin_balance", "100");
        // Attribution has its own file, so this event must not appear among the analytics names
        // below.
        Outside.Attribution.LogEvent("af_level_achieved", [new("af_level", "10")]);
        run.Frames();

        var lines = Lines(LocalAnalytics.FileName);
        var names = lines.Select(line => line.GetProperty("name").GetString());
        Assert.Equal(["level_fail", "loading_complete", "user_property"], names);
        // Comparing raw text checks order and type together: the level stays a quoted string,
        // while the duration and the count are bare numbers.
        Assert.Equal("""{"level":"3","duration":12.5,"play_count":2}""", lines[0].GetProperty("parameters").GetRawText());
        Assert.Equal("{}", lines[1].GetProperty("parameters").GetRawText());
        Assert.Equal("""{"coin_balance":"100"}""", lines[2].GetProperty("parameters").GetRawText());
        Assert.Equal(Calendar.UtcNow.Date, lines[0].GetProperty("time").GetDateTime().Date);
        var attribution = Assert.Single(Lines(LocalAttribution.FileName));
        Assert.Equal("""{"af_level":"10"}""", attribution.GetProperty("parameters").GetRawText());
    }

    [Fact]
    public void AFullFileMovesAsideWholeSoThatBothStayUnderTheCapAndNoLineIsLost()
    {
        using var run = new TestRun(options => options with { DataFolder = data });
        // A cap of 1024 bytes, which 60 events overrun, so the file has to be moved aside during
        // the loop.
        Assert.True(Settings.Set("eventFiles.kilobytes", 1));
        for (var i = 0; i < 60; i++)
            Outside.Analytics.LogEvent("tick", [AnalyticsParameter.Of("i", (long)i)]);
        run.Frames();

        var path = Path.Combine(data, LocalAnalytics.FileName);
        Assert.All(new[] { path, path + ".1" }, file => Assert.InRange(new FileInfo(file).Length, 1, 1024));
        var older = Lines(LocalAnalytics.FileName + ".1");
        var newer = Lines(LocalAnalytics.FileName);
        var numbers = older.Concat(newer).Select(line => line.GetProperty("parameters").GetProperty("i").GetInt64()).ToList();
        // Only the current file and one older file are read, so the earliest events may be absent.
        // What remains must be unbroken and end at 59: with 40 lines left, for example, the
        // numbers run from 20 to 59.
        Assert.Equal(Enumerable.Range(60 - numbers.Count, numbers.Count).Select(i => (long)i), numbers);
        Assert.Equal(59, numbers[^1]);
    }

    [Theory]
    [InlineData("answer", AnalyticsStatus.Available, 1)]
    [InlineData("fail", AnalyticsStatus.Unavailable, 0)]
    [InlineData("slow", AnalyticsStatus.Available, 1)]
    public void TheStandInAnswersItsCheckAndWritesAsItIsTold(string mode, AnalyticsStatus status, int written)
    {
        using var run = new TestRun(options => options with { DataFolder = data });
        Assert.True(Settings.Set("analytics.standIn", mode));
        // Turned off to show that the check and the writing of events do not depend on the
        // network.
        Assert.True(Settings.Set("network.reachable", false));
        var check = Outside.Analytics.CheckDependencies();
        // Logged while the check is still pending: the event is written once analytics turns out
        // available, and not at all when the check fails.
        Outside.Analytics.LogEvent("level_start", null);
        Assert.False(check.IsCompleted);

        Assert.Equal(status, run.Await(check));
        run.Seconds(mode == "slow" ? 1 : 0.1f);
        Assert.Equal(written, Lines(LocalAnalytics.FileName).Count);
    }

    [Fact]
    public void AnExceptionOfAFrameIsLoggedReportedAsACrashAndTheLoopGoesOn()
    {
        using var run = new TestRun(options => options with { DataFolder = data });
        var thrower = new SceneObject("Thrower").Add<ThrowsEveryFrame>();
        run.Frames();
        // Switched between the two frames, so the first crash is reported with fatal 0 and the
        // second with fatal 1.
        Outside.Analytics.UncaughtExceptionsAreFatal = true;
        run.Frames();
        Runtime.Stop();

        // Two counted frames show that the first exception did not keep the component from running
        // again.
        Assert.Equal(2, thrower.Frames);
        var crashes = Lines(LocalCrashReports.FileName).Select(line => line.GetProperty("parameters")).ToList();
        Assert.Equal(["InvalidOperationException: burnt (ThrowsEveryFrame on Thrower)", "InvalidOperationException: burnt (ThrowsEveryFrame on Thrower)"],
            crashes.Select(crash => crash.GetProperty("message").GetString()));
        Assert.Equal([0, 1], crashes.Select(crash => crash.GetProperty("fatal").GetInt32()));
        Assert.Contains(nameof(ThrowsEveryFrame), crashes[0].GetProperty("stack").GetString());
        Assert.Equal(2, run.TakeFailures().Count);
    }

    /// <summary>
    /// Returns an empty list for a missing file, which the failing mode relies on when it expects
    /// zero lines. A line that is not whole JSON makes the parser throw and so fails the test.
    /// </summary>
    private List<JsonElement> Lines(string file)
    {
        var path = Path.Combine(data, file);
        return File.Exists(path) ? [.. File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement)] : [];
    }

    private sealed class ThrowsEveryFrame : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame()
        {
            // Counts before throwing, so that a failed frame is counted too.
            Frames++;
            throw new InvalidOperationException("burnt");
        }
    }
}
