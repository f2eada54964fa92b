/*
 * Checks the touch components from end to end: taps, swipes, a finger trail and a flame under the
 * finger. Each test opens a TestRun, builds scene objects in code, lets frames pass and then feeds
 * pointer input at screen points that Camera.Main works out from world positions. Results are read
 * from counters or lists filled by Signal handlers and from the components' own state. The
 * assertions follow the input directly, with no extra frame in between.
 */
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class TapExtensionTests
{
    /// <summary>
    /// Six taps are made in each case. Three events fire round in turn, a one-time target stops
    /// after its first tap and spends 1, and a target with no events still spends all 6 moves.
    /// </summary>
    [Theory]
    [InlineData(false, 3, new[] { 0, 1, 2, 0, 1, 2 }, 6)]
    [InlineData(true, 3, new[] { 0 }, 1)]
    [InlineData(false, 0, new int[0], 6)]
    public void EachTapFiresTheNextEventInTurnAndSpendsAMove(bool oneTime, int events, int[] fired, int spent)
    {
        using var run = new TestRun();
        var energy = new SceneObject("Energy").Add<EnergyController>();
        var list = Enumerable.Range(0, events).Select(_ => new Signal()).ToList();
        var egg = new SceneObject("Egg").Add<DetectClickMultiple>(click =>
            (click.handleClickList, click.isOneTimeClick) = ([.. list], oneTime));
        egg.Owner.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        var seen = new List<int>();
        for (var i = 0; i < events; i++)
        {
            // Each handler needs its own copy: lambdas in a for loop share i, which has reached 3
            // by the time a tap comes, so they would all record 3.
            var index = i;
            list[i].Add(() => seen.Add(index));
        }

        run.Frames();
        energy.RegisterEnergy(10);
        for (var i = 0; i < 6; i++)
        {
            run.Tap(Camera.Main.WorldToScreen(Vector2.Zero));
        }

        Assert.Equal(fired, seen);
        Assert.Equal(spent, 10 - energy.totalEnergy);
    }

    [Fact]
    public void ATapWhileAStepRunsIsIgnoredAndCostsNothing()
    {
        using var run = new TestRun();
        var level = new SceneObject("Level").Add<LevelController>();
        var energy = new SceneObject("Energy").Add<EnergyController>();
        var step = new SceneObject("Step").Add<StepHandle>(handle => handle.handleTime = 1);
        var fired = new Signal();
        var count = 0;
        fired.Add(() => count++);
        var egg = new SceneObject("Egg").Add<DetectClickMultiple>(click => click.handleClickList = [fired]);
        egg.Owner.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        run.Frames();
        energy.RegisterEnergy(10);

        step.InvokeHandle();
        // The step lasts 1 second, so this tap falls inside it. The same tap after 1.1 seconds
        // gets through.
        run.Tap(Camera.Main.WorldToScreen(Vector2.Zero));
        Assert.Equal((0, 0, 10), (count, egg.clickCount, energy.totalEnergy));
        run.Seconds(1.1f);
        run.Tap(Camera.Main.WorldToScreen(Vector2.Zero));
        Assert.Equal((1, 1), (count, egg.clickCount));
    }

    [Fact]
    public void ASwipeDirectionOpensOnlyWhenTheContentEnablesIt()
    {
        using var run = new TestRun();
        // The one-time check is off, so that the silent third drag can be put down to
        // DisableCheckUpSwipe and not to a limit of one swipe.
        var swipe = new SceneObject("Dough").Add<DetectSwipePlus>(detect => detect.isOneTimeCheck = false);
        swipe.Owner.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        var up = 0;
        swipe.upEventCallBack.Add(() => up++);
        run.Frames();
        var (from, to) = (Camera.Main.WorldToScreen(Vector2.Zero), Camera.Main.WorldToScreen(new Vector2(0, 1)));

        run.Drag(from, to);
        swipe.EnableCheckUpSwipe();
        run.Drag(from, to);
        swipe.DisableCheckUpSwipe();
        run.Drag(from, to);

        Assert.Equal(1, up);
    }

    [Fact]
    public void ATrailFollowsTheFingerAndIsClearedBetweenStrokes()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Trail");
        // With Seconds at 5, an empty trail right after the stroke means that it was cleared, not
        // that its points had aged away.
        var trail = owner.Add<TrailRenderer>(made => made.Seconds = 5);
        var effect = owner.Add<InputTrailEffect>();
        var seen = new List<string>();
        effect.OnStart.Add(() => seen.Add("start"));
        effect.OnEnd.Add(() => seen.Add("end"));
        run.Frames();

        run.Drag(Camera.Main.WorldToScreen(Vector2.Zero), Camera.Main.WorldToScreen(new Vector2(2, 0)));
        Assert.Equal(["start", "end"], seen);
        Assert.False(trail.Enabled);
        Assert.Equal(0, trail.PointCount);
        Assert.Equal(2, owner.Point.X, 2);

        // A press with no release leaves the stroke open, so the trail is on again and its owner
        // has jumped to the finger.
        run.Point(Camera.Main.WorldToScreen(new Vector2(-2, 0)), down: true);
        Assert.True(trail.Enabled);
        Assert.Equal(-2, owner.Point.X, 2);
    }

    [Fact]
    public void AFlameShowsUnderAHeldFingerAndStaysShown()
    {
        using var run = new TestRun();
        var flame = new SceneObject("Flame", active: false);
        new SceneObject("Match").Add<MatchFireInput>(match => match.target = flame);
        run.Frames();
        Assert.False(flame.IsActiveSelf);

        run.Point(Camera.Main.WorldToScreen(new Vector2(1, 1)), down: true);
        run.Point(Camera.Main.WorldToScreen(new Vector2(1, 1)), down: false);

        Assert.True(flame.IsActiveSelf);
        Assert.Equal(new Vector2(1, 1), flame.Point, new Vector2Comparer());
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 0.01f;

        /// <summary>
        /// The hash is the same for all values, because vectors within 0.01 of each other count as
        /// equal and equal values must share a hash.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
