/*
 * Covers three ways of choosing a level: pages, scrolled sections and the switch that picks a
 * layout. Tests that need levels fill the catalogue first, and where progress matters they add the
 * save before the interface is built, because the layouts read both while they set themselves up.
 * The interface comes from templates, and simulated time then runs until it has settled. The page
 * tests go through Pages, while the section tests instantiate their own canvas and reach the
 * controller through Current.
 */
namespace Yumvale.Tests.Meta;

public class LevelSelectTests
{
    [Fact]
    public void TwentyThreeLevelsMakeFivePagesAndTheLastHoldsThree()
    {
        using var run = new TestRun();
        Catalogue(23);
        new SceneObject("Save").Add<PlayerDataManager>();
        var pages = Pages(run);

        Assert.Equal(5, pages.listPages.Count);
        Assert.Equal("1/5", pages.pageTxt!.Text);
        Assert.False(pages.btnPre!.IsActiveSelf);
        // Pages hold five items, so 23 levels fill four pages and leave three for the fifth, whose
        // last two items are hidden.
        Assert.Equal([true, true, true, false, false], pages.listPages[4].listSelectLevelUI.Select(item => item.Owner.IsActiveSelf));

        // From page index 3 the first click reaches 4, the last page, and the second must leave it
        // there instead of running past the end.
        pages.currentPage = 3;
        pages.ClickNext();
        pages.ClickNext();
        Assert.Equal((4, "5/5", false), (pages.currentPage, pages.pageTxt.Text, pages.btnNext!.IsActiveSelf));
        Assert.True(pages.listPages[4].Owner.IsActiveSelf);
        Assert.True(pages.listPageItems[4].activeNode!.IsActiveSelf);
    }

    [Fact]
    public void WithEveryLevelDoneThePagesOpenOnTheLast()
    {
        using var run = new TestRun();
        Catalogue(10);
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        // Completing the ten levels and unlocking index 10 puts the active level one past the last
        // real index, 9.
        for (var level = 0; level < 10; level++)
            save.CompleteLevel(level, 3, GameMode.Normal);
        save.Unlocklevel(10);

        var pages = Pages(run);

        // Plain division would give page 10 / 5 = 2, which does not exist, so the page has to be
        // held at index 1, shown as "2/2".
        Assert.Equal((10, 1, "2/2"), (save.GetLevelActive(), pages.currentPage, pages.pageTxt!.Text));
    }

    [Fact]
    public void AShownPageRefreshesItsItemsAndALockedLevelOpensItsUnlockPopup()
    {
        using var run = new TestRun();
        Catalogue(10);
        new SceneObject("Save").Add<PlayerDataManager>();
        var pages = Pages(run);
        var items = pages.listPages[0].listSelectLevelUI;

        // With fresh progress only level index 0 is open, so the active marks and the locks are
        // exact opposites.
        Assert.Equal([true, false, false, false, false], items.Select(item => item.activeNode!.IsActiveSelf));
        Assert.Equal([false, true, true, true, true], items.Select(item => item.lockNode!.IsActiveSelf));

        var unlock = PopupUnlockLevel.Current!;
        // The fifth item is a special level and opens the special popup, which asks for 10 stars.
        // The third item below is an ordinary one, and its popup must replace the special one.
        items[4].ClickLevel();
        Assert.Equal((false, true), (unlock.popupBase!.Owner.IsActiveSelf, unlock.popupSpecial!.Owner.IsActiveSelf));
        Assert.Equal(("10", true), (unlock.popupSpecial.starTxt!.Text, unlock.popupSpecial.startNodeCheck!.IsActiveSelf));

        items[2].ClickLevel();
        Assert.Equal((true, false, 2), (unlock.popupBase.Owner.IsActiveSelf, unlock.popupSpecial.Owner.IsActiveSelf, unlock.popupBase.currentLevel));
        // Calls the success handler directly, as if a video had been watched to its end. It both
        // unlocks level 2 and makes it the current level.
        unlock.popupBase.WatchVideoUnlocklevelSucess();
        Assert.True(PlayerDataManager.Current!.CheckUnlockLevel(2));
        Assert.Equal(2, GameManager.Current!.currentLevel);
    }

