/*
 * Checks the bee swarm component: idle buzzing, hops around a hive, rallying to a target,
 * returning home, seeding and memory use. Tests fix the ranges for speed, radius, pause or start
 * delay where they need predictable timing, then step frames and compare positions. The swarm
 * keeps its running flights in moveSeqs, keyed by bee, and stopping it empties that collection.
 * Random choices come from the shared Rng, so a seed set on one swarm also affects other users of
 * it.
 */
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class BeeSwarmTests
{
    [Fact]
    public void WithoutAHiveTheBeesOnlyBuzzAThirdOfASecondACycleByFourPercent()
    {
        using var run = new TestRun();
        var bee = new SceneObject("Bee");
        bee.Position = new Vector3(1, 2, 0);
        // The null entry must be passed over without disturbing the real bee.
        new SceneObject("Swarm").Add<BeeAnimList>(swarm => swarm.bees = [bee, null]);
        var scales = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            run.Frames();
            scales.Add(bee.LocalScale.X);
        }

        Assert.Equal(new Vector3(1, 2, 0), bee.Position);
        Assert.Equal(1.04f, scales.Max(), 3);
        // Sample 19 follows the 20th frame, a third of a second at 60 frames a second, where the
        // scale is back at 1. The peak of 1.04 comes halfway, at sample 9.
        Assert.Equal(1, scales[19], 3);
        Assert.Equal(1.04f, scales[9], 3);
    }

    /// <summary>
    /// Range ends may be reversed, so 5 and 2 mean 2 to 5. A negative end counts as 0, so -3 and 1
    /// mean 0 to 1, not a distance of up to 3.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2, 5)]
    [InlineData(-3, 1, 0, 1)]
    public void EveryRestIsOnTheRingAroundTheHive(float from, float to, float nearest, float farthest)
    {
        using var run = new TestRun();
        var hive = new SceneObject("Hive");
        hive.Position = new Vector3(-1, 1, 0);
        var bee = new SceneObject("Bee");
        new SceneObject("Swarm").Add<BeeAnimList>(swarm =>
            (swarm.bees, swarm.hive, swarm.radiusRange, swarm.pauseRange, swarm.speedRange) = ([bee], hive, new(from, to), new(0.5f, 0.5f), new(20, 20)));
        var rests = 0;
        var last = bee.Position;
        for (var i = 0; i < 600; i++)
        {
            run.Frames();
            // A position unchanged since the previous frame counts as a rest. The opening frames
            // are skipped because a bee still waiting to start has not yet reached the ring.
            if (bee.Position == last && i > 40)
            {
                rests++;
                Assert.InRange(Vector3.Distance(bee.Position, hive.Position), nearest - 0.001f, farthest + 0.001f);
            }

            last = bee.Position;
        }

        // Without this minimum the test would pass even if no rest had been seen and no distance
        // checked.
        Assert.True(rests > 100);
    }

    [Fact]
    public void ABeeAlreadyOnItsEndPointBendsAsideAndComesBack()
    {
        using var run = new TestRun();
        var hive = new SceneObject("Hive");
        var bee = new SceneObject("Bee");
        // A radius of 0 puts the end point on the hive, where the bee already is, so the hop has
        // no length of its own.
        new SceneObject("Swarm").Add<BeeAnimList>(s =>
            (s.bees, s.hive, s.radiusRange, s.startDelayRange, s.pauseRange) = ([bee], hive, new(0, 0), new(0, 0), new(1, 1)));
        var farthest = 0f;
        for (var i = 0; i < 12; i++)
        {
            run.Frames();
            farthest = MathF.Max(farthest, bee.Position.Length());
        }

        // The lower bound proves that the bee left the spot, the upper one that it bent aside only
        // slightly. It must then land on exactly zero.
        Assert.InRange(farthest, 1e-4f, 0.06f);
        Assert.Equal(Vector3.Zero, bee.Position);
    }

    [Fact]
    public void AHopFreezesInAPauseAndAStopLeavesTheBeeWhereItIs()
    {
        using var run = new TestRun();
        var hive = new SceneObject("Hive");
        var bee = new SceneObject("Bee");
        var swarm = new SceneObject("Swarm").Add<BeeAnimList>(s => (s.bees, s.hive, s.startDelayRange) = ([bee], hive, new(0, 0)));
        run.Seconds(0.1f);
        Assert.NotEqual(Vector3.Zero, bee.Position);
        Clock.Scale = 0;
        var held = bee.Position;
        run.Seconds(1);
        Assert.Equal(held, bee.Position);
        Clock.Scale = 1;

        swarm.StopAll();
        // The scale is recorded too, since stopping must end the buzzing as well as the hop.
        var stopped = (bee.Position, bee.LocalScale);
        run.Seconds(1);
        Assert.Equal(stopped, (bee.Position, bee.LocalScale));
        Assert.Empty(swarm.moveSeqs);

        // A restart applies the start delay anew: no movement at 0.45 s, movement by 0.65 s.
        swarm.startDelayRange = new(0.5f, 0.5f);
        swarm.StartAll();
        run.Seconds(0.45f);
        Assert.Equal(stopped.Position, bee.Position);
        run.Seconds(0.2f);
        Assert.NotEqual(stopped.Position, bee.Position);
    }

    [Fact]
    public void ARallyGathersTheBeesAtThriceTheSpeedAndAReturnTakesThemHomeAtTwice()
    {
        using var run = new TestRun();
        var hive = new SceneObject("Hive");
        var target = new SceneObject("Flower");
        target.Position = new Vector3(-3.6f, 0, 0);
        var bees = new[] { new SceneObject("Bee1"), new SceneObject("Bee2") };
        // A spread of 0 makes the bees land exactly on the target, which allows the equality
        // checks below.
        var swarm = new SceneObject("Swarm").Add<BeeAnimList>(s => (s.bees, s.hive, s.rallySpread) = ([.. bees], hive, 0));
        run.Seconds(0.2f);
        var moved = bees.Select(bee => bee.Position).ToArray();

        swarm.RallyAllTo(null);
        Assert.Contains(run.Lines, line => line.Message == "[BeeAnimList] RallyAllTo: target = null");
        // The bees have already moved, so they are put back at zero to make the distance exactly
        // 3.6.
        foreach (var bee in bees)
            bee.Position = Vector3.Zero;
        swarm.RallyAllTo(target);
        run.Seconds(0.8f);
        Assert.All(bees, bee => Assert.True(bee.Position.X > -3.5f));
        run.Seconds(0.25f);
        Assert.All(bees, bee => Assert.Equal(target.Position, bee.Position));
        // The target lies towards negative X, and the bees turn by 180 degrees about Y to face it.
        Assert.All(bees, bee => Assert.Equal(180, bee.Angles.Y, 1));
        run.Seconds(2);
        Assert.All(bees, bee => Assert.Equal(target.Position, bee.Position));

        // Double the return speed is 1.8, so 3.6 units take 2 s, just inside the 2.05 s below; at
        // the plain 0.9 it would take 4 s.
        swarm.returnSpeed = 0.9f;
        swarm.ReturnAllToInitial();
        run.Seconds(2.05f);
        Assert.All(bees, bee => Assert.Equal(Vector3.Zero, bee.Position));
        Assert.NotEqual(moved[0], bees[0].Position);
    }

    [Fact]
    public void ANonZeroSeedReseedsTheSharedGeneratorOnceWhenCreated()
    {
        using var run = new TestRun();
        Rng.Seed(3);
        var expected = Rng.Value;
        Rng.Seed(3);
        new SceneObject("Unseeded").Add<BeeAnimList>();
        // Getting the first value after seed 3 shows that creating an unseeded swarm neither
        // reseeds the generator nor draws from it.
        Assert.Equal(expected, Rng.Value);

        Rng.Seed(7);
        expected = Rng.Value;
        var owner = new SceneObject("Seeded", active: false);
        owner.Add<BeeAnimList>(swarm => swarm.seed = 7);
        owner.Show();
        Assert.Equal(expected, Rng.Value);
        owner.Hide();
        owner.Show();
        // A second reseeding on enabling would give the same first value again, so a different
        // value shows that the seed is applied once.
        Assert.NotEqual(expected, Rng.Value);
    }

    [Fact]
    public void HopAfterHopTheSwarmAllocatesNothing()
    {
        using var run = new TestRun();
        var hive = new SceneObject("Hive");
        var bees = new[] { new SceneObject("Bee1"), new SceneObject("Bee2") };
        var swarm = new SceneObject("Swarm").Add<BeeAnimList>(s =>
            (s.bees, s.hive, s.radiusRange, s.speedRange, s.pauseRange) = ([.. bees], hive, new(1, 1.5f), new(20, 20), new(0, 0.05f)));
        // Start-up work is allowed to allocate, so the swarm runs for a second before memory is
        // measured.
        run.Seconds(1);
        // The same flight object is watched throughout, so the hops counted on it also show that
        // it is reused from one hop to the next.
        var flight = swarm.moveSeqs[bees[0]];
        var (hops, last) = (0, flight.Stage);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            run.Frames();
            // Counting the change into FirstLeg, not each frame spent in it, gives one count per
            // hop.
            if (flight.Stage == BeeStage.FirstLeg && last != BeeStage.FirstLeg)
                hops++;
            last = flight.Stage;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The minimum rules out a zero allocation result from a swarm that stood still. The
        // message text is built after the memory reading and does not affect it.
        Assert.True(hops >= 5, $"{hops} hops");
    }
}
