/// <summary>
/// The last analytics and attribution events that the game sent, for developers to read on the device. It records only on a
/// developer's machine: while authoring, or when the saved flag "isDev" is 1 at start.
/// </summary>
public static class DevEventLog
{
    public const string SourceFirebase = "Firebase";
    public const string SourceAppsFlyer = "AppsFlyer";
    public const int Capacity = 500;

    private static readonly List<Entry> _entries = new(Capacity);

    /// <summary>Whether events are recorded in this run.</summary>
    public static bool IsRecording { get; set; }

    /// <summary>Raised by one at every change.</summary>
    public static int Version { get; private set; }

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<Entry> Entries => _entries;

    public static void Record(string name, string? detail, string source)
    {
        if (!IsRecording)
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

    /// <summary>Sets the detail of the newest entry, when it is the named event.</summary>
    public static void AttachDetail(string name, string? detail)
    {
        if (IsRecording && _entries.Count > 0 && _entries[^1].name == name)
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

    [RunHook(RunStage.BeforeFirstScene)]
    private static void ResetStatics()
    {
        Clear();
        IsRecording = App.IsAuthoring || Preferences.GetInt(GameConfigManager.IsDevKey) == 1;
    }

    /// <summary>One sent event; its detail may be attached after it was recorded.</summary>
    public sealed class Entry(DateTime time, string name, string? detail, string source)
    {
        public DateTime time = time;
        public string name = name;
        public string? detail = detail;
        public string source = source;
    }
}
