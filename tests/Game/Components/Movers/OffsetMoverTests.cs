/*
 * Checks the components that move, jump or scale an object by a set amount, most of them over
 * time. Each test configures one in the Add callback, starts it by a call or lets it start by
 * itself, and samples the object after a chosen time. Where a component remembers a starting place
 * or waits out a delay, the test lets frames pass or calls again at that moment to show which
 * state it works from.
 */
namespace Yumvale.Tests;

public sealed class OffsetMoverTests
{
    [Fact]
    public void TwoCallsMoveTwiceFromWhereTheObjectStoodAndOnlyAWiredListenerHears()
    {
        using var run = new TestRun();
        var box = new SceneObject("Box");
        var mover = box.Add<TweenPositionExtra>(move =>
        {
            move.targetPosition = new Vector3(10, 0, 0);
            move.autoHiddenWhenComplete = false;
        });
        var wired = 0;
        var inCode = 0;
        mover.callBackDone.Add(() => inCode++);
        run.Frames();

        mover.MoveObject();
        run.Seconds(0.5f);
        mover.MoveObject();
        run.Seconds(2);

        // The second move set off from halfway, so it ends half an offset past the first.
        Assert.Equal(15, box.LocalPosition.X, 3);
        // Two moves were asked for, yet the listener added in code heard nothing, because no wired
        // call exists so far.
        Assert.Equal(0, inCode);

        // Once a call is wired, the next completion reaches both the wired listener and the one
        // added in code.
        mover.callBackDone.Wire(new WiredCall(box, "Count", () => wired++));
        mover.autoHiddenWhenComplete = true;
        mover.MoveObject();
        run.Seconds(1.2f);
        Assert.Equal(1, wired);
        Assert.Equal(1, inCode);
        Assert.False(box.IsActiveSelf);
    }

    [Fact]
    public void TheStartDelayMakesNoProgressDuringAPause()
    {
        using var run = new TestRun();
        var box = new SceneObject("Box");
        box.Add<TweenPositionHasDelay>(move =>
        {
            move.targetPosition = new Vector3(5, 0, 0);
            move.autoStart = true;
            move.easeType = Ease.Linear;
        });
        run.Frames();
        Clock.Scale = 0;
        run.Seconds(3);
        Assert.Equal(0, box.LocalPosition.X);

        Clock.Scale = 1;
        run.Seconds(1.5f);
        // After a pause of 3 seconds without progress, 1.5 running seconds bring the box about
        // halfway. With a linear ease that means roughly 1 second of delay and half of a 1 second
        // move.
        Assert.InRange(box.LocalPosition.X, 2, 3);
        run.Seconds(1);
        Assert.Equal(5, box.LocalPosition.X, 3);
    }

    [Fact]
    public void AJumpLandsOnItsTargetAfterOneWholeTurnAndWithoutATargetNothingJumps()
    {
        using var run = new TestRun();
        var goal = new SceneObject("Goal") { Position = new Vector3(4, 1, 0) };
        var frog = new SceneObject("Frog");
        var jump = frog.Add<TweenJumpToTarget>(leap => leap.target = goal);
        var idle = new SceneObject("Idle").Add<TweenJumpToTarget>();
        var landed = 0;
        jump.callBackDone.Add(() => landed++);
        var highest = 0f;
        var turned = 0f;
        // Height and angle are sampled frame by frame, since the peak and the turn can no longer
        // be seen once the frog has landed.
        for (var i = 0; i < 60; i++)
        {
            run.Frames();
            highest = Math.Max(highest, frog.Position.Y);
            // Angles past the half turn can be reported as negative; adding 360 turns -60 into
            // 300, so the largest value shows how far the turn went.
            turned = Math.Max(turned, frog.Angles.Z < 0 ? frog.Angles.Z + 360 : frog.Angles.Z);
        }

        run.Frames(3);
        Assert.Equal(4, frog.Position.X, 3);
        Assert.Equal(1, frog.Position.Y, 3);
        // The target is only at height 1, so a peak above 2 proves an arc and not a straight move.
        Assert.True(highest > 2, $"{highest}");
        Assert.True(turned > 300, $"{turned}");
        Assert.Equal(1, landed);
        idle.JumpAndRotate();
        run.Seconds(1);
        Assert.Equal(Vector3.Zero, idle.Owner.Position);
    }

