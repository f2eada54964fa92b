/*
 * Checks the shaking components: endless loops, single shakes, delayed starts and the groups that
 * drive shakers under a parent. Offsets are random, so the tests ask whether an object has left
 * its place, how far it went and whether it stays still after a stop. After stopping a loop they
 * compare with the position at that moment, because a stop may leave the object off its starting
 * place. The AnimShake tests also time the completion event against the real clock.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class ShakeTests
{
    [Fact]
    public void TheLoopShakesAroundItsPlaceUntilStoppedAndASecondStartLeavesOneLoop()
    {
        using var run = new TestRun();
        var pot = new SceneObject("Pot") { Position = new(1, 2, 0) };
        var shaker = pot.Add<AutoShake>(one => one.autoShake = true);
        var (moved, farthest) = (0, 0f);
        for (var i = 0; i < 60; i++)
        {
            run.Frames();
            moved += pot.Position == new Vector3(1, 2, 0) ? 0 : 1;
            farthest = MathF.Max(farthest, Vector3.Distance(pot.Position, new Vector3(1, 2, 0)));
        }

        Assert.True(moved > 30, $"moved in {moved} frames");
        Assert.InRange(farthest, 0.03f, 0.15f);

        // The loop already runs because of autoShake. If this call added a second one, the single
        // stop below would leave one of them moving the pot.
        shaker.StartShakeLoop();
        run.Seconds(0.25f);
        shaker.StopShake();
        var left = pot.Position;
        run.Seconds(0.3f);
        Assert.Equal(left, pot.Position);
    }

    [Fact]
    public void AStopDoesNotCutAOneShotShort()
    {
        using var run = new TestRun();
        var pot = new SceneObject("Pot");
        var shaker = pot.Add<AutoShake>(one => one.duration = 0.5f);
        run.Frames();

        shaker.Shake();
        run.Seconds(0.1f);
        shaker.StopShake();
        var moving = 0;
        // Twelve frames starting 0.1 s into a 0.5 s shake still fall inside it, so the pot should
        // be off its place in more than half of them although StopShake was called.
        for (var i = 0; i < 12; i++, run.Frames())
            moving += pot.Position == Vector3.Zero ? 0 : 1;
        run.Seconds(0.5f);

        Assert.True(moving > 6);
        Assert.Equal(Vector3.Zero, pot.Position);
    }

    [Fact]
    public void TheDelayedLoopWaitsScaledTimeAfterTheFirstFrame()
    {
        using var run = new TestRun();
        var pot = new SceneObject("Pot");
        pot.Add<AutoShakeWithDelay>(one => (one.autoShake, one.delay) = (true, 0.5f));
        Clock.Scale = 0;
        // A delay on the real clock would be used up during this second, and the pot would already
        // shake in the next check.
        run.Seconds(1);
        Assert.Equal(Vector3.Zero, pot.Position);

        Clock.Scale = 1;
        run.Seconds(0.45f);
        Assert.Equal(Vector3.Zero, pot.Position);
        run.Seconds(0.15f);
        Assert.NotEqual(Vector3.Zero, pot.Position);
    }

    [Fact]
    public void AVibrationStopsTheOneBeforeAndCanItselfBeStopped()
    {
        using var run = new TestRun();
        var pot = new SceneObject("Pot");
        var vibrate = pot.Add<VFXVibrate>(one => one.duration = 1);
        run.Frames();

        vibrate.Shake();
        run.Seconds(0.2f);
        vibrate.StopShake();
        var left = pot.Position;
        run.Seconds(0.2f);

        // Only 0.4 s of the 1 s vibration have passed, so a position that no longer changes is due
        // to the stop and not to the natural end.
        Assert.Equal(left, pot.Position);
    }

    [Fact]
    public void AGroupDrivesTheShakersFoundUnderItAndSaysWhenThereAreNone()
    {
        using var run = new TestRun();
        var shelf = new SceneObject("Shelf");
        var group = shelf.Add<ChildAutoShake>();
        group.Setup();
        group.AutoShake();
        Assert.Contains(run.Lines, line => line.Message == "Not Find!");

        var jar = new SceneObject("Jar", shelf);
        var hidden = new SceneObject("Hidden", shelf, active: false);
        jar.Add<AutoShake>();
        hidden.Add<AutoShake>();
        var delayed = new SceneObject("Delayed", shelf).Add<AutoShakeWithDelay>(one => one.delay = 5);
        var delayedGroup = shelf.Add<ChildAutoShakeWithDelay>();
        // Children added since the last Setup are found only by calling it again.
        group.Setup();
        delayedGroup.Setup();
        // Of the three children only the jar counts: the inactive one is left out, and the delayed
        // shaker belongs to the other group.
        Assert.Single(group.listChild);

        group.AutoShake();
        delayedGroup.AutoShake();
        run.Seconds(0.3f);
        Assert.NotEqual(Vector3.Zero, jar.Position);
        // The shaker's own delay is 5 s, yet it moves within 0.3 s, so a start through the group
        // does not wait for that delay.
        Assert.NotEqual(Vector3.Zero, delayed.Owner.Position);

        group.StopShake();
        delayedGroup.StopShake();
        var left = (jar.Position, delayed.Owner.Position);
        run.Seconds(0.2f);
        Assert.Equal(left, (jar.Position, delayed.Owner.Position));
    }

    /// <summary>
    /// The last column is when the event is heard after the call. The position shake reports at its
    /// end, 0.6 s after its 0.3 s wait, while the other two report as soon as their wait is over.
    /// </summary>
    [Theory]
    [InlineData("position", 0.3f, 0.9f)]
    [InlineData("rotation", 0.3f, 0.3f)]
    [InlineData("scale", 0f, 0f)]
    public void AnAnimShakeWaitsRealMillisecondsShakesTheSpotThenHides(string kind, float start, float heard)
    {
        using var run = new TestRun();
        var lid = new SceneObject("Lid");
        var shake = lid.Add<AnimShake>();
        // If the event never came, this value would make the measured time negative and fail the
        // last check in each row.
        var at = -1f;
        shake.eventOnShakeComplete.Add(() => at = Clock.RealTime);
        run.Frames();
        var from = Clock.RealTime;
        var ms = (int)(start * 1000);
        if (kind == "position")
            shake.PositionShakeAfterMs(ms);
        else if (kind == "rotation")
            shake.RotationShakeAfterMs(ms);
        else
            shake.ScaleShakeAfterMs(ms);

        run.Seconds(start - 0.05f);
        Assert.Equal(Vector3.Zero, lid.Position);
        run.Seconds(0.15f);
        // The object's position is expected to change for the rotation and scale kinds too.
        Assert.NotEqual(Vector3.Zero, lid.Position);
        Assert.True(lid.IsActiveSelf);
        run.Seconds(0.6f);

        Assert.False(lid.IsActiveSelf);
        Assert.Equal(Vector3.Zero, lid.Position);
        Assert.Equal(heard, at - from, 1);
    }

    [Fact]
    public void AnAutostartPerFieldAndADestroyedWaitLogsItsLine()
    {
        using var run = new TestRun();
        var lid = new SceneObject("Lid");
        var shake = lid.Add<AnimShake>(one => one.autoStartRotationAfterMs = 300);
        var heard = 0;
        shake.eventOnShakeComplete.Add(() => heard++);
        run.Seconds(0.8f);
        // Started through the field, the rotation shake reports between 0.8 and 1.0 s, near its
        // end, while the direct call in the test above reports right after its 300 ms wait.
        Assert.Equal(0, heard);
        run.Seconds(0.2f);
        Assert.Equal(1, heard);
        Assert.False(lid.IsActiveSelf);

        var gone = new SceneObject("Gone").Add<AnimShake>();
        gone.PositionShakeAfterMs(100);
        // Destroying the object during the 100 ms wait must end in a logged line and not in an
        // exception that reaches the test.
        gone.Owner.DestroyNow();
        run.Seconds(0.2f);
        Assert.Contains(run.Lines, line => line.Message.StartsWith("AnimShake Script", StringComparison.Ordinal));
    }
}
