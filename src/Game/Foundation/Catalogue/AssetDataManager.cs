/// <summary>
/// The level catalogue: the menus flattened into one level index, with the unlock rules and the addresses and texts of a
/// level. A level index is a position in that list; a level id names a level's template, pictures and texts.
/// </summary>
public class AssetDataManager : Singleton<AssetDataManager>
{
    public const string UnlockMenuKey = "Unlock_menu_{0}";
    private const int LevelsPerGroup = 5;

    public LevelDataSO? levelBBQData;

    /// <summary>The menus in order; a position is a menu index.</summary>
    public List<LevelDataSO> listLevelGroup = [];
    public Dictionary<int, LevelDataSO> DicMenu = [];
    public Dictionary<int, int> DicLevelIDToLevelIndex = [];
    public Dictionary<int, int> DicLevelIndexToLevelID = [];
    public Dictionary<int, LevelData> DicLevelDataByIndex = [];

    /// <summary>All normal levels in level-index order.</summary>
    public List<LevelData> listLevelData = [];
    public Dictionary<int, List<int>> DicListLevelIndexInMenu = [];

    /// <summary>The player avatars, by avatar id.</summary>
    public List<Sprite?> listAvatar = [];

    public int MenuCount => listLevelGroup.Count;

    public List<LevelData> GetListLevelData() => listLevelData;

    public LevelDataSO? GetLevelDataByGroup(int groupIndex) => listLevelGroup.ElementAtOrDefault(groupIndex);

    public int GetTotalLevelInMenu(int menuIndex) => IndicesOf(menuIndex).Count;

    public LevelData? GetLevelDataByMenuAndIndex(int menuIndex, int levelIndex) =>
        DicMenu.GetValueOrDefault(menuIndex)?.listLevelData.ElementAtOrDefault(levelIndex);

    /// <summary>0 for an unknown id.</summary>
    public int GetLevelIndexByLevelID(int levelID) => DicLevelIDToLevelIndex.GetValueOrDefault(levelID);

    public int GetActiveMenu(int levelActive) => GetMenuIndexByLevelIndex(levelActive);

    /// <summary>An index past the end gives the last menu; -1 with no menus.</summary>
    public int GetMenuIndexByLevelIndex(int levelIndex)
    {
        var sum = 0;
        for (var menu = 0; menu < MenuCount; menu++)
        {
            sum += GetTotalLevelInMenu(menu);
            if (sum > levelIndex)
            {
                return menu;
            }
        }

        return MenuCount - 1;
    }

    public int GetLevelIDByLevelIndex(int levelIndex, GameMode gameMode) => gameMode switch
    {
        GameMode.Event => LevelEventManager.GetLevelID(levelIndex),
        GameMode.BBQ => levelBBQData?.listLevelData.ElementAtOrDefault(levelIndex)?.levelID ?? 0,
        _ => DicLevelIndexToLevelID.GetValueOrDefault(levelIndex),
    };

    public LevelData? GetLevelDataByLevelIndex(int levelIndex) => DicLevelDataByIndex.GetValueOrDefault(levelIndex);

    /// <summary>An unknown id gives the first level.</summary>
    public LevelData? GetLevelDataByLevelID(int levelID) => GetLevelDataByLevelIndex(GetLevelIndexByLevelID(levelID));

    public string GetLevelIconPath(int levelIndex, GameMode gameMode) => gameMode == GameMode.BBQ
        ? "Preview_BBQ"
        : GetLevelIconPath(GetLevelIDByLevelIndex(levelIndex, gameMode));

    public string GetLevelIconPath(int levelID, bool isSpecial = false) =>
        isSpecial ? $"Preview_Level{levelID}_large" : $"Preview_Level{levelID}";

    public string GetCarpetPath(int levelID) => $"x_{levelID}";

    public string GetLevelNameByLevelID(int levelID) => Localize("title_lv" + levelID);

    public string GetLevelDescriptionByLevelID(int levelID) => Localize("Infor_lv" + levelID);

    public string GetLevelNameByLevelIndex(int levelIndex) =>
        GetLevelNameByLevelID(GetLevelIDByLevelIndex(levelIndex, GameMode.Normal));