    [Fact]
    public void ScaleStepsGrowFromTheCurrentSizeAndInstantStepsFollowTheObjectsAxes()
    {
        using var run = new TestRun();
        var jar = new SceneObject("Jar");
        var grow = jar.Add<IncreaseScale>();
        grow.Increase();
        // Two frames are too few for the first step to finish, so the second call interrupts it.
        run.Frames(2);
        grow.Increase();
        run.Seconds(0.5f);
        // The second step starts from the cut-short first one.
        Assert.InRange(jar.LocalScale.X, 1.12f, 1.19f);

        var turned = new SceneObject("Turned") { LocalAngles = new Vector3(0, 0, 90) };
        turned.Add<MoveObjectByDistance>(step => step.distance = new Vector3(1, 0, 0)).MoveObject();
        // Turned by 90 degrees, the object's own x axis points along world y, so a distance of 1
        // in x shows up in y.
        Assert.Equal(1, turned.Position.Y, 3);
        Assert.Equal(0, turned.Position.X, 3);

        var local = new SceneObject("Local") { LocalAngles = new Vector3(0, 0, 90) };
        var lorn = local.Add<Pancove.Scripts.LornDev.MoveObjectByDistance>(step =>
        {
            step.distance = new Vector3(1, 0, 0);
            step.isLocalMove = true;
        });
        lorn.MoveObject();
        local.Hide();
        // A call on the hidden object must do nothing; otherwise the local x below would be 2.
        // That x also shows that this step follows the parent's axes and not the object's turned
        // ones.
        lorn.MoveObject();
        Assert.Equal(1, local.LocalPosition.X, 3);
    }

    [Fact]
    public void ABasketGoesToAPlaceAndBackToWhereItWasMadeAndWithoutAPlaceStaysPut()
    {
        using var run = new TestRun();
        var basket = new SceneObject("Basket") { Position = new Vector3(1, 1, 0) };
        var carry = basket.Add<BasketMove>();
        // The basket notes its home during these frames. Moving it to (5, 5, 0) afterwards lets
        // ResetPosition show that it returns to (1, 1, 0) and not to the place it last left.
        run.Frames();
        basket.Position = new Vector3(5, 5, 0);

        carry.MoveToPostion(new SceneObject("Shelf") { Position = new Vector3(-3, 2, 0) });
        run.Seconds(0.4f);
        Assert.Equal(new Vector3(-3, 2, 0), basket.Position);
        carry.ResetPosition();
        run.Seconds(0.4f);
        Assert.Equal(new Vector3(1, 1, 0), basket.Position);

        // With no place given, the basket must stay where it is.
        carry.MoveToPostion(null);
        run.Seconds(0.4f);
        Assert.Equal(new Vector3(1, 1, 0), basket.Position);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void AVfxMoverLoopsOnlyWithALoopCountUntilStopped(int loop, bool loops)
    {
        using var run = new TestRun();
        var leaf = new SceneObject("Leaf", active: false);
        var mover = leaf.Add<VFXMoveObject>(move =>
        {
            move.distance = new Vector3(2, 0, 0);
            move.loop = loop;
        });
        leaf.Show();
        run.Seconds(0.75f);
        // Without a loop the leaf is past 1.5 of its 2 units by now, while the looping one is
        // short of that.
        Assert.Equal(loops, leaf.LocalPosition.X < 1.5f);

        mover.StopTween();
        var held = leaf.LocalPosition.X;
        run.Seconds(0.3f);
        // Stopping leaves the leaf where it was at that moment, without a jump to the end or back
        // to the start.
        Assert.Equal(held, leaf.LocalPosition.X);
    }

    // Two moves asked for within the start delay still leave one loop, which the stop ends.
    [Fact]
    public void AVfxMoverCalledTwiceWithinItsDelayKeepsOneLoopThatStops()
    {
        using var run = new TestRun();
        var leaf = new SceneObject("Leaf");
        var mover = leaf.Add<VFXMoveObject>(move =>
        {
            move.distance = new Vector3(2, 0, 0);
            move.delay = 0.2f;
            move.loop = 1;
            move.autoStart = false;
        });
        mover.Move();
        run.Seconds(0.1f);
        // Called 0.1 seconds into a 0.2 second delay, so the first move is still pending. The next
        // 0.5 seconds carry both past their delays; a second loop left running would still shift
        // the leaf after StopTween.
        mover.Move();
        run.Seconds(0.5f);

        mover.StopTween();
        var held = leaf.LocalPosition.X;
        run.Seconds(0.3f);
        Assert.Equal(held, leaf.LocalPosition.X);
    }
}
