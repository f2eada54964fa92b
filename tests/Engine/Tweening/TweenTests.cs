/*
 * Checks the life of a tween: when it reads its start, which clock and phase step it, which
 * callbacks run, and how completion, kills, failures and destroyed targets end it. A tween plays
 * from the moment it is made, stepped by the frames of a TestRun, while Advance steps one by hand.
 * Unless it is Kept, a tween is no longer alive once complete. Several expected values rest on the
 * default ease, which has covered 0.75 of the way at half time.
 */
namespace Yumvale.Tests.Tweening;

public class TweenTests
{
    [Fact]
    public void ReadsItsStartAfterTheDelayAndStandsStillInAPause()
    {
        using var run = new TestRun();
        var (egg, called) = (new SceneObject("Egg", active: false), false);
        egg.MoveXTo(2, 1).Relative().After(0.5f);
        Tweens.Call(1, () => called = true);
        Clock.Scale = 0;
        run.Seconds(2);
        // The delayed call goes by real time and fires during the pause, while the move does not
        // even use up its delay.
        Assert.Equal((true, 0), (called, egg.Position.X));

        Clock.Scale = 1;
        run.Seconds(0.4f);
        // The delay has 0.1 s left, so the start is read as 10 and the relative move ends at 12.
        egg.Position = new Vector3(10, 0, 0);
        run.Seconds(1.2f);
        Assert.Equal(12, egg.Position.X);
        Assert.False(Tweens.IsTweening(egg));
    }

    [Fact]
    public void StepsInOrderOfCreationSoTheLaterWriteWins()
    {
        using var run = new TestRun();
        var (egg, pot) = (new SceneObject("Egg"), new SceneObject("Pot", active: false));
        // With no duration this is done in its first step, before the next tween reads its start.
        // That one therefore goes from 15 to 5 and stands at 10 halfway.
        egg.MoveYTo(15, 0);
        egg.MoveYTo(5, 1).Eased(Ease.Linear);
        egg.MoveXTo(10, 1);
        egg.MoveXTo(-10, 1);
        pot.MoveXTo(0, 1).Eased(Ease.Linear);
        pot.Show();
        // Set after the tween was made but before its first step, so the start is 10 and halfway
        // is 5.
        pot.Position = new Vector3(10, 0, 0);
        run.Seconds(0.5f);
        Assert.Equal((10f, 5f), (MathF.Round(egg.Position.Y, 3), MathF.Round(pot.Position.X, 3)));
        // Both tweens write X in the same frame. The later one, bound for -10, has covered about
        // three quarters of its way by now.
        Assert.InRange(egg.Position.X, -8, -4);

        run.Seconds(0.6f);
        Assert.Equal(new Vector3(-10, 5, 0), egg.Position);
    }

    [Fact]
    public void CallsBackAtEachTurnOfItsLife()
    {
        using var run = new TestRun();
        var (egg, log) = (new SceneObject("Egg"), new List<string>());
        // The loop callback reads this variable, so it must be assigned before the lambda captures
        // it. By the time the callback runs it holds the tween.
        Tween tween = null!;
        tween = egg.MoveXTo(1, 0.5f).After(0.2f).Looped(2).Kept()
            .WhenStarted(() => log.Add("start")).WhenPlayed(() => log.Add("play")).WhenPaused(() => log.Add("pause"))
            .EachLoop(() => log.Add($"loop {tween.LoopsDone}")).Then(() => log.Add("complete")).WhenKilled(() => log.Add("kill"));
        run.Seconds(0.1f);
        Assert.Empty(log);

        run.Seconds(0.2f);
        tween.Pause();
        run.Seconds(1);
        tween.Play();
        run.Seconds(1);
        Assert.Equal((true, true, 1f), (tween.IsAlive, tween.IsComplete, egg.Position.X));

        tween.Restart();
        run.Seconds(0.3f);
        tween.Kill();
        // A restart plays again but does not start again, so start appears once and play three
        // times. The loop count already includes the loop that has just ended.
        Assert.Equal(["start", "play", "pause", "play", "loop 1", "loop 2", "complete", "play", "kill"], log);
    }

    /// <summary>
    /// Completing takes the move to 1 and fires the call; without it the move stays at 0.75, where
    /// the default ease had brought it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KillsByTargetWithOrWithoutCompleting(bool complete)
    {
        using var run = new TestRun();
        var egg = new SceneObject("Egg");
        var sprite = egg.Add<SpriteRenderer>();
        var called = 0;
        egg.MoveXTo(1, 1);
        Tweens.Call(1, () => called++, egg);
        sprite.FadeTo(0, 2);
        // An endless loop has no end to jump to, so even a completing kill leaves the scale near
        // 1.75.
        egg.ScaleTo(2, 1).Looped(Tween.Forever, LoopKind.BackAndForth);
        run.Seconds(0.5f);

        Tweens.Kill(egg, complete);
        // Time passes after the kill to show that nothing goes on stepping or fires late.
        run.Seconds(1);
        Assert.Equal((complete ? 1 : 0.75f, complete ? 1 : 0), (egg.Position.X, called));
        Assert.False(Tweens.IsTweening(egg));
        Assert.True(Tweens.IsTweening(sprite));
        Assert.InRange(egg.LocalScale.X, 1.5f, 1.9f);
    }

