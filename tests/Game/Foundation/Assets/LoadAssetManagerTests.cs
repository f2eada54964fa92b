/*
 * Checks that LoadAssetManager takes one reference for each level icon or preloaded level, however
 * often it is asked. The tests go round the loader and release addresses directly through
 * AddressableHelper: if one release each empties the cache, the loader held a single reference.
 * CachedAfterReleasing does this and returns the number of addresses left.
 */
using System.Globalization;

namespace Yumvale.Tests.Foundation;

public sealed class LoadAssetManagerTests : IDisposable
{
    private readonly TestContent content = new(
        ("addresses.yaml", "Level{id}: levels/{id}-*/level.yaml\nPreview_Level{id}: levels/{id}-*/art/preview.svg"),
        ("levels/01-a/level.yaml", "name: A"),
        ("levels/02-b/level.yaml", "name: B"),
        ("levels/03-c/level.yaml", "name: C"),
        ("levels/04-d/level.yaml", "name: D"),
        ("levels/05-e/art/preview.svg", TestContent.Square),
        ("levels/06-f/art/preview.svg", TestContent.Square));

    public void Dispose() => content.Dispose();

    [Fact]
    public void TheLatestRequestForAnImageWinsAndEachLevelHoldsOneReference()
    {
        using var run = new TestRun(content.Use);
        new SceneObject("Catalogue").Add<AssetDataManager>();
        var loader = LoadAssetManager.Instance;
        var icon = new SceneObject("Icon").Add<Picture>();

        var first = loader.SetUpLevelIconAsync(icon, 5);
        // Asked for while level 5 is still loading. Level 5's reference must be given back, or the
        // final count would not reach 0.
        var second = loader.SetUpLevelIconAsync(icon, 6);
        run.Until(() => first.IsCompleted && second.IsCompleted);
        // The icon already shows level 6, so this must add no reference; the single release below
        // would otherwise leave one.
        var again = loader.SetUpLevelIconAsync(icon, 6);
        run.Until(() => again.IsCompleted);

        Assert.NotNull(icon.Sprite);
        Assert.Equal("Preview_Level6", loader.DicLevelIconKey[6]);
        loader.ReleaseLevelIcon(6);
        Assert.Equal(0, CachedAfterReleasing());
    }

    [Fact]
    public void OnlyTheLastThreePreloadsStayAndAskingTwiceTakesOneReference()
    {
        using var run = new TestRun(content.Use);
        var loader = LoadAssetManager.Instance;

        var twice = Task.WhenAll(loader.PreloadLevelAsync(1, GameMode.Normal), loader.PreloadLevelAsync(1, GameMode.Normal));
        run.Until(() => twice.IsCompleted);
        Assert.Equal(0, CachedAfterReleasing("Level1"));
        // Level 3 comes twice but must be held once: 2, 3 and 4 make three cached addresses, and
        // one release of each brings the count to 0.
        foreach (var level in new[] { 2, 3, 4, 3 })
        {
            var preload = loader.PreloadLevelAsync(level, GameMode.Normal);
            run.Until(() => preload.IsCompleted);
        }

        Assert.Equal(3, CachedAfterReleasing());
        Assert.Equal(0, CachedAfterReleasing("Level2", "Level3", "Level4"));
    }

    /// <summary>Gives back one reference of each address, and says how many addresses stay cached.</summary>
    private static int CachedAfterReleasing(params string[] addresses)
    {
        foreach (var address in addresses)
        {
            AddressableHelper.ReleaseAsset(address);
        }

        // The dump begins like "AssetsCached=3,", so the first field's value is the count.
        return int.Parse(AddressableHelper.DebugDump().Split(',')[0].Split('=')[1], CultureInfo.InvariantCulture);
    }
}
