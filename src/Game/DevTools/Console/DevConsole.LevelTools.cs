using System.Globalization;

/// <summary>The level tools under the Game tab, and how the console starts a level.</summary>
public partial class DevConsole
{
    private const int LevelListColumns = 7;

    private int _levelListMenu;
    private bool _levelListOpen;
    private string[] _menuTitles = [];
    private GuiStyle _sStateOpen = null!, _sStateLocked = null!, _sPlayOnRow = null!;

    /// <summary>The level id at that index of the mode's list; -1 when the index is outside it or there is no catalogue.</summary>
    public static int SafeLevelID(int index, GameMode mode)
    {
        if (AssetDataManager.Current is not { } catalogue || index < 0)
        {
            return -1;
        }

        return mode switch
        {
            GameMode.Event => index < LevelEventManager.LevelCount ? LevelEventManager.GetLevelID(index) : -1,
            GameMode.BBQ => catalogue.levelBBQData is { } bbq && index < bbq.listLevelData.Count ? bbq.listLevelData[index].levelID : -1,
            _ => index < catalogue.listLevelData.Count ? catalogue.GetLevelIDByLevelIndex(index, GameMode.Normal) : -1,
        };
    }

    /// <summary>Closes the console and starts the level. Developers go straight in: no heart, unlock or network check.</summary>
    public static void PlayLevel(int index, GameMode mode)
    {
        if (GameManager.Current is not { } game)
        {
            return;
        }

        if (SafeLevelID(index, mode) < 0)
        {
            _instance?.Toast("Level không hợp lệ", CBad);
            return;
        }

        Close();
        game.currentLevel = index;
        game.PlayGame(index, mode);
    }

    /// <summary>The quick completion asks first; a target outside 2..N only says so.</summary>
    internal void AskCompleteBefore(int target)
    {
        var count = AssetDataManager.Current?.listLevelData.Count ?? 0;
        if (target < 2 || target > count)
        {
            Toast(string.Format(CultureInfo.CurrentCulture, "Nhập level từ 2 tới {0}", count), CBad);
            return;
        }

        Confirm(
            string.Format(CultureInfo.CurrentCulture, "Hoàn thành level 1-{0} (3 sao), mở level {1} rồi tải lại Home?", target - 1, target),
            () => CompleteBefore(target));
    }

    /// <summary>Levels 1 to target - 1 done with 3 stars, and the level at the target position the one being played.</summary>
    internal void CompleteBefore(int target)
    {
        if (PlayerDataManager.Current is not { } save || AssetDataManager.Current is not { } catalogue)
        {
            return;
        }

        var next = target - 1;
        CompleteRange(save, next);
        UnlockMenusUpTo(catalogue, next);
        save.Unlocklevel(next);
        save.SaveData();
        Toast(string.Format(CultureInfo.CurrentCulture, "Đã hoàn thành level 1-{0}", next));
        Close();
        SceneLoader.Load(GameRun.HomeScene);
    }

    /// <summary>Plays the level that the id names, when the catalogue holds it.</summary>
    internal void PlayLevelById(int levelId)
    {
        var index = AssetDataManager.Current?.GetLevelIndexByLevelID(levelId) ?? 0;
        if (SafeLevelID(index, GameMode.Normal) == levelId)
        {
            PlayLevel(index, GameMode.Normal);
        }
        else
        {
            Toast(string.Format(CultureInfo.CurrentCulture, "Level ID {0} không có trong danh sách", levelId), CBad);
        }
    }

    /// <summary>What the typed 1-based position opens, and whether it names a level.</summary>
    internal static (string Text, bool Valid) DescribePosition(int position)
    {
        var index = position - 1;
        var id = SafeLevelID(index, GameMode.Normal);
        if (id < 1 || AssetDataManager.Current is not { } catalogue)
        {
            return ("→ vị trí không hợp lệ", false);
        }

        var text = string.Format(CultureInfo.CurrentCulture, "→ Level ID {0} · Menu {1}", id, catalogue.GetMenuIndexByLevelIndex(index));
        return (catalogue.CheckIsSpeicalLevel(index) ? text + " · ★ đặc biệt" : text, true);
    }

    /// <summary>Completes the first event level not yet done.</summary>
    internal void PassEventLevel()
    {
        var next = LevelEventManager.NextPlayableIndex;
        if (next < 0)
        {
            Toast("Đã qua hết");
            return;
        }

        LevelEventManager.CompleteLevel(next, 3);
        Toast(string.Format(CultureInfo.CurrentCulture, "Đã qua level event {0}", next + 1));
    }

