/*
 * Follows a pair of tongs through picking and dropping an item, and a MultiTypeStepCall through
 * its list of steps. Pair builds the arms and a hidden item under one parent, and the tests sample
 * the arm's scale, the events and the item's visibility at chosen moments of the squeeze. While
 * isHandling is set, further picks and drops are ignored, so the timing between calls matters.
 */
using Pancove.Scripts.LevelScripts.Level59;

namespace Yumvale.Tests;

public sealed class TongsTests
{
    [Fact]
    public void APickShowsTheItemAsTheLeftArmClosesAndASecondOneMeanwhileIsIgnored()
    {
        using var run = new TestRun();
        var tongs = Pair();
        var (got, dropped) = (0, 0);
        tongs.OnGetItem.Add(() => got++);
        tongs.OnDropItem.Add(() => dropped++);
        run.Frames();

        tongs.GetItem();
        run.Seconds(0.1f);
        tongs.GetItem();
        tongs.DropItem();
        // Halfway through the squeeze from 1 to 0.8 the arm stands near 0.9. The item is still
        // hidden, because it appears only once the arm has closed.
        Assert.Equal(0.9f, tongs.leftTong!.LocalScale.X, 1);
        Assert.False(tongs.item!.IsActiveSelf);

        run.Seconds(0.12f);
        // At 0.22 s the single pick is complete; neither the second pick nor the drop made at 0.1
        // s was kept for later.
        Assert.Equal((1, 0, false), (got, dropped, tongs.isHandling));
        Assert.True(tongs.item.IsActiveSelf);

        // Time for the arm to open fully again, so that the drop starts from rest and its event
        // and the hiding of the item can be checked alone.
        run.Seconds(0.3f);
        Assert.Equal(Vector3.One, tongs.leftTong.LocalScale);
        Assert.Equal(0, tongs.leftTong.LocalPosition.X, 3);
        tongs.DropItem();
        run.Seconds(0.25f);
        Assert.Equal((1, 1), (got, dropped));
        Assert.False(tongs.item.IsActiveSelf);
        Assert.Contains(run.Lines, line => line.Message == "No shaking!");
    }

    /// <summary>
    /// A pick that cannot animate must not leave isHandling set, or no later pick could get
    /// through.
    /// </summary>
    [Fact]
    public void TongsWithoutALeftArmStayFree()
    {
        using var run = new TestRun();
        var tongs = Pair();
        tongs.leftTong = null;
        run.Frames();

        tongs.GetItem();
        Assert.False(tongs.isHandling);
    }

    /// <summary>
    /// Each call invokes one step and moves currentIndex on. The fourth call finds it at 3, the
    /// number of steps, logs a line and leaves it there.
    /// </summary>
    [Fact]
    public void StepsAreCalledInTurnAndACallPastTheLastOnlyWarns()
    {
        using var run = new TestRun();
        var steps = Enumerable.Range(0, 3).Select(i => new SceneObject($"Point{i}").Add<StepHandle>()).ToList();
        var caller = new SceneObject("Pot").Add<MultiTypeStepCall>(one => one.steps = [.. steps]);
        run.Frames();

        caller.CallCurrentStep();
        Assert.Equal([true, false, false], steps.Select(step => step.isInvoked));
        caller.CallCurrentStep();
        caller.CallCurrentStep();
        caller.CallCurrentStep();

        Assert.All(steps, step => Assert.True(step.isInvoked));
        Assert.Equal(3, caller.currentIndex);
        Assert.Single(run.Lines, line => line.Message == "No more steps available");
    }

    private static Tongs Pair()
    {
        var tongs = new SceneObject("Tongs");
        var left = new SceneObject("Left");
        var right = new SceneObject("Right");
        var item = new SceneObject("Item", active: false);
        foreach (var part in new[] { left, right, item })
            part.SetParent(tongs);
        // A shakeTime of 0 skips the shaking, which the first test sees as a log line, and keeps
        // the timings down to the squeeze alone.
        return tongs.Add<Tongs>(one => (one.leftTong, one.rightTong, one.item, one.squashAmount, one.shakeTime) = (left, right, item, 0.8f, 0));
    }
}
