/*
 * Checks what PictureCache.Clear frees and when it declines, using a small content tree of empty
 * picture files.
 */
namespace Yumvale.Tests.Assets;

public sealed class PictureCacheTests : IDisposable
{
    private readonly TestContent content = new(
        ("addresses.yaml", "Dish{id}: dishes/{id}-*/dish.yaml"),
        ("dishes/01-soup/dish.yaml", "Bowl: { dab: ./soup, spoon: spoon }"),
        ("dishes/01-soup/art/soup.dab", ""),
        ("art/spoon.dab", ""),
        ("art/loose.dab", ""));

    public void Dispose() => content.Dispose();

    [Fact]
    public void ClearingFreesTheUnheldPicturesAndWaitsOutALoadInFlight()
    {
        using var run = new TestRun(content.Use);
        var loose = (Dab)AssetFiles.Load("art/loose.dab", typeof(Dab));
        loose.Prepare();
        var load = AssetCatalog.Load<Template>("Dish1");

        // While the Dish1 load is in flight Clear returns false and frees nothing, so even the
        // unheld loose picture stays prepared.
        Assert.False(PictureCache.Clear());
        Assert.True(loose.IsPrepared);

        run.Until(() => load.IsDone);
        Assert.True(PictureCache.Clear());
        Assert.False(loose.IsPrepared);
        // The loaded dish template names spoon, so that picture survives the same Clear that freed
        // loose.
        Assert.True(((Dab)AssetFiles.Load("art/spoon.dab", typeof(Dab))).IsPrepared);
    }
}