    [Fact]
    public void GoesByItsOwnClockSpeedAndPhase()
    {
        using var run = new TestRun();
        var (egg, pan) = (new SceneObject("Egg"), new SceneObject("Pan"));
        var real = egg.MoveXTo(1, 1).Eased(Ease.Linear).InRealTime();
        var bySpeed = egg.MoveYTo(4, 2).Eased(Ease.Linear).BySpeed();
        var manual = pan.MoveXTo(4, 1).Eased(Ease.Linear).During(TweenPhase.Manual);
        var fixedStep = pan.ScaleTo(2, 1).Eased(Ease.Linear).During(TweenPhase.Fixed);
        var late = pan.MoveYTo(1, 1).Eased(Ease.Linear).During(TweenPhase.Late);
        Clock.Scale = 0;
        run.Seconds(0.5f);
        Assert.Equal((0.5f, 0f), (egg.Position.X, egg.Position.Y));
        Assert.Equal((0f, 0f, 1f), (pan.Position.X, pan.Position.Y, pan.LocalScale.X));

        Clock.Scale = 1;
        run.Seconds(0.5f);
        manual.Advance(0.25f);
        // Y has moved for 0.5 s of scaled time at 2 units per second, while the real-time X also
        // counted the paused half second.
        Assert.Equal((1f, 1f, 2f), (egg.Position.X, egg.Position.Y, bySpeed.Duration));
        Assert.Equal(new Vector3(1, 0.5f, 0), pan.Position);
        Assert.Equal(1.5f, pan.LocalScale.X, 2);

        // Speed and ease may change while it plays.
        bySpeed.Speed = 2;
        // At double speed 0.25 s counts as 0.5 s, which brings the tween to 1 s of its 2 s.
        run.Seconds(0.25f);
        Assert.Equal(2, egg.Position.Y, 3);
        bySpeed.Eased(Ease.InQuad);
        run.Seconds(0.25f);
        // The new ease applies to all of the time played and not just to the rest: 1.5 s of 2 s is
        // 0.75, which InQuad squares.
        Assert.Equal(4 * 0.75f * 0.75f, egg.Position.Y, 3);
        Assert.Equal((false, true), (real.IsAlive, manual.IsAlive));
    }

    [Fact]
    public void OnlyAKeptTweenCanBeRestartedWhenComplete()
    {
        using var run = new TestRun();
        var egg = new SceneObject("Egg");
        var (kept, spent) = (egg.MoveXTo(1, 0.5f).After(0.5f).Kept(), egg.ScaleTo(2, 0.5f));
        run.Seconds(1.1f);
        // A kept tween that is complete is still alive, but it does not count as tweening.
        Assert.Equal((true, false, false), (kept.IsComplete, Tweens.IsTweening(egg), spent.IsAlive));

        kept.Restart();
        spent.Restart();
        // The kept tween goes back to its start at once; the spent one ignores the restart and the
        // scale stays at 2.
        Assert.Equal((0f, 2f), (egg.Position.X, egg.LocalScale.X));
        // The delay runs again after a restart, so 0.4 s later X has not moved.
        run.Seconds(0.4f);
        Assert.Equal((0f, true), (egg.Position.X, Tweens.IsTweening(egg)));
        run.Seconds(0.7f);
        Assert.Equal(1, egg.Position.X);
    }

    [Fact]
    public void AFailingTweenIsLoggedAndEndedAndOneNobodyStepsDiesWithItsTarget()
    {
        using var run = new TestRun();
        var (egg, value) = (new SceneObject("Egg"), 0f);
        Tweens.Value(egg, 0, 1, 1, _ => throw new InvalidOperationException("burnt"));
        Tweens.Value(egg, 0, 1, 0.5f, share => value = share);
        var manual = egg.MoveXTo(1, 1).During(TweenPhase.Manual);
        run.Seconds(1);
        Assert.Equal(1, value);
        // A single entry after a whole second shows that the tween ended at its first failure
        // instead of failing in each frame.
        Assert.Contains("burnt", Assert.Single(run.TakeFailures()));

        egg.Destroy();
        // Frames do not step a manual tween, yet they do end it once its target is gone.
        run.Frames(2);
        Assert.False(manual.IsAlive);
    }

