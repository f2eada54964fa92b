/*
 * Checks the remote configuration's cycle of defaults, fetch and activation against the local
 * service, which takes its remote values from a file in the run's data folder. Start writes that
 * file and then creates the run; Wait steps frames until a task ends; Read collects the four
 * values that Record declares. Fetched values must stay invisible until Activate, and a fetch that
 * does not succeed must bring none.
 */
namespace Yumvale.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("yumvale-data").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void DefaultsHoldUntilFetchedValuesAreActivatedAndEachFieldIsCopiedByName()
    {
        // ads_reward_capping is left out on purpose, so its default of 0.1 has to survive
        // activation. mail_box is no field of Record and is read by its key alone.
        using var run = Start("""{ "ads_inter_capping": 300, "ads_enable": false, "config_dev_pass": "12", "mail_box": { "mail_id": 3 } }""");
        var config = new Record();
        // Defaults are keyed by field name, the same names that Read asks for.
        Wait(run, Outside.RemoteConfig.SetDefaults(
            typeof(Record).GetFields().ToDictionary(field => field.Name, field => field.GetValue(config)!)));
        Assert.Equal((180, 0.1f, true, "73"), Read(new Record()));

        Wait(run, Outside.RemoteConfig.Fetch(TimeSpan.Zero));
        // The time is compared exactly, so stepping more frames before this line could break it.
        Assert.Equal(new FetchInfo(FetchStatus.Success, Calendar.UtcNow), Outside.RemoteConfig.LastFetch);
        // The fetched 300 is held back: the default still answers until Activate.
        Assert.Equal(180, Read(new Record()).Item1);

        Wait(run, Outside.RemoteConfig.Activate());
        Assert.Equal((300, 0.1f, false, "12"), Read(new Record()));
        // A nested object comes back as JSON text, which can be parsed again.
        Assert.Equal(3, Json.Read<Dictionary<string, int>>(Outside.RemoteConfig.GetValue("mail_box").Text)!["mail_id"]);
        Assert.Equal("", Outside.RemoteConfig.GetValue("unknown").Text);
        // This key is unknown too. Its text is empty, and asking for an integer throws instead of
        // giving zero.
        Assert.Throws<FormatException>(() => Outside.RemoteConfig.GetValue("config_dev_pass_words").Integer);
    }

    /// <summary>
    /// Each row changes one setting and names the status the fetch must end with. The slow row
    /// still ends in success, only later, and has to do so within the 10 seconds that Wait allows.
    /// </summary>
    [Theory]
    [InlineData("remoteConfig.standIn", "answer", FetchStatus.Success)]
    [InlineData("remoteConfig.standIn", "fail", FetchStatus.Error)]
    [InlineData("network.reachable", false, FetchStatus.Error)]
    [InlineData("remoteConfig.throttleSeconds", 60, FetchStatus.Throttled)]
    [InlineData("remoteConfig.endsPending", true, FetchStatus.Pending)]
    [InlineData("remoteConfig.standIn", "slow", FetchStatus.Success)]
    public void AFetchEndsAsTheStandInIsToldAndOnlySuccessBringsValues(string setting, object value, FetchStatus status)
    {
        using var run = Start("""{ "ads_inter_capping": 300 }""");
        Assert.True(Settings.Set(setting, value));
        var fetch = Outside.RemoteConfig.Fetch(TimeSpan.Zero);
        // Checked before any frame is stepped, so Fetch itself has to set the pending status.
        Assert.Equal(FetchStatus.Pending, Outside.RemoteConfig.LastFetch.Status);
        // Waits for the task and not for the status, since with endsPending the task completes
        // while the status stays Pending.
        Wait(run, fetch);
        // Activated after failures as well, to show that there is nothing to bring in.
        Wait(run, Outside.RemoteConfig.Activate());

        var fetched = Outside.RemoteConfig.LastFetch;
        Assert.Equal(status, fetched.Status);
        // The throttle lasts 60 seconds, and frames stepped since the fetch may have used up a
        // little of it.
        if (status == FetchStatus.Throttled)
            Assert.InRange(fetched.ThrottledUntilUtc - Calendar.UtcNow, TimeSpan.FromSeconds(59), TimeSpan.FromSeconds(60));
        // No defaults are set in this test, so a value that was not fetched reads as empty text.
        Assert.Equal(status == FetchStatus.Success ? "300" : "", Outside.RemoteConfig.GetValue("ads_inter_capping").Text);
    }

    [Fact]
    public void ASilentServiceNeverEndsAFetchAndAFreshOneIsNotRepeated()
    {
        using var run = Start("""{ "ads_inter_capping": 300 }""");
        Wait(run, Outside.RemoteConfig.Fetch(TimeSpan.Zero));
        // From here on a fetch that reaches the service cannot end, so the next one can complete
        // only by accepting the values already fetched.
        Settings.Set("remoteConfig.standIn", "silent");

        Wait(run, Outside.RemoteConfig.Fetch(TimeSpan.FromHours(1)));
        Assert.Equal(FetchStatus.Success, Outside.RemoteConfig.LastFetch.Status);
        // A maximum age of zero accepts no earlier values, so this fetch does ask the silent
        // service.
        var fetch = Outside.RemoteConfig.Fetch(TimeSpan.Zero);
        // Steps 1800 frames of 1/60 s. Wait would not do here, because it fails the test when the
        // task does not end.
        run.Seconds(30);
        Assert.Equal((false, FetchStatus.Pending), (fetch.IsCompleted, Outside.RemoteConfig.LastFetch.Status));
    }

    [Fact]
    public void AnUnreadableFileOfValuesIsAnErrorAndAWarning()
    {
        // The JSON breaks off after the colon.
        using var run = Start("{ \"ads_inter_capping\": ");
        Wait(run, Outside.RemoteConfig.Fetch(TimeSpan.Zero));

        Assert.Equal(FetchStatus.Error, Outside.RemoteConfig.LastFetch.Status);
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("line 1 is not valid"));
    }

    /// <summary>
    /// The record serves only for nameof; its field values are not read, so the results come from
    /// the service alone.
    /// </summary>
    private static (int, float, bool, string) Read(Record record)
    {
        RemoteValue Value(string key) => Outside.RemoteConfig.GetValue(key);
        return (
            (int)Value(nameof(record.ads_inter_capping)).Integer,
            (float)Value(nameof(record.ads_reward_capping)).Number,
            Value(nameof(record.ads_enable)).Flag,
            Value(nameof(record.config_dev_pass)).Text);
    }

    /// <summary>
    /// A task that failed also counts as completed and its exception is not rethrown here, so tests
    /// check the state that follows.
    /// </summary>
    private static void Wait(TestRun run, Task task) => run.Until(() => task.IsCompleted);

    private TestRun Start(string remoteValues)
    {
        File.WriteAllText(Path.Combine(data, LocalRemoteConfig.FileName), remoteValues);
        return new TestRun(options => options with { DataFolder = data });
    }

    /// <summary>
    /// The fields must stay public, as GetFields finds no others, and their names are the remote
    /// keys. Their initial values are the defaults that the assertions repeat.
    /// </summary>
    private sealed class Record
    {
        public int ads_inter_capping = 180;
        public float ads_reward_capping = 0.1f;
        public bool ads_enable = true;
        public string config_dev_pass = "73";
    }
}
