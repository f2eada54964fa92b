/*
 * Fills the header for one menu and chooses between its locked and open looks. SetUp keeps its
 * arguments, because LevelGenerator passes them back in to redraw the texts after a language
 * change, and OpenPopupUnlockMenu hands them to the unlock popup. Only an open menu goes on to
 * ShowProgress, which reads its totals from the catalogue.
 */
using Assets.Lexora.Scripts;
using System.Globalization;

/// <summary>The header of a menu in the home list: its number and picture, and its stars and dishes done, or its lock.</summary>
public class SelectLevelMenu : Component
{
    public Label? menuIndexTxt;
    public SceneObject? lockNode;
    public SceneObject? unlockNode;
    public Picture? fillProgressImg;
    public Label? starTxt;
    public Label? completeLevelTxt;
    public LevelDataSO? levelDataSO;
    public int menuIndex;

    /// <summary>The offer to unlock the menu by videos; shown only while it is locked.</summary>
    public SceneObject? buttonUnlockNode;
    public Picture? background;
    public Label? menuLockDes;

    public void SetUp(int menuIndex, LevelDataSO? levelDataSO)
    {
        (this.menuIndex, this.levelDataSO) = (menuIndex, levelDataSO);
        menuIndexTxt?.Text = LocalizationManager.Localize("UI.Menu", menuIndex + 1);
        background?.Sprite = TabMenuController.Current?.GetMenuBackround(menuIndex);
        // Without a picture for this menu the image is switched off.
        background?.Enabled = background.Sprite != null;
        // A missing catalogue gives null and so counts as locked. Both branches set all three
        // nodes, since SetUp can run again on a header that shows the other look.
        if (AssetDataManager.Current?.CheckUnlockMenu(menuIndex) != true)
        {
            menuLockDes?.Text = LocalizationManager.Localize("UI_Complete_privous_level");
            buttonUnlockNode?.Show();
            lockNode?.Show();
            unlockNode?.Hide();
            return;
        }

        lockNode?.Hide();
        unlockNode?.Show();
        buttonUnlockNode?.Hide();
        ShowProgress(levelDataSO?.listLevelData.Count ?? 0);
    }

    public void OpenPopupUnlockMenu() => PopupUnlockMenu.Current?.ShowPopupUnlockMenu(menuIndex, levelDataSO);

    private void ShowProgress(int levels)
    {
        var catalogue = AssetDataManager.Instance;
        var stars = catalogue.GeTotalStartnMenu(menuIndex);
        var done = catalogue.GeTotalLevelCompleteInMenu(menuIndex);
        starTxt?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", stars, 3 * levels);
        completeLevelTxt?.Text = LocalizationManager.Localize("UI_Completed_dish", done, levels);
        // Three stars a level fill the bar: 4 levels with 6 stars give 6 / 12 = 0.5. A menu
        // without levels gets 0, which avoids dividing by zero.
        fillProgressImg?.Fill = levels == 0 ? 0 : stars / (3f * levels);
    }
}
