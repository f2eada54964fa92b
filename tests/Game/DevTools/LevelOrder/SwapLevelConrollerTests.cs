/*
 * Drives the level order screen as a player does: clicking items, swapping two places and saving
 * the result. Each test starts its own run in the LevelOrder scene and calls Open, which hands the
 * screen its levels and runs frames until there is one item per level. Icons arrive later than the
 * items, so tests wait with run.Until before comparing them. Cached reads the number of cached
 * assets, which shows whether items give back the icons they no longer show.
 */
namespace Yumvale.Tests.DevTools;

public class SwapLevelConrollerTests
{
    [Fact]
    public void SwappingTwoPlacesExchangesTheirLevelsAndEveryPlaceStillCountsFromOne()
    {
        using var run = new TestRun(options => options with { FirstScene = "LevelOrder" });
        var screen = Open(run, 1, 2, 3, 4, 5, 6, 7, 8);
        var items = screen.listSwapLevel;
        run.Until(() => items.TrueForAll(item => item.Icon != null));
        var (third, seventh) = (items[2].Icon, items[6].Icon);

        items[2].Click();
        // One pick is not enough to swap; the button opens with the second.
        Assert.False(screen.btnSwap!.Interactable);
        items[6].Click();
        Assert.True(screen.btnSwap.Interactable);
        Assert.True(items[6].selectedNode!.IsActive);
        Assert.Same(items[6].Icon, screen.icon2!.Sprite);
        screen.Swap();

        Assert.Equal([1, 2, 7, 4, 5, 6, 3, 8], screen.ListLevelDataNew.Select(level => level.levelID));
        Assert.Equal(screen.ListLevelDataNew, items.Select(item => item.levelData));
        // The place numbers stay put while the levels move: place 3 now holds level 7 but still
        // reads 3.
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8"], items.Select(item => item.levelIndexTxt!.Text));
        Assert.Equal("ID: 7", items[2].levelIDTxt!.Text);
        Assert.False(screen.btnSwap.Interactable);
        Assert.Null(screen.item1);
        Assert.DoesNotContain(items, item => item.selectedNode!.IsActive);
        // The icons trade places too, but only after a load, so this waits instead of asserting at
        // once.
        run.Until(() => items[2].Icon == seventh && items[6].Icon == third);
    }

    [Fact]
    public void ATakenItemFillsBothSlotsAndAThirdPickStartsAgain()
    {
        using var run = new TestRun(options => options with { FirstScene = "LevelOrder" });
        var screen = Open(run, 1, 2, 3);
        var items = screen.listSwapLevel;

        items[0].Click();
        items[0].Click();
        // Both slots hold the same item here, so the swap exchanges a place with itself and the
        // order stays 1, 2, 3.
        screen.Swap();
        Assert.Equal([1, 2, 3], screen.ListLevelDataNew.Select(level => level.levelID));

        items[0].Click();
        items[1].Click();
        // With both slots full, a third pick clears them and becomes the first of a new pair.
        items[2].Click();
        Assert.Same(items[2], screen.item1);
        Assert.Null(screen.item2);
        Assert.False(items[0].selectedNode!.IsActive);
    }

    [Fact]
    public void ASaveHandsOnANewListNamedForTheMoment()
    {
        using var run = new TestRun(options => options with { FirstScene = "LevelOrder" });
        var screen = Open(run, 4, 5);
        var heard = new List<(string Name, LevelDataSO List)>();
        screen.Saved += (name, list) => heard.Add((name, list));
        screen.listSwapLevel[0].Click();
        screen.listSwapLevel[1].Click();
        screen.Swap();

        var saved = screen.SaveDataSO();

        // The date text depends on the culture, so the expected name is formatted with the current
        // one, as the saved name must be.
        Assert.Equal([(("newLevelData" + Calendar.Now.ToString(System.Globalization.CultureInfo.CurrentCulture)), saved)], heard);
        Assert.Same(screen.ListLevelDataNew, saved.listLevelData);
        Assert.Equal([5, 4], saved.listLevelData.Select(level => level.levelID));
    }

    [Fact]
    public void AnItemShowsItsNewestIconGivesBackTheRestAndBarbecueBoardsWearTheBarbecues()
    {
        using var run = new TestRun(options => options with { FirstScene = "LevelOrder" });
        var screen = Open(run, [new() { levelID = 1 }, new() { levelID = 2 }, Board(1), Board(2)]);
        var items = screen.listSwapLevel;
        run.Until(() => items.TrueForAll(item => item.Icon != null));
        Assert.Same(items[2].Icon, items[3].Icon);
        Assert.NotSame(items[0].Icon, items[2].Icon);
        // Four items need three assets: one icon each for levels 1 and 2, and one shared by both
        // barbecue boards.
        Assert.Equal("AssetsCached=3", Cached());

        // The older request is still on its way when the newer one, already loaded for the first item, comes back.
        var older = items[1].SetUpIcon(3);
        var newer = items[1].SetUpIcon(1);
        run.Until(() => older.IsCompleted && newer.IsCompleted);
        Assert.Same(items[0].Icon, items[1].Icon);
        // Item 1 has given back the icons of levels 2 and 3, so level 1's icon, now shared with
        // item 0, and the barbecue one remain.
        Assert.Equal("AssetsCached=2", Cached());

        items.ForEach(item => item.Owner.DestroyNow());
        Assert.Equal("AssetsCached=0", Cached());
    }

    private static LevelData Board(int id) => new() { levelID = id, mode = GameMode.BBQ };

    private static string Cached() => AddressableHelper.DebugDump().Split(',')[0];

    private static SwapLevelConroller Open(TestRun run, params int[] ids) =>
        Open(run, [.. ids.Select(id => new LevelData { levelID = id })]);

    private static SwapLevelConroller Open(TestRun run, List<LevelData> levels)
    {
        var screen = SwapLevelConroller.Instance;
        screen.levelDataSO = new LevelDataSO { listLevelData = levels };
        // The levels are set before these frames run; the count check then stops a test early if
        // the items are not there to be indexed.
        run.Frames(2);
        Assert.Equal(levels.Count, screen.listSwapLevel.Count);
        return screen;
    }
}
