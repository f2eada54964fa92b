namespace Yumvale.Services;

/// <summary>
/// The crash reporter's stand-in: every exception that reaches the log, from any thread, becomes a line of "crashes.jsonl"
/// in the data folder, written off the frame and bounded like the event files. A line says whether the reporter counted it
/// as fatal at the time.
/// </summary>
public sealed class LocalCrashReports
{
    public const string FileName = "crashes.jsonl";

    /// <summary>The name of every line.</summary>
    public const string RecordName = "exception";

    private readonly EventFile file = new(FileName);
    private readonly Func<bool> fatal;

    /// <param name="fatal">Whether an uncaught exception counts as a crash just now.</param>
    public LocalCrashReports(Func<bool> fatal)
    {
        this.fatal = fatal;
        Log.Written += Report;
    }

    private void Report(LogLine line)
    {
        if (line.Level != LogLevel.Exception)
        {
            return;
        }

        file.Append(RecordName, [
            AnalyticsParameter.Of("message", line.Message),
            AnalyticsParameter.Of("stack", line.Stack),
            AnalyticsParameter.Of("fatal", fatal() ? 1L : 0L),
        ]);
    }
}