    /// <summary>Normal levels of index 0 to count - 1, each with the full effects of a win with 3 stars.</summary>
    private static void CompleteRange(PlayerDataManager save, int count)
    {
        for (var level = 0; level < count; level++)
        {
            save.CompleteLevel(level, 3, GameMode.Normal);
        }
    }

    /// <summary>Every menu from the first to the one that holds the level index (the last one for an index past the end).</summary>
    private static void UnlockMenusUpTo(AssetDataManager catalogue, int levelIndex)
    {
        for (var menu = 0; menu <= catalogue.GetMenuIndexByLevelIndex(levelIndex); menu++)
        {
            catalogue.UnlockMenu(menu);
        }
    }

    private void DrawCompleteBefore()
    {
        if (PlayerDataManager.Current is not { } save || AssetDataManager.Current == null)
        {
            return;
        }

        Section("Hoàn thành nhanh");
        GuiLayout.BeginVertical(_sCard);
        if (NumberRow("Hoàn thành trước level", "complete_before", 10, "OK", _sBtnAccent, 80, out var target))
        {
            AskCompleteBefore(target);
        }

        GuiLayout.Label(
            string.Format(
                CultureInfo.CurrentCulture,
                "Vd nhập 10: xong level 1-9, level 10 là level đang chơi. Level hiện tại: {0}",
                save.GetLevelActive() + 1),
            _sMuted);
        GuiLayout.EndVertical();
    }

    private void DrawJumpToLevel()
    {
        if (AssetDataManager.Current is not { } catalogue)
        {
            return;
        }

        Section("Đi tới level");
        GuiLayout.BeginVertical(_sCard);
        var count = catalogue.listLevelData.Count;
        if (NumberRow("Vị trí (1-" + count + ")", "jump_pos", 1, "Chơi", _sBtnAccent, 80, out var position))
        {
            PlayLevel(position - 1, GameMode.Normal);
        }

        var (line, valid) = DescribePosition(position);
        GuiLayout.Label(line, valid ? _sMuted : _sBadTextLeft);

        if (NumberRow("Level ID", "jump_id", 1, "Chơi", _sBtnAccent, 80, out var levelId))
        {
            PlayLevelById(levelId);
        }

        if (catalogue.levelBBQData is { listLevelData.Count: > 0 and var bbqCount }
            && NumberRow("BBQ (1-" + bbqCount + ")", "jump_bbq", 1, "Chơi", _sBtnAccent, 80, out var bbq))
        {
            PlayLevel(bbq - 1, GameMode.BBQ);
        }

        GuiLayout.EndVertical();
        DrawLevelEvent();
    }

    private void DrawLevelEvent()
    {
        Section("Event level");
        GuiLayout.BeginVertical(_sCard);
        if (LevelEventManager.Config is not { } config)
        {
            GuiLayout.Label("Không có Resources/LevelEvent/CurrentLevelEvent", _sBadTextLeft);
            GuiLayout.EndVertical();
            return;
        }

        Row("Event", config.title + " (" + config.eventId + ")");
        Row(
            "Thời gian (UTC)",
            string.Format(CultureInfo.CurrentCulture, "{0:dd/MM HH:mm} → {1:dd/MM HH:mm}", LevelEventManager.StartUtc, LevelEventManager.EndUtc));
        var available = LevelEventManager.IsAvailable;
        Row(
            "Đang chạy / hiện cho user",
            YesNo(LevelEventManager.IsRunning) + " / " + YesNo(available),
            available ? _sGoodText : _sBadText);
        Row("Cần mở số level", LevelEventManager.MinLevelUnlocked.ToString(CultureInfo.CurrentCulture));
        Row("Tiến độ", LevelEventManager.CompletedCount + "/" + LevelEventManager.LevelCount);

        if (LevelEventManager.DevForceOn)
        {
            if (Btn("Bỏ ép bật event", _sBtnDanger))
            {
                LevelEventManager.DevForceOn = false;
                Toast("Event theo lịch");
            }
        }
        else if (Btn("Ép bật event (bỏ qua ngày / config)", _sBtnAccent))
        {
            LevelEventManager.DevForceOn = true;
            Toast("Đã ép bật event");
        }

        if (NumberRow("Level event (1-" + LevelEventManager.LevelCount + ")", "jump_event", 1, "Chơi", _sBtnAccent, 80, out var eventLevel))
        {
            PlayLevel(eventLevel - 1, GameMode.Event);
        }

        GuiLayout.BeginHorizontal();
        if (Btn("Mở popup") && PopupController.Current is { } popups)
        {
            Close();
            popups.OpenPopup(PopupName.LevelEvent, false);
        }

        if (Btn("Qua 1 level"))
        {
            PassEventLevel();
        }

        if (Btn("Reset", _sBtnDanger))
        {
            LevelEventManager.DevResetProgress();
            Toast("Đã reset tiến độ event");
        }

        GuiLayout.EndHorizontal();
        GuiLayout.EndVertical();
    }

