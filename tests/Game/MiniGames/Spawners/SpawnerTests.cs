/*
 * Checks the two spawners, moles that pop up one at a time and clams that fill holes, together
 * with the Hit targets they depend on. Taps go through the screen position of a target, and the
 * targets' events report back to the spawner or to counters in the test. Random choices are
 * seeded, and simulated time is advanced in steps chosen to fall between the spawners' own delays.
 */
namespace Yumvale.Tests;

public sealed class SpawnerTests
{
    /// <summary>
    /// The Hit and its collider sit on the child Shell, while AutoDisable is on the root. Code that
    /// starts from a Hit must therefore go to its parent to hide the whole clam.
    /// </summary>
    private const string Clam = """
        name: Clam
        AutoDisable: { delay: 2.5 }
        children:
          - { name: Shell, collider: { circle: 0.5 }, Hit: }
        """;

    [Fact]
    public void MolesPopUntilSixHitsThenItCompletesOnceAndLeaves()
    {
        using var run = new TestRun();
        Rng.Seed(5);
        var moles = Enumerable.Range(0, 3).Select(i => Mole(i * 3)).ToArray();
        // Six hits are spread over three moles, so each mole has to accept more than one.
        foreach (var mole in moles)
            mole.isOneTimeClick = false;
        var spawner = new SceneObject("Spawner").Add<Spawner>(s => s.mole = [.. moles.Select(m => m.Owner)]);
        var completed = 0;
        spawner.onComplete.Add(() => completed++);
        // The spawner learns of a hit only through this event; without it the count would never go
        // down.
        foreach (var mole in moles)
            mole.handleClick.Add(spawner.DecreaseSpawn);

        run.Frames();
        Assert.Equal(1, moles.Count(m => m.Owner.IsActiveSelf));
        run.Seconds(0.9f);
        Assert.Equal(1, moles.Count(m => m.Owner.IsActiveSelf));

        for (var hits = 0; hits < 6; hits++)
        {
            run.Until(() => moles.Any(m => m.Owner.IsActiveSelf), 2.1f);
            var up = moles.First(m => m.Owner.IsActiveSelf);
            // Checked before each of the six hits, so completing early, after the fifth for
            // example, fails here.
            Assert.Equal(0, completed);
            Tap(run, up.Owner.Position);
            // The tap does not hide the mole, so the test does, leaving the next one found to be a
            // newly shown one.
            up.Owner.Hide();
            // No wait follows the sixth hit, as completion has to come within three frames.
            if (hits < 5)
                run.Seconds(2.1f);
        }

        run.Frames(3);
        Assert.Equal(1, completed);
        // On completion the spawner component removes itself from its object, which stays.
        Assert.Null(spawner.Owner.Get<Spawner>());
    }

    [Fact]
    public void AOneTimeTargetCountsOnceAndAnyTargetIgnoresTapsWhileTheLevelIsBusy()
    {
        using var run = new TestRun();
        var level = new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var once = Mole(0, active: true);
        var often = Mole(3, active: true);
        often.isOneTimeClick = false;
        var (taps, taps2) = (0, 0);
        once.handleClick.Add(() => taps++);
        often.handleClick.Add(() => taps2++);
        run.Frames();

        Tap(run, once.Owner.Position);
        Tap(run, once.Owner.Position);
        Tap(run, often.Owner.Position);
        Tap(run, often.Owner.Position);
        // From here the level is busy, so the third tap on the repeatable target must not count;
        // its total stays at 2.
        level.StartHandle();
        Tap(run, often.Owner.Position);

        Assert.Equal((1, 2), (taps, taps2));
    }

