/*
 * Draws, afresh on each pass, what the quick and the deep level check have left in the console's
 * shared fields, chiefly _assetChecks and the deep check's progress counters. DrawAssetsTab is the
 * entry and calls the section methods from top to bottom. The buttons hand over to
 * RunCatalogCheck, StartDeepCheck and StopDeepCheck, and their outcome shows when the tab is next
 * drawn. The deep check is a routine spread over frames that writes into the same LevelAssetCheck
 * objects, so the sections can show a half-finished run.
 */
using System.Globalization;

/// <summary>The Assets tab: the two checks, their progress and results, and a box per level.</summary>
public partial class DevConsole
{
    private void DrawAssetsTab()
    {
        BeginScroll("assets");
        DrawAssetCatalogCard();
        DrawAssetButtons();
        if (_deepRunning)
        {
            DrawDeepProgress();
        }

        // Also the case after a refused quick check, which clears the old results before it gives
        // up.
        if (_assetChecks.Count == 0)
        {
            GuiLayout.Label(
                "Nút nhanh chỉ hỏi catalog về template, icon, icon lớn (ô ★), carpet và bundle của từng level, không tải gì. " +
                "Nút tải thử tải thật từng template để bắt lỗi load, component mất (\"Missing Script\"), levelID sai trong " +
                "template và thiếu ảnh win khi bật isCustomWinIcon.",
                _sMuted);
        }
        else
        {
            DrawAssetResults();
            DrawAssetIssues();
            DrawAssetBundles();
            DrawAssetFilter();
            DrawAssetBoxes();
        }

        EndScroll("assets");
    }

    /// <summary>The three slowest loads of the deep check, slowest first; an equal time keeps the earlier level.</summary>
    private void DrawSlowestLevels()
    {
        foreach (var check in SlowestLevels())
        {
            Row("Load chậm: " + check.Label, check.loadMs.ToString("0", CultureInfo.CurrentCulture) + " ms", _sWarnText);
        }
    }

    /// <summary>
    /// Keeps a sorted list of at most three while walking the levels once. Loads of 120, 300, 300
    /// and 500 ms give [120], then [300, 120], then [300, 300, 120]; the 500 goes in front and
    /// pushes the 120 out.
    /// </summary>
    internal List<LevelAssetCheck> SlowestLevels()
    {
        var slowest = new List<LevelAssetCheck>(3);
        foreach (var check in _assetChecks.Where(check => check.loaded))
        {
            // The strict comparison puts a level behind those with an equal time, so the earlier
            // one is kept when the fourth place is cut.
            var place = slowest.FindIndex(kept => check.loadMs > kept.loadMs);
            if (place >= 0)
            {
                slowest.Insert(place, check);
            }
            else
            {
                slowest.Add(check);
            }

            if (slowest.Count > 3)
            {
                slowest.RemoveAt(3);
            }
        }

        return slowest;
    }

    private void DrawAssetCatalogCard()
    {
        Section(AssetSystem);
        GuiLayout.BeginVertical(_sCard);
        var locators = AssetCatalog.LocatorCount;
        // Zero locators is also the condition on which the quick check refuses to run.
        Row("Catalog đã tải", locators > 0 ? Count(locators) + " locator" : "CHƯA", locators > 0 ? _sGoodText : _sBadText);
        Row("Runtime", AddressableHelper.DebugDump());
        GuiLayout.EndVertical();
    }

