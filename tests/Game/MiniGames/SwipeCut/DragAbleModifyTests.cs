/*
 * Drives a draggable tool with simulated pointer input and checks when its movement counts as a
 * swipe and when it drops on the target. Each test gets its scene from Board, changes the tool
 * through the callback passed in, and runs frames before the first input. Points are chosen in
 * world units and turned into screen pixels by ScreenOf, because the run's pointer works on the
 * screen.
 */
using Pancove.Scripts.LevelScripts.Level53;

namespace Yumvale.Tests;

public sealed class DragAbleModifyTests
{
    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, true)]
    public void ASwipeAcrossTheTargetInAnEnabledDirectionFiresOnceAndThenTheToolDropsThere(bool checkRight, int rights, bool stillSwiping)
    {
        using var run = new TestRun();
        var (target, knife) = Board(knife => knife.checkRight = checkRight);
        var fired = 0;
        knife.rightEventCallBack.Add(() => fired++);
        run.Frames();

        // Across the target, left to right, and let go beyond it: the tool stays there.
        run.Drag(ScreenOf(new Vector2(-2, 0)), ScreenOf(new Vector2(2, 0)), frames: 40);
        run.Frames();
        // With checkRight on, the swipe raises one event, ends swipe mode and sends the knife back
        // to x = -2. With it off there is no event, and the knife stays at x = 2. Neither case
        // invokes the target.
        Assert.Equal((rights, stillSwiping, false), (fired, knife.isHandleSwipe, target.isInvoked));
        Assert.InRange(Vector2.Distance(new Vector2(stillSwiping ? 2 : -2, 0), knife.Owner.Point), 0, 0.001f);
        Assert.Equal((Vector3.One, "Level"), (knife.Owner.LocalScale, knife.Owner.Parent?.Name));

        // Dragged onto the target again: in swipe mode it passes over, after a swipe it drops the moment it touches.
        var from = knife.Owner.Point;
        // The pointer moves in 21 small samples and stays down, so the next assertion sees the
        // state before any release.
        for (var i = 0; i <= 20; i++)
            run.Point(ScreenOf(Vector2.Lerp(from, new Vector2(0, 0.2f), i / 20f)), down: true);
        Assert.Equal((!stillSwiping, stillSwiping), (target.isInvoked, knife.Owner.IsActiveSelf));
        run.Point(ScreenOf(new Vector2(0, 0.2f)), down: false);
        Assert.True(target.isInvoked);
    }

    [Fact]
    public void AShortCrossingChangesNothingAndAReleaseOverTheTargetStillDropsInSwipeMode()
    {
        using var run = new TestRun();
        // The first drag goes 2 units down and about 2.83 in all, below the threshold of 3.
        var (target, knife) = Board(knife => (knife.checkDown, knife.swipeThreshold) = (true, 3));
        var (downs, failures) = (0, 0);
        knife.downEventCallBack.Add(() => downs++);
        knife.faildEvent.Add(() => failures++);
        run.Frames();

        run.Drag(ScreenOf(new Vector2(-2, 0)), ScreenOf(new Vector2(0, -2)), frames: 40);
        run.Frames();
        Assert.Equal((0, true, 0), (downs, knife.isHandleSwipe, failures));

        // Starts where the first drag let go, since a knife still in swipe mode stays there.
        run.Drag(ScreenOf(new Vector2(0, -2)), ScreenOf(Vector2.Zero), frames: 20);
        run.Frames();
        Assert.Equal((true, false, 0), (target.isInvoked, knife.Owner.IsActiveSelf, downs));
    }

    /// <summary>
    /// Calls setUp last, so a test's values win over the defaults set here.
    /// </summary>
    private static (StepHandle Target, DragAbleModify Knife) Board(Action<DragAbleModify> setUp)
    {
        new SceneObject("LevelController").Add<LevelController>(controller =>
        {
            controller.isLoadLevel = false;
            controller.target = 5;
        });
        new SceneObject("Drag").Add<DragObjectController>();
        var target = new SceneObject("Carrot").Add<StepHandle>(step => step.type = StepHandleType.IncreaseProgress);
        target.Owner.Add<CircleCollider>(circle => circle.Radius = 0.5f);
        // Under a scaled parent, as in a level, which it leaves while dragged.
        var level = new SceneObject("Level") { LocalScale = new Vector3(0.5f) };
        var knife = new SceneObject("Knife", level) { Position = new Vector3(-2, 0, 0) };
        knife.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        return (target, knife.Add<DragAbleModify>(modify =>
        {
            modify.handleWhileDrag = true;
            modify.isHandleSwipe = true;
            modify.listSpecialHandleObject = [target];
            setUp(modify);
        }));
    }

    private static Vector2 ScreenOf(Vector2 world) => Camera.Main.WorldToScreen(world);
}