    [Fact]
    public void SteppingAllocatesNothing()
    {
        using var run = new TestRun();
        var egg = new SceneObject("Egg");
        new Sequence(egg).Add(egg.MoveXTo(3, 1)).With(egg.ScaleTo(2, 1)).Gap(0.5f).Call(() => { }).Looped();
        egg.PunchScale(Vector3.One, 1).Looped();
        egg.TurnTo(new Vector3(0, 0, 90), 1).Looped(Tween.Forever, LoopKind.Incremental);
        new PathTween(egg, [new(1, 1, 0), new(2, 0, 0)], 1) { Shape = PathShape.CatmullRom, Facing = PathFacing.TopDown2D }.Looped();
        Tweens.Call(10, () => { }, egg);
        // Lets the tweens read their starts and set up what they need on first use before the
        // counter is read.
        run.Frames(5);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Two seconds of steps take the 1.5 s sequence and the 1 s loops past their ends, so
        // turning over is measured too. Stepping directly leaves the other work of a frame out of
        // the count.
        for (var i = 0; i < 120; i++)
        {
            Clock.Advance(TestRun.FrameTime);
            Tweens.Step(TweenPhase.Normal);
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.75f, 3, 2)]
    [InlineData(LoopKind.BackAndForth, 2.25f, 0, 1)]
    [InlineData(LoopKind.Incremental, 3.75f, 6, 2)]
    public void SequencesLoop(LoopKind kind, float early, float last, int calls)
    {
        using var run = new TestRun();
        var (egg, called) = (new SceneObject("Egg"), 0);
        // The callback sits at the end of the forward pass. Going back does not call it again,
        // which is why BackAndForth counts one call and the other kinds two.
        var sequence = new Sequence().Add(egg.MoveXTo(3, 1).Eased(Ease.Linear)).Call(() => called++).Looped(2, kind);
        // One step crosses the loop's end and lands a quarter into the second pass: 0.75 from the
        // start, 0.75 back from 3, or 0.75 beyond 3.
        sequence.Advance(1.25f);
        Assert.Equal(early, egg.Position.X, 3);
        sequence.Kill(complete: true);
        Assert.Equal((last, calls), (egg.Position.X, called));
    }

    [Fact]
    public void EndsWithoutCallingBackWhenKilledOrOrphaned()
    {
        using var run = new TestRun();
        var (egg, pan) = (new SceneObject("Egg"), new SceneObject("Pan"));
        // The last one has no target of its own and ends through its part, whose target is the
        // pan.
        Tween[] tweens = [egg.ScaleTo(2, 1).Looped(), pan.ScaleTo(2, 1), new Sequence().Add(pan.MoveXTo(1, 1))];
        Array.ForEach(tweens, tween => tween.Then(() => Log.Error("completed")));
        Tweens.Kill(egg, complete: true);
        pan.Destroy();
        run.Seconds(2);
        Assert.DoesNotContain(tweens, tween => tween.IsAlive);
    }

    [Fact]
    public void DetoursLeaveTheStartAndComeBackWithoutAllocating()
    {
        using var run = new TestRun();
        var egg = new SceneObject("Egg") { Position = new Vector3(1, 2, 0) };
        Func<Tween>[] detours =
        [
            () => egg.PunchPosition(Vector3.One, 1, vibrato: 0),
            () => egg.ShakePosition(Vector3.One, 1),
            () => egg.JumpTo(egg.Position, 2, 1, 1),
            () => new PathTween(egg, [new(3, 2, 0), new(3, 5, 0)], 1) { Shape = PathShape.CatmullRom, IsClosed = true },
        ];
        // Select is lazy, so a detour is made only after the one before it has ended and the egg
        // is back at its start.
        foreach (var tween in detours.Select(start => start()))
        {
            // The first step may allocate while it sets the tween up; only the second one is
            // measured.
            tween.Advance(0.2f);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            tween.Advance(0.2f);
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
            Assert.NotEqual(new Vector2(1, 2), egg.Point);
            run.Seconds(1);
            Assert.Equal(new Vector2(1, 2), egg.Point);
        }
    }

    /// <summary>
    /// From 30 to 270 the short way is -120, so halfway is -30, shown as 330. Full goes up by 240
    /// and passes 150. Additive turns by -180 and passes -60, shown as 300.
    /// </summary>
    [Theory]
    [InlineData(TurnMode.Shortest, 270, 330)]
    [InlineData(TurnMode.Full, 270, 150)]
    [InlineData(TurnMode.Additive, -180, 300)]
    public void TurnsTheWayItIsTold(TurnMode mode, float angle, float halfway)
    {
        using var run = new TestRun();
        var egg = new SceneObject("Egg") { Angle = 30 };
        egg.TurnTo(new Vector3(0, 0, angle), 1, mode).Eased(Ease.Linear).Advance(0.5f);
        Assert.Equal(halfway, egg.Angle, 2);
    }
}
