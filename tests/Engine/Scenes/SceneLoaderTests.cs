/*
 * Tests switching scenes, from the order of hooks to the handling of memory. Each test feeds small
 * scene files to a run that starts in scene A, asks the loader for another scene and steps frames
 * until the switch is through. The order is read from the static list Witness.Seen, which the
 * first test clears between its two phases. The later tests watch QuietLoads, which holds garbage
 * collection off while loads are pending, and read the runtime's own collection figures.
 */
using System.Runtime;
using Yumvale.Tests.Scenes;

namespace Yumvale.Tests;

public class SceneLoaderTests
{
    [Fact]
    public void TheFirstSceneComesAfterTheResetAndAnUnloadDisablesAllBeforeItDestroys()
    {
        using var content = new TestContent(
            ("scenes.yaml", "[A, B]"),
            ("scenes/A.yaml", "[{ name: Kept, Witness: }, { name: Popup, Witness: , children: [{ name: Inner, Witness: }] }]"),
            ("scenes/B.yaml", "[{ name: X, Witness: }, { name: Y, Witness: }, { name: Off, active: false, Witness: }]"));
        using var run = new TestRun(options => content.Use(options) with { FirstScene = "A" });
        // The scene is already on the stage before the first frame is asked for; from here on Kept
        // survives a switch.
        Stage.Find("Kept")!.MakePersistent();
        run.Frames();
        string[] started =
        [
            "reset", "before the first scene", "Kept.create", "Popup.create", "Inner.create", "Kept.enable", "Popup.enable",
            "Inner.enable", "after the first scene", "Kept.start", "Popup.start", "Inner.start",
        ];
        Assert.Equal(started, Witness.Seen);

        Witness.Seen.Clear();
        SceneLoader.Loaded += name => Witness.Seen.Add($"loaded {name}");
        var load = SceneLoader.Load("B");
        // Load only begins the work; the old scene stays until frames are run.
        Assert.Equal(0, load.Progress);
        run.Until(() => load.IsDone);
        // Both old objects are disabled before either is destroyed, and the new scene is announced
        // after its enables but before its starts. Kept has no entry, as it is left alone, and
        // neither has Off, which is inactive and so never created.
        string[] replaced =
        [
            "Popup.disable", "Inner.disable", "Popup.destroy", "Inner.destroy", "X.create", "Y.create", "X.enable", "Y.enable",
            "loaded B", "X.start", "Y.start",
        ];
        Assert.Equal(replaced, Witness.Seen);
        Assert.Equal(1, load.Progress);
        Assert.Equal(["Kept", "X", "Y", "Off"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AHeldSceneWaitsThenReplacesAllButThePersistent()
    {
        using var content = new TestContent(
            ("scenes.yaml", "[A, B]"),
            ("scenes/A.yaml", "[{ name: Kept }, { name: Old }]"),
            ("scenes/B.yaml", "[{ name: New }, { name: Off, active: false }]"));
        using var run = new TestRun(options => content.Use(options) with { FirstScene = "A" });
        Stage.Find("Kept")!.MakePersistent();

        // The index counts from zero in the list of scenes.yaml, so 1 is B.
        var load = SceneLoader.Load(1, holdActivation: true);
        run.Frames(10);
        // A held load stops at 0.9, with the old scene still the active one.
        Assert.Equal((0.9f, "A"), (load.Progress, SceneLoader.ActiveScene));

        load.AllowActivation = true;
        run.Frames();
        Assert.Equal([("Kept", true), ("New", true), ("Off", false)], Stage.Roots.Select(root => (root.Name, root.IsActive)));

        var before = Stage.Find("New");
        // Loading the scene that is already active replaces its objects with new ones rather than
        // doing nothing.
        SceneLoader.Load("B");
        run.Until(() => !before.Exists());
        SceneLoader.Load("Nowhere");
        run.Frames(5);
        Assert.Contains("unknown scene", Assert.Single(run.TakeFailures()));
        // An unknown name logs one failure and leaves the stage as it was.
        Assert.NotNull(Stage.Find("New"));
    }

    [Fact]
    public void ASwitchKeepsTheCollectorOffUntilEveryLoadIsDoneThenCollectsOnce()
    {
        using var content = new TestContent(("scenes.yaml", "[A, B]"), ("scenes/A.yaml", "[]"), ("scenes/B.yaml", "[{ name: New }]"));
        using var run = new TestRun(options => content.Use(options) with { FirstScene = "A" });

        // What the frames before the switch left is collected at once, so that the collection at the end skips it.
        var left = new object();
        var load = SceneLoader.Load("B");
        // A new object starts in generation 0, and only surviving a collection moves it up, so
        // this proves that Load collected.
        Assert.True(GC.GetGeneration(left) > 0);
        // Stands for a second load that outlasts the switch: the hold must last until both have
        // ended.
        var straggler = QuietLoads.Started();
        Assert.True(QuietLoads.IsHolding);
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        run.Until(() => load.IsDone);
        run.Frames(3);
        Assert.True(QuietLoads.IsHolding);

        var collections = GC.CollectionCount(1);
        QuietLoads.Ended(straggler);
        run.Frames(2);
        Assert.False(QuietLoads.IsHolding);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        // The count for generation 1 includes full collections, so either kind satisfies this.
        Assert.True(GC.CollectionCount(1) > collections);

        // A load that never ends lets go after ten seconds.
        SceneLoader.Load("A");
        // The returned value is dropped, so this load can't be reported as ended and only the time
        // limit can release the hold.
        QuietLoads.Started();
        // At 60 frames a second, 599 frames stay just under ten seconds and two more pass them.
        run.Frames(599);
        Assert.True(QuietLoads.IsHolding);
        run.Frames(2);
        Assert.False(QuietLoads.IsHolding);
    }

    [Fact]
    public void TheCollectionAfterASwitchMovesTheLargeObjectsOnceTheirHolesAddUp()
    {
        using var content = new TestContent(("scenes.yaml", "[A, B]"), ("scenes/A.yaml", "[]"), ("scenes/B.yaml", "[]"));
        using var run = new TestRun(options => content.Use(options) with { FirstScene = "A" });

        // Every other picture of a level gone, seen by a collection that leaves their holes in place.
        var pictures = Enumerable.Range(0, 64).Select(_ => new byte[1 << 20]).ToList();
        // Arrays of 1 MB go to the large object heap. Dropping every second one leaves 32 alive
        // with a hole of 1 MB between neighbours, enough for the 30 MB demanded below.
        pictures.RemoveAll(picture => pictures.IndexOf(picture) % 2 == 1);
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: false);
        // The index numbers the latest full blocking collection; a higher one later shows that the
        // switch ran another.
        var full = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        Assert.True(LargeHoles() >= 30 << 20);

        SceneLoader.Load("B");
        run.Until(() => !QuietLoads.IsHolding);
        Assert.True(GC.GetGCMemoryInfo(GCKind.FullBlocking).Index > full);
        Assert.True(LargeHoles() < 4 << 20, $"{LargeHoles() >> 20} MB of holes are left");
        // Keeps the remaining pictures alive to the end. Otherwise they could be freed too, and
        // the holes might vanish without anything having been moved.
        GC.KeepAlive(pictures);
    }

    /// <summary>
    /// Entry 3 is the large object heap, after generations 0 to 2. The figure dates from the last
    /// full blocking collection, so it changes only when another has run.
    /// </summary>
    private static long LargeHoles() => GC.GetGCMemoryInfo(GCKind.FullBlocking).GenerationInfo[3].FragmentationAfterBytes;
}
