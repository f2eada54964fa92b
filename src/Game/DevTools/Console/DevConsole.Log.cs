using System.Globalization;
using System.Text;

/// <summary>
/// The Log tab: the captured log, filtered by kind and search, optionally collapsed, following the newest line; a detail card
/// for one entry; clearing, pausing, copying and saving to a file.
/// </summary>
public partial class DevConsole
{
    /// <summary>The list's scroll state and touch-scroll region.</summary>
    public const string LogListKey = "log_list";

    private const string LogFolder = "devlogs";

    /// <summary>The console's copy of the ring, oldest first.</summary>
    internal readonly List<DevLog.Entry> _logAll = new(DevLog.Capacity);
    internal readonly List<LogView> _logView = new(DevLog.Capacity);
    private int _logVersion = -1;
    private string? _logViewKey;
    internal string _logSearch = "";
    internal bool _logShowInfo = true;
    internal bool _logShowWarn = true;
    internal bool _logShowError = true;
    internal bool _logCollapse;
    internal bool _logAutoScroll = true;

    /// <summary>Index into <see cref="_logAll"/> of the entry whose detail is open; -1 for none.</summary>
    internal int _logSelected = -1;

    /// <summary>
    /// The selected entry itself, so that the selection stays on it when a full ring drops its oldest lines and the copy
    /// shifts, and closes once it has left the ring.
    /// </summary>
    private DevLog.Entry _logSelectedEntry;
    private readonly Dictionary<string, int> _logMerge = [];

    /// <summary>One row of the list: the entry it shows and how many entries it stands for.</summary>
    internal readonly record struct LogView(int index, int count);

    private void DrawLogTab()
    {
        GuiLayout.BeginHorizontal();
        _logSearch = SearchField(_logSearch, "Tìm trong log...", H(42), GuiOption.ExpandWidth(true));
        if (GuiLayout.Button("Xoá", _sBtnDanger, W(70), H(42)))
        {
            DevLog.Clear();
            _logSelected = -1;
        }

        GuiLayout.EndHorizontal();

        var culture = CultureInfo.CurrentCulture;
        GuiLayout.BeginHorizontal();
        _logShowInfo = Chip(_logShowInfo, string.Format(culture, "Log {0}", DevLog.LogCount), _sChipInfo);
        _logShowWarn = Chip(_logShowWarn, string.Format(culture, "Warn {0}", DevLog.WarningCount), _sChipWarn);
        _logShowError = Chip(_logShowError, string.Format(culture, "Error {0}", DevLog.ErrorCount), _sChipError);
        GuiLayout.EndHorizontal();

        GuiLayout.BeginHorizontal();
        _logCollapse = Chip(_logCollapse, "Gộp", _sChip);
        _logAutoScroll = Chip(_logAutoScroll, "Tự cuộn", _sChip);
        DevLog.Paused = Chip(DevLog.Paused, DevLog.Paused ? "Đang dừng" : "Tạm dừng", _sChip);
        if (GuiLayout.Button("Copy", _sBtn, H(36)))
            Copy(BuildLogText(), string.Format(culture, "{0} log", _logView.Count));
        if (GuiLayout.Button("Lưu", _sBtn, H(36)))
            SaveLogFile();
        GuiLayout.EndHorizontal();

        GuiLayout.Space(S(4));
        var listRect = GuiLayout.GetRect(
            S(10), S(10), GuiStyle.None, GuiOption.ExpandWidth(true), GuiOption.ExpandHeight(true), GuiOption.MinWidth(S(10)),
            GuiOption.MinHeight(S(10)));
        if (_logSelected >= 0 && _logSelected < _logAll.Count)
            DrawLogDetail();
        if (Gui.Event.Type != GuiEventType.Layout)
            DrawLogList(listRect);
    }

    private bool Chip(bool on, string text, GuiStyle style) => GuiLayout.Toggle(on, text, style, H(36));