    [Fact]
    public void ASecondTapBeforeTheSceneChangesStartsNothing()
    {
        using var run = new TestRun();
        Catalogue(10);
        new SceneObject("Save").Add<PlayerDataManager>().Unlocklevel(1);
        var pages = Pages(run);
        var items = pages.listPages[0].listSelectLevelUI;

        // The first tap picks level 1. The last tap goes to level 0, which is open too, so the
        // current level would turn to 0 if later taps were still heard.
        items[1].ClickLevel();
        items[1].ClickLevel();
        items[0].ClickLevel();

        Assert.Equal(1, GameManager.Current!.currentLevel);
    }

    [Fact]
    public void TheSectionsShowOnlyTheGroupsInSightAndMarkTheSpecialLevel()
    {
        using var run = new TestRun();
        Catalogue(30);
        new SceneObject("Save").Add<PlayerDataManager>();
        var canvas = Template.Parse("{ include: ui/canvas, children: [{ name: Home, anchor: fill, children: [{ include: home/level-select-sections }] }] }").Instantiate();
        run.Seconds(0.5f);
        var sections = SelectLevelUIController.Current!;
        var groups = sections.listLayoutGroups;

        Assert.Equal(6, groups.Count);
        // Thirty levels make six groups of five, of which the view at the top reaches only the
        // first two.
        Assert.Equal([true, true, false, false, false, false], groups.Select(group => group.isVisible));
        var special = groups[0].listSelectLevelUI[4];
        Assert.True(special.isSpecial);
        Assert.Equal("Collect 10", special.starToUnlockTxt!.Text);
        // The icon path stays empty until the picture has loaded, so the test waits for it before
        // looking at the ending.
        run.Until(() => special.currentIconPath != "");
        Assert.EndsWith("_large.png", special.currentIconPath);
        Assert.Same(groups[0].listSelectLevelUI[0], sections.currentActiveItem);

        // Position 0 is the bottom of the scroll. The last two groups come into sight, and the
        // layout of the first is switched off rather than left active out of view.
        sections.scroll!.VerticalPosition = 0;
        run.Seconds(0.2f);
        Assert.Equal([false, false, false, false, true, true], groups.Select(group => group.isVisible));
        Assert.False(groups[0].layout!.IsActiveSelf);
    }

    [Fact]
    public void ContentThatFitsTheViewIsNotScrolledAndAnotherLevelIsBroughtToTheMiddle()
    {
        using var run = new TestRun();
        Catalogue(3);
        new SceneObject("Save").Add<PlayerDataManager>();
        Template.Parse("{ include: ui/canvas, children: [{ name: Home, anchor: fill, children: [{ include: home/level-select-sections }] }] }").Instantiate();
        run.Seconds(0.5f);
        var sections = SelectLevelUIController.Current!;

        // Three levels make a single group shorter than the view, so there is no distance to
        // scroll. A position worked out by dividing by that distance could become NaN, which the
        // next check rules out.
        sections.SnapToVerticle(sections.listLayoutGroups[0].listSelectLevelUI[2].Get<UiRect>()!);
        run.Seconds(0.5f);
        Assert.False(float.IsNaN(sections.scroll!.VerticalPosition));
        // The group must still sit at its resting place under the top edge, compared to two
        // decimals, although its third item was asked for.
        Assert.Equal(sections.listLayoutGroups[0].Get<UiRect>()!.WorldBounds.Max.Y, Top(sections), 2);
    }

    [Fact]
    public void SnappingBringsTheTargetToTheMiddleOfTheView()
    {
        using var run = new TestRun();
        Catalogue(30);
        new SceneObject("Save").Add<PlayerDataManager>();
        Template.Parse("{ include: ui/canvas, children: [{ name: Home, anchor: fill, children: [{ include: home/level-select-sections }] }] }").Instantiate();
        run.Seconds(0.5f);
        var sections = SelectLevelUIController.Current!;
        // The fourth of six groups has enough content above and below it to reach the middle
        // without hitting either end of the scroll.
        var target = sections.listLayoutGroups[3].Get<UiRect>()!;

        sections.SnapToVerticle(target);
        run.Seconds(0.5f);

        Assert.Equal(sections.scroll!.Viewport.WorldBounds.Center.Y, target.WorldBounds.Center.Y, 1);
    }

