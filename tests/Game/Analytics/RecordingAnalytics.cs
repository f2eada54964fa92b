namespace Yumvale.Tests.Analytics;

/// <summary>An analytics service whose dependency check answers when the test says, and that keeps what it is sent.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    private readonly TaskCompletionSource<AnalyticsStatus> check = new();

    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = [];

    public List<(string Name, string Value)> Properties { get; } = [];

    public event Action<object?, string>? TokenReceived;

    public bool UncaughtExceptionsAreFatal { get; set; }

    public IEnumerable<string> Names => Events.Select(sent => sent.Name);

    /// <summary>Puts itself in place of the run's service.</summary>
    public static RecordingAnalytics Install()
    {
        var analytics = new RecordingAnalytics();
        Outside.Analytics = analytics;
        return analytics;
    }

    public void Answer(AnalyticsStatus status) => check.SetResult(status);

    public void GiveToken(string token) => TokenReceived?.Invoke(this, token);

    public Task<AnalyticsStatus> CheckDependencies() => check.Task;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters) => Events.Add((name, [.. parameters ?? []]));

    public void SetUserProperty(string name, string value) => Properties.Add((name, value));

    /// <summary>The parameters of the nth event of a name, as name=value texts.</summary>
    public string[] Of(string name, int nth = 0) =>
        [.. Events.Where(sent => sent.Name == name).ElementAt(nth).Parameters.Select(Show)];

    private static string Show(AnalyticsParameter parameter) => parameter.Kind switch
    {
        ParameterKind.Integer => $"{parameter.Name}={parameter.Integer}",
        ParameterKind.Float => $"{parameter.Name}={parameter.Float.ToString(System.Globalization.CultureInfo.InvariantCulture)}f",
        _ => $"{parameter.Name}=\"{parameter.Text}\"",
    };
}