    private void DrawAssetButtons()
    {
        var wasEnabled = Gui.Enabled;
        // Locked during a deep run because a quick check empties _assetChecks: the routine would
        // go on filling check objects that the tab no longer shows.
        Gui.Enabled = wasEnabled && !_deepRunning && _confirmAction == null;
        GuiLayout.BeginHorizontal();
        if (Btn("Kiểm tra nhanh", _sBtnAccent, 44))
        {
            RunCatalogCheck();
            // The results have just been replaced, so the rest of this pass must not go on with a
            // layout begun for the old ones.
            Gui.ExitPass();
        }

        if (Btn("Tải thử toàn bộ level", _sBtn, 44))
        {
            // StartDeepCheck is handed over as the action to confirm; it runs the quick check
            // first when there are no results.
            Confirm(
                "Tải thật lần lượt template của mọi level để tìm level không tải được hoặc có component bị mất. " +
                "Việc này mất vài phút và tốn bộ nhớ tạm; nên chạy ở màn hình Home. Tiếp tục?",
                StartDeepCheck);
        }

        GuiLayout.EndHorizontal();
        Gui.Enabled = wasEnabled;
    }

    private void DrawDeepProgress()
    {
        GuiLayout.BeginVertical(_sCard);
        Row("Đang tải thử", string.Format(CultureInfo.CurrentCulture, "{0}/{1}", _deepDone, _deepTotal));
        // The total is 0 when no level has a template, hence the guard. The cast avoids integer
        // division: 3 of 40 gives 0.075, not 0.
        DrawProgress(_deepTotal < 1 ? 0 : _deepDone / (float)_deepTotal);
        if (_deepCurrent != null)
        {
            GuiLayout.Label(_deepCurrent, _sMuted);
        }

        if (Btn("Dừng", _sBtnDanger, 44))
        {
            // Sets a flag that the routine reads before the next level, so a load under way still
            // finishes and this card stays until then.
            StopDeepCheck();
        }

        GuiLayout.EndVertical();
    }

    private void DrawAssetResults()
    {
        var problems = _assetChecks.Count(check => check.HasProblem);
        var missingTemplates = _assetChecks.Count(check => check.templateMissing);
        Section("Kết quả · " + _assetCheckTime.ToString("HH:mm:ss", CultureInfo.CurrentCulture));
        GuiLayout.BeginVertical(_sCard);
        Row("Tổng level kiểm tra", Count(_assetChecks.Count));
        CountRow("Level có vấn đề", problems);
        CountRow("Thiếu template level", missingTemplates);
        // A completed quick check seeds its three kinds with 0, so a kind with nothing missing
        // still gets a row.
        foreach (var (kind, count) in _assetMissingByType)
        {
            CountRow("Thiếu " + kind, count);
        }

        // Measured against the normal levels, because barbecue levels are not looked up for win
        // pictures or previews. Both are optional, so a low count is not coloured as a problem.
        Row("Có ảnh win riêng (tuỳ chọn)", Count(_assetWinCount) + "/" + Count(_assetNormalCount));
        Row("Có preview 3D (tuỳ chọn)", Count(_assetPreviewCount) + "/" + Count(_assetNormalCount));
        // Set when a deep run ends, even a stopped one, so these rows may cover part of the
        // levels; the next quick check resets it.
        if (_deepDoneOnce)
        {
            CountRow("Load lỗi (tải thử)", _assetChecks.Count(check => !string.IsNullOrEmpty(check.loadError)));
            CountRow("Có Missing Script", _assetChecks.Count(check => check.missingScripts > 0));
            DrawSlowestLevels();
        }

        GuiLayout.EndVertical();
    }

    private void DrawAssetIssues()
    {
        if (_assetGlobalIssues.Count == 0)
        {
            return;
        }

        Section("Cảnh báo chung");
        GuiLayout.BeginVertical(_sCard);
        foreach (var issue in _assetGlobalIssues)
        {
            GuiLayout.Label("• " + issue, _sBadText);
        }

        GuiLayout.EndVertical();
    }

    private void DrawAssetBundles()
    {
        Section("Menu → bundle");
        GuiLayout.BeginVertical(_sCard);
        // One template found without a bundle dependency is enough to set this mode.
        if (_assetEditorDatabaseMode)
        {
            GuiLayout.Label(
                AssetSystem + " đang đọc thẳng thư mục content (Asset Database của môi trường biên soạn) nên không có bundle; " +
                "hãy xem một bản build để thấy bundle thật.",
                _sMuted);
        }

        foreach (var line in _assetMenuBundles)
        {
            GuiLayout.Label(line, _sLabelSmall);
        }

        GuiLayout.EndVertical();
    }