    [Fact]
    public void AnOvertakenPictureIsDroppedAndAnEndedItemHoldsNone()
    {
        using var run = new TestRun();
        // The ids 3 and 202 differ from the indexes 0 and 1, so the paths checked below can only
        // come from the level's id.
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
            catalogue.listLevelGroup = [new LevelDataSO { listLevelData = [new LevelData { levelID = 3 }, new LevelData { levelID = 202 }] }]);
        var item = Template.Parse("{ include: ui/canvas, children: [{ include: level-select/section-item }] }").Instantiate()
            .GetAllInChildren<SelectLevelUI>().Single();

        // Both calls happen within one frame, so the pictures of the first level are still loading
        // when the second level takes over the item.
        item.SetUp(0);
        item.SetUp(1);
        run.Until(() => item.currentIconPath != "");
        // The extra frames give a late picture of the first level time to arrive and wrongly
        // replace the second.
        run.Frames(5);

        Assert.Equal("Assets/Pancove/AddressableAsset/LevelIcon/Level202.png", item.currentIconPath);
        Assert.Equal("Assets/Pancove/AddressableAsset/Carpet/x_202.png", item.currentCarpetPath);
        // The two assets held are the icon and the carpet of level 202, so nothing of level 3
        // remains. Destroying the item must bring the count to zero.
        Assert.StartsWith("AssetsCached=2,", AddressableHelper.DebugDump());
        item.Owner.Destroy();
        run.Frames();
        Assert.StartsWith("AssetsCached=0,", AddressableHelper.DebugDump());
    }

    /// <summary>
    /// An empty setting and an unknown one such as "spiral" both fall back to the menus.
    /// </summary>
    [Theory]
    [InlineData("", "LevelMenus")]
    [InlineData("menus", "LevelMenus")]
    [InlineData("sections", "LevelSections")]
    [InlineData("pages", "LevelPages")]
    [InlineData("spiral", "LevelMenus")]
    public void TheSettingChoosesTheLayout(string setting, string shown)
    {
        using var run = new TestRun();
        Settings.Set(LevelSelectChoice.Setting, setting);
        // The templates are assigned in the callback of Add, and the chosen one is already a child
        // when Add returns, so no frame has to run before the check.
        var choice = new SceneObject("Choice").Add<LevelSelectChoice>(choice => (choice.menus, choice.sections, choice.pages) =
            (Template.Parse("{ name: LevelMenus }"), Template.Parse("{ name: LevelSections }"), Template.Parse("{ name: LevelPages }")));

        Assert.Equal([shown], choice.Owner.Children.Select(child => child.Name));
    }

    [Fact]
    public void TheHomeScreenReloadsTheMenusListThatTheChoicePlaced()
    {
        using var run = new TestRun();
        // The home screen is there before the choice, so the choice has to hand it the generator
        // found inside the menus it has just placed.
        var home = new SceneObject("Home").Add<HomeUIController>();
        var choice = new SceneObject("Choice").Add<LevelSelectChoice>(choice =>
            choice.menus = Template.Parse("{ name: LevelMenus, children: [{ name: List, LevelGenerator: }] }"));

        Assert.Same(choice.Owner.Find("LevelMenus/List")!.Get<LevelGenerator>(), home.levelGenerator);
    }

    /// <summary>
    /// The resting height of the content's top edge: 0.3 units below the top of the view.
    /// </summary>
    private static float Top(SelectLevelUIController sections) => sections.scroll!.Viewport.WorldBounds.Max.Y - 0.3f;

    /// <summary>
    /// Puts all levels in one group, with ids from 1, so the level at index i has id i + 1.
    /// </summary>
    private static void Catalogue(int levels) => new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
        catalogue.listLevelGroup = [new LevelDataSO { listLevelData = [.. Enumerable.Range(1, levels).Select(id => new LevelData { levelID = id })] }]);

    /// <summary>
    /// Callers must have added the catalogue and the save before this, since the pages are laid out
    /// during the 0.3 seconds run here.
    /// </summary>
    private static LevelGeneratorTheme2 Pages(TestRun run)
    {
        new SceneObject("GameManager").Add<GameManager>();
        var canvas = Template.Parse("{ include: ui/canvas, children: [{ name: Home, anchor: fill, children: [{ include: home/level-select-pages }] }] }").Instantiate();
        run.Seconds(0.3f);
        return canvas.GetAllInChildren<LevelGeneratorTheme2>().Single();
    }
}
