/*
 * Checks the asset catalog's handles against a small content folder: when loads finish, how
 * failures are reported and how long pictures stay prepared. Two dishes share one spoon picture,
 * so releasing one dish must not free what the other still holds. Dab records whether it is
 * prepared, and Prepared lists the pictures that are, which lets the tests see the effect of each
 * load and release. Loads need frames to finish, so tests call run.Until before reading results.
 */
namespace Yumvale.Tests.Assets;

public sealed class AssetCatalogTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each gets its own content. Dish1 resolves to
    /// the 01-soup folder, Dish3 matches the pattern but has no folder, and broken.yaml is invalid
    /// YAML.
    /// </summary>
    private readonly TestContent content = new(
        ("addresses.yaml", "Dish{id}: dishes/{id}-*/dish.yaml\nBroken: dishes/broken.yaml"),
        ("dishes/01-soup/dish.yaml", "Bowl: { dab: ./soup, spoon: spoon, next: Dish2 }"),
        ("dishes/02-stew/dish.yaml", "Bowl: { dab: ./stew, spoon: spoon }"),
        ("dishes/01-soup/art/soup.dab", ""),
        ("dishes/02-stew/art/stew.dab", ""),
        ("dishes/broken.yaml", "Bowl: { dab: [ }"),
        ("art/spoon.dab", ""));

    /// <summary>
    /// Runs after the test method returns, when its TestRun has already been disposed.
    /// </summary>
    public void Dispose() => content.Dispose();

    [Fact]
    public void ALoadEndsOnALaterFrameAndHoldsItsPicturesUntilItsRelease()
    {
        using var run = new TestRun(content.Use);
        var first = AssetCatalog.Load<Template>("Dish1");
        Assert.Equal((AssetStatus.Pending, false), (first.Status, first.IsDone));

        run.Until(() => first.IsDone);
        var second = AssetCatalog.Load<Template>("Dish1");
        run.Until(() => second.IsDone);

        Assert.Equal(AssetStatus.Succeeded, first.Status);
        Assert.Same(first.Result, second.Result);
        Assert.Equal(["art/spoon.dab", "dishes/01-soup/art/soup.dab"], Prepared());
        first.Release();
        Assert.Equal((false, null), (first.IsValid, first.Result));
        // The second handle still holds both pictures, so releasing the first frees neither.
        Assert.Equal(2, Prepared().Count);
        second.Release();
        Assert.Empty(Prepared());
    }

    [Theory]
    [InlineData("Dish3", "unknown address 'Dish3'")]
    [InlineData("Broken", "dishes/broken.yaml:1")]
    public void AFailureIsTheHandlesStatusAndNeverAnException(string address, string error)
    {
        using var run = new TestRun(content.Use);
        // Loading and instantiating must fail in the same way.
        AssetHandle[] handles = [AssetCatalog.Load<Template>(address), AssetCatalog.Instantiate(address)];
        run.Until(() => handles.All(handle => handle.IsDone));

        Assert.All(handles, handle =>
        {
            Assert.Equal((AssetStatus.Failed, null), (handle.Status, handle.Value));
            // The task completes normally, so awaiting a failed handle does not throw; the failure
            // is read from Status and Error.
            Assert.True(handle.Task.IsCompletedSuccessfully);
            Assert.Contains(error, handle.Error!.Message);
        });
        Assert.Empty(Stage.Roots);
        Assert.Empty(Prepared());
        Assert.All(run.TakeFailures(), logged => Assert.Contains(error, logged));
    }

    [Fact]
    public void ALocationGivesTheFileAndItsBundlesOwnFolderFirst()
    {
        using var run = new TestRun(content.Use);
        var found = AssetCatalog.LoadLocations("Dish1");
        var unknown = AssetCatalog.LoadLocations("Dish3");
        run.Until(() => found.IsDone && unknown.IsDone);

        var location = Assert.Single(found.Result!);
        Assert.Equal(("Dish1", "dishes/01-soup/dish.yaml"), (location.PrimaryKey, location.Path));
        Assert.Equal([["dishes/01-soup/art/soup.dab"], ["art/spoon.dab"]], location.Dependencies.Select(bundle => bundle.Pictures));
        Assert.StartsWith("01-soup_assets_", location.Dependencies[0].PrimaryKey);
        // Both dishes name the same bundle for the shared spoon.
        Assert.Equal(location.Dependencies[1].PrimaryKey, AssetCatalog.Locate("Dish2")!.Dependencies[1].PrimaryKey);
        // Unlike a load, looking up an unknown address succeeds with an empty list.
        Assert.Equal((AssetStatus.Succeeded, 0), (unknown.Status, unknown.Result!.Count));
        Assert.Empty(Prepared());
    }

    [Fact]
    public void ADownloadPreparesThePicturesAndClearingFreesThoseThatNoHandleHolds()
    {
        using var run = new TestRun(content.Use);
        var download = AssetCatalog.DownloadDependencies("Dish1");
        var stew = AssetCatalog.Load<Template>("Dish2");
        run.Until(() => download.IsDone && stew.IsDone);
        // Soup, stew and the spoon they share, counted once.
        Assert.Equal(3, Prepared().Count);

        download.Release();
        Assert.Equal(["art/spoon.dab", "dishes/02-stew/art/stew.dab"], Prepared());

        // Prepared by hand, so no handle holds the soup and clearing may free it. The spoon also
        // belongs to Dish1 but stays, because the stew's handle holds it.
        Dab("dishes/01-soup/art/soup.dab").Prepare();
        var clear = AssetCatalog.ClearDependencyCache("Dish1");
        run.Until(() => clear.IsDone);
        Assert.True(clear.Result);
        Assert.Equal(["art/spoon.dab", "dishes/02-stew/art/stew.dab"], Prepared());
    }

    [Fact]
    public void AnInstanceGoesWithItsHandleAndGivesBackItsPicturesWhenDestroyed()
    {
        using var run = new TestRun(content.Use);
        var parent = new SceneObject("Table");
        var made = AssetCatalog.Instantiate("Dish1", parent);
        var other = AssetCatalog.Instantiate("Dish2");
        run.Until(() => made.IsDone && other.IsDone);
        var bowl = made.Result!.Get<Bowl>()!;
        Assert.Equal((parent, "Dish2"), (bowl.Owner.Parent, bowl.next!.RuntimeKey));

        Assert.True(AssetCatalog.ReleaseInstance(made.Result!));
        // The table was not made by the catalog, so it is refused.
        Assert.False(AssetCatalog.ReleaseInstance(parent));
        other.Result!.Destroy();
        run.Frames();
        Assert.False(bowl.Owner.Exists());
        // Two of the three pictures stay prepared though both instances are gone; ReleaseUnused
        // frees them.
        Assert.Equal(2, Prepared().Count);

        AssetCatalog.ReleaseUnused();
        Assert.Empty(Prepared());
    }

    [Fact]
    public void AnAddressInContentMustBeOneThatExists()
    {
        using var run = new TestRun(content.Use);

        // Dish7 fits the address pattern but has no folder, so the error comes without next ever
        // being loaded.
        var error = Assert.Throws<ContentException>(() => Template.Parse("Bowl: { next: Dish7 }").Instantiate());
        Assert.Contains("unknown address 'Dish7'", error.Message);
    }

    private static Dab Dab(string path) => (Dab)AssetFiles.Load(path, typeof(Dab));

    /// <summary>
    /// Relies on AssetFiles.Load giving the same object for a path each time, since the flag lives
    /// on the object and Read makes a new, unprepared one.
    /// </summary>
    private static List<string> Prepared() => [.. ContentFiles.All.Where(path => path.EndsWith(".dab") && Dab(path).IsPrepared)];

    public sealed class Bowl : Component
    {
        /// <summary>
        /// The field names match the keys in the dish files, hence the lower case.
        /// </summary>
        public Dab? dab;
        public Dab? spoon;
        public AssetAddress? next;
    }
}

/// <summary>A picture that only tells whether it is prepared.</summary>
public sealed class Dab : IPreparedAsset
{
    public bool IsPrepared { get; private set; }

    public void Prepare() => IsPrepared = true;

    /// <summary>
    /// A flag and not a count: one Free undoes any number of Prepare calls, so the tests depend on
    /// the catalog to track shared use.
    /// </summary>
    public void Free() => IsPrepared = false;

    [AssetReader("dab", "art", ".dab")]
    private static Dab Read(string path) => new();
}
