using System.Text.RegularExpressions;

/// <summary>The facade that every screen calls for analytics and for ads.</summary>
public static partial class TamselAnalytics
{
    public static void BoosterUse(string boosterName, string source)
    {
        // UNBUILT
    }

    public static void EarnCurrency(string currency, long value, string source)
    {
        // UNBUILT
    }

    public static void SpendCurrency(string currency, long value, string itemName)
    {
        // UNBUILT
    }

    /// <summary>"wrong_step" for no key, "out_of_time" for a time-up key, else the key's last part in snake case.</summary>
    public static string FailReasonFromKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "wrong_step";
        }

        if (key.Contains("timeup", StringComparison.OrdinalIgnoreCase))
        {
            return "out_of_time";
        }

        return ToSnakeCase(key[(key.LastIndexOf('.') + 1)..]);
    }

    public static void FeatureUnlock(string featureName)
    {
        // UNBUILT
    }

    /// <summary>Once until the next revive, within an open level record.</summary>
    public static void LevelFail(string reason)
    {
        // UNBUILT
    }

    public static void LevelLoseFinal(string reason)
    {
        // UNBUILT
    }

    public static void LevelRevive(string reviveType)
    {
        // UNBUILT
    }

    /// <summary>Closes the level record without sending anything.</summary>
    public static void LevelSkip()
    {
        // UNBUILT
    }

    /// <summary>One analytics event; <paramref name="keyValues"/> alternates parameter names and their values.</summary>
    public static void Send(string eventName, params object[] keyValues)
    {
        // UNBUILT
    }

    public static void UpdateUserProperties()
    {
        // UNBUILT
    }

    /// <summary>Shows a rewarded video; only a completed one calls <paramref name="onSuccess"/>.</summary>
    public static void ShowReward(string placement, Action? onSuccess, Action? onFailed)
    {
        // UNBUILT
    }

    public static string ToSnakeCase(string text) => WordStart().Replace(text, "_$1").Replace(' ', '_').ToLowerInvariant();

    [GeneratedRegex("(?<=[a-z0-9])([A-Z])")]
    private static partial Regex WordStart();
}
