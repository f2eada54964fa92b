using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>
/// The facade through which the game reports to analytics, and asks for full-screen ads. Events are given as alternating
/// names and values; level numbers in them count from 1.
/// </summary>
public static partial class TamselAnalytics
{
    /// <summary>Longest text value that is sent; the rest is cut.</summary>
    private const int LongestText = 100;

    // Reused by every event; the manager keeps only the copy.
    private static readonly List<AnalyticsParameter> Params = new(16);

    // The journal's form of the parameters, reused likewise.
    private static readonly System.Text.StringBuilder Detail = new();

    /// <summary>The level the player is on: the one being played in mode Normal, else the active one of the save.</summary>
    public static int CurrentLevelIndex =>
        LevelController.HasInstance && GameManager.Current is { currentMode: GameMode.Normal } game
            ? game.currentLevel
            : PlayerDataManager.Current?.GetLevelActive() ?? 0;

    public static string CurrentLevel => (CurrentLevelIndex + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sends one event through the manager, which queues it while the service is not ready; without the manager, nothing.
    /// A pair whose name is not a text, or whose value is none, is skipped, and so is a last unpaired name.
    /// </summary>
    public static void Send(string eventName, params object?[] keyValues)
    {
        if (FirebaseAnalystManager.Current is not { } manager)
        {
            return;
        }

        Params.Clear();
        Detail.Clear();
        for (var i = 0; i + 1 < keyValues.Length; i += 2)
        {
            if (keyValues[i] is string { Length: > 0 } name && keyValues[i + 1] is { } value)
            {
                var parameter = Parameter(name, value);
                Params.Add(parameter);
                Detail.Append(Detail.Length > 0 ? " " : "").Append(name).Append('=').Append(DetailOf(parameter, value));
            }
        }

        manager.LogEvent(eventName, [.. Params]);
        DevEventLog.AttachDetail(eventName, Detail.ToString());
    }

    /// <summary>
    /// Lower snake case of letters and digits only, "unknown" when nothing is left: ReviveTimeUp Button gives
    /// revive_time_up_button, and BTNNext gives btnnext.
    /// </summary>
    public static string ToSnake(string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            return "unknown";
        }

        var words = WordStart().Replace(value, "$1_$2").ToLowerInvariant();
        var snake = NotLetterOrDigit().Replace(words, "_").Trim('_');
        return snake.Length > 0 ? snake : "unknown";
    }

    private static AnalyticsParameter Parameter(string name, object value) => value switch
    {
        string text => AnalyticsParameter.Of(name, Cut(text)),
        bool flag => AnalyticsParameter.Of(name, flag ? 1L : 0L),
        int number => AnalyticsParameter.Of(name, (long)number),
        long number => AnalyticsParameter.Of(name, number),
        float number => AnalyticsParameter.Of(name, (double)number),
        double number => AnalyticsParameter.Of(name, number),
        _ => AnalyticsParameter.Of(name, Cut(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")),
    };

    private static string DetailOf(AnalyticsParameter parameter, object value) => value switch
    {
        float number => number.ToString("0.###", CultureInfo.InvariantCulture),
        double number => number.ToString("0.######", CultureInfo.InvariantCulture),
        _ when parameter.Kind == ParameterKind.Integer => parameter.Integer.ToString(CultureInfo.InvariantCulture),
        _ => parameter.Text,
    };

    private static string Cut(string text) => text.Length > LongestText ? text[..LongestText] : text;

    /// <summary>Rounds to one decimal, ties to the even digit.</summary>
    private static double Tenths(double seconds) => Math.Round(seconds, 1, MidpointRounding.ToEven);

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        ResetSession();
        ResetAds();
        lastCoinBucket = null;
        loadingSent = false;
    }

    [GeneratedRegex("([a-z0-9])([A-Z])")]
    private static partial Regex WordStart();

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex NotLetterOrDigit();
}
