/*
 * Runs the scatter and repositioning components inside a TestRun and checks where objects land.
 * Settings go in through the Add callback. The repositioner tests then advance time and compare
 * positions with a snapshot taken earlier, while the scatter tests call a method directly and read
 * the result at once. Placement is random, so the checks lean on ranges, counts and distinctness,
 * and use exact points only where a call must leave or put an object at a known place.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class RandomPlacementTests
{
    /// <summary>
    /// Three objects suffice for a move at each interval: the one moved three intervals ago has
    /// rested 0.6 s, more than the 0.5 s cooldown. About 15 moves of 0.2 s therefore fit into 3 s;
    /// a cooldown added to the interval would allow only about 4.
    /// </summary>
    [Fact]
    public void TheRepositionerRestsEachMovedObjectAndHoldsStillInAPause()
    {
        using var run = new TestRun();
        var pool = new[] { new SceneObject("A"), new SceneObject("B"), new SceneObject("C") };
        var mover = new SceneObject("Box").Add<RandomRepositioner>(box =>
        {
            box.targets = [.. pool];
            box.intervalMin = 0.2f;
            box.intervalMax = 0.2f;
            box.cooldown = 0.5f;
        });
        run.Frames();
        Assert.All(pool, item => Assert.Equal(mover.Owner, item.Parent));

        var moved = new List<SceneObject>();
        var last = pool.Select(item => item.Position).ToArray();
        for (var i = 0; i < 60 * 3; i++)
        {
            run.Frames();
            for (var k = 0; k < pool.Length; k++)
                if (pool[k].Position != last[k])
                    moved.Add(pool[k]);
            // The snapshot has to be renewed after each frame, or a single move would be counted
            // again in the frames that follow.
            last = pool.Select(item => item.Position).ToArray();
        }

        Assert.InRange(moved.Count, 12, 16);
        for (var i = 1; i < moved.Count; i++)
            Assert.NotEqual(moved[i - 1], moved[i]);
        Assert.All(pool, item => Assert.InRange(item.Position.X, -5, 5));

        Clock.Scale = 0;
        var held = pool.Select(item => item.Position).ToArray();
        // Two seconds would hold ten intervals, so unchanged positions show that the loop waits on
        // the scaled clock.
        run.Seconds(2);
        Assert.Equal(held, pool.Select(item => item.Position).ToArray());
    }

    [Fact]
    public void StartingAgainMovesOneAtOnceWithoutASecondLoopAndParkingGathersAll()
    {
        using var run = new TestRun();
        var pool = new[] { new SceneObject("A") { Position = new(3, 1, 0) }, new SceneObject("B") };
        var mover = new SceneObject("Box").Add<RandomRepositioner>(box =>
        {
            box.targets = [.. pool];
            // An interval this long keeps timed moves out of the test, so the changes below come
            // from the direct calls.
            box.intervalMin = box.intervalMax = 100;
            box.cooldown = 0;
        });
        run.Frames();

        var before = pool.Select(item => item.Position).ToArray();
        mover.StartRepositioning(true);
        // No frame runs between the call and this count, so the move has to happen inside
        // StartRepositioning itself.
        Assert.Equal(1, pool.Count(item => item.Position != before[Array.IndexOf(pool, item)]));

        mover.RepositionAllNow();
        // The gathering point is where A, the first target, was placed at the start, not the
        // origin where B began.
        Assert.All(pool, item => Assert.Equal(new Vector3(3, 1, 0), item.Position));

        mover.Owner.Hide();
        Assert.False(mover.running);
    }

    /// <summary>
    /// With no interval and no cooldown the loop must still give way once a frame: ten frames yield
    /// ten moves, summed over both objects.
    /// </summary>
    [Fact]
    public void AnIntervalOfNoLengthMovesOneObjectAFrame()
    {
        using var run = new TestRun();
        var pool = new[] { new SceneObject("A"), new SceneObject("B") };
        new SceneObject("Box").Add<RandomRepositioner>(box =>
        {
            box.targets = [.. pool];
            box.intervalMin = box.intervalMax = 0;
            box.cooldown = 0;
        });
        run.Frames();

        var moves = 0;
        for (var i = 0; i < 10; i++)
        {
            var before = pool.Select(item => item.Position).ToArray();
            run.Frames();
            moves += pool.Where((item, k) => item.Position != before[k]).Count();
        }

        Assert.Equal(10, moves);
    }

    /// <summary>
    /// With orders 0 to 2 the span is 3, so seven sprites split into rounds of 3, 3 and 1, each
    /// free of repeats. With 5 to 5 the span is 1 and repeats are unavoidable, so only the range
    /// check has any force.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2)]
    [InlineData(7, 0, 2)]
    [InlineData(4, 5, 5)]
    public void EveryOrderIsGivenOnceBeforeAnyIsGivenAgain(int sprites, int min, int max)
    {
        using var run = new TestRun();
        var renderers = Enumerable.Range(0, sprites).Select(i => new SceneObject($"S{i}").Add<SpriteRenderer>()).ToList();
        var scatter = new SceneObject("Scatter").Add<RandomChangePositionAndLayer>(layer =>
        {
            layer.center = new SceneObject("Centre") { Position = new(10, 0, 0) };
            layer.listSpriteRenderer = [.. renderers];
            layer.sortingOrderMin = min;
            layer.sortingOrderMax = max;
        });

        scatter.RandomPositionAndLayer();

        // The upper bound is itself a valid order, hence the added one.
        var span = max - min + 1;
        var orders = renderers.Select(sprite => sprite.Order).ToList();
        foreach (var round in orders.Chunk(span))
            Assert.Equal(round.Length, round.Distinct().Count());
        Assert.All(orders, order => Assert.InRange(order, min, max));
        Assert.All(renderers, sprite => Assert.InRange(sprite.Owner.Position.X, 8, 12));
    }

    [Fact]
    public void EllipsePointsSpreadEvenlyOverTheArea()
    {
        using var run = new TestRun();
        var scatter = new SceneObject("Scatter").Add<ChangeObjectsPosition>();
        var inner = 0;
        const int draws = 4000;
        for (var i = 0; i < draws; i++)
        {
            var point = scatter.GetRandomPosition(5, 3);
            // Dividing by the half axes turns the ellipse into a unit circle, so reach is the
            // squared radius and 0.25 means half the radius. A radius drawn uniformly would put
            // about half of the points inside, far outside the accepted band, which is nearly six
            // standard deviations wide on either side for 4000 draws.
            var reach = (point.X / 5) * (point.X / 5) + (point.Y / 3) * (point.Y / 3);
            Assert.True(reach <= 1.0001f);
            if (reach <= 0.25f)
                inner++;
        }

        // The inner half of the radii holds a quarter of the area.
        Assert.InRange(inner / (float)draws, 0.21f, 0.29f);
    }

    [Fact]
    public void TheSwitchedScatterTurnsOnlyWhenAsked()
    {
        using var run = new TestRun();
        var item = new SceneObject("Item") { LocalPosition = new(7, 7, 0) };
        var scatter = new SceneObject("Scatter").Add<ChangeObjectPosition>(one =>
        {
            // The null entry must be passed over without an exception.
            one.listGameObject = [item, null];
            one.isChangePosition = false;
            one.isChangeRotation = true;
        });

        scatter.ChangePosition();

        Assert.Equal(new Vector3(7, 7, 0), item.LocalPosition);
        // A center that was not set ends up as the scatter's own object.
        Assert.Equal(scatter.Owner, scatter.center);
    }
}
