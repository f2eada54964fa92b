using System.Globalization;

/// <summary>
/// The checks of the Assets tab: the quick one asks the asset catalogue whether each level's addresses exist, loading
/// nothing; the deep one loads every level's template in turn and looks inside it without making it.
/// </summary>
public partial class DevConsole
{
    public const string LevelWinPathFormat = "Assets/Pancove/AddressableAsset/LevelWin/Level{0}.png";

    /// <summary>Followed by the template file extension.</summary>
    public const string LevelPreviewPathFormat = "Assets/Pancove/AddressableAsset/LevelPreviews/Preview{0}";

    private const string AssetSystem = "Asset catalog";
    private const string KindIcon = "Icon";
    private const string KindLargeIcon = "Icon lớn (★)";
    private const string KindCarpet = "Carpet";
    private const string NoBundle = "Asset Database";
    private const string MissingMark = "THIẾU";
    private const string TemplateExtension = ".yaml";

    /// <summary>The findings of a deep run begin so; the next deep run clears them and keeps the quick check's kinds.</summary>
    private static readonly string[] DeepFindings = ["Ảnh win", "levelID", "Không có component"];

    private readonly List<LevelAssetCheck> _assetChecks = [];
    private readonly OrderedDictionary<string, int> _assetMissingByType = [];
    private readonly List<string> _assetMenuBundles = [];
    private readonly List<string> _assetGlobalIssues = [];
    private DateTime _assetCheckTime;
    private bool _assetOnlyProblems = true;
    private bool _assetEditorDatabaseMode;
    private int _assetWinCount;
    private int _assetPreviewCount;
    private int _assetNormalCount;
    private bool _deepRunning;
    private bool _deepCancel;
    private bool _deepDoneOnce;
    private int _deepDone;
    private int _deepTotal;
    private string? _deepCurrent;

    /// <summary>How the deep check loads a template by its address; tests put a failing one in its place.</summary>
    internal Func<string, AssetHandle<Template>> _deepLoad = AssetCatalog.Load<Template>;

    /// <summary>The results of the last check: normal levels in catalogue order, then the barbecue list.</summary>
    public IReadOnlyList<LevelAssetCheck> AssetChecks => _assetChecks;

    /// <summary>Findings that belong to no single level.</summary>
    public IReadOnlyList<string> AssetGlobalIssues => _assetGlobalIssues;

    public bool IsDeepCheckRunning => _deepRunning;

    /// <summary>Why the last quick check had nothing to look at, as its toast said; null when it ran.</summary>
    public string? AssetCheckRefusal { get; private set; }

    /// <summary>The quick check on the console, made when needed; gives the report. For tools.</summary>
    public static string RunLevelAssetCheck()
    {
        var console = Ensure();
        console.RunCatalogCheck();
        return console.BuildAssetReport();
    }

    /// <summary>The quick check: fills the results and toasts a summary.</summary>
    public void RunCatalogCheck()
    {
        _assetChecks.Clear();
        _assetMissingByType.Clear();
        _assetMenuBundles.Clear();
        _assetGlobalIssues.Clear();
        _deepDoneOnce = false;
        _assetCheckTime = Calendar.Now;
        AssetCheckRefusal = null;
        if (AssetDataManager.Current is not { } catalogue)
        {
            RefuseCatalogCheck("AssetDataManager chưa sẵn sàng");
            return;
        }

        if (AssetCatalog.LocatorCount == 0)
        {
            RefuseCatalogCheck($"Catalog của {AssetSystem} chưa tải xong");
            return;
        }

        foreach (var kind in (string[])[KindIcon, KindLargeIcon, KindCarpet])
        {
            _assetMissingByType[kind] = 0;
        }

        (_assetPreviewCount, _assetWinCount, _assetEditorDatabaseMode) = (0, 0, false);
        CheckNormalLevels(catalogue);
        _assetNormalCount = _assetChecks.Count;
        CheckBarbecueLevels(catalogue);
        BuildMenuBundleSummary(catalogue);
        var (text, color) = CatalogOutcome();
        Toast(text, color);
    }