    private void DrawLevelList()
    {
        if (AssetDataManager.Current is not { } catalogue || PlayerDataManager.Current is not { } save)
        {
            return;
        }

        Section("Danh sách level theo menu");
        _levelListOpen = Switch("Hiện danh sách", _levelListOpen);
        var menus = catalogue.MenuCount;
        if (!_levelListOpen || menus == 0)
        {
            return;
        }

        if (_menuTitles.Length != menus)
        {
            _menuTitles = [.. Enumerable.Range(0, menus).Select(menu => "M" + menu)];
        }

        var rows = (menus + LevelListColumns - 1) / LevelListColumns;
        _levelListMenu = GuiLayout.SelectionGrid(Math.Clamp(_levelListMenu, 0, menus - 1), _menuTitles, LevelListColumns, _sTab, H(rows * 38), GuiOption.ExpandWidth(true));
        var shown = Math.Clamp(_levelListMenu, 0, menus - 1);
        var open = catalogue.CheckUnlockMenu(shown);
        Row(string.Format(CultureInfo.CurrentCulture, "Menu {0} đã mở", shown), open ? "MỞ" : "KHOÁ", open ? _sGoodText : _sBadText);

        var first = catalogue.GetFirstLevelIndexInMenu(shown);
        var last = first + catalogue.GetTotalLevelInMenu(shown);
        for (var level = first; level < last; level++)
        {
            DrawLevelListRow(catalogue, save, level);
        }
    }

    /// <summary>
    /// The row's own looks, built with the console's styles at each scale: every state stands right-aligned and centred beside
    /// "Chơi", and "Chơi" is a shade lighter than both row colours, so that it shows on the odd rows too.
    /// </summary>
    private void BuildLevelListStyles()
    {
        _sStateOpen = new GuiStyle(_sLabel) { Alignment = GuiAnchor.MiddleRight };
        _sStateLocked = new GuiStyle(_sMuted) { Alignment = GuiAnchor.MiddleRight, WordWrap = false };
        _sPlayOnRow = Button(Shade(CCardAlt, 0.1f), CText, F(13), R(8));
    }

    private void DrawLevelListRow(AssetDataManager catalogue, PlayerDataManager save, int level)
    {
        var special = catalogue.CheckIsSpeicalLevel(level);
        GuiLayout.BeginHorizontal(level % 2 == 0 ? _sRow : _sRowAlt);
        GuiLayout.Label((level + 1).ToString("000", CultureInfo.CurrentCulture), _sValue, W(44), H(36));
        var id = catalogue.GetLevelIDByLevelIndex(level, GameMode.Normal);
        GuiLayout.Label(special ? "ID " + id + " ★" : "ID " + id, special ? _sAccentText : _sLabel, H(36));
        GuiLayout.FlexibleSpace();
        if (save.CheckCompleteLevel(level))
        {
            GuiLayout.Label("✓ " + BestStars(save, level, id) + "★", _sGoodText, H(36));
        }
        else if (save.CheckUnlock(level))
        {
            GuiLayout.Label("mở", _sStateOpen, H(36));
        }
        else
        {
            GuiLayout.Label("khoá", _sStateLocked, H(36));
        }

        if (GuiLayout.Button("Chơi", _sPlayOnRow, W(64), H(34)))
        {
            PlayLevel(level, GameMode.Normal);
        }

        GuiLayout.EndHorizontal();
    }

    /// <summary>
    /// The best stars of a completed level, read under the key that made it count as completed: its position, else its id
    /// (a level done before the levels were reordered).
    /// </summary>
    internal static int BestStars(PlayerDataManager save, int level, int id) =>
        save.PlayerData.DicCompletedLevel.ContainsKey(level) ? save.GetStarByLevel(level) : save.GetStarByLevelID(id);

    /// <summary>A label, a flexible gap, a number field and its button; true on the pass in which the button is clicked.</summary>
    private bool NumberRow(string label, string key, int fallback, string button, GuiStyle style, float buttonWidth, out int value)
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(label, _sLabel, H(44));
        GuiLayout.FlexibleSpace();
        value = IntField(key, fallback);
        var clicked = GuiLayout.Button(button, style, W(buttonWidth), H(44));
        GuiLayout.EndHorizontal();
        return clicked;
    }

    private static string YesNo(bool yes) => yes ? "có" : "không";
}
