using System.Globalization;

/// <summary>
/// User properties are set only while the service is ready; one asked for earlier is skipped, not kept. The coin balance
/// goes in buckets and is sent only when its bucket changes.
/// </summary>
public static partial class TamselAnalytics
{
    private static readonly int[] GoldBuckets = [0, 100, 200, 500, 1000, 2000, 5000, 10000, 20000, 50000, 100000];

    private static string? lastCoinBucket;

    public static bool CanSetUserProperty() => FirebaseAnalystManager.Current is { firebaseAvailable: true };

    /// <summary>Recorded in the journal, but not set while authoring.</summary>
    public static void SetUserProperty(string name, string value)
    {
        DevEventLog.Record("user_property", name + "=" + value, DevEventLog.SourceFirebase);
        if (App.IsAuthoring)
        {
            return;
        }

        try
        {
            Outside.Analytics.SetUserProperty(name, value);
        }
        catch (Exception error)
        {
            Log.Warning("[TamselAnalytics] SetUserProperty " + name + " failed: " + error.Message);
        }
    }

    /// <summary>The level reached, the test group, the build and the coin balance.</summary>
    public static void UpdateUserProperties()
    {
        if (!CanSetUserProperty())
        {
            return;
        }

        if (PlayerDataManager.Current is { } save)
        {
            var unlocked = save.PlayerData.ListLevelUnlocked;
            SetUserProperty("current_level", Decimal(unlocked is { Count: > 0 } ? unlocked.Max() + 1 : 1));
        }

        if (FirebaseRemoteConfigManager.Current?.config is { } config)
        {
            var group = config.config_ab_level_on_off ? "ab_level_" + Decimal(config.config_ab_level) : "none";
            SetUserProperty("ab_test_group", group);
        }

        var code = GameConfigManager.Current is { } build ? "_" + Decimal(build.currentversioncode) : "";
        SetUserProperty("build_version", App.Version + code);
        lastCoinBucket = null;
        UpdateCoinBalanceProperty();
    }

    public static void UpdateCoinBalanceProperty()
    {
        if (!CanSetUserProperty() || PlayerDataManager.Current is not { } save)
        {
            return;
        }

        var bucket = Decimal(GoldBucket(save.PlayerData.gold));
        if (bucket != lastCoinBucket)
        {
            lastCoinBucket = bucket;
            SetUserProperty("coin_balance", bucket);
        }
    }

    /// <summary>The last bucket not above the balance; a negative balance counts as 0.</summary>
    public static int GoldBucket(long gold) => GoldBuckets.Last(bucket => bucket <= Math.Max(0, gold));

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