    /// <summary>The deep check, after a quick one when there are no results yet; never two at once.</summary>
    public void StartDeepCheck()
    {
        if (_assetChecks.Count == 0)
        {
            RunCatalogCheck();
        }

        if (_assetChecks.Count > 0 && !_deepRunning)
        {
            StartRoutine(DeepLoadCheck());
        }
    }

    /// <summary>The results as plain text, one line per level with a problem.</summary>
    public string BuildAssetReport()
    {
        var report = new System.Text.StringBuilder();
        report.Append(AssetSystem).Append(" level check · ")
            .Append(_assetCheckTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture))
            .Append(" · v").Append(App.Version).Append('\n');
        _assetGlobalIssues.ForEach(issue => report.Append("! ").Append(issue).Append('\n'));
        _assetMenuBundles.ForEach(line => report.Append(line).Append('\n'));
        foreach (var (kind, count) in _assetMissingByType)
        {
            report.Append(CultureInfo.CurrentCulture, $"Thiếu {kind}: {count}").Append('\n');
        }

        report.Append('\n');
        foreach (var check in _assetChecks.Where(check => check.HasProblem))
        {
            report.Append(check.Label).Append(" [").Append(check.bundle ?? "—").Append(']');
            if (check.templateMissing)
            {
                report.Append(" THIẾU TEMPLATE ").Append(check.templateKey);
            }

            if (check.missing.Count > 0)
            {
                report.Append(" thiếu: ").AppendJoin(", ", check.missing);
            }

            if (!string.IsNullOrEmpty(check.loadError))
            {
                report.Append(" load lỗi: ").Append(check.loadError);
            }

            if (check.missingScripts > 0)
            {
                report.Append(" missing script: ").Append(check.missingScripts.ToString(CultureInfo.CurrentCulture));
            }

            report.Append('\n');
        }

