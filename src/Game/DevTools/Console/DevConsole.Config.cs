using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

/// <summary>
/// The Config tab, which changes remote values for this run only; the Events tab, the sent analytics and attribution events
/// newest first; and the Tools tab: scenes, display options, screenshots, memory, updates and switching developer mode off.
/// </summary>
public partial class DevConsole
{
    public static readonly string[] EventSources = ["Tất cả", "Firebase", "AppsFlyer"];

    private const string DevPassField = nameof(GameRemoteConfig.config_dev_pass);
    private const string ScreenshotFolder = "screenshots";

    /// <summary>The record as it was when the Config tab was first drawn; never refreshed.</summary>
    private string? _configSnapshot;
    private string _configSearch = "";
    private readonly Dictionary<string, string> _configEdits = [];
    private string _eventSearch = "";

    /// <summary>0 all, 1 Firebase, 2 AppsFlyer.</summary>
    private int _eventSource;

    /// <summary>"—" for an empty or missing text.</summary>
    private static string OrDash(string? text) => string.IsNullOrEmpty(text) ? "—" : text;

    /// <summary>The user's own scale within 0.6..1.8, saved at once; the styles follow at the next pass.</summary>
    internal void SetUserScale(float v)
    {
        _userScale = Math.Clamp(v, MinUserScale, MaxUserScale);
        Preferences.SetFloat(PrefScale, _userScale);
    }

    private void DrawConfigTab()
    {
        if (FirebaseRemoteConfigManager.Current is not { config: { } config } manager)
        {
            GuiLayout.Label("FirebaseRemoteConfigManager chưa sẵn sàng.", _sMuted);
            return;
        }

        _configSnapshot ??= ConfigToJson(config, indented: false);
        GuiLayout.BeginVertical(_sCard);
        RowBool("Đã tải từ server", manager.isGetDataFromRemote, "ĐÃ TẢI", "CHƯA (đang dùng mặc định)");
        GuiLayout.Label("Sửa ở đây chỉ có hiệu lực trong phiên hiện tại (không ghi lên server).", _sMuted);
        GuiLayout.EndVertical();

        GuiLayout.BeginHorizontal();
        _configSearch = SearchField(_configSearch, "Tìm tham số...", H(42), GuiOption.ExpandWidth(true));
        if (GuiLayout.Button("Copy", _sBtn, W(70), H(42)))
            Copy(ConfigToJson(config, indented: true), "remote config");
        if (GuiLayout.Button("Khôi phục", _sBtnDanger, W(100), H(42)))
        {
            OverwriteConfig(config, _configSnapshot);
            _configEdits.Clear();
            Toast("Đã khôi phục giá trị ban đầu");
        }

        GuiLayout.EndHorizontal();

        BeginScroll("config");
        var shown = 0;
        foreach (var field in ConfigShape.Fields)
        {
            if (field.Name.Contains(_configSearch, StringComparison.OrdinalIgnoreCase))
                DrawConfigRow(config, field, shown++ % 2 == 0 ? _sRowAlt : _sRow);
        }

        EndScroll("config");
    }

    private void DrawConfigRow(GameRemoteConfig config, FieldInfo field, GuiStyle rowStyle)
    {
        GuiLayout.BeginHorizontal(rowStyle);
        GuiLayout.Label(field.Name, _sLabelSmall, H(40));
        GuiLayout.FlexibleSpace();
        var value = field.GetValue(config);
        if (field.Name == DevPassField)
        {
            // The password never shows, not even its length.
            GuiLayout.Label(string.IsNullOrEmpty(value as string) ? "—" : "••••••", _sValue, H(40));
        }
        else if (field.FieldType == typeof(bool))
        {
            var on = (bool)value!;
            if (GuiLayout.Button(on ? "true" : "false", on ? _sPillOn : _sPillOff, W(72), H(34)))
                field.SetValue(config, !on);
        }
        else if (IsEditable(field.FieldType))
        {
            var text = _configEdits.TryGetValue(field.Name, out var pending) ? pending : ConfigText(value);
            text = GuiLayout.TextField(text, 0, _sField, W(150), H(36));
            _configEdits[field.Name] = text;
            if (GuiLayout.Button("Lưu", _sBtn, W(56), H(36)))
            {
                if (TrySetConfig(config, field, text))
                    Toast(field.Name + " = " + text);
                else
                    Toast("Giá trị không hợp lệ cho " + field.Name, CBad);
            }
        }
        else
        {
            GuiLayout.Label(value?.ToString() ?? "null", _sValue, H(40));
        }

        GuiLayout.EndHorizontal();
    }

