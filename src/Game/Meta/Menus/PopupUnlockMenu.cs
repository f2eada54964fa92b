using Assets.Lexora.Scripts;
using System.Globalization;

/// <summary>
/// Opens a locked menu early against rewarded videos. Each video watched for a menu is kept, so the player may spread them
/// over several visits; when enough were watched the menu opens for good with its first level.
/// </summary>
public class PopupUnlockMenu : Singleton<PopupUnlockMenu>
{
    public const string WatchedKey = "Ads_Unlock_Menu_{0}";

    /// <summary>Scaled seconds from the unlock to closing.</summary>
    private const float CloseDelay = 0.2f;

    public SceneObject? popupUnlockMenu;
    public Label? unlockMenuTxt;
    public Label? unlockDescTxt;
    public Label? videxTxt;
    public List<PreviewUnlocklevelItem> listPreviewUnloclkItem = [];

    /// <summary>Videos needed for the menu shown.</summary>
    public int TOTAL_ADS_TO_UNLOCK_MENU = 3;
    public int currentMenuIndex;

    /// <summary>The early menus take one video, the later ones three.</summary>
    public static int AdsToUnlock(int menuIndex) => menuIndex <= 2 ? 1 : 3;

    public void ShowPopupUnlockMenu(int menuIndex, LevelDataSO? levelDataSO)
    {
        TOTAL_ADS_TO_UNLOCK_MENU = AdsToUnlock(menuIndex);
        currentMenuIndex = menuIndex;
        popupUnlockMenu?.Show();
        unlockMenuTxt?.Text = LocalizationManager.Localize("UI_Unlock_menu_title", menuIndex + 1);
        var watched = GetTotalWatchAdsForThisMenu(menuIndex);
        unlockDescTxt?.Text = LocalizationManager.Localize("UI_Unlock_menu_des", Left(watched));
        videxTxt?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", watched, TOTAL_ADS_TO_UNLOCK_MENU);
        var levels = levelDataSO?.listLevelData ?? [];
        for (var i = 0; i < listPreviewUnloclkItem.Count; i++)
        {
            listPreviewUnloclkItem[i].Owner.SetActive(i < levels.Count);
            if (i < levels.Count)
            {
                listPreviewUnloclkItem[i].SetUp(levels[i]);
            }
        }
    }

    /// <summary>A damaged count reads as none watched.</summary>
    public int GetTotalWatchAdsForThisMenu(int menuIndex) =>
        Math.Max(0, Preferences.GetInt(string.Format(CultureInfo.InvariantCulture, WatchedKey, menuIndex)));

    public void UpdateUI()
    {
        var watched = GetTotalWatchAdsForThisMenu(currentMenuIndex);
        unlockDescTxt?.Text = LocalizationManager.Localize("UI_Unlock_menu_des", Left(watched));
        videxTxt?.Text = LocalizationManager.Localize("UI_Watched", watched, TOTAL_ADS_TO_UNLOCK_MENU);
    }

    /// <summary>Bound to the success of the popup's video. A menu that is open already counts nothing more.</summary>
    public void WatchAdsToUnlock()
    {
        if (AssetDataManager.Current?.CheckHasMenu(currentMenuIndex) == true)
        {
            return;
        }

        var watched = GetTotalWatchAdsForThisMenu(currentMenuIndex) + 1;
        Preferences.SetInt(string.Format(CultureInfo.InvariantCulture, WatchedKey, currentMenuIndex), watched);
        UpdateUI();
        if (watched >= TOTAL_ADS_TO_UNLOCK_MENU)
        {
            UnlockMenu();
        }
    }

    public void UnlockMenu()
    {
        AssetDataManager.Current?.UnlockMenu(currentMenuIndex);
        TamselAnalytics.FeatureUnlock("menu_" + (currentMenuIndex + 1));
        if (AssetDataManager.Current is { } catalogue)
        {
            PlayerDataManager.Current?.Unlocklevel(catalogue.GetFirstLevelIndexInMenu(currentMenuIndex));
        }

        this.StartDelayAction(
            () =>
            {
                ClosePopup();
                MessageController.Current?.ShowMsg(LocalizationManager.Localize("UI_Menu_unlocked"));
            },
            CloseDelay);
        // The list shows the menu's first level open at once, and the effect clears its tab's lock.
        HomeUIController.Current?.levelGenerator?.ReloadData();
        HomeUIController.Current?.ShowVFXUnlockMenu();
    }

    public void ClosePopup() => popupUnlockMenu?.Hide();

    /// <summary>A damaged count past the total leaves none to watch, never a negative number.</summary>
    private int Left(int watched) => Math.Max(0, TOTAL_ADS_TO_UNLOCK_MENU - watched);
}
