/*
 * Opens the card popup on the levels of the shipped menus and follows the live preview from pool
 * to screen and back. The pool, the preview node and the menu catalogue are put in place first,
 * then one card is reused for the whole walk. The same card then idles while its allocations are
 * measured, and closing it last shows where the preview ends up.
 */
namespace Yumvale.Tests.Meta;

public sealed class LevelPreviewTests
{
    private static readonly string[] ShippedMenus = ["breakfast-table", "sunday-market", "garden-picnic", "seaside-holiday"];

    [Fact]
    public void EveryShippedLevelShowsItsLiveDishWhichCostsNothingWhileIdleAndGoesBackToThePoolOnClose()
    {
        using var run = new TestRun();
        var pool = new SceneObject("Pool").Add<PoolController>();
        var node = new SceneObject("Previews");
        new SceneObject("PreviewLevelController").Add<PreviewLevelController>().previewLevelNode = node;
        var menus = ShippedMenus.Select(menu => AssetFiles.Named<LevelDataSO>("menus/" + menu)!).ToList();
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue => catalogue.listLevelGroup = menus);
        var card = new SceneObject("Card").Add<PopupLevelInfor>();
        card.popupInfor = new SceneObject("Panel", card.Owner);
        card.previewLevelNode = new SceneObject("Preview", card.Owner);
        card.worldImage = card.previewLevelNode.Add<WorldView>();

        // The level index runs on across menus and does not restart with a new one, so it ends at
        // the total of 30.
        var index = 0;
        foreach (var (menu, menuIndex) in menus.Select((menu, i) => (menu, i)))
        {
            foreach (var level in menu.listLevelData)
            {
                card.OpenInfor(menuIndex, index++, true);
                run.Until(() => card.previewLevel != null);
                Assert.Same(node, card.previewLevel!.Parent);
                Assert.NotNull(card.previewLevel.Find("Served/Dish")!.Get<SpriteRenderer>()!.Sprite);
                // Since the card is not closed between levels, this also proves that the preceding
                // preview was hidden when the next one came.
                Assert.Equal([card.previewLevel], node.Children.Where(child => child.IsActiveSelf));
            }
        }

        Assert.Equal(30, index);
        Assert.Contains(node, card.worldImage.Objects);

        // Past the first glint, whose sparks take their room once; then a whole bob and another glint.
        run.Seconds(3);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        run.Seconds(4);
        // Equal counts mean that four idle seconds allocated no byte on this thread.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // Closing clears previewLevel, so the object is held here to see where it went.
        var shown = card.previewLevel!;
        card.Close();
        run.Seconds(0.5f);
        Assert.Null(card.previewLevel);
        Assert.Equal("", card.previewLevelPath);
        Assert.Same(pool.Owner, shown.Parent);
        Assert.False(shown.IsActiveSelf);
        Assert.DoesNotContain(node.Children, child => child.IsActiveSelf);
    }
}
