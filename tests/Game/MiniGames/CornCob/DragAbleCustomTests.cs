using Pancove.Scripts.LevelScripts.Level58;

namespace Yumvale.Tests;

public sealed class DragAbleCustomTests
{
    [Fact]
    public void HoldTimeAddsUpOverDragsAndEachMultipleFiresItsListedReach()
    {
        using var run = new TestRun();
        var pan = Pan();
        var reaches = new List<string>();
        pan.OnEachReachTargetHold.Add(() => reaches.Add("each"));
        pan.listReachTargetHoldEvent[0].callBack.Add(() => reaches.Add("first"));
        pan.listReachTargetHoldEvent[1].callBack.Add(() => reaches.Add("second"));
        pan.listReachTargetHoldEvent[2].callBack.Add(() => reaches.Add("second again"));
        run.Frames();

        Hold(run, 4.9f);
        Assert.Empty(reaches);
        Hold(run, 0.2f);
        Assert.Equal(["each", "first"], reaches);
        Hold(run, 4.8f);
        Assert.Equal(2, reaches.Count);
        Hold(run, 0.3f);

        Assert.Equal(["each", "first", "each", "second"], reaches);
        Assert.Equal(2, pan.reachTargetHoldCount);
        Assert.InRange(pan.totalHoldTime, 10.1f, 10.4f);
        Assert.Contains(run.Lines, line => line.Message == "ReachEvent: 1");
    }

    [Fact]
    public void APauseHoldsTheCountAndWithoutDetectionNothingIsCounted()
    {
        using var run = new TestRun();
        var pan = Pan();
        var steps = 0;
        pan.OnHoldEvent.Add(() => steps++);
        run.Frames();

        Press(run);
        run.Seconds(1);
        Clock.Scale = 0;
        run.Seconds(2);
        var paused = pan.totalHoldTime;
        Clock.Scale = 1;
        run.Seconds(1);
        Lift(run);
        Assert.InRange(paused, 0.95f, 1.05f);
        Assert.InRange(pan.totalHoldTime, 1.95f, 2.05f);
        Assert.InRange(steps, 110, 125);

        pan.detectHoldTime = false;
        Hold(run, 1);
        Assert.InRange(pan.totalHoldTime, 1.95f, 2.05f);
    }

    [Fact]
    public void AHeldFrameAllocatesNothing()
    {
        using var run = new TestRun();
        var pan = Pan();
        run.Frames();
        Press(run);
        run.Seconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Frames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(pan.isDraging);
    }

    [Fact]
    public void AReleaseDuringAStepThatAReachStartedEndsTheHold()
    {
        using var run = new TestRun();
        new SceneObject("LevelController").Add<LevelController>(controller => (controller.isLoadLevel, controller.target) = (false, 5));
        var pan = Pan();
        var pop = new SceneObject("Pop").Add<StepHandle>(step => (step.type, step.handleTime) = (StepHandleType.IncreaseProgress, 0.5f));
        pan.listReachTargetHoldEvent[0].callBack.Add(pop.InvokeHandle);
        run.Frames();

        Press(run);
        run.Seconds(5.1f);
        Assert.True(pop.isInvoked);
        Lift(run);
        run.Seconds(1);

        Assert.Equal((false, false), (pan.isDraging, DragObjectController.Current!.isMouseDown));
        Assert.InRange(pan.totalHoldTime, 5.1f, 5.2f);
        Assert.Equal(Vector3.Zero, pan.Owner.LocalPosition);
    }

    private static DragAbleCustom Pan()
    {
        new SceneObject("Drag").Add<DragObjectController>();
        var pan = new SceneObject("Pan");
        pan.Add<CircleCollider>(circle => circle.Radius = 0.5f);
        return pan.Add<DragAbleCustom>(drag =>
        {
            drag.detectHoldTime = true;
            drag.listReachTargetHoldEvent = [new() { target = 1 }, new() { target = 2 }, new() { target = 2 }];
        });
    }

    private static void Hold(TestRun run, float seconds)
    {
        Press(run);
        run.Seconds(seconds);
        Lift(run);
    }

    private static void Press(TestRun run) => Yumvale.Engine.Pointer.Feed(Camera.Main.WorldToScreen(Vector2.Zero), down: true);

    private static void Lift(TestRun run) => run.Point(Camera.Main.WorldToScreen(Vector2.Zero), down: false);
}
