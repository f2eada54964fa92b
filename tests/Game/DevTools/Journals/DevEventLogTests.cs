/*
 * Checks the journal of analytics events, a static list that depends on DevLog: Record keeps
 * nothing until DevLog.Install has run. Changes to the entries move Version, which the tests
 * compare to tell a real change from an ignored call.
 */
namespace Yumvale.Tests.DevTools;

public sealed class DevEventLogTests
{
    [Fact]
    public void TheJournalKeepsTheNewestFiveHundredWhileTheCaptureIsInstalled()
    {
        using var run = new TestRun();
        DevEventLog.Record("too early", null, DevEventLog.SourceFirebase);
        Assert.Empty(DevEventLog.Entries);
        DevLog.Install();

        // Runs one past the capacity of 500, so "event 0" is dropped and events 1 to 500 remain.
        for (var i = 0; i <= DevEventLog.Capacity; i++)
            DevEventLog.Record("event " + i, null, DevEventLog.SourceFirebase);

        Assert.Equal(DevEventLog.Capacity, DevEventLog.Entries.Count);
        Assert.Equal(("event 1", "event 500"), (DevEventLog.Entries[0].name, DevEventLog.Entries[^1].name));
        var version = DevEventLog.Version;
        DevEventLog.Clear();
        Assert.Equal(version + 1, DevEventLog.Version);
        Assert.Empty(DevEventLog.Entries);
    }

    /// <summary>
    /// Only the first case matches in both name and source. In the second the source differs; in
    /// the third the newest event has another name, and the older check_point is not searched for.
    /// </summary>
    [Theory]
    [InlineData("check_point", DevEventLog.SourceFirebase, "check_point", "level=2")]
    [InlineData("check_point", DevEventLog.SourceAppsFlyer, "check_point", "before")]
    [InlineData("level_start", DevEventLog.SourceFirebase, "check_point", "before")]
    public void ADetailLandsOnlyOnTheNewestAnalyticsEventOfThatName(string newest, string source, string name, string expected)
    {
        using var run = new TestRun();
        DevLog.Install();
        DevEventLog.Record("check_point", "old", DevEventLog.SourceFirebase);
        DevEventLog.Record(newest, "before", source);
        var version = DevEventLog.Version;

        DevEventLog.AttachDetail(name, "level=2");

        Assert.Equal(expected, DevEventLog.Entries[^1].detail);
        Assert.Equal("old", DevEventLog.Entries[0].detail);
        // An ignored detail must leave the version alone.
        Assert.Equal(expected == "before" ? version : version + 1, DevEventLog.Version);
    }

    [Fact]
    public void EachRunStartsWithAnEmptyJournal()
    {
        using (var first = new TestRun())
        {
            DevLog.Install();
            DevEventLog.Record("level_start", null, DevEventLog.SourceFirebase);
        }

        using var run = new TestRun();
        // The first run recorded an event and did not clear it, so starting a new run has to do
        // that.
        Assert.Empty(DevEventLog.Entries);
    }
}
