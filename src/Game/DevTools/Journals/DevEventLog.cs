/// <summary>
/// The last analytics and attribution events that the game sent, for developers to read on the device. It records only while
/// <see cref="DevLog"/> is installed, so a player's journal stays empty. Only the main thread uses it.
/// </summary>
public static class DevEventLog
{
    public const string SourceFirebase = "Firebase";
    public const string SourceAppsFlyer = "AppsFlyer";
    public const int Capacity = 500;

    private static readonly List<Entry> _entries = new(Capacity);

    /// <summary>Raised by one at every change.</summary>
    public static int Version { get; private set; }

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<Entry> Entries => _entries;

    public static void Record(string name, string? detail, string source)
    {
        if (!DevLog.IsInstalled)
        {
            return;
        }

        if (_entries.Count >= Capacity)
        {
            _entries.RemoveAt(0);
        }

        _entries.Add(new Entry(Calendar.Now, name, detail, source));
        Version++;
    }

    /// <summary>Sets the detail of the newest entry, when it is the named analytics event.</summary>
    public static void AttachDetail(string name, string? detail)
    {
        if (DevLog.IsInstalled && _entries.Count > 0 && _entries[^1].name == name && _entries[^1].source == SourceFirebase)
        {
            _entries[^1].detail = detail;
            Version++;
        }
    }

    public static void Clear()
    {
        _entries.Clear();
        Version++;
    }

    /// <summary>Each run starts with an empty journal.</summary>
    [RunHook(RunStage.Reset)]
    public static void ResetStatics() => Clear();

    /// <summary>One sent event; its detail may be attached after it was recorded.</summary>
    public sealed class Entry(DateTime time, string name, string? detail, string source)
    {
        public DateTime time = time;
        public string name = name;
        public string? detail = detail;
        public string source = source;
    }
}