    private void DrawAssetFilter()
    {
        GuiLayout.BeginHorizontal();
        var onlyProblems = GuiLayout.Toggle(_assetOnlyProblems, "Chỉ level lỗi", _sChip, H(36));
        if (onlyProblems != _assetOnlyProblems)
        {
            _assetOnlyProblems = onlyProblems;
            // The new filter changes how many boxes follow, so it is stored first and takes effect
            // from the next pass.
            Gui.ExitPass();
        }

        if (Btn("Copy báo cáo", _sBtn, 36))
        {
            Copy(BuildAssetReport(), "báo cáo asset");
        }

        GuiLayout.EndHorizontal();
    }

    private void DrawAssetBoxes()
    {
        var shown = 0;
        foreach (var check in _assetChecks)
        {
            if (_assetOnlyProblems && !check.HasProblem)
            {
                continue;
            }

            // The counter moves on for drawn boxes alone, so the stripes still alternate when the
            // filter skips levels.
            DrawAssetBox(check, shown++ % 2 == 0 ? _sRowAlt : _sRow);
        }

        if (shown == 0)
        {
            GuiLayout.Label(_assetOnlyProblems ? "Không có level nào bị lỗi." : "Không có dữ liệu.", _sGoodText);
        }
    }

    private void DrawAssetBox(LevelAssetCheck check, GuiStyle style)
    {
        GuiLayout.BeginVertical(style);
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(check.Label, check.HasProblem ? _sBadTextLeft : _sLabel);
        GuiLayout.FlexibleSpace();
        GuiLayout.Label(check.bundle ?? "—", _sTime);
        GuiLayout.EndHorizontal();
        if (check.templateMissing)
        {
            GuiLayout.Label($"Template \"{check.templateKey}\" không có trong catalog", _sBadTextLeft);
        }

        // Besides the asset kinds of the quick check, this list holds whole sentences from the
        // deep one, such as a levelID mismatch.
        if (check.missing.Count > 0)
        {
            GuiLayout.Label("Thiếu: " + string.Join(", ", check.missing), _sWarnTextLeft);
        }

        if (!string.IsNullOrEmpty(check.loadError))
        {
            GuiLayout.Label("Load lỗi: " + check.loadError, _sBadTextLeft);
        }

        if (check.missingScripts > 0)
        {
            GuiLayout.Label(string.Format(CultureInfo.CurrentCulture, "{0} component Missing Script", check.missingScripts), _sBadTextLeft);
        }

        // Set by the deep check once it has a template to inspect; a failed load shows its error
        // above instead.
        if (check.loaded)
        {
            // The timer is 0 for a level without a time limit, which leaves the suffix out.
            var timer = check.timer >= 1 ? string.Format(CultureInfo.CurrentCulture, " · timer {0}s", check.timer) : "";
            GuiLayout.Label(string.Format(CultureInfo.CurrentCulture, "Load {0:0} ms", check.loadMs) + timer, _sMuted);
        }

        // The index is the position in the list of normal levels, not the level ID; a barbecue
        // check's index counts in a separate list.
        if (check.mode == GameMode.Normal && Btn("Chơi level này", _sBtn, 34))
        {
            PlayLevel(check.index, GameMode.Normal);
        }

        GuiLayout.EndVertical();
    }

    /// <summary>
    /// Suits counts where anything above zero is bad; neutral totals use Row directly.
    /// </summary>
    private void CountRow(string label, int count) => Row(label, Count(count), count > 0 ? _sBadText : _sGoodText);

    private static string Count(int count) => count.ToString("N0", CultureInfo.CurrentCulture);
}