    private static bool IsEditable(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double) || type == typeof(string);

    /// <summary>The value as the invariant culture writes it; empty for a missing text.</summary>
    private static string ConfigText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Stores the typed text in the field, read in the invariant culture; a text field takes it as it is. False, and the field
    /// unchanged, when it does not read as the field's type. Group separators are refused, so "2,5" never becomes 25, and so are
    /// NaN and the infinities, which no setting means.
    /// </summary>
    internal static bool TrySetConfig(GameRemoteConfig config, FieldInfo field, string text)
    {
        var invariant = CultureInfo.InvariantCulture;
        object? value = field.FieldType switch
        {
            var type when type == typeof(string) => text,
            var type when type == typeof(int) => int.TryParse(text, NumberStyles.Integer, invariant, out var n) ? n : null,
            var type when type == typeof(long) => long.TryParse(text, NumberStyles.Integer, invariant, out var n) ? n : null,
            var type when type == typeof(float) =>
                float.TryParse(text, NumberStyles.Float, invariant, out var n) && float.IsFinite(n) ? n : null,
            var type when type == typeof(double) =>
                double.TryParse(text, NumberStyles.Float, invariant, out var n) && double.IsFinite(n) ? n : null,
            _ => null,
        };

        if (value == null)
            return false;

        field.SetValue(config, value);
        return true;
    }

    /// <summary>The public fields; the developer password is left empty, so that no copy of it leaves the device.</summary>
    internal static string ConfigToJson(GameRemoteConfig config, bool indented)
    {
        var node = JsonSerializer.SerializeToNode(config, indented ? ConfigShape.Indented : ConfigShape.Compact)!.AsObject();
        if (!indented)
            return node.ToJsonString();

        node[DevPassField] = "";
        return node.ToJsonString(ConfigShape.Indented);
    }

    /// <summary>Writes every field that the JSON names into the record itself, so that whoever holds it sees it.</summary>
    internal static void OverwriteConfig(GameRemoteConfig config, string json)
    {
        if (JsonNode.Parse(json) is not JsonObject values)
            return;

        foreach (var field in ConfigShape.Fields)
        {
            if (values.TryGetPropertyValue(field.Name, out var value))
                field.SetValue(config, value?.Deserialize(field.FieldType, ConfigShape.Compact));
        }
    }

    private void DrawEventsTab()
    {
        GuiLayout.BeginHorizontal();
        _eventSearch = SearchField(_eventSearch, "Tìm event...", H(42), GuiOption.ExpandWidth(true));
        if (GuiLayout.Button("Copy", _sBtn, W(70), H(42)))
            Copy(BuildEventText(_eventSource, _eventSearch), "events");
        if (GuiLayout.Button("Xoá", _sBtnDanger, W(70), H(42)))
            DevEventLog.Clear();
        GuiLayout.EndHorizontal();

        _eventSource = GuiLayout.SelectionGrid(_eventSource, EventSources, 3, _sChip, H(36));
        GuiLayout.Label(
            "Event gửi trong phiên này (mới nhất ở trên). Firebase có tham số cho level_start / level_complete / level_faild / "
                + "check_point; AppsFlyer có đầy đủ giá trị.",
            _sMuted);

        BeginScroll("events");
        DrawEventRows(300, null);
        EndScroll("events");
    }

    /// <summary>The entry passes the Events tab's source filter and its search of names.</summary>
    private bool EventVisible(DevEventLog.Entry e) => EventPasses(e, _eventSource, _eventSearch);

    /// <param name="source">0 all, 1 Firebase, 2 AppsFlyer.</param>
    internal static bool EventPasses(DevEventLog.Entry e, int source, string search) =>
        source switch
        {
            1 => e.source == DevEventLog.SourceFirebase,
            2 => e.source == DevEventLog.SourceAppsFlyer,
            _ => true,
        }
        && (search.Length == 0 || e.name.Contains(search, StringComparison.OrdinalIgnoreCase));

    /// <summary>What the Events tab's Copy puts on the clipboard: the entries that pass, oldest first.</summary>
    internal static string BuildEventText(int source, string search)
    {
        var text = new System.Text.StringBuilder();
        foreach (var e in DevEventLog.Entries)
        {
            if (EventPasses(e, source, search))
                text.Append(CultureInfo.InvariantCulture, $"{e.time:HH:mm:ss} [{e.source}] {e.name} {e.detail}").Append('\n');
        }

        return text.ToString();
    }