        return report.ToString();
    }

    /// <summary>The first location that a locator of the catalogue gives for the address; nothing is loaded.</summary>
    private static (bool Found, AssetLocation? Location) TryLocate(string address) =>
        AssetCatalog.LocatorCount > 0 && AssetCatalog.Locate(address) is { } location ? (true, location) : (false, null);

    /// <summary>The group name of the first bundle that the location needs, or null when it needs none.</summary>
    private static string? BundleShortName(AssetLocation? location)
    {
        if (location?.Dependencies is not [var first, ..])
        {
            return null;
        }

        var name = Path.GetFileNameWithoutExtension(first.PrimaryKey);
        var cut = name.IndexOf("_assets_", StringComparison.Ordinal);
        return cut > 0 ? name[..cut] : name;
    }

    private void RefuseCatalogCheck(string reason)
    {
        AssetCheckRefusal = reason;
        Toast(reason, CBad);
    }

    private void CheckNormalLevels(AssetDataManager catalogue)
    {
        var firstIndexOf = new Dictionary<int, int>();
        for (var i = 0; i < catalogue.listLevelData.Count; i++)
        {
            var id = catalogue.GetLevelIDByLevelIndex(i, GameMode.Normal);
            if (!firstIndexOf.TryAdd(id, i))
            {
                _assetGlobalIssues.Add(string.Format(
                    CultureInfo.CurrentCulture, "Level ID {0} bị lặp ở vị trí {1} và {2}", id, firstIndexOf[id] + 1, i + 1));
            }

            var check = new LevelAssetCheck
            {
                mode = GameMode.Normal,
                index = i,
                levelID = id,
                menu = catalogue.GetMenuIndexByLevelIndex(i),
                special = catalogue.CheckIsSpeicalLevel(i),
                templateKey = "Level" + id,
            };
            CheckTemplate(check);
            CheckKey(check, KindIcon, catalogue.GetLevelIconPath(id));
            if (check.special)
            {
                CheckKey(check, KindLargeIcon, catalogue.GetLevelIconPath(id, isSpecial: true));
            }

            CheckKey(check, KindCarpet, catalogue.GetCarpetPath(id));
            _assetWinCount += TryLocate(WinPicture(id)).Found ? 1 : 0;
            _assetPreviewCount += TryLocate(PreviewTemplate(id)).Found ? 1 : 0;
            _assetChecks.Add(check);
        }
    }

    private void CheckBarbecueLevels(AssetDataManager catalogue)
    {
        if (catalogue.levelBBQData is not { } barbecue)
        {
            return;
        }

        if (!TryLocate("Preview_BBQ").Found)
        {
            _assetGlobalIssues.Add("Thiếu icon BBQ \"Preview_BBQ\"");
        }

        for (var p = 0; p < barbecue.listLevelData.Count; p++)
        {
            var id = barbecue.listLevelData[p].levelID;
            var check = new LevelAssetCheck { mode = GameMode.BBQ, index = p, levelID = id, templateKey = "BBQ_Level" + id };
            CheckTemplate(check);
            _assetChecks.Add(check);
        }
    }

    private void CheckTemplate(LevelAssetCheck check)
    {
        var (found, location) = TryLocate(check.templateKey);
        if (found)
        {
            check.bundle = BundleShortName(location);
            _assetEditorDatabaseMode |= check.bundle == null;
        }
        else
        {
            check.templateMissing = true;
        }
    }

    private void CheckKey(LevelAssetCheck check, string kind, string address)
    {
        if (!TryLocate(address).Found)
        {
            check.missing.Add(kind);
            _assetMissingByType[kind] = _assetMissingByType.TryGetValue(kind, out var count) ? count + 1 : 1;
        }
    }

    /// <summary>One line per menu, then one for the barbecue list: which bundles hold the templates, and how many each.</summary>
    private void BuildMenuBundleSummary(AssetDataManager catalogue)
    {
        for (var menu = 0; menu < catalogue.MenuCount; menu++)
        {
            var counts = BundleCounts(_assetChecks.Where(check => check.mode == GameMode.Normal && check.menu == menu));
            _assetMenuBundles.Add(string.Format(
                CultureInfo.CurrentCulture, "Menu {0} ({1} level) → {2}", menu, catalogue.GetTotalLevelInMenu(menu), counts));
        }

        if (_assetChecks.Any(check => check.mode == GameMode.BBQ))
        {
            _assetMenuBundles.Add("BBQ → " + BundleCounts(_assetChecks.Where(check => check.mode == GameMode.BBQ)));
        }
    }

    private static string BundleCounts(IEnumerable<LevelAssetCheck> checks) => string.Join(", ", checks
        .Select(check => check.templateMissing ? MissingMark : check.bundle ?? NoBundle)
        .CountBy(key => key)
        .Select(pair => string.Format(CultureInfo.CurrentCulture, "{0} ({1})", pair.Key, pair.Value)));

    /// <summary>Takes effect before the next level.</summary>
    internal void StopDeepCheck() => _deepCancel = true;

    /// <summary>A global issue alone is a warning too: it is no clean bill.</summary>
    internal (string Text, Color Color) CatalogOutcome()
    {
        var problems = _assetChecks.Count(check => check.HasProblem);
        return problems > 0 || _assetGlobalIssues.Count > 0
            ? (string.Format(CultureInfo.CurrentCulture, "{0} level có vấn đề", problems), CWarn)
            : (string.Format(CultureInfo.CurrentCulture, "OK: {0} level đủ asset", _assetChecks.Count), CGood);
    }

    /// <summary>
    /// One level a step. Whatever goes wrong with a level is that level's load error, and the check goes on with the next;
    /// however the routine ends, it no longer counts as running.
    /// </summary>
    private IEnumerator<Wait> DeepLoadCheck()
    {
        (_deepRunning, _deepCancel, _deepDone) = (true, false, 0);
        try
        {
            foreach (var check in _assetChecks)
            {
                check.ClearDeepResults();
            }

            var targets = _assetChecks.Where(check => !check.templateMissing).ToList();
            _deepTotal = targets.Count;
            foreach (var check in targets)
            {
                if (_deepCancel)
                {
                    break;
                }

                _deepCurrent = check.Label + " · " + check.templateKey;
                var started = Clock.RealTime;
                if (BeginLoad(check) is { } load)
                {
                    yield return Wait.Until(() => IsSettled(load));
                    check.loadMs = (Clock.RealTime - started) * 1000;
                    EndLoad(check, load);
                }

                if (++_deepDone % 10 == 0)
                {
                    yield return UnloadUnused();
                }
            }

            yield return UnloadUnused();
        }
        finally
        {
            (_deepRunning, _deepDoneOnce, _deepCurrent, _assetCheckTime) = (false, true, null, Calendar.Now);
        }

        var (text, color) = DeepOutcome();
        Toast(text, color);
    }

    private AssetHandle<Template>? BeginLoad(LevelAssetCheck check)
    {
        try
        {
            return _deepLoad(check.templateKey);
        }
        catch (Exception error)
        {
            check.loadError = LoadFailure(error);
            return null;
        }
    }

    /// <summary>A load that cannot say whether it is done is done: <see cref="EndLoad"/> finds out why.</summary>
    private static bool IsSettled(AssetHandle<Template> load)
    {
        try
        {
            return load.IsDone;
        }
        catch (Exception)
        {
            return true;
        }
    }

    /// <summary>Looks inside what was loaded, then gives it back.</summary>
    private static void EndLoad(LevelAssetCheck check, AssetHandle<Template> load)
    {
        try
        {
            if (load.Status == AssetStatus.Succeeded && load.Result is { } template)
            {
                Inspect(check, template);
            }
            else
            {
                check.loadError = LoadFailure(load.Error);
            }
        }
        catch (Exception error)
        {
            check.loaded = false;
            check.loadError = LoadFailure(error);
        }

        try
        {
            if (load.IsValid)
            {
                load.Release();
            }
        }
        catch (Exception error)
        {
            check.loadError ??= LoadFailure(error);
        }
    }

    private static string LoadFailure(Exception? error) =>
        string.IsNullOrEmpty(error?.Message) ? "Load thất bại" : error.Message;

    /// <summary>Reads the template without making it, so none of its components runs.</summary>
    private static void Inspect(LevelAssetCheck check, Template template)
    {
        check.loaded = true;
        check.missingScripts = template.UnknownComponents;
        if (check.mode != GameMode.Normal)
        {
            return;
        }

        if (template.Peek<Level>() is not { } level)
        {
            check.missing.Add("Không có component Level ở gốc template");
            return;
        }

        if (level.levelID != check.levelID)
        {
            check.missing.Add(string.Format(
                CultureInfo.CurrentCulture, "levelID trong template là {0}, danh sách ghi {1}", level.levelID, check.levelID));
        }

        if (level.isCustomWinIcon && !TryLocate(WinPicture(check.levelID)).Found)
        {
            check.missing.Add("Ảnh win: template bật isCustomWinIcon nhưng thiếu " + WinPicture(check.levelID));
        }

        check.timer = level.isLimitTime ? level.totalTime : 0;
    }

    /// <summary>Counts only load errors and missing components, over the levels that have a template.</summary>
    internal (string Text, Color Color) DeepOutcome()
    {
        var targets = _assetChecks.Where(check => !check.templateMissing).ToList();
        var errors = targets.Count(check => !string.IsNullOrEmpty(check.loadError));
        var scripts = targets.Count(check => check.missingScripts > 0);
        var head = _deepCancel && _deepDone < _deepTotal
            ? string.Format(CultureInfo.CurrentCulture, "Đã dừng ở {0}/{1}", _deepDone, _deepTotal)
            : string.Format(CultureInfo.CurrentCulture, "Tải thử xong {0} level", _deepDone);
        var text = string.Format(CultureInfo.CurrentCulture, "{0}: {1} load lỗi, {2} có Missing Script", head, errors, scripts);
        return (text, errors + scripts > 0 ? CBad : CGood);
    }

    private static Wait UnloadUnused()
    {
        AssetCatalog.ReleaseUnused();
        return Wait.Frame;
    }

    private static string WinPicture(int id) => string.Format(CultureInfo.InvariantCulture, LevelWinPathFormat, id);

    private static string PreviewTemplate(int id) =>
        string.Format(CultureInfo.InvariantCulture, LevelPreviewPathFormat, id) + TemplateExtension;
}
