using System.Globalization;

/// <summary>
/// The recent log of this run, for developers to read, filter and save on the device. While installed it holds the last
/// <see cref="Capacity"/> messages of every thread in a ring allocated once. It installs itself only on a developer's machine:
/// while authoring, or when the saved flag "isDev" is 1 at start; the console installs it after a login.
/// </summary>
public static partial class DevLog
{
    public const int Capacity = 3000;

    private static readonly object _lock = new();
    private static readonly Entry[] _buffer = new Entry[Capacity];
    private static readonly Action<LogLine> _capture = line => OnLog(line.Message, line.Stack, line.Level);
    private static int _start;
    private static int _count;
    private static int _mainThreadId;

    /// <summary>Whether the capture listens to the log.</summary>
    public static bool IsInstalled { get; private set; }

    /// <summary>While set, messages are dropped: neither held nor counted.</summary>
    public static bool Paused;

    /// <summary>Raised by one at every change of the ring. Read without the lock, it may lag one change behind.</summary>
    public static int Version { get; private set; }

    public static int LogCount { get; private set; }

    public static int WarningCount { get; private set; }

    public static int ErrorCount { get; private set; }

    /// <summary>Listens to the log from here on. Called on the main thread, whose messages then carry their frame.</summary>
    public static void Install()
    {
        if (IsInstalled)
            return;

        _mainThreadId = Environment.CurrentManagedThreadId;
        Log.Written += _capture;
        IsInstalled = true;
    }

    public static void Uninstall()
    {
        if (!IsInstalled)
            return;

        Log.Written -= _capture;
        IsInstalled = false;
    }

    [RunHook(RunStage.BeforeFirstScene)]
    public static void AutoInstall()
    {
        if (App.IsAuthoring || Preferences.GetInt(GameConfigManager.IsDevKey) == 1)
            Install();
    }

    /// <summary>Each run starts with an empty ring, unpaused and not listening.</summary>
    [RunHook(RunStage.Reset)]
    public static void ResetStatics()
    {
        Uninstall();
        Clear();
        Paused = false;
    }

    /// <summary>Holds one message, overwriting the oldest when the ring is full. Any thread may call it.</summary>
    public static void OnLog(string? message, string? stack, LogLevel type)
    {
        if (Paused)
            return;

        var frame = Environment.CurrentManagedThreadId == _mainThreadId ? Clock.Frame : -1;
        var entry = new Entry(type, message ?? "", stack ?? "", Calendar.Now, frame);
        lock (_lock)
        {
            int slot;
            if (_count < Capacity)
            {
                slot = (_start + _count) % Capacity;
                _count++;
            }
            else
            {
                DecrementCounter(_buffer[_start].type);
                slot = _start;
                _start = (_start + 1) % Capacity;
            }

            _buffer[slot] = entry;
            IncrementCounter(type);
            Version++;
        }
    }

    /// <summary>Fills the list with the held entries, oldest first.</summary>
    /// <returns>The <see cref="Version"/> that the copy shows.</returns>
    public static int CopyTo(List<Entry> target)
    {
        lock (_lock)
        {
            target.Clear();
            for (var i = 0; i < _count; i++)
                target.Add(_buffer[(_start + i) % Capacity]);
            return Version;
        }
    }

    public static void Clear()
    {
        lock (_lock)
        {
            Array.Clear(_buffer);
            (_start, _count) = (0, 0);
            (ErrorCount, WarningCount, LogCount) = (0, 0, 0);
            Version++;
        }
    }

    /// <summary>"[HH:mm:ss.fff] [Kind] message", then the stack on the lines below when asked for and present.</summary>
    public static string Format(Entry e, bool withStack)
    {
        var line = $"[{e.time.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)}] [{KindName(e.type)}] {e.message}";
        return withStack && !string.IsNullOrEmpty(e.stack) ? line + "\n" + e.stack.TrimEnd() : line;
    }

    public static bool IsError(LogLevel type) => type is LogLevel.Error or LogLevel.Assert or LogLevel.Exception;

    /// <summary>Ordinary lines are called "Log" in the journal, as developers know them from the console.</summary>
    internal static string KindName(LogLevel type) => type == LogLevel.Info ? "Log" : type.ToString();

    private static void IncrementCounter(LogLevel type)
    {
        if (IsError(type))
            ErrorCount++;
        else if (type == LogLevel.Warning)
            WarningCount++;
        else
            LogCount++;
    }

    private static void DecrementCounter(LogLevel type)
    {
        if (IsError(type))
            ErrorCount--;
        else if (type == LogLevel.Warning)
            WarningCount--;
        else
            LogCount--;
    }
}
