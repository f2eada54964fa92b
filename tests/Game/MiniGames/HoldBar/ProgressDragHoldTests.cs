/*
 * Holds a simulated pointer on a draggable pan and checks that ProgressDragHold turns the
 * accumulated hold time into the fill of a picture. Bar builds the pan with its listed targets and
 * ties the bar to it, and Hold presses at the world origin, where the pan lies, lets time pass and
 * releases. Hold times add up across presses, so the order of the holds matters.
 */
using Pancove.Scripts.LevelScripts.Level58;
using Pancove.Scripts.LornDev;

namespace Yumvale.Tests;

public sealed class ProgressDragHoldTests
{
    [Fact]
    public void TheBarFollowsTheHoldTimeOverDragsAndIsFullAtTheLastListedReach()
    {
        using var run = new TestRun();
        var (pan, bar) = Bar(targets: [1, 3]);
        run.Frames();
        // Targets 1 and 3 give 15, which is five for each unit of the last target.
        Assert.Equal(15, bar.maxValue);

        // 6 + 3 = 9 seconds in two separate presses fill 9 / 15 = 0.6. The range leaves room for
        // time counted in whole frames.
        Hold(run, 6);
        Hold(run, 3);
        Assert.InRange(bar.progressImg!.Fill, 0.59f, 0.61f);
        Assert.Equal(pan.totalHoldTime, bar.currentValue);

        // The total passes 15 here, at about 15.1, and the fill stops at exactly 1.
        Hold(run, 6.1f);
        Assert.Equal(1, bar.progressImg.Fill);
    }

    /// <summary>
    /// An empty target list gives a maximum of 0, and any hold time must then read as full. A bar
    /// with no dragAble keeps its maximum of 100 and the fill it was given, even when
    /// UpdateProgress is called directly.
    /// </summary>
    [Fact]
    public void WithNoListedReachTheFirstHoldStepFillsTheBarAndWithoutADragObjectNothingMoves()
    {
        using var run = new TestRun();
        var (_, bar) = Bar(targets: []);
        var lonely = new SceneObject("Lonely").Add<ProgressDragHold>(progress => progress.progressImg = Fill(0.25f));
        run.Frames();

        Hold(run, 0.1f);
        lonely.UpdateProgress();

        Assert.Equal((0f, 1f), (bar.maxValue, bar.progressImg!.Fill));
        Assert.Equal((100f, 0.25f), (lonely.maxValue, lonely.progressImg!.Fill));
    }

    private static (DragAbleCustom Pan, ProgressDragHold Bar) Bar(int[] targets)
    {
        new SceneObject("Drag").Add<DragObjectController>();
        var pan = new SceneObject("Pan");
        // The collider is what the pointer has to hit; its radius of 0.5 covers the origin where
        // Hold presses.
        pan.Add<CircleCollider>(circle => circle.Radius = 0.5f);
        var drag = pan.Add<DragAbleCustom>(drag =>
        {
            drag.detectHoldTime = true;
            drag.listReachTargetHoldEvent = [.. targets.Select(target => new ReachTargetDistanceEvent { target = target })];
        });
        return (drag, new SceneObject("Bar").Add<ProgressDragHold>(progress => (progress.dragAble, progress.progressImg) = (drag, Fill(0))));
    }

    private static Picture Fill(float fill) => new SceneObject("Fill").Add<Picture>(picture => picture.Fill = fill);

    private static void Hold(TestRun run, float seconds)
    {
        var at = Camera.Main.WorldToScreen(Vector2.Zero);
        Yumvale.Engine.Pointer.Feed(at, down: true);
        run.Seconds(seconds);
        run.Point(at, down: false);
    }
}
