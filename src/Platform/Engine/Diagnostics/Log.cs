namespace Yumvale.Engine;

public enum LogLevel
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Info = 3,
    Exception = 4,
}

/// <summary>One line of the log. Only exceptions and errors carry a stack.</summary>
public readonly record struct LogLine(string Message, string Stack, LogLevel Level)
{
    public bool IsFailure => Level is LogLevel.Error or LogLevel.Assert or LogLevel.Exception;

    public override string ToString() => Level == LogLevel.Exception ? $"{Level}: {Message}\n{Stack}" : $"{Level}: {Message}";
}

/// <summary>The run's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised on the writing thread. Listeners last for one run.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string message) => Write(new LogLine(message, "", LogLevel.Info));

    public static void Warning(string message) => Write(new LogLine(message, "", LogLevel.Warning));

    public static void Error(string message) => Write(new LogLine(message, Environment.StackTrace, LogLevel.Error));

    public static void Exception(Exception error, object? source = null)
    {
        var where = source is null ? "" : $" ({source})";
        var stack = error.InnerException is null ? error.StackTrace ?? "" : error.ToString();
        Write(new LogLine($"{error.GetType().Name}: {error.Message}{where}", stack, LogLevel.Exception));
    }

    /// <summary>Runs somebody else's code; what it throws is logged, so that the frame goes on.</summary>
    public static void Guard(Action action) => Guard(static run => run(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    internal static void Restart(Action<LogLine>? sink) => Written = sink;

    private static void Write(LogLine line) => Written?.Invoke(line);
}
