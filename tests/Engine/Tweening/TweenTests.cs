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
        Assert.Equal((true, 0), (called, egg.Position.X));

        Clock.Scale = 1;
        run.Seconds(0.4f);
        egg.Position = new Vector3(10, 0, 0);
        run.Seconds(1.2f);
        Assert.Equal(12, egg.Position.X);
        Assert.False(Tweens.IsTweening(egg));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.75f, 3, 2)]
    [InlineData(LoopKind.BackAndForth, 2.25f, 0, 1)]
    [InlineData(LoopKind.Incremental, 3.75f, 6, 2)]
    public void SequencesLoop(LoopKind kind, float early, float last, int calls)
    {
        using var run = new TestRun();
        var (egg, called) = (new SceneObject("Egg"), 0);
        var sequence = new Sequence().Add(egg.MoveXTo(3, 1).Eased(Ease.Linear)).Call(() => called++).Looped(2, kind);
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
        foreach (var tween in detours.Select(start => start()))
        {
            tween.Advance(0.2f);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            tween.Advance(0.2f);
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
            Assert.NotEqual(new Vector2(1, 2), egg.Point);
            run.Seconds(1);
            Assert.Equal(new Vector2(1, 2), egg.Point);
        }
    }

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
