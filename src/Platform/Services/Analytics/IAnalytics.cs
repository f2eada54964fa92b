namespace Yumvale.Services;

/// <summary>
/// Analytics events and user properties. The service can be used only once its dependency check has answered
/// <see cref="AnalyticsStatus.Available"/>; nothing here throws.
/// </summary>
public interface IAnalytics
{
    /// <summary>Answers in a later frame.</summary>
    Task<AnalyticsStatus> CheckDependencies();

    /// <summary>The parameters go unchanged and in order; none sends an event without parameters.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters);

    void SetUserProperty(string name, string value);

    /// <summary>Whether the crash reporter counts an uncaught exception as a crash.</summary>
    bool UncaughtExceptionsAreFatal { get; set; }

    /// <summary>The push-messaging token of this device, once the service has one; on the main thread.</summary>
    event Action<object?, string>? TokenReceived;
}

public enum AnalyticsStatus
{
    Available,
    Unavailable,
}