    /// <summary>Copies the ring when it changed, and filters it anew when it or the filters changed.</summary>
    internal void RebuildLogView()
    {
        var key = $"{_logShowInfo}{_logShowWarn}{_logShowError}{_logCollapse}|{_logSearch}";
        var changed = _logVersion != DevLog.Version;
        if (!changed && key == _logViewKey)
            return;

        if (changed)
            RecopyLog();

        _logViewKey = key;
        _logView.Clear();
        _logMerge.Clear();
        for (var i = 0; i < _logAll.Count; i++)
        {
            var e = _logAll[i];
            var shown = DevLog.IsError(e.type) ? _logShowError : e.type == LogLevel.Warning ? _logShowWarn : _logShowInfo;
            if (!shown || (_logSearch.Length > 0 && !e.message.Contains(_logSearch, StringComparison.OrdinalIgnoreCase)))
                continue;

            if (_logCollapse)
            {
                var mergeKey = ((int)e.type).ToString(CultureInfo.InvariantCulture) + "|" + e.message + "|" + e.stack;
                if (_logMerge.TryGetValue(mergeKey, out var row))
                {
                    _logView[row] = new LogView(i, _logView[row].count + 1);
                    continue;
                }

                _logMerge[mergeKey] = _logView.Count;
            }

            _logView.Add(new LogView(i, 1));
        }

        if (_logSelected >= _logAll.Count)
            _logSelected = -1;
    }

    /// <summary>
    /// Takes a fresh copy of the ring and moves the selection with its entry. Between two copies the ring only gained lines and,
    /// when full, dropped as many of its oldest; a clear empties it. So the entry now lies as many places lower as were dropped,
    /// or it is gone.
    /// </summary>
    private void RecopyLog()
    {
        var (oldCount, oldVersion) = (_logAll.Count, _logVersion);
        _logVersion = DevLog.CopyTo(_logAll);
        if (_logSelected < 0)
            return;

        var dropped = oldCount + (_logVersion - oldVersion) - _logAll.Count;
        var index = _logSelected - dropped;
        _logSelected = index >= 0 && index < _logAll.Count && SameEntry(_logAll[index], _logSelectedEntry) ? index : -1;
    }

    /// <summary>The same capture: the ring hands out the texts it was given, so their references tell entries apart.</summary>
    private static bool SameEntry(in DevLog.Entry a, in DevLog.Entry b) =>
        ReferenceEquals(a.message, b.message) && ReferenceEquals(a.stack, b.stack) && a.time == b.time && a.frame == b.frame
        && a.type == b.type;

    /// <summary>Opens the detail of the entry, or closes it when that entry is open already.</summary>
    internal void SelectLogEntry(int index)
    {
        _logSelected = _logSelected == index ? -1 : index;
        if (_logSelected >= 0)
            _logSelectedEntry = _logAll[index];
    }

    private void DrawLogList(Rect listRect)
    {
        Gui.Box(listRect, "", _sField);
        var h = S(38);
        var n = _logView.Count;
        var contentHeight = Math.Max(listRect.Height, h * n);
        var maxScroll = Math.Max(0, contentHeight - listRect.Height);
        _scrollMax[LogListKey] = maxScroll;

        var e = Gui.Event;
        var wheeled = e.Type == GuiEventType.ScrollWheel && listRect.Contains(e.Position);
        if (wheeled && e.Wheel > 0)
            _logAutoScroll = false;

        var y = _logAutoScroll ? maxScroll : _scroll.GetValueOrDefault(LogListKey).Y;
        y = Math.Clamp(y, 0, maxScroll);
        if (e.Type == GuiEventType.Repaint)
            RegisterScrollRect(LogListKey, listRect);

        var w = listRect.Width - S(4);
        var offset = Gui.BeginScrollView(listRect, new Vector2(0, y), new Rect(0, 0, w, contentHeight));
        var first = (int)MathF.Floor(offset.Y / h);
        if (first < 0 || !float.IsFinite(offset.Y / h))
            first = 0;
        var last = Math.Min(n - 1, first + (int)MathF.Ceiling(listRect.Height / h) + 1);
        for (var r = first; r <= last; r++)
            DrawLogRow(r, h, w);
        Gui.EndScrollView();
        _scroll[LogListKey] = offset;
        if (wheeled && !_logAutoScroll)
            CheckLogAutoScroll(LogListKey);
    }