    /// <summary>
    /// At most <paramref name="limit"/> journal entries, newest first: those of that source alone, or without one those that
    /// pass the Events tab's filter and search.
    /// </summary>
    private void DrawEventRows(int limit, string? onlySource)
    {
        var entries = DevEventLog.Entries;
        var drawn = 0;
        for (var i = entries.Count - 1; i >= 0 && drawn < limit; i--)
        {
            var e = entries[i];
            if (onlySource == null ? !EventVisible(e) : e.source != onlySource)
                continue;

            var isAppsFlyer = e.source == DevEventLog.SourceAppsFlyer;
            GuiLayout.BeginVertical(drawn++ % 2 == 0 ? _sRowAlt : _sRow);
            GuiLayout.BeginHorizontal();
            GuiLayout.Label(isAppsFlyer ? "AF" : "FB", isAppsFlyer ? _sTagAF : _sTagFB, W(34), H(24));
            GuiLayout.Label(e.name, isAppsFlyer ? _sBlueText : _sAccentText);
            GuiLayout.FlexibleSpace();
            GuiLayout.Label(e.time.ToString("HH:mm:ss", CultureInfo.InvariantCulture), _sTime);
            GuiLayout.EndHorizontal();
            if (!string.IsNullOrEmpty(e.detail))
                GuiLayout.Label(e.detail, _sLabelSmall);
            GuiLayout.EndVertical();
        }

        if (drawn == 0)
            GuiLayout.Label("Chưa có event nào.", _sMuted);
    }

    private void DrawToolsTab()
    {
        BeginScroll("tools");
        DrawSceneTools();
        DrawDisplayTools();
        DrawUtilityTools();

        Section("In-app update");
        GuiLayout.BeginHorizontal();
        if (Btn("Kiểm tra update"))
            InappUpdateController.Current?.StartCheckForUpdate();
        if (Btn("Tiếp tục tải"))
            InappUpdateController.Current?.ResumeDownload();
        GuiLayout.EndHorizontal();

        Section("Developer mode");
        if (Btn("Tắt Developer Mode", _sBtnDanger))
        {
            Confirm("Tắt dev mode trên máy này? Muốn bật lại phải nhập mật khẩu.", () =>
            {
                Preferences.SetInt(PrefIsDev, 0);
                Close();
            });
        }

        EndScroll("tools");
    }

    private void DrawSceneTools()
    {
        Section("Scene");
        GuiLayout.BeginHorizontal();
        if (Btn("Reload scene"))
            LoadScene(SceneLoader.ActiveIndex, SceneLoader.ActiveScene);
        if (Btn("Về Home"))
            LoadScene(-1, "Home");
        GuiLayout.EndHorizontal();

        // Every cell starts as wide as the widest name and takes an equal share of the spare room, so the columns line up;
        // an empty cell keeps the place of a missing button in the last row.
        var scenes = SceneLoader.Names;
        var cell = 0f;
        foreach (var scene in scenes)
            cell = Math.Max(cell, _sBtn.CalcSize(Path.GetFileNameWithoutExtension(scene)).X);
        for (var row = 0; row < scenes.Count; row += 3)
        {
            GuiLayout.BeginHorizontal();
            for (var i = row; i < row + 3; i++)
            {
                if (i >= scenes.Count)
                    GuiLayout.GetRect(cell, S(40), _sBtn);
                else if (GuiLayout.Button(Path.GetFileNameWithoutExtension(scenes[i]), _sBtn, H(40), GuiOption.MinWidth(cell)))
                    LoadScene(i, scenes[i]);
            }

            GuiLayout.EndHorizontal();
        }
    }

    /// <summary>By its place in the list when it has one, else by name.</summary>
    private static void LoadScene(int index, string name)
    {
        Close();
        if (index >= 0)
            SceneLoader.Load(index);
        else if (name.Length > 0)
            SceneLoader.Load(name);
    }

