/*
 * Checks the level catalogue, which joins the levels of all menus into one running index and
 * answers questions about menus, unlocking and stars from it, and the preview controller, which
 * shows one level preview at a time. The Catalogue helpers build menus from sizes or from ready
 * lists. Progress lives in PlayerDataManager, so the unlock test completes levels there and then
 * asks the catalogue.
 */
namespace Yumvale.Tests.Foundation;

public class AssetDataManagerTests
{
    [Fact]
    public void MenusAreFlattenedIntoOneIndexAndAnEmptyMenuCountsAsComplete()
    {
        using var run = new TestRun();
        var catalogue = Catalogue(3, 0, 4);

        // The sizes 3, 0 and 4 give menu 0 the indexes 0 to 2, menu 1 none and menu 2 the indexes
        // 3 to 6.
        Assert.Equal([3, 4, 5, 6], catalogue.DicListLevelIndexInMenu[2]);
        // Index 7 is one past the end and falls to the last menu.
        Assert.Equal([0, 2, 2], new[] { 2, 3, 7 }.Select(catalogue.GetMenuIndexByLevelIndex));
        Assert.True(catalogue.CheckCompleteAllLevelInMenu(1));
        Assert.Equal(103, catalogue.GetLevelIDByLevelIndex(3, GameMode.Normal));
        // An unknown ID yields the first level, not null.
        Assert.Same(catalogue.listLevelData[0], catalogue.GetLevelDataByLevelID(999));
    }

    [Fact]
    public void AMenuOpensWhenThePreviousIsCompleteOrWhenUnlockedOutright()
    {
        using var run = new TestRun();
        var catalogue = Catalogue(2, 2, 2);
        var save = PlayerDataManager.Instance;

        Assert.False(catalogue.CheckUnlockMenu(1));
        save.CompleteLevel(0, 3, GameMode.Normal);
        // Menu 1 opens once both levels of menu 0 are done, even with a single star; the stars add
        // up to 3 + 1 = 4.
        save.CompleteLevel(1, 1, GameMode.Normal);
        Assert.True(catalogue.CheckUnlockMenu(1));

        catalogue.UnlockMenu(2);
        // Menus run from 0 to 2, so unlocking 3 must not make it exist.
        catalogue.UnlockMenu(3);
        Assert.True(catalogue.CheckUnlockMenu(2));
        Assert.False(catalogue.CheckHasMenu(3));
        Assert.Equal(4, catalogue.GeTotalStartnMenu(0));
    }

    [Fact]
    public void ARepeatedIdEndsTheCatalogueBeforeIt()
    {
        using var run = new TestRun();
        var catalogue = Catalogue(2, 2);
        // The IDs become 100, 101, 102, 100. The last repeats the first, so three levels remain
        // and one failure is logged.
        catalogue.listLevelGroup[1].listLevelData[1].levelID = 100;

        catalogue.Owner.DestroyNow();
        var rebuilt = Catalogue(catalogue.listLevelGroup);

        Assert.Equal(3, rebuilt.GetListLevelData().Count);
        Assert.Contains("used twice", Assert.Single(run.TakeFailures()));
    }

    /// <summary>
    /// The cases sit on both sides of each step. From 15 on they fit 2.5, 2.7 and 2.9 stars a
    /// level, rounded down: 15 * 2.5 = 37.5 gives 37, and 99 * 2.7 = 267.3 gives 267.
    /// </summary>
    [Theory]
    [InlineData(6, 10)]
    [InlineData(7, 15)]
    [InlineData(14, 20)]
    [InlineData(15, 37)]
    [InlineData(59, 147)]
    [InlineData(60, 162)]
    [InlineData(99, 267)]
    [InlineData(100, 290)]
    public void StarsToUnlockGrowWithTheLevel(int level, int stars)
    {
        using var run = new TestRun();
        Assert.Equal(stars, Catalogue().GetStarToUnlockLevel(level));
    }

    private static AssetDataManager Catalogue(params int[] sizes)
    {
        // Shared by all menus, so IDs run on across them: sizes 2 and 2 give 100, 101 and 102,
        // 103.
        var id = 100;
        return Catalogue([.. sizes.Select(size => new LevelDataSO
        {
            listLevelData = [.. Enumerable.Range(0, size).Select(_ => new LevelData { levelID = id++ })],
        })]);
    }

    private static AssetDataManager Catalogue(List<LevelDataSO> menus) =>
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue => catalogue.listLevelGroup = menus);

    [Fact]
    public void ANewPreviewSendsTheLastBackToThePool()
    {
        using var run = new TestRun();
        var previews = new SceneObject("Previews").Add<PreviewLevelController>();
        previews.previewLevelNode = new SceneObject("Node");
        var template = Template.Parse("name: Preview");

        var first = previews.CreatePreviewLevel(template)!;
        var second = previews.CreatePreviewLevel(Template.Parse("name: Other"))!;

        Assert.Same(second, Assert.Single(previews.previewLevelNode.Children));
        Assert.False(first.IsActiveSelf);
        // The pool hands back the very object that was put away, found by its template.
        Assert.Same(first, PoolController.Instance.GetGameObject(template, Vector3.Zero, Quaternion.Identity, false));
        // A null template creates nothing but still puts the current preview away.
        Assert.Null(previews.CreatePreviewLevel(null));
        Assert.False(second.IsActiveSelf);
    }
}
