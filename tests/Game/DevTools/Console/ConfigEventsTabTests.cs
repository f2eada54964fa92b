/*
 * Checks how DevConsole edits, saves, restores and copies a GameRemoteConfig record, and which
 * text its events tab copies. The configuration tests pass a fresh record to the static methods
 * TrySetConfig, ConfigToJson and OverwriteConfig and read its fields back, so they need no console
 * object or TestRun. The event test starts a TestRun and installs DevLog first, then records into
 * the static DevEventLog, which BuildEventText reads by itself.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Yumvale.Tests.DevTools;

public sealed class ConfigEventsTabTests
{
    /// <summary>
    /// In the refused rows the expected value is the field's own default, 180 or 0, which shows
    /// that nothing was written. The field's type decides: "2.5" fails for the whole number but is
    /// stored in the float, and the string keeps its outer spaces.
    /// </summary>
    [Theory]
    [InlineData(nameof(GameRemoteConfig.ads_inter_capping), "abc", false, 180)]
    [InlineData(nameof(GameRemoteConfig.ads_inter_capping), "", false, 180)]
    [InlineData(nameof(GameRemoteConfig.ads_inter_capping), "2.5", false, 180)]
    [InlineData(nameof(GameRemoteConfig.ads_inter_capping), "-7", true, -7)]
    [InlineData(nameof(GameRemoteConfig.ads_reward_capping), "2.5", true, 2.5f)]
    [InlineData(nameof(GameRemoteConfig.ads_reward_capping), "2,5", false, 0f)]
    [InlineData(nameof(GameRemoteConfig.ads_reward_capping), "NaN", false, 0f)]
    [InlineData(nameof(GameRemoteConfig.mail_box), " a, b ", true, " a, b ")]
    public void ATypedValueIsReadInvariantlyOrRefusedWithTheFieldKept(string name, string text, bool stored, object value)
    {
        var before = CultureInfo.CurrentCulture;
        // Vietnamese writes decimals with a comma, so a parser that followed the current culture
        // would take "2,5" and misread "2.5".
        CultureInfo.CurrentCulture = new CultureInfo("vi-VN");
        try
        {
            var config = new GameRemoteConfig();
            var field = typeof(GameRemoteConfig).GetField(name)!;

            Assert.Equal(stored, DevConsole.TrySetConfig(config, field, text));
            Assert.Equal(value, field.GetValue(config));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void RestoringWritesTheSnapshotIntoTheSameRecord()
    {
        var config = new GameRemoteConfig { config_dev_pass = "secret" };
        var snapshot = DevConsole.ConfigToJson(config, indented: false);
        (config.ads_enable, config.ads_aoa_capping, config.mail_box, config.config_dev_pass) = (false, 99.5f, "{}", "other");

        DevConsole.OverwriteConfig(config, snapshot);

        // The first three values are the defaults caught in the snapshot. The password went from
        // "secret" to "other" and back, so the compact form has to carry it, unlike the indented
        // copy tested below.
        Assert.Equal(
            (true, 15f, "", "secret"), (config.ads_enable, config.ads_aoa_capping, config.mail_box, config.config_dev_pass));
    }

    [Fact]
    public void TheCopiedConfigurationListsEveryFieldInOrderButNotThePassword()
    {
        var config = new GameRemoteConfig { config_dev_pass = "secret", ads_inter_capping = 42 };

        var json = DevConsole.ConfigToJson(config, indented: true);

        Assert.DoesNotContain("secret", json);
        Assert.Contains("\n", json);
        var names = JsonDocument.Parse(json).RootElement.EnumerateObject().Select(property => property.Name);
        // Reflection promises no order for fields; sorting by metadata token gives the order of
        // declaration.
        var fields = typeof(GameRemoteConfig).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken);
        Assert.Equal(fields.Select(field => field.Name), names);
        Assert.Equal(42, JsonDocument.Parse(json).RootElement.GetProperty("ads_inter_capping").GetInt32());
        // Leaving the password out of the copy must not blank it in the live record.
        Assert.Equal("secret", config.config_dev_pass);
    }

    [Fact]
    public void TheSourceFilterAndTheSearchDecideWhatTheEventsTabCopies()
    {
        using var run = new TestRun();
        DevLog.Install();
        DevEventLog.Record("level_start", "2 params", DevEventLog.SourceFirebase);
        DevEventLog.Record("af_level_start", null, DevEventLog.SourceAppsFlyer);
        DevEventLog.Record("af_purchase", "value=1", DevEventLog.SourceAppsFlyer);

        // Cuts the nine characters of "HH:mm:ss " from each line, so the comparison doesn't depend
        // on the clock. Source 0 lets both services through, 1 keeps Firebase and 2 AppsFlyer.
        string Copied(int source, string search) =>
            string.Join("|", DevConsole.BuildEventText(source, search).Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line[9..]));

        Assert.Equal(
            "[Firebase] level_start 2 params|[AppsFlyer] af_level_start |[AppsFlyer] af_purchase value=1", Copied(0, ""));
        Assert.Equal("[AppsFlyer] af_level_start |[AppsFlyer] af_purchase value=1", Copied(2, ""));
        Assert.Equal("[Firebase] level_start 2 params", Copied(1, "LEVEL"));
        // The search ignores case, and an event recorded with null details still ends in the
        // separating space.
        Assert.Equal("[AppsFlyer] af_level_start ", Copied(2, "Level_Start"));
        Assert.Equal("", Copied(1, "purchase"));
        Assert.Matches(@"^\d\d:\d\d:\d\d \[", DevConsole.BuildEventText(0, ""));
    }
}
