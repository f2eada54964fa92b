/*
 * Tests the fetch of remote settings, the start of the ads that follows it, and the rules that
 * read the settings. Start writes the remote values into a temporary folder and makes a run that
 * uses it. The fetch needs frames to finish, so the tests step the run before they look at the
 * config and the log lines. A finished fetch, good or failed, leads to InitAdsSdk2, while a
 * pending one does not.
 */
namespace Yumvale.Tests.Foundation;

public sealed class FirebaseRemoteConfigManagerTests : IDisposable
{
    /// <summary>
    /// A real folder on disk, one per test because xUnit makes a new instance of the class for each
    /// case.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("yumvale-data").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void FetchedValuesAreCopiedByNameAMissingKeyKeepsItsDefaultAndTheAdsStartAfter()
    {
        using var run = Start("""{ "ads_inter_capping": 300, "config_require_version_android": 2 }""");
        var remote = FirebaseRemoteConfigManager.Instance;
        var build = GameConfigManager.Instance;
        Assert.Equal("73", remote.config.config_dev_pass);
        Assert.False(build.CheckRequireUpdate());

        remote.InitRemoteConfig();
        // A repeated call must not start the ads a second time, which the single InitAdsSdk2 line
        // checks.
        remote.InitRemoteConfig();
        run.Until(remote.CheckIsGetDataDone);

        // Only ads_inter_capping was in the fetched text. The other two keys were absent and keep
        // their defaults.
        Assert.Equal((300, 20, "73"), (remote.config.ads_inter_capping, remote.config.config_energy_offset, remote.config.config_dev_pass));
        Assert.True(build.CheckRequireUpdate());
        Assert.Single(run.Lines, line => line.Message == "InitAdsSdk2");
        Assert.DoesNotContain(run.Lines, line => line.Message.Contains("73"));
    }

    [Theory]
    [InlineData("network.reachable", false, "Fetch failed for unknown reason", true)]
    [InlineData("remoteConfig.throttleSeconds", 60, "Fetch throttled until ", true)]
    [InlineData("remoteConfig.endsPending", true, null, false)]
    public void AFailedFetchStartsTheAdsOnTheDefaultsAndAPendingOneStartsNothing(
        string setting, object value, string? logged, bool adsStart)
    {
        using var run = Start("""{ "ads_inter_capping": 300 }""");
        Assert.True(Settings.Set(setting, value));
        var remote = FirebaseRemoteConfigManager.Instance;

        remote.InitRemoteConfig();
        run.Seconds(1);

        // The file offers 300, so 180 shows that the default stayed in place.
        Assert.Equal((false, 180), (remote.isGetDataFromRemote, remote.config.ads_inter_capping));
        Assert.Equal(adsStart, run.Lines.Any(line => line.Message == "InitAdsSdk2"));
        if (logged != null)
        {
            Assert.Contains(run.Lines, line => line.Message.StartsWith(logged, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Both conditions must hold: 9 unlocked levels give 0 seconds even with the switch on, and the
    /// tenth brings 10.
    /// </summary>
    [Theory]
    [InlineData(false, 9, 0)]
    [InlineData(true, 9, 0)]
    [InlineData(true, 10, 10)]
    public void TheTimeReductionNeedsItsSwitchAndEnoughUnlockedLevels(bool on, int unlocked, int seconds)
    {
        using var run = new TestRun();
        var remote = FirebaseRemoteConfigManager.Instance;
        remote.config.config_ab_reduce_time = on;
        PlayerDataManager.Instance.PlayerData.ListLevelUnlocked = [.. Enumerable.Range(0, unlocked)];

        Assert.Equal(seconds, remote.GetRecuceTime());
    }

    [Fact]
    public void OfflineEveryLevelHasATimeLimitWhateverTheSwitchesSay()
    {
        using var run = new TestRun();
        var remote = FirebaseRemoteConfigManager.Instance;
        remote.config.config_limit_time_on_off = false;
        // Reading Instance brings the network checker to life before the setting changes.
        _ = NetworkChecking.Instance;
        Assert.False(remote.CheckHasLimitTime());

        Assert.True(Settings.Set("network.reachable", false));
        Assert.True(remote.CheckHasLimitTime());
    }

    private TestRun Start(string remoteValues)
    {
        // The file is written before the run is made, so the values are there whenever the fetch
        // reads them.
        File.WriteAllText(Path.Combine(data, LocalRemoteConfig.FileName), remoteValues);
        return new TestRun(options => options with { DataFolder = data });
    }
}