    private void DrawDisplayTools()
    {
        Section("Hiển thị");
        var fab = Switch("Nút nổi DEV", _showFab);
        if (fab != _showFab)
            Preferences.SetInt(PrefFab, (_showFab = fab) ? 1 : 0);

        var fps = Switch("FPS / RAM góc màn hình", _showFps);
        if (fps != _showFps)
            Preferences.SetInt(PrefFps, (_showFps = fps) ? 1 : 0);

        GuiLayout.BeginHorizontal();
        GuiLayout.Label(string.Format(CultureInfo.CurrentCulture, "Cỡ giao diện: {0:0}%", _userScale * 100), _sLabel, H(40));
        GuiLayout.FlexibleSpace();
        if (GuiLayout.Button("−", _sBtn, W(52), H(40)))
            SetUserScale(_userScale - 0.1f);
        if (GuiLayout.Button("+", _sBtn, W(52), H(40)))
            SetUserScale(_userScale + 0.1f);
        GuiLayout.EndHorizontal();

        GuiLayout.BeginHorizontal();
        GuiLayout.Label("Target FPS", _sLabel, H(40));
        GuiLayout.FlexibleSpace();
        foreach (var rate in (ReadOnlySpan<int>)[30, 60, 120])
        {
            var style = rate == App.TargetFrameRate ? _sBtnAccent : _sBtn;
            if (GuiLayout.Button(rate.ToString(CultureInfo.CurrentCulture), style, W(64), H(40)))
                App.TargetFrameRate = rate;
        }

        GuiLayout.EndHorizontal();
    }

    private void DrawUtilityTools()
    {
        Section("Tiện ích");
        if (WideBtn("Chụp màn hình (lưu trong thư mục dữ liệu của app)"))
            CaptureScreenshot();

        var folder = App.DataFolder;
        if (WideBtn("Copy đường dẫn " + (folder == null ? "—" : Path.GetFileName(Path.TrimEndingDirectorySeparator(folder)))))
        {
            if (folder == null)
                Toast("Không có thư mục dữ liệu", CBad);
            else
                Copy(Path.GetFullPath(folder), "đường dẫn");
        }

        GuiLayout.BeginHorizontal();
        if (Btn("Giải phóng bộ nhớ"))
        {
            AssetCatalog.ReleaseUnused();
            GC.Collect();
            Toast("Đã gọi AssetCatalog.ReleaseUnused + GC.Collect");
        }

        if (Btn("Đóng bundle đang giữ"))
        {
            AddressableHelper.ReleaseRetainedBundles();
            Toast("Đã release retained bundles");
        }

        GuiLayout.EndHorizontal();
        if (WideBtn("Xoá cache bundle ảnh tải về"))
            Toast(PictureCache.Clear() ? "Đã xoá cache" : "Cache đang được dùng, thử lại sau", CWarn);
    }

    /// <summary>A plain button with a long text, which it clips rather than widen the tab beyond the frame.</summary>
    private bool WideBtn(string text) =>
        GuiLayout.Button(text, _sBtn, H(44), GuiOption.MaxWidth(Math.Max(S(100), _contentWidth - S(8))));

    /// <summary>Over three frames: the console steps aside, the frame is drawn without it, then the screen is written.</summary>
    internal void CaptureScreenshot() => StartRoutine(Screenshot());

    private IEnumerator<Wait> Screenshot()
    {
        _capturing = true;
        GiveBackEventSystem();
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;

        string? path = null;
        try
        {
            path = WriteScreenshot(Calendar.Now);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }

        _capturing = false;
        if (path != null)
        {
            Clipboard.Text = path;
            Toast("Đã lưu ảnh (đường dẫn đã copy)");
        }
        else
        {
            Toast("Chụp màn hình thất bại", CBad);
        }
    }

    /// <summary>The screen as a PNG in the data folder's "screenshots"; a capture in the same second replaces it.</summary>
    internal static string WriteScreenshot(DateTime localTime)
    {
        var path = DataFilePath(ScreenshotFolder, "shot_", localTime, ".png");
        var picture = Display.Capture();
        try
        {
            File.WriteAllBytes(path, picture.ToPng());
        }
        finally
        {
            picture.Release();
        }

        return path;
    }

    /// <summary>The full path of a file named for the second, in a folder of the data folder that is made when missing.</summary>
    private static string DataFilePath(string folder, string prefix, DateTime localTime, string extension)
    {
        var data = App.DataFolder ?? throw new InvalidOperationException("the app has no data folder");
        var directory = Directory.CreateDirectory(Path.Combine(data, folder));
        var name = prefix + localTime.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture) + extension;
        return Path.GetFullPath(Path.Combine(directory.FullName, name));
    }

    /// <summary>Made when the Config tab is first used, so that a console that never shows it costs nothing for it.</summary>
    private static class ConfigShape
    {
        /// <summary>Public instance fields of the record, in the order they are declared.</summary>
        public static readonly FieldInfo[] Fields =
        [
            .. typeof(GameRemoteConfig).GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(field => field.MetadataToken),
        ];

        public static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
        public static readonly JsonSerializerOptions Indented = new() { IncludeFields = true, WriteIndented = true };
    }
}
