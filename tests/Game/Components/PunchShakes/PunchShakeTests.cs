/*
 * Checks two group effects, PunchShakeListObject and PunchShakeListObject2, that pulse the scale
 * and shake the position of a list of targets. Both derive from PunchShakeList, so the Group
 * helper can build either one with three bubbles under one owner. Tests start an effect by showing
 * the owner, by PlayOnce or by PlayEffectAfter, and end it by StopEffect, by hiding or by letting
 * it run out. The rule behind most checks is that a target returns exactly to its rest pose when
 * the effect ends.
 */
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class PunchShakeTests
{
    [Fact]
    public void EachTargetPulsesAndWandersOnItsOwnAndAStopPutsAllBackExactly()
    {
        using var run = new TestRun();
        var group = Group<PunchShakeListObject2>(out var items, withGap: true);
        // The extremes start at opposite ends, so the first frame replaces both.
        var scales = items.Select(_ => (Min: float.MaxValue, Max: 0f)).ToArray();
        var farthest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            run.Frames();
            for (var i = 0; i < items.Length; i++)
            {
                // Targets rest at scales 1, 2 and 3. Dividing by the rest scale gives a comparable
                // factor, for example 3.3 / 3 = 1.1.
                var factor = items[i].LocalScale.X / (i + 1);
                scales[i] = (MathF.Min(scales[i].Min, factor), MathF.Max(scales[i].Max, factor));
                farthest = MathF.Max(farthest, Vector3.Distance(items[i].LocalPosition, new Vector3(i, 0, 0)));
            }
        }

        Assert.All(scales, range => Assert.InRange(range.Min, 0.999f, 1.02f));
        Assert.All(scales, range => Assert.InRange(range.Max, 1.08f, 1.1001f));
        Assert.InRange(farthest, 0.001f, 0.0425f);
        // The target list has four places, one of them null, and the gap gets no entry.
        Assert.Equal(3, group.entries.Count);
        // Compared as factors, two targets differ at the same instant, so they do not pulse in
        // step.
        Assert.NotEqual(items[0].LocalScale.X, items[1].LocalScale.X / 2);

        group.StopEffect();
        for (var i = 0; i < items.Length; i++)
            Assert.Equal((new Vector3(i, 0, 0), new Vector3(i + 1)), (items[i].LocalPosition, items[i].LocalScale));
    }

    [Fact]
    public void PlayOnceStopsARunningEffectRestsOnTheCurrentPoseAndEndsAfterEachFirstWrap()
    {
        using var run = new TestRun();
        var group = Group<PunchShakeListObject2>(out var items);
        run.Seconds(0.5f);

        // The effect is already half a second in and the bubbles are off their rest pose. They
        // must be put back before the new play records its rest, or the check against zero below
        // would fail.
        group.PlayOnce();
        Assert.Equal(1, group.loopCount);
        run.Seconds(1.05f);
        Assert.False(group.isPlaying);
        // The count of 1 holds just for the single play, after which the endless setting of -1
        // returns.
        Assert.Equal(-1, group.loopCount);
        Assert.Equal((Vector3.Zero, Vector3.One), (items[0].LocalPosition, items[0].LocalScale));

        // Moved while idle, the bubble has a new rest pose, and the next play must end there and
        // not at the earlier zero.
        items[0].LocalPosition = new Vector3(5, 5, 0);
        group.PlayOnce();
        run.Seconds(0.3f);
        Assert.NotEqual(new Vector3(5, 5, 0), items[0].LocalPosition);
        run.Seconds(0.75f);
        Assert.Equal(new Vector3(5, 5, 0), items[0].LocalPosition);
    }

    [Fact]
    public void HidingDuringPlayOnceStopsRestoresThePoseAndTheLoopCount()
    {
        using var run = new TestRun();
        var group = Group<PunchShakeListObject2>(out var items, playOnStart: false);
        run.Frames();
        group.PlayOnce();
        // The second call comes while the count is already 1. Saving that as the value to restore
        // would leave 1 instead of -1 after hiding.
        group.PlayOnce();
        run.Seconds(0.1f);

        group.Owner.Hide();
        Assert.Equal((false, -1), (group.isPlaying, group.loopCount));
        Assert.Equal(Vector3.One, items[0].LocalScale);

        group.playOnStart = true;
        group.Owner.Show();
        // A single play is over after about one second, so still playing at 1.5 s shows that the
        // endless count is in force again.
        run.Seconds(1.5f);
        Assert.True(group.isPlaying);
    }

    [Fact]
    public void TheOlderGroupStopsAndRestoresWhenHiddenAndPlaysAgainWhenShown()
    {
        using var run = new TestRun();
        var group = Group<PunchShakeListObject>(out var items);
        run.Seconds(0.3f);
        Assert.NotEqual(Vector3.One, items[0].LocalScale);

        group.Owner.Hide();
        Assert.False(group.isPlaying);
        Assert.Equal((Vector3.Zero, Vector3.One), (items[0].LocalPosition, items[0].LocalScale));

        group.Owner.Show();
        run.Seconds(0.3f);
        Assert.True(group.isPlaying);
        Assert.NotEqual(Vector3.Zero, items[0].LocalPosition);
        // The shake stays close to the old rest pose, so hiding and showing again adds no drift.
        Assert.InRange(Vector3.Distance(items[0].LocalPosition, Vector3.Zero), 0, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStartDueWhileHiddenDoesNotKeepTheNextShowingFromPlaying(bool older)
    {
        using var run = new TestRun();
        var items = Array.Empty<SceneObject>();
        PunchShakeList group = older ? Group<PunchShakeListObject>(out items) : Group<PunchShakeListObject2>(out items);
        // Showing the owner has requested a start of its own, so this clears the way for the
        // delayed one.
        group.StopEffect();
        group.PlayEffectAfter(0.2f);
        group.Owner.Hide();
        // The delayed start falls due while the owner is hidden. It must neither play nor leave a
        // mark that blocks the start on the next showing.
        run.Seconds(0.3f);
        Assert.False(group.isPlaying);

        group.Owner.Show();
        run.Seconds(0.3f);
        Assert.True(group.isPlaying);
        Assert.NotEqual(Vector3.One, items[0].LocalScale);
    }

    [Fact]
    public void TheOlderGroupWithNoLoopsShowsNoMotion()
    {
        using var run = new TestRun();
        Group<PunchShakeListObject>(out var items, loopCount: 0);
        run.Seconds(0.5f);

        Assert.Equal((Vector3.Zero, Vector3.One), (items[0].LocalPosition, items[0].LocalScale));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyAnUnscaledGroupMovesInAPause(bool unscaled, bool moves)
    {
        using var run = new TestRun();
        var group = Group<PunchShakeListObject2>(out var items, playOnStart: false);
        group.useUnscaledTime = unscaled;
        run.Frames();
        Clock.Scale = 0;
        group.PlayEffectAfter(0);
        Clock.Scale = 1;
        // Two frames at normal speed let the effect begin, so the pause that follows meets a
        // running effect in both cases.
        run.Frames(2);
        Clock.Scale = 0;
        var before = items[0].LocalScale;
        run.Seconds(0.3f);

        Assert.Equal(moves, before != items[0].LocalScale);
    }

    /// <summary>
    /// Builds the group under a hidden owner, so the targets and loop count are in place before
    /// Show starts it. Rest poses differ by index, (i, 0, 0) at scale i + 1, which reveals any
    /// mix-up between targets. With a gap, the component's list has a null at index 1 that items
    /// does not contain.
    /// </summary>
    private static T Group<T>(out SceneObject[] items, bool withGap = false, bool playOnStart = true, int loopCount = -1)
        where T : PunchShakeList, new()
    {
        var owner = new SceneObject("Bubbles", active: false);
        items = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"Bubble{i}", owner) { LocalPosition = new(i, 0, 0), LocalScale = new(i + 1) })];
        var targets = new List<SceneObject?>(items);
        if (withGap)
            targets.Insert(1, null);
        var group = owner.Add<T>(one => (one.targetObjects, one.playOnStart, one.loopCount) = (targets, playOnStart, loopCount));
        owner.Show();
        return group;
    }
}
