/*
 * Tests the popup that opens a locked menu in return for watched videos. The number watched is
 * kept in the preferences under a key made from the menu's index, so tests store a count there,
 * build the home menus and show the popup for that menu. WatchAdsToUnlock then adds one video, and
 * the menu opens once its total is reached.
 */
namespace Yumvale.Tests.Meta;

public sealed class MenuUnlockTests
{
    /// <summary>
    /// Menu 1 asks for one video and menu 5 for three, so both cases start with a single video
    /// left.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "0/1", "Videos left to open it now: 1")]
    [InlineData(5, 2, "2/3", "Videos left to open it now: 1")]
    public void TheNextVideoOpensTheMenuWithItsFirstLevel(int menu, int watchedBefore, string count, string left)
    {
        using var run = new TestRun();
        Preferences.SetInt(string.Format(PopupUnlockMenu.WatchedKey, menu), watchedBefore);
        var menus = HomeMenus.Make(run, 5, 5, 5, 5, 5, 5);
        var popup = PopupUnlockMenu.Current!;

        popup.ShowPopupUnlockMenu(menu, AssetDataManager.Instance.GetLevelDataByGroup(menu));
        Assert.Equal((count, left), (popup.videxTxt!.Text, popup.unlockDescTxt!.Text));
        Assert.Equal(5, popup.listPreviewUnloclkItem.Count(item => item.Owner.IsActiveSelf));

        popup.WatchAdsToUnlock();
        // The menu is open after the first call, so this second one must not be counted: the total
        // below rises by only one.
        popup.WatchAdsToUnlock();
        run.Seconds(0.5f);

        Assert.True(AssetDataManager.Instance.CheckUnlockMenu(menu));
        // Menus here have five levels, so menu * 5 is the index of the menu's first level.
        Assert.True(PlayerDataManager.Instance.CheckUnlockLevel(menu * 5));
        Assert.Equal(watchedBefore + 1, popup.GetTotalWatchAdsForThisMenu(menu));
        Assert.False(popup.popupUnlockMenu!.IsActiveSelf);
        // A menu without a tab in the list passes as not locked.
        Assert.False(menus.Get<TabMenuController>()!.tabs.ElementAtOrDefault(menu)?.lockNode!.IsActiveSelf ?? false);
    }

    /// <summary>
    /// A negative number and a text that is no number both count as 0, so one video gives 1 of 3
    /// and the menu stays closed.
    /// </summary>
    [Theory]
    [InlineData("-4")]
    [InlineData("two")]
    public void ADamagedCountOfVideosReadsAsNone(string stored)
    {
        using var run = new TestRun();
        Preferences.SetText(string.Format(PopupUnlockMenu.WatchedKey, 3), stored);
        HomeMenus.Make(run, 5, 5, 5, 5);
        var popup = PopupUnlockMenu.Current!;

        popup.ShowPopupUnlockMenu(3, AssetDataManager.Instance.GetLevelDataByGroup(3));
        popup.WatchAdsToUnlock();

        Assert.Equal("Watched 1/3", popup.videxTxt!.Text);
        Assert.False(AssetDataManager.Instance.CheckUnlockMenu(3));
    }

    [Fact]
    public void ACountPastTheTotalLeavesNoVideosToWatchAndTheNextOneOpensTheMenu()
    {
        using var run = new TestRun();
        // Subtracting 99 from the total of 3 would give a negative number, so the text has to stop
        // at 0.
        Preferences.SetInt(string.Format(PopupUnlockMenu.WatchedKey, 3), 99);
        HomeMenus.Make(run, 5, 5, 5, 5);
        var popup = PopupUnlockMenu.Current!;

        popup.ShowPopupUnlockMenu(3, AssetDataManager.Instance.GetLevelDataByGroup(3));
        Assert.Equal("Videos left to open it now: 0", popup.unlockDescTxt!.Text);
        popup.WatchAdsToUnlock();

        Assert.True(AssetDataManager.Instance.CheckUnlockMenu(3));
    }
}
