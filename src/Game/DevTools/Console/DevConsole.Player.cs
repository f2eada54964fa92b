using System.Globalization;
using System.Text.Json;

/// <summary>The Player tab: the save, its resources and its progress.</summary>
public partial class DevConsole
{
    private const string DevReason = "dev_console";
    private const int UnlockAllGold = 10000;

    /// <summary>Said by the tools that need the level catalogue while there is none.</summary>
    internal const string NoCatalogue = "Chưa có danh sách level";

    private bool _showPlayerJson;

    /// <summary>
    /// The save that a JSON text holds, repaired as a load repairs it (<see cref="PlayerDataManager.FixNullData(PlayerDataModel)"/>).
    /// Throws <see cref="FormatException"/> (or <see cref="JsonException"/>) with the reason when it is no usable save.
    /// </summary>
    internal static PlayerDataModel ReadPlayerData(string? text)
    {
        var data = Json.Read<PlayerDataModel>(text) ?? throw new FormatException("JSON rỗng");
        PlayerDataManager.FixNullData(data);

        if (TimeStamp.Read(data.LastTimePlay) == null)
        {
            throw new FormatException(nameof(PlayerDataModel.LastTimePlay) + " không phải mốc thời gian: " + data.LastTimePlay);
        }

        return data;
    }

    /// <summary>Replaces the save with the one on the clipboard and goes home; a text that is no save changes nothing.</summary>
    internal void ImportPlayerData()
    {
        if (PlayerDataManager.Current is not { } save)
        {
            return;
        }

        PlayerDataModel data;
        try
        {
            data = ReadPlayerData(Clipboard.Text);
        }
        catch (Exception error) when (error is JsonException or FormatException or NotSupportedException)
        {
            Toast("JSON không hợp lệ: " + error.Message, CBad);
            return;
        }

        save.PlayerData = data;
        save.SaveData();
        Close();
        SceneLoader.Load(GameRun.HomeScene);
    }

    /// <summary>The normal level at the 1-based position, done with 3 stars.</summary>
    internal void CompleteOne(int position)
    {
        if (PlayerDataManager.Current is { } save && InCatalogue(position))
        {
            save.CompleteLevel(position - 1, 3, GameMode.Normal);
            Toast(string.Format(CultureInfo.CurrentCulture, "Đã hoàn thành level {0}", position));
        }
    }

    /// <summary>The normal levels at positions 1 to the given one, done with 3 stars, and the menus up to the next level's open.</summary>
    internal void CompleteTo(int position)
    {
        if (PlayerDataManager.Current is { } save && InCatalogue(position))
        {
            CompleteRange(save, position);
            if (AssetDataManager.Current is { } catalogue)
            {
                UnlockMenusUpTo(catalogue, position);
            }

            Toast(string.Format(CultureInfo.CurrentCulture, "Đã hoàn thành level 1-{0}", position));
        }
    }

    /// <summary>Spends every heart; while unlimited hearts run nothing would be spent, and the toast says so.</summary>
    internal void SpendAllHearts()
    {
        if (HeartManager.Current is not { } hearts)
        {
            return;
        }

        if (hearts.IsUnlimited)
        {
            Toast("Tim vô hạn đang chạy: không dùng được tim", CWarn);
            return;
        }

        hearts.UseHeart(hearts.CurrentHeart);
        Toast("Đã dùng hết tim");
    }

    /// <summary>Every level unlocked and done with 3 stars, every menu open, 10,000 gold more; then home.</summary>
    internal void UnlockAll()
    {
        if (PlayerDataManager.Current is not { } save)
        {
            return;
        }

        if (AssetDataManager.Current is not { } catalogue)
        {
            Toast(NoCatalogue, CBad);
            return;
        }

        var count = catalogue.listLevelData.Count;
        for (var level = 0; level < count; level++)
        {
            save.Unlocklevel(level);
        }

        CompleteRange(save, count);
        for (var menu = 0; menu < catalogue.listLevelGroup.Count; menu++)
        {
            catalogue.UnlockMenu(menu);
        }

        save.ChangegGold(UnlockAllGold, DevReason);
        Close();
        SceneLoader.Load(GameRun.HomeScene);
    }

    /// <summary>
    /// Empties the whole preference store but the developer flag, and quits: the next start is a new player's. The store is
    /// sealed, since the managers still hold the old save in memory and anything that saves before the quit would bring it back.
    /// </summary>
    internal static void ResetAllData()
    {
        Preferences.DeleteAll();
        Preferences.SetInt(PrefIsDev, 1);
        Preferences.Flush();
        Preferences.Seal();
        App.Quit();
        Close();
    }

    /// <summary>The single and the range completion take positions 1..N of the catalogue only.</summary>
    private bool InCatalogue(int position)
    {
        if (AssetDataManager.Current is not { } catalogue)
        {
            Toast(NoCatalogue, CBad);
            return false;
        }

        var count = catalogue.listLevelData.Count;
        if (position >= 1 && position <= count)
        {
            return true;
        }

        Toast(string.Format(CultureInfo.CurrentCulture, "Nhập level từ 1 tới {0}", count), CBad);
        return false;
    }

    private void DrawPlayerTab()
    {
        BeginScroll("player");
        if (PlayerDataManager.Current is { PlayerData: { } data } save)
        {
            DrawResources(save, data);
            DrawProgressRows(save, data);
            DrawSaveJson(data);
        }
        else
        {
            GuiLayout.Label("PlayerDataManager chưa sẵn sàng.", _sMuted);
        }

        EndScroll("player");
    }

