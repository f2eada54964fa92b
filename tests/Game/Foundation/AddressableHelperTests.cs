/*
 * Checks how AddressableHelper counts references to loaded assets, and that an asset's pictures
 * stay prepared just as long as something holds it. The content is a small set of levels, each
 * with its own painting, whose flag follows the Prepare and Free calls. Prepared lists the level
 * folders whose painting is prepared at that moment, so a test can load, release or instantiate
 * and then see which levels still hold pictures. DebugDump gives the counts of cached assets and
 * tracked instances.
 */
namespace Yumvale.Tests;

public sealed class AddressableHelperTests : IDisposable
{
    /// <summary>
    /// Levels 1 to 3 load and each names the dish in its own art folder. Level 4 has an address but
    /// malformed YAML, so its key is found and its load fails. The .paint files are empty because
    /// the reader ignores their content.
    /// </summary>
    private readonly TestContent content = new(
        ("addresses.yaml", "Level{id}: levels/{id}-*/level.yaml"),
        ("levels/01-a/level.yaml", "Easel: { painting: ./dish }"),
        ("levels/02-b/level.yaml", "Easel: { painting: ./dish }"),
        ("levels/03-c/level.yaml", "Easel: { painting: ./dish }"),
        ("levels/04-broken/level.yaml", "a: ["),
        ("levels/01-a/art/dish.paint", ""),
        ("levels/02-b/art/dish.paint", ""),
        ("levels/03-c/art/dish.paint", ""));

    public void Dispose() => content.Dispose();

    [Fact]
    public void OverlappingLoadsShareOneAssetWhosePicturesLastUntilTheLastRelease()
    {
        using var run = new TestRun(content.Use);
        var both = run.Await(Task.WhenAll(Load("Level1"), Load("Level1")));
        Assert.Same(both[0], both[1]);
        Assert.Null(run.Await(AddressableHelper.LoadAssetAsync<TextFile>("Level1")));
        Assert.Contains(run.Lines, line => line.Message.Contains("was loaded as Template, now requested as TextFile"));

        // Three references are open: two from the overlapping loads and one from the request for
        // the wrong type, which counts although it returned null. Two releases therefore leave the
        // pictures prepared, the third frees them, and a fourth finds nothing to release.
        AddressableHelper.ReleaseAsset("Level1");
        AddressableHelper.ReleaseAsset("Level1");
        Assert.Equal(["01-a"], Prepared());
        Assert.True(AddressableHelper.ReleaseAsset("Level1"));
        Assert.Empty(Prepared());
        Assert.False(AddressableHelper.ReleaseAsset("Level1"));
    }

    [Fact]
    public void ALoadReleasedOnTheWayDoesNotTakeItsSuccessorWithIt()
    {
        using var run = new TestRun(content.Use);
        var abandoned = Load("Level1");
        // Released before the load has finished. The next load of the same key must get its own
        // asset, while the abandoned one ends in null and must not free the pictures of its
        // successor.
        AddressableHelper.ReleaseAsset("Level1");

        Assert.NotNull(run.Await(Load("Level1")));
        Assert.Null(run.Await(abandoned));
        Assert.Equal(["01-a"], Prepared());
    }

    /// <summary>
    /// A missing or unknown key is reported in the result alone; a file that cannot be read also
    /// logs one failure.
    /// </summary>
    [Theory]
    [InlineData("", "Key is null or empty", 0)]
    [InlineData("Level9", "No addressable key: Level9", 0)]
    [InlineData("Level4", "Load failed: Level4", 1)]
    public void AFailedLoadIsAResultAndLeavesNothingCached(string key, string error, int logged)
    {
        using var run = new TestRun(content.Use);

        Assert.Equal(new(false, null, error), run.Await(AddressableHelper.TryLoadAssetAsync<Template>(key)));
        Assert.Equal(logged, run.TakeFailures().Count);
        Assert.StartsWith("AssetsCached=0,", AddressableHelper.DebugDump());
    }

