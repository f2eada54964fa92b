/*
 * Checks the tween components for moving, scaling, jumping, swapping and travelling to a target. A
 * test starts an animation through its method, or by showing or adding its object, lets a chosen
 * time pass and compares the transform and callback counts with values worked out beforehand. Two
 * clocks matter: several start delays run in real time, while the motion itself follows
 * Clock.Scale, and the tests pause the game to tell them apart. Some targets also accumulate
 * across calls, so the order of the calls decides the expected numbers.
 */
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class SequencedAnimTests
{
    [Fact]
    public void SingleStepsAccumulateAndTheDelayRunsOutDuringAPauseWhileTheMoveWaits()
    {
        using var run = new TestRun();
        var cart = new SceneObject("Cart");
        var anim = cart.Add<AnimMove>(move => move.moveSingleP = new Vector3(1, 0, 0));
        var completed = 0;
        anim.callOnComplete.Add(() => completed++);
        for (var i = 0; i < 3; i++)
        {
            anim.MoveSingleAfter(0);
            run.Seconds(0.6f);
        }

        Assert.Equal(3, cart.LocalPosition.X, 3);
        anim.MoveSingleBackAfter(0);
        run.Seconds(0.6f);
        // Going back returns to the starting place in one move, from 3 to 0, and not by one step
        // to 2.
        Assert.Equal(0, cart.LocalPosition.X, 3);

        Clock.Scale = 0;
        // The 0.5 s delay runs out within the paused second, but the motion cannot progress. After
        // the pause 0.6 s is enough to finish; with the delay still to come, only 0.1 s would be
        // left for moving.
        anim.MoveSingleAfter(0.5f);
        run.Seconds(1);
        Assert.Equal(0, cart.LocalPosition.X, 3);
        Clock.Scale = 1;
        run.Seconds(0.6f);
        // The step count survives the return: three earlier steps and this one give 4, not 1.
        // Completions are the three steps, the return and the last step, five in all.
        Assert.Equal(4, cart.LocalPosition.X, 3);
        Assert.Equal(5, completed);
    }

    [Fact]
    public void ACircleComesBackToItsCentreAndAFadeAndMoveNeverAutoplays()
    {
        using var run = new TestRun();
        var bee = new SceneObject("Bee") { LocalPosition = new Vector3(2, 2, 0) };
        var anim = bee.Add<AnimMove>(move => move.circleLoop = 2);
        var completed = 0;
        anim.callOnComplete.Add(() => completed++);
        var idle = new SceneObject("Idle").Add<AnimMove>(move =>
        {
            // This mode ignores autoPlayAfter, so the object stays put even though 80 frames go
            // well past 0.1 s.
            move.tapType = AnimMove.MoveType.FadeAndMove;
            move.autoPlayAfter = 0.1f;
            move.moveSingleP = Vector3.One;
        });

        anim.MoveCircleAfter(0);
        var farthest = 0f;
        for (var i = 0; i < 80; i++)
        {
            run.Frames();
            // The farthest distance over the run gives the circle's radius, expected to be 1,
            // while the end position must be the centre again.
            farthest = Math.Max(farthest, Vector3.Distance(bee.LocalPosition, new Vector3(2, 2, 0)));
        }

        Assert.Equal(1, farthest, 2);
        Assert.Equal(new Vector3(2, 2, 0), bee.LocalPosition);
        // Two loops still make one completion.
        Assert.Equal(1, completed);
        Assert.Equal(Vector3.Zero, idle.Owner.LocalPosition);
    }

    [Fact]
    public void AShrinkStopsAtZeroAndAPickDropSwapsItsListsOnceAtTheBottom()
    {
        using var run = new TestRun();
        var bun = new SceneObject("Bun");
        var scale = bun.Add<AnimScale>(grow => grow.scalePlus = new Vector3(-1, -1, -1));
        scale.ScalePlusAfter(0);
        // The first step takes the scale from 1 to 0 and a second would take it to -1, so the
        // result has to be held at 0.
        scale.ScalePlusAfter(0);
        run.Seconds(0.5f);
        Assert.Equal(Vector3.Zero, bun.LocalScale);

        var shown = new SceneObject("Shown", active: false);
        var hidden = new SceneObject("Hidden");
        var hand = new SceneObject("Hand", active: false);
        var drop = hand.Add<AnimPickDrop>(pick =>
        {
            pick.enableObjects = [shown];
            pick.disableObjects = [hidden];
        });
        var drops = 0;
        var done = 0;
        drop.callOnDrop.Add(() => drops++);
        drop.callOnComplete.Add(() => done++);
        // Showing the hand is what starts the animation, which is why it was created inactive.
        hand.Show();
        run.Seconds(0.35f);
        Assert.False(shown.IsActiveSelf);
        run.Seconds(0.1f);
        Assert.True(shown.IsActiveSelf);
        Assert.False(hidden.IsActiveSelf);
        // Undoing the swap by hand reveals a repeat: if the lists were applied again on the way
        // up, the object would be active once more.
        shown.Hide();
        run.Seconds(0.5f);
        Assert.False(shown.IsActiveSelf);
        Assert.Equal((1, 1), (drops, done));
        Assert.Equal(Vector3.Zero, hand.LocalPosition);
    }

    [Fact]
    public void AResetScaleKeepsTheAccumulatedTargetSoTheNextStepGrowsFromIt()
    {
        using var run = new TestRun();
        var dough = new SceneObject("Dough");
        var scale = dough.Add<AnimScale>(grow => grow.scalePlus = new Vector3(0.5f, 0.5f, 0));
        var completed = 0;
        scale.callOnComplete.Add(() => completed++);
        run.Frames();

        scale.ScalePlusAfter(0);
        // The second step starts after the first has had 0.3 s to finish, and the targets build up
        // from 1 to 1.5 and then 2.
        scale.ScalePlusAfter(0.3f);
        run.Seconds(0.7f);
        Assert.Equal(new Vector3(2, 2, 1), dough.LocalScale);
        scale.ResetAfter(0);
        run.Seconds(0.3f);
        Assert.Equal(Vector3.One, dough.LocalScale);
        scale.ScalePlusAfter(0);
        run.Seconds(0.3f);

        // The step adds 0.5 to the remembered target of 2, although the visible scale was back at
        // 1; growing from the visible size would give 1.5. The reset raises a completion as well,
        // which brings the count to four.
        Assert.Equal(new Vector3(2.5f, 2.5f, 1), dough.LocalScale);
        Assert.Equal(4, completed);
    }

    [Fact]
    public void AGotoWithAnyAutoValueStartsAtOnce()
    {
        using var run = new TestRun();
        var plate = new SceneObject("Plate") { Position = new Vector3(3, 3, 0), LocalScale = new Vector3(2) };
        var dish = new SceneObject("Dish");
        dish.Add<MoveAndScaleGoto>(go =>
        {
            go.targetTransform = plate;
            // The value acts as a switch and not as a delay: after a 5 s wait the dish would still
            // be at the origin when the checks run at 1.1 s.
            go.autoGoto = 5;
        });
        run.Seconds(1.1f);

        Assert.Equal(new Vector3(3, 3, 0), dish.Position);
        Assert.Equal(new Vector3(2), dish.LocalScale);
    }

    [Fact]
    public void ASwapAwayFromHomeAlwaysGoesHome()
    {
        using var run = new TestRun();
        var tray = new SceneObject("Tray");
        var swap = tray.Add<SwapMover>(mover => mover.targetPosition = new Vector3(4, 0, 0));
        var (outward, homeward, arrived) = (0, 0, 0);
        swap.onOriginMoveStart.Add(() => outward++);
        swap.onTargetMoveStart.Add(() => homeward++);
        swap.onMoveComplete.Add(() => arrived++);

        swap.Swap();
        run.Seconds(0.3f);
        // The second call comes while the tray is still on its way out. It turns back at once, and
        // the interrupted trip raises no onMoveComplete, so only one arrival is counted.
        swap.Swap();
        run.Seconds(0.7f);

        Assert.Equal(Vector3.Zero, tray.LocalPosition);
        // The events are named after the place being left: the outward trip raises
        // onOriginMoveStart and the homeward one onTargetMoveStart.
        Assert.Equal((1, 1, 1), (outward, homeward, arrived));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.2f, true)]
    public void AJumpWaitsRealMillisecondsAndHopsOnlyWithAnEffectTime(float effectTime, bool hops)
    {
        using var run = new TestRun();
        var start = new SceneObject("Start") { Position = new Vector3(-2, 0, 0) };
        var end = new SceneObject("End") { Position = new Vector3(2, 0, 0) };
        var egg = new SceneObject("Egg");
        var jump = egg.Add<AnimJump>(anim =>
        {
            anim.startPosition = start;
            anim.endPosition = end;
            anim.fxEndWithTime = effectTime;
        });
        var landed = 0;
        jump.eventOnFinisJump.Add(() => landed++);

        Clock.Scale = 0;
        // The wait is counted in real milliseconds and is over before the pause ends, so the
        // landing fits into the 1.05 s that follow. Had the wait stood still, 0.5 s of that time
        // would go to it.
        jump.StartJumpAfterMs(500);
        run.Seconds(0.6f);
        Assert.Equal(new Vector3(-2, 0, 0), egg.Position);
        Clock.Scale = 1;
        run.Seconds(1.05f);
        Assert.Equal(1, landed);
        run.Seconds(0.15f);
        // The landing event comes before the hop. With an effect time of 0.2 s the egg is in the
        // air 0.15 s later; with 0 it stays on the end point.
        Assert.Equal(hops, egg.Position.Y > 0.1f);
    }

    [Fact]
    public void AJumpShowsItsHiddenObjectAfterTheWaitAndOneDestroyedMeanwhileOnlyWritesItsFailure()
    {
        using var run = new TestRun();
        var start = new SceneObject("Start") { Position = new Vector3(-2, 0, 0) };
        var end = new SceneObject("End") { Position = new Vector3(2, 0, 0) };
        var egg = new SceneObject("Egg");
        var sprite = egg.Add<SpriteRenderer>();
        var jump = egg.Add<AnimJump>(anim =>
        {
            anim.startPosition = start;
            anim.endPosition = end;
            anim.hiddenSpriteOnStart = true;
        });
        var started = 0;
        jump.eventOnStartJump.Add(() => started++);

        jump.StartJumpAfterMs(300);
        Assert.False(sprite.Enabled);
        // Hiding the egg during the wait must not cancel the jump, which shows the object again by
        // itself when the 300 ms are over.
        egg.Hide();
        run.Seconds(0.4f);
        Assert.True(egg.IsActiveSelf);
        Assert.True(sprite.Enabled);
        Assert.Equal(1, started);
        run.Seconds(1.5f);
        Assert.Equal(new Vector3(2, 0, 0), egg.Position);

        var yolk = new SceneObject("Yolk");
        var lost = yolk.Add<AnimJump>(anim =>
        {
            anim.startPosition = start;
            anim.endPosition = end;
        });
        lost.StartJumpAfterMs(200);
        yolk.DestroyNow();
        run.Seconds(0.3f);

        Assert.Equal(1, started);
        // The destroyed object's jump does not throw into the test. It leaves exactly one failure
        // in the run, and its text has to begin with these letters as spelled.
        var failure = Assert.Single(run.TakeFailures());
        Assert.StartsWith("AnimJum", failure);
    }

    [Fact]
    public void ASquashPeaksEarlyMovesOverTheDurationAndSettlesAfterOnePointSixTimesIt()
    {
        using var run = new TestRun();
        var bun = new SceneObject("Bun") { LocalPosition = new Vector3(1, 0, 0) };
        var anim = bun.Add<AnimMove>(move =>
        {
            move.duration = 1;
            move.scaleAndMoveS = new Vector3(0.5f, -0.5f, 0);
            move.scaleAndMoveP = new Vector3(0, 2, 0);
        });
        var completed = 0;
        anim.callOnComplete.Add(() => completed++);
        run.Frames();

        anim.MoveAndScaleAfter(0);
        run.Seconds(0.55f);
        // The scale plus is added to the size of 1, giving 1.5 and 0.5, and this peak is already
        // reached at 0.55 s while the move is only partly done.
        Assert.Equal(new Vector3(1.5f, 0.5f, 1), bun.LocalScale);
        Assert.InRange(bun.LocalPosition.Y, 0.5f, 1.5f);
        // At 1.2 s the move, which takes the duration of 1 s, has ended, but the scale is still
        // settling and completion must not have been raised. At 1.75 s, past 1.6 times the
        // duration, both are finished.
        run.Seconds(0.65f);
        Assert.Equal(new Vector3(1, 2, 0), bun.LocalPosition);
        Assert.InRange(bun.LocalScale.X, 1.05f, 1.45f);
        Assert.Equal(0, completed);
        run.Seconds(0.55f);
        Assert.Equal(Vector3.One, bun.LocalScale);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void AGotoReturnsToItsOwnPlaceTurnAndSizeWithoutAnEvent()
    {
        using var run = new TestRun();
        var plate = new SceneObject("Plate") { Position = new Vector3(3, 3, 0), Angles = new Vector3(0, 0, 270), LocalScale = new Vector3(2) };
        var dish = new SceneObject("Dish") { Position = new Vector3(-1, 0, 0), Angles = new Vector3(0, 0, 10) };
        var go = dish.Add<MoveAndScaleGoto>(travel => travel.targetTransform = plate);
        var completed = 0;
        go.callOnComplete.Add(() => completed++);
        run.Frames();

        go.AnimateToTargetAfterDelay(0);
        run.Seconds(1.1f);
        Assert.Equal(new Vector3(3, 3, 0), dish.Position);
        Assert.Equal(270, dish.Angles.Z, 2);
        Assert.Equal(new Vector3(2), dish.LocalScale);

        go.AnimateToInitialState(0);
        var widest = 0f;
        for (var i = 0; i < 70; i++)
        {
            run.Frames();
            // Folds the offset from 10 degrees into the range -180 to 180; adding 540 keeps the
            // remainder positive. For 270 this is 260 + 540 = 800, which leaves 80, and minus 180
            // gives -100, so the distance is 100. A trip the long way would pass the opposite side
            // and come near 180, above the upper bound.
            widest = Math.Max(widest, Math.Abs(((dish.Angles.Z - 10) % 360 + 540) % 360 - 180));
        }

        // The short way from 270 to 10 is 100 degrees; the back ease swings a little past the ends, the long way would be 260.
        Assert.InRange(widest, 95, 130);
        Assert.Equal(new Vector3(-1, 0, 0), dish.Position);
        Assert.Equal(10, dish.Angles.Z, 2);
        Assert.Equal(Vector3.One, dish.LocalScale);
        // Only the trip to the target raised the event; the return adds nothing.
        Assert.Equal(1, completed);
    }
}