    private void DrawResources(PlayerDataManager save, PlayerDataModel data)
    {
        var hearts = HeartManager.Current;
        Section("Tài nguyên");
        GuiLayout.BeginVertical(_sCard);
        Row("Vàng", data.gold.ToString("N0", CultureInfo.CurrentCulture));
        Row("Gợi ý (hint)", data.hint.ToString(CultureInfo.CurrentCulture));
        Row("Booster thời gian", data.booster_time.ToString(CultureInfo.CurrentCulture));
        Row("Thìa vàng", data.goldenSpoon.ToString(CultureInfo.CurrentCulture));
        if (hearts != null)
        {
            var current = hearts.CurrentHeart;
            var text = current + " / " + hearts.MAX_HEART;
            Row("Tim", current < hearts.MAX_HEART ? text + " · +1 sau " + FormatSeconds(hearts.GetTimeToNextHeart()) : text);
            if (hearts.GetUnlimitedRemainSeconds() is > 0 and var unlimited)
            {
                Row("Tim vô hạn còn", FormatSeconds(unlimited), _sGoodText);
            }
        }

        GuiLayout.EndVertical();

        GuiLayout.BeginHorizontal();
        GoldButton(save, "+1.000 vàng", 1000, "+1.000 vàng");
        GoldButton(save, "+10.000 vàng", 10000, "+10.000 vàng");
        GoldButton(save, "Về 0 vàng", -data.gold, "Vàng = 0");
        GuiLayout.EndHorizontal();

        GuiLayout.BeginHorizontal();
        if (Btn("+5 hint"))
        {
            save.ChangePlayerHint(5);
            Toast("+5 hint");
        }

        if (Btn("+5 booster"))
        {
            save.ChangePlayerBoosterTime(5);
            Toast("+5 booster");
        }

        if (Btn("+1 thìa vàng"))
        {
            save.ClaimGoldenSpoon(1);
            Toast("+1 thìa vàng");
        }

        GuiLayout.EndHorizontal();
        if (hearts != null)
        {
            DrawHeartButtons(hearts);
        }
    }

    private void GoldButton(PlayerDataManager save, string text, int change, string toast)
    {
        if (Btn(text))
        {
            save.ChangegGold(change, DevReason);
            Toast(toast);
        }
    }

    private void DrawHeartButtons(HeartManager hearts)
    {
        GuiLayout.BeginHorizontal();
        if (Btn("+1 tim"))
        {
            hearts.AddHeart(1);
            Toast("+1 tim");
        }

        if (Btn("Đầy tim"))
        {
            hearts.AddHeart(hearts.MAX_HEART);
            Toast("Đầy tim");
        }

        if (Btn("Hết tim"))
        {
            SpendAllHearts();
        }

        if (Btn("Vô hạn 60p"))
        {
            hearts.AddUnlimitedTime(60);
            Toast("Tim vô hạn 60 phút");
        }

        GuiLayout.EndHorizontal();
    }

    private void DrawProgressRows(PlayerDataManager save, PlayerDataModel data)
    {
        Section("Tiến trình");
        GuiLayout.BeginVertical(_sCard);
        Row("Level đã hoàn thành", save.GetTotalLevelComplete().ToString(CultureInfo.CurrentCulture));
        Row("Level đã mở", data.ListLevelUnlocked.Count.ToString(CultureInfo.CurrentCulture));
        Row("Level đang chơi (vị trí)", (save.GetLevelActive() + 1).ToString(CultureInfo.CurrentCulture));
        Row("Tổng sao", save.GetTotalStar().ToString(CultureInfo.CurrentCulture));
        Row("Level BBQ", data.levelBBQ.ToString(CultureInfo.CurrentCulture));
        Row("Số ngày chơi", data.DayPlayed.ToString(CultureInfo.CurrentCulture));
        GuiLayout.EndVertical();

        if (NumberRow("Hoàn thành level", "complete_one", 1, "OK", _sBtnAccent, 70, out var one))
        {
            CompleteOne(one);
        }

        if (NumberRow("Hoàn thành tới level", "complete_to", 10, "OK", _sBtnAccent, 70, out var upTo))
        {
            CompleteTo(upTo);
        }

        GuiLayout.BeginHorizontal();
        if (Btn("Mở khoá toàn bộ"))
        {
            Confirm("Hoàn thành tất cả level (3 sao), mở tất cả menu, +10.000 vàng rồi về Home?", UnlockAll);
        }

        if (Btn("Xoá dữ liệu", _sBtnDanger))
        {
            Confirm(
                "Xoá TOÀN BỘ " + nameof(Preferences)
                    + " (tiến trình, vàng, cài đặt) rồi thoát game? Mở lại game sẽ chơi từ đầu, dev mode vẫn được giữ.",
                ResetAllData);
        }

        GuiLayout.EndHorizontal();
    }

    private void DrawSaveJson(PlayerDataModel data)
    {
        Section("Player data (JSON)");
        GuiLayout.BeginHorizontal();
        if (Btn("Copy JSON"))
        {
            Copy(Json.Write(data, indented: true), "player data");
        }

        if (Btn("Nạp từ clipboard", _sBtnDanger))
        {
            Confirm("Ghi đè player data bằng JSON trong clipboard rồi về Home?", ImportPlayerData);
        }

        GuiLayout.EndHorizontal();
        _showPlayerJson = Switch("Xem JSON", _showPlayerJson);
        if (_showPlayerJson)
        {
            GuiLayout.Label(Json.Write(data, indented: true), _sStack);
        }
    }
}