    [Fact]
    public void ClamsFillFreeHolesUntilEnoughOfEachKindWereTapped()
    {
        using var run = new TestRun();
        Rng.Seed(2);
        var holes = Enumerable.Range(0, 3).Select(i => new SceneObject($"Hole{i}") { LocalPosition = new Vector3(i * 3, 0, 0) }).ToList();
        var clam = Template.Parse(Clam);
        var spawner = new SceneObject("Beach").Add<ClamSpawner>(s =>
        {
            s.holePositions = [.. holes];
            s.spawnItems = [new() { prefab = clam, maxSpawnCount = 2 }, new() { prefab = clam, maxSpawnCount = 1 }];
            (s.spawnDelayMin, s.spawnDelayMax) = (0.1f, 0.1f);
        });
        var (pearls, shells) = (0, 0);
        spawner.spawnItems[0].decreaseEvent.Add(() => pearls++);
        spawner.spawnItems[1].decreaseEvent.Add(() => shells++);

        // Three holes fill within the first few tenths; then the loop looks every 0.5 s for a hole, each released 3 s after its
        // spawn. Items gone by then are shown again, back at the pose they were made in.
        run.Seconds(1);
        Assert.Equal(3, spawner.holeUsed.Count);
        Assert.Equal(3, Up(holes));
        // Spoils the pose of one clam on purpose, so the scale check further down proves that a
        // reused item is reset.
        holes[0].Children[0].LocalScale = new Vector3(9);
        run.Seconds(1.8f);
        // At 2.8 s the clams have switched themselves off after their 2.5 s, but the holes are not
        // yet released, so all three still count as used.
        Assert.Equal((0, 3), (Up(holes), spawner.holeUsed.Count));
        run.Seconds(0.8f);
        Assert.Equal(3, Up(holes));
        // Still three children in all: the second round reused the hidden clams and made no new
        // ones.
        Assert.Equal(3, holes.Sum(hole => hole.Children.Count));
        Assert.All(holes.SelectMany(hole => hole.Children), item => Assert.Equal(Vector3.One, item.LocalScale));

        // Tapping the only wanted second-kind item ends that kind; an old one of it still tells the level.
        var seconds = Items(holes).Where(hit => hit.spawnItem == spawner.spawnItems[1]).ToList();
        Assert.NotEmpty(seconds);
        // The list was fixed before the first tap, because each tap hides an item and would change
        // the query while it is being walked. All of these taps raise the event, but spawnLeft
        // stops at 0.
        foreach (var hit in seconds)
            TapAway(run, hit);
        Assert.Equal(seconds.Count, shells);
        Assert.Equal(0, spawner.spawnItems[1].spawnLeft);

        // Looks every 0.1 s for 6 s, long enough for holes to be released and filled again, and
        // the finished kind must not come back.
        for (var tenth = 0; tenth < 60; tenth++)
        {
            run.Seconds(0.1f);
            Assert.DoesNotContain(Items(holes), hit => hit.spawnItem == spawner.spawnItems[1]);
        }

        // The first kind wants two taps. Each waits until such a clam is up, since which kind
        // comes next is random.
        run.Until(() => Items(holes).Count(hit => hit.spawnItem == spawner.spawnItems[0]) >= 1);
        TapAway(run, Items(holes).First(hit => hit.spawnItem == spawner.spawnItems[0]));
        run.Until(() => Items(holes).Any(hit => hit.spawnItem == spawner.spawnItems[0]));
        TapAway(run, Items(holes).First(hit => hit.spawnItem == spawner.spawnItems[0]));
        Assert.True(spawner.AllItemsFinished());
        Assert.Null(spawner.GetRandomItem());
        // Eight seconds outlast any clam still up, so an empty beach at the end shows that nothing
        // new was spawned.
        run.Seconds(3);
        run.Seconds(5);
        Assert.Equal(0, Up(holes));
        Assert.Equal(2, pearls);
    }

    [Fact]
    public void FreeHolesAreDrawnUntilNoneIsLeft()
    {
        // No scene is needed: drawing a hole works with indexes alone, so null entries will do.
        var spawner = new ClamSpawner { holePositions = [null, null, null] };
        var drawn = Enumerable.Range(0, 4).Select(_ => spawner.GetFreeHoleIndex()).ToList();

        // The order of the draws is random, so they are sorted before comparing; a fourth draw
        // finds no free hole and gives -1.
        Assert.Equal([0, 1, 2], drawn.Take(3).Order());
        Assert.Equal(-1, drawn[3]);
        // With no items to spawn, there is nothing left to wait for.
        Assert.True(new ClamSpawner().AllItemsFinished());
    }

    private static Hit Mole(float x, bool active = false)
    {
        var mole = new SceneObject($"Mole{x}", active: active) { LocalPosition = new Vector3(x, 0, 0) };
        mole.Add<CircleCollider>(c => c.Radius = 0.5f);
        return mole.Add<Hit>();
    }

    private static int Up(List<SceneObject> holes) => holes.Sum(hole => hole.Children.Count(item => item.IsActiveSelf));

    /// <summary>
    /// Gives the clams that are up and not yet tapped. The query runs afresh on each use, so it
    /// reflects the scene at that moment.
    /// </summary>
    private static IEnumerable<Hit> Items(List<SceneObject> holes) =>
        holes.SelectMany(hole => hole.Children).Where(item => item.IsActiveSelf).Select(item => item.GetInChildren<Hit>()!).Where(hit => !hit.isClicked);

    /// <summary>A tap, and the item goes as its template would have it go.</summary>
    private static void TapAway(TestRun run, Hit hit)
    {
        Tap(run, hit.Owner.Position);
        // The parent of the hit Shell is the clam itself, so the whole item goes.
        hit.Owner.Parent!.Hide();
    }

    private static void Tap(TestRun run, Vector3 world) => run.Tap(Camera.Main.WorldToScreen(new Vector2(world.X, world.Y)));
}
