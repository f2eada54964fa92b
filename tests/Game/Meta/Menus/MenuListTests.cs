/*
 * Tests the home screen's list of menus, in which a header cell is followed by rows of up to five
 * levels, together with the tabs above it. HomeMenus builds the catalogue, the save and the
 * screen, and lets them settle. Tests then change the progress and call ChangeMenu to have the
 * cells filled again, with a frame run before they are read. The last two tests need no screen:
 * they cover the picture loader used for cells and the sideways swipe.
 */
namespace Yumvale.Tests.Meta;

public sealed class MenuListTests
{
    [Fact]
    public void ANewPlayerSeesTheFirstMenuWithLevelOneToPlayAndTheRestLocked()
    {
        using var run = new TestRun();
        var menus = HomeMenus.Make(run, 10, 10);

        var cells = HomeMenus.Cells(menus);
        // Cells are sorted from the top, so cell 0 is the menu's header and cell 1 its first row
        // of levels.
        Assert.Equal("Menu 1", cells[0].Get<SelectLevelMenu>()!.menuIndexTxt!.Text);
        var items = HomeMenus.ShownItems(cells[1]);
        Assert.True(items[0].activeNode!.IsActiveSelf);
        Assert.False(items[0].lockNode!.IsActiveSelf);
        // No material means the picture keeps its own colours, while locked items are drawn with
        // the grey one.
        Assert.Null(items[0].carpetImage!.Material);
        Assert.All(items.Skip(1), item => Assert.True(item.lockNode!.IsActiveSelf));
        Assert.Equal("grey", items[1].carpetImage!.Material?.Name);
        Assert.True(menus.Find("Tabs/Content/Tab2/Lock")!.IsActiveSelf);
        Assert.False(menus.Find("Tabs/Content/Tab1/Lock")!.IsActiveSelf);
    }

    [Fact]
    public void AMenuOfTwentyTwoListsItsLastTwoLevelsInAShortRow()
    {
        using var run = new TestRun();
        var menus = HomeMenus.Make(run, 22);
        var list = menus.Get<TabMenuController>()!.levelGenerator!;
        // One header and five rows: four full ones for 20 levels and a short one for the last two.
        Assert.Equal(6, list.CellCount);

        list.JumpToBot();
        run.Seconds(0.5f);

        var last = HomeMenus.Cells(menus)[^1];
        // Rows count from 0, so row 4 starts at level 4 * 5 = 20 and its other three items are
        // hidden.
        Assert.Equal(4, last.Get<SelectLevelGroup>()!.dataIndex);
        Assert.Equal([20, 21], HomeMenus.ShownItems(last).Select(item => item.levelIndex));
    }

    [Fact]
    public void ARecycledItemAndHeaderTakeTheLookOfWhatTheyNowShow()
    {
        using var run = new TestRun();
        var menus = HomeMenus.Make(run, 5, 5);
        var tabs = menus.Get<TabMenuController>()!;
        tabs.ChangeMenu(1);
        run.Frames();
        var header = HomeMenus.Cells(menus)[0].Get<SelectLevelMenu>()!;
        // The header is kept in a variable, and the later checks on it rely on the list using this
        // same cell again for the second menu.
        Assert.True(header.buttonUnlockNode!.IsActiveSelf);

        var save = PlayerDataManager.Instance;
        // Levels 0 to 4 complete the first menu, which opens the second. Level 5 is the second
        // menu's first, and its two stars give "2/15", out of 5 * 3.
        for (var level = 0; level < 6; level++)
        {
            save.Unlocklevel(level);
            save.CompleteLevel(level, 2, GameMode.Normal);
        }

        // Progress saved directly does not redraw the cells, so the menu is chosen again to refill
        // them.
        tabs.ChangeMenu(1);
        run.Frames();
        Assert.False(header.buttonUnlockNode.IsActiveSelf);
        Assert.Equal("2/15", header.starTxt!.Text);
        var items = HomeMenus.ShownItems(HomeMenus.Cells(menus)[1]);
        Assert.Null(items[0].iconImage!.Material);

        // The second menu closes again: its items, used again, go back to grey.
        save.PlayerData.DicCompletedLevel.Remove(4);
        // The same level is recorded twice, under index 4 and under id 5, as ids count from 1.
        // Both entries have to go for it to count as not done.
        save.PlayerData.DicCompletedLevelByID?.Remove(5);
        tabs.ChangeMenu(1);
        run.Frames();
        Assert.True(header.buttonUnlockNode.IsActiveSelf);
        Assert.All(HomeMenus.ShownItems(HomeMenus.Cells(menus)[1]), item => Assert.Equal("grey", item.iconImage!.Material?.Name));

        tabs.ChangeMenu(0);
        run.Frames();
        var done = HomeMenus.ShownItems(HomeMenus.Cells(menus)[1])[1];
        Assert.True(done.doneNode!.IsActiveSelf);
        // Each of these levels was completed with two stars, so the third stays dark.
        Assert.Equal([true, true, false], done.starNode.Select(star => star.IsActiveSelf));
        Assert.Null(done.frameImage!.Material);
    }

