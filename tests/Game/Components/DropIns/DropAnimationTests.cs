/*
 * Checks an animation that carries an object through a point to a target, using its callbacks and
 * its final position. The cup starts inactive, so the component is fully set before Show activates
 * it. After that the first test plays by itself, while the second turns playOnEnable off and
 * starts the drop by a delayed call.
 */
using Pancove.Scripts.TeskDev.Game;

namespace Yumvale.Tests;

public sealed class DropAnimationTests
{
    [Fact]
    public void ADropPassesThroughItsPointSwapsTheListsThereAndEndsAtItsTarget()
    {
        using var run = new TestRun();
        var (shown, hidden) = (new SceneObject("Lid", active: false), new SceneObject("Steam"));
        var cup = new SceneObject("Cup", active: false) { LocalPosition = new(5, 5, 0) };
        var drop = cup.Add<DropAnimation>(one =>
            (one.moveTo, one.targetPosition, one.duration, one.enableObjects, one.disableObjects) = (new(0, 1, 0), new(2, 0, 0), 1, [shown], [hidden]));
        var seen = new List<string>();
        drop.callOnStart.Add(() => seen.Add("start"));
        // The position is read inside the callback, because by the end of the run the cup has
        // moved on to its target.
        drop.callOnDrop.Add(() => seen.Add($"drop {cup.LocalPosition.X:0.0},{cup.LocalPosition.Y:0.0}"));
        drop.callOnComplete.Add(() => seen.Add("done"));

        cup.Show();
        // Runs just past the duration of 1 s.
        run.Seconds(1.05f);

        Assert.Equal(["start", "drop 0.0,1.0", "done"], seen);
        Assert.Equal((true, false), (shown.IsActiveSelf, hidden.IsActiveSelf));
        Assert.Equal(new Vector3(2, 0, 0), cup.LocalPosition);
        Assert.Equal(Vector3.One, cup.LocalScale);
    }

    [Fact]
    public void ItsRealTimeDelayEndsInAPauseButTheDropWaitsForTheGame()
    {
        using var run = new TestRun();
        var cup = new SceneObject("Cup", active: false);
        var drop = cup.Add<DropAnimation>(one => (one.playOnEnable, one.targetPosition) = (false, new(3, 0, 0)));
        var started = 0;
        drop.callOnStart.Add(() => started++);
        cup.Show();

        Clock.Scale = 0;
        drop.AnimPickDropFromAfter(0.5f);
        run.Seconds(1);
        // The 0.5 s delay has run out during the pause and the start was reported, yet the cup has
        // not moved.
        Assert.Equal(1, started);
        Assert.Equal(Vector3.Zero, cup.LocalPosition);

        Clock.Scale = 1;
        run.Seconds(0.85f);
        Assert.Equal(new Vector3(3, 0, 0), cup.LocalPosition);
    }
}
