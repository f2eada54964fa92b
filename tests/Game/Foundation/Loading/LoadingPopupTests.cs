/*
 * Checks that the loading cover, asked for level previews in quick succession, ends with the
 * latest one and holds a single reference to it. The count in DebugDump, read before and after one
 * direct release, proves this.
 */
namespace Yumvale.Tests.Foundation;

public sealed class LoadingPopupTests : IDisposable
{
    private readonly TestContent content = new(
        ("addresses.yaml", "Preview_Level{id}: levels/{id}-*/art/preview.svg"),
        ("levels/05-e/art/preview.svg", TestContent.Square),
        ("levels/06-f/art/preview.svg", TestContent.Square));

    public void Dispose() => content.Dispose();

    [Fact]
    public void TheCoverHoldsOneReferenceToTheLatestLevelsPreview()
    {
        using var run = new TestRun(content.Use);
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
            catalogue.listLevelGroup = [new() { listLevelData = [new() { levelID = 5 }, new() { levelID = 6 }] }]);
        var game = GameManager.Instance;
        var cover = LoadingPopup.Instance;
        cover.levelIcon = new SceneObject("Icon").Add<Picture>();

        // The current level is an index, not an ID: index 0 asks for Preview_Level5, and index 1
        // below for Preview_Level6 while the first is still loading.
        var overtaken = cover.GetIcon();
        game.currentLevel = 1;
        var latest = cover.GetIcon();
        run.Until(() => overtaken.IsCompleted && latest.IsCompleted);
        // Asking again for the preview already shown must not add a reference, or the release
        // below would leave one asset cached.
        var same = cover.GetIcon();
        run.Until(() => same.IsCompleted);

        Assert.Equal("Preview_Level6", cover.currentIconPath);
        Assert.NotNull(cover.levelIcon.Sprite);
        Assert.StartsWith("AssetsCached=1,", AddressableHelper.DebugDump());
        AddressableHelper.ReleaseAsset("Preview_Level6");
        Assert.StartsWith("AssetsCached=0,", AddressableHelper.DebugDump());
    }
}