    [Fact]
    public void TheTwoMostRecentlyRetainedSetsStayPrepared()
    {
        using var run = new TestRun(content.Use);
        // Two sets are kept, the latest used last. After 1 and 2, asking for 1 again makes 2 the
        // oldest, so 3 pushes out 2. Level9 has no address; its task still completes and pushes
        // nothing out.
        foreach (var key in new[] { "Level1", "Level2", "Level1", "Level3", "Level9" })
        {
            var retain = AddressableHelper.RetainBundlesAsync(key);
            run.Until(() => retain.IsCompletedSuccessfully);
        }

        Assert.Equal(["01-a", "03-c"], Prepared());
        AddressableHelper.ReleaseRetainedBundles();
        Assert.Empty(Prepared());
    }

    [Fact]
    public void ReleasingAnInstanceDestroysItAndFreesItsPictures()
    {
        using var run = new TestRun(content.Use);
        var parent = new SceneObject("Parent");
        var instance = run.Await(AddressableHelper.InstantiateAsync("Level2", parent))!;
        Assert.Same(parent, instance.Parent);

        AddressableHelper.ReleaseInstance(instance);
        // The destruction may finish after the call, so frames run before the object is checked.
        run.Frames();

        Assert.False(instance.Exists());
        Assert.Empty(Prepared());
    }

    [Fact]
    public void TheRoutineLoadRunsOnAHostAndASuccessCarriesAnEmptyError()
    {
        using var run = new TestRun(content.Use);
        Template? delivered = null;
        // A routine needs a component to run on; Easel serves only as that host here.
        new SceneObject("Host").Add<Easel>().StartRoutine(
            AddressableHelper.LoadAssetCoroutine<Template>("Level1", asset => delivered = asset));
        run.Until(() => delivered != null);

        var result = run.Await(AddressableHelper.TryLoadAssetAsync<Template>("Level1"));
        Assert.Equal((true, ""), (result.Success, result.Error));
    }

    [Fact]
    public void AnInstanceDestroyedBySomeoneElseIsNotReleasedButForgotten()
    {
        using var run = new TestRun(content.Use);
        var instance = run.Await(AddressableHelper.InstantiateAsync("Level2"))!;
        instance.DestroyNow();

        // False says that this call released nothing, yet the tracking entry and the pictures must
        // be gone afterwards.
        Assert.False(AddressableHelper.ReleaseInstance(instance));
        Assert.Contains("InstancesTracked=0,", AddressableHelper.DebugDump());
        Assert.Empty(Prepared());
    }

    private static Task<Template?> Load(string key) => AddressableHelper.LoadAssetAsync<Template>(key);

    /// <summary>
    /// This relies on AssetFiles.Load returning the same Painting that the templates use, since a
    /// newly read one is never prepared. The second path segment is the level folder:
    /// levels/01-a/art/dish.paint gives 01-a.
    /// </summary>
    private static IEnumerable<string> Prepared() => ContentFiles.All
        .Where(path => path.EndsWith(".paint") && ((Painting)AssetFiles.Load(path, typeof(Painting))).IsPrepared)
        .Select(path => path.Split('/')[1]);

    /// <summary>
    /// The level files refer to this class and its field by name, so renaming either means changing
    /// the YAML above.
    /// </summary>
    public sealed class Easel : Component
    {
        public Painting? painting;
    }

    /// <summary>
    /// A flag, not a count: a single Free clears it however often Prepare ran, so a release that
    /// comes too early shows at once.
    /// </summary>
    public sealed class Painting : IPreparedAsset
    {
        public bool IsPrepared { get; private set; }

        public void Prepare() => IsPrepared = true;

        public void Free() => IsPrepared = false;

        [AssetReader("painting", "art", ".paint")]
        private static Painting Read(string path) => new();
    }
}