    public string GetLevelDescriptionByLevelIndex(int levelIndex) =>
        GetLevelDescriptionByLevelID(GetLevelIDByLevelIndex(levelIndex, GameMode.Normal));

    public int GetStarToUnlockLevel(int level) => level switch
    {
        < 7 => 10,
        < 11 => 15,
        < 15 => 20,
        < 60 => (int)(level * 2.5),
        < 100 => (int)(level * 2.7),
        _ => (int)(level * 2.9),
    };

    /// <summary>Every fifth level is special and shows its large preview.</summary>
    public bool CheckIsSpeicalLevel(int levelIndex) => levelIndex % LevelsPerGroup == LevelsPerGroup - 1;

    /// <summary>Menu 0, a menu unlocked by other means, or one whose previous menu is complete.</summary>
    public bool CheckUnlockMenu(int menuIndex) =>
        menuIndex == 0 || CheckHasMenu(menuIndex) || (menuIndex >= 1 && CheckCompleteAllLevelInMenu(menuIndex - 1));

    public bool CheckHasMenu(int menuIndex) => menuIndex == 0 || Preferences.HasKey(string.Format(UnlockMenuKey, menuIndex));

    public bool CheckCompleteAllLevelInMenu(int menuIndex) =>
        IndicesOf(menuIndex).TrueForAll(level => PlayerDataManager.Current?.CheckCompleteLevel(level) ?? false);

    public void UnlockMenu(int menuIndex)
    {
        if (menuIndex < MenuCount)
        {
            Preferences.SetInt(string.Format(UnlockMenuKey, menuIndex), 1);
            Preferences.Flush();
        }
    }

    public void UnlockMenuForOldUser(int totalLevelComplete)
    {
        for (var menu = 0; menu <= GetActiveMenu(totalLevelComplete); menu++)
        {
            UnlockMenu(menu);
        }
    }

    public int GeTotalLevelCompleteInMenu(int menuIndex) =>
        IndicesOf(menuIndex).Count(level => PlayerDataManager.Current?.CheckCompleteLevel(level) ?? false);

    public int GeTotalStartnMenu(int menuIndex) =>
        IndicesOf(menuIndex).Sum(level => PlayerDataManager.Current?.GetStarByLevel(level) ?? 0);

    /// <summary>Which group of five, inside its menu, holds the level.</summary>
    public int GetGroupLevelIndex(int menuIndex, int levelIndex) =>
        Math.Max(0, IndicesOf(menuIndex).IndexOf(levelIndex)) / LevelsPerGroup;

    public Sprite? GetAvatar(int avatarID) => listAvatar.ElementAtOrDefault(avatarID);

    public int GetFirstLevelIndexInMenu(int menuIndex) => IndicesOf(menuIndex) is [var first, ..] ? first : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        Flatten();
    }

    private static string Localize(string key) => LocalizationController.Instance.GetLocalizeString(key, "");

    private List<int> IndicesOf(int menuIndex) => DicListLevelIndexInMenu.GetValueOrDefault(menuIndex) ?? [];

    /// <summary>A repeated id ends the catalogue before it, since the id would name two levels.</summary>
    private void Flatten()
    {
        (DicMenu, DicLevelIDToLevelIndex, DicLevelIndexToLevelID, DicLevelDataByIndex) = ([], [], [], []);
        (listLevelData, DicListLevelIndexInMenu) = ([], []);
        for (var menu = 0; menu < listLevelGroup.Count; menu++)
        {
            DicMenu[menu] = listLevelGroup[menu];
            var indices = DicListLevelIndexInMenu[menu] = [];
            foreach (var level in listLevelGroup[menu].listLevelData)
            {
                if (!DicLevelIDToLevelIndex.TryAdd(level.levelID, listLevelData.Count))
                {
                    Log.Error($"[AssetDataManager] Level id {level.levelID} is used twice; the catalogue ends before it.");
                    return;
                }

                indices.Add(listLevelData.Count);
                DicLevelIndexToLevelID[listLevelData.Count] = level.levelID;
                DicLevelDataByIndex[listLevelData.Count] = level;
                listLevelData.Add(level);
            }
        }
    }
}