    private void DrawLogRow(int r, float h, float w)
    {
        var (index, count) = _logView[r];
        var entry = _logAll[index];
        var top = r * h;
        var style = index == _logSelected ? _sRowSelected : r % 2 == 1 ? _sRowAlt : _sRow;
        Gui.Box(new Rect(0, top, w, h - 2), "", style);

        var tint = Gui.Color;
        Gui.Color = tint * LogColor(entry.type);
        Gui.Box(new Rect(0, top, S(4), h - 2), "", _sSolid);
        Gui.Color = tint;

        Gui.Label(new Rect(S(10), top, S(64), h - 2), entry.time.ToString("HH:mm:ss", CultureInfo.InvariantCulture), _sLogTime);
        var badge = count >= 2 ? S(44) : 0;
        Gui.Label(new Rect(S(74), top, w - S(80) - badge, h - 2), FirstLine(entry.message), LogStyle(entry.type));
        if (count > 1)
        {
            var text = count >= 1000 ? "999+" : count.ToString(CultureInfo.CurrentCulture);
            Gui.Label(new Rect(w - badge - S(4), top + S(7), badge, h - 2 - S(14)), text, _sBadge);
        }

        if (Gui.InvisibleButton(new Rect(0, top, w, h - 2)))
            SelectLogEntry(index);
    }

    /// <summary>Up to the first line feed, at most 160 characters.</summary>
    private static string FirstLine(string message)
    {
        var end = message.IndexOf('\n');
        var line = end < 0 ? message : message[..end];
        return line.Length > 160 ? line[..160] : line;
    }

    private void DrawLogDetail()
    {
        var entry = _logAll[_logSelected];
        GuiLayout.BeginVertical(_sCard, H(260));
        GuiLayout.BeginHorizontal();
        var where = entry.frame < 0 ? " · thread" : string.Format(CultureInfo.CurrentCulture, " · frame {0}", entry.frame);
        var time = entry.time.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        GuiLayout.Label(DevLog.KindName(entry.type) + " · " + time + where, LogStyle(entry.type));
        GuiLayout.FlexibleSpace();
        if (GuiLayout.Button("Copy", _sBtn, W(70), H(34)))
            Copy(DevLog.Format(entry, true), "log");
        if (GuiLayout.Button("✕", _sBtnIcon, W(40), H(34)))
            _logSelected = -1;
        GuiLayout.EndHorizontal();

        BeginScroll("log_detail");
        GuiLayout.Label(entry.message, _sLabelWrap);
        if (entry.stack.Length > 0)
        {
            GuiLayout.Space(S(4));
            GuiLayout.Label(entry.stack.TrimEnd(), _sStack);
        }

        EndScroll("log_detail");
        GuiLayout.EndVertical();
    }

    /// <summary>A drag that moves the list leaves it where the developer put it.</summary>
    partial void OnLogListDragged() => _logAutoScroll = false;

    /// <summary>Back to following the newest line once the list has been scrolled to within 4 units of its end.</summary>
    internal void CheckLogAutoScroll(string key)
    {
        if (key == LogListKey && _scroll.TryGetValue(key, out var offset) && _scrollMax.TryGetValue(key, out var max)
            && offset.Y >= max - S(4))
        {
            _logAutoScroll = true;
        }
    }

    /// <summary>The shown rows, as filtered, searched and collapsed; stacks only for errors.</summary>
    internal string BuildLogText()
    {
        var text = new StringBuilder();
        foreach (var (index, count) in _logView)
        {
            var entry = _logAll[index];
            text.Append(DevLog.Format(entry, DevLog.IsError(entry.type)));
            if (count > 1)
                text.Append(CultureInfo.InvariantCulture, $" (x{count})");
            text.Append('\n');
        }

        return text.ToString();
    }

    internal void SaveLogFile()
    {
        try
        {
            var path = WriteLogFile(Calendar.Now);
            Clipboard.Text = path;
            Toast("Đã lưu (đường dẫn đã copy):\n" + path);
        }
        catch (Exception error)
        {
            Toast("Lưu thất bại: " + error.Message, CBad);
        }
    }

    /// <summary>The device report, then the whole ring with stacks, into "devlogs"; the same second overwrites.</summary>
    internal string WriteLogFile(DateTime localTime)
    {
        var path = DataFilePath(LogFolder, "log_", localTime, ".txt");
        var entries = new List<DevLog.Entry>(DevLog.Capacity);
        DevLog.CopyTo(entries);
        var text = new StringBuilder(BuildDeviceReport()).Append('\n');
        foreach (var entry in entries)
            text.Append(DevLog.Format(entry, true)).Append('\n');
        File.WriteAllText(path, text.ToString(), new UTF8Encoding(false));
        return path;
    }

    private static Color LogColor(LogLevel type) =>
        DevLog.IsError(type) ? CBad : type == LogLevel.Warning ? CWarn : CMuted;

    private GuiStyle LogStyle(LogLevel type) =>
        DevLog.IsError(type) ? _sLogError : type == LogLevel.Warning ? _sLogWarn : _sLogInfo;
}