    [Fact]
    public void AHeaderCountsTheMenusStarsAndDishes()
    {
        using var run = new TestRun();
        var menus = HomeMenus.Make(run, 20);
        // Ten levels with three stars each give 30 of 20 * 3 = 60 stars, and 10 of 20 dishes fill
        // half the bar.
        for (var level = 0; level < 10; level++)
        {
            PlayerDataManager.Instance.CompleteLevel(level, 3, GameMode.Normal);
        }

        menus.Get<TabMenuController>()!.ChangeMenu(0);
        run.Frames();

        var header = HomeMenus.Cells(menus)[0].Get<SelectLevelMenu>()!;
        Assert.Equal(("30/60", "10/20 dishes done", 0.5f), (header.starTxt!.Text, header.completeLevelTxt!.Text, header.fillProgressImg!.Fill));
    }

    [Fact]
    public void TheHeaderFollowsAChangeOfLanguage()
    {
        using var run = new TestRun();
        var menus = HomeMenus.Make(run, 5, 5);

        // No menu is chosen after this call, so the header has to renew its texts in answer to the
        // change itself.
        LocalizationController.Instance.ChangeLanguage("German");

        var header = HomeMenus.Cells(menus)[0].Get<SelectLevelMenu>()!;
        Assert.Equal(("Menü 1", "0/5 Gerichte fertig"), (header.menuIndexTxt!.Text, header.completeLevelTxt!.Text));
    }

    /// <summary>
    /// Level 12 lies in row 12 / 5 = 2, which is cell 3 after the header. Level 3 lies in the first
    /// row, so the list stays at its top with the header in view.
    /// </summary>
    [Theory]
    [InlineData(12, 3)]
    [InlineData(3, 0)]
    public void TheListStartsAtTheRowOfTheLevelToPlay(int active, int firstCell)
    {
        using var run = new TestRun();
        var menus = HomeMenus.Make(
            run,
            save =>
            {
                // Unlocks one level more than are completed, which leaves the level with index
                // active as the one to play.
                save.ListLevelUnlocked = [.. Enumerable.Range(0, active + 1)];
                save.DicCompletedLevel = Enumerable.Range(0, active).ToDictionary(level => level, _ => 1);
            },
            30);
        run.Seconds(0.5f);

        // The header has no SelectLevelGroup, so the sum is null for it and turns into 0. Rows
        // give their index plus one.
        Assert.Equal(firstCell, HomeMenus.AtTop(menus).Get<SelectLevelGroup>()?.dataIndex + 1 ?? 0);
    }

    [Fact]
    public void ALateDishPictureForACellThatMovedOnIsDropped()
    {
        using var run = new TestRun();
        var host = new SceneObject("Cell").Add<Picture>();
        var shown = new List<string?>();
        var pictures = new LatestPicture();

        // Both loads start before a frame has run, so the first is outdated by the time its
        // picture arrives.
        pictures.Load(host, "Preview_Level1", picture => shown.Add(picture?.Name));
        pictures.Load(host, "Preview_Level2", picture => shown.Add(picture?.Name));
        run.Frames(10);

        // One entry in the list means that the first callback was never called, not even with
        // null.
        Assert.Equal([run.Await(AddressableHelper.LoadAssetAsync<Sprite>("Preview_Level2"))!.Name], shown);
    }

    /// <summary>
    /// A move of 40 is too short to count and one of 80 is enough. A little drift upwards or
    /// downwards is allowed, but a mainly vertical move tells nothing.
    /// </summary>
    [Theory]
    [InlineData(40, 0, "")]
    [InlineData(-80, -30, "left")]
    [InlineData(80, 0, "right")]
    [InlineData(10, 90, "")]
    public void ASwipeSidewaysIsTold(float x, float y, string told)
    {
        using var run = new TestRun();
        var swipe = new SceneObject("Swipe").Add<SwipeOnUI>();
        var heard = "";
        swipe.swipeLeft.Add(() => heard = "left");
        swipe.swipeRìght.Add(() => heard = "right");

        swipe.DetectSwipe(new Vector2(x, y));

        Assert.Equal(told, heard);
    }
}
