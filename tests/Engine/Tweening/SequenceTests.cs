/*
 * Checks how a Sequence lays tweens, gaps and callbacks on one time line and plays them. Add puts
 * a part at the end, With starts it together with the part before, Gap leaves time empty and At
 * places a callback at a fixed time. A sequence plays by itself as the TestRun passes frames.
 * Tests run slightly past a due time where the rounding of frames could matter.
 */
namespace Yumvale.Tests.Tweening;

public class SequenceTests
{
    [Fact]
    public void PlacesItsPartsOnOneTimeLineAndEachReadsItsStartWhenItsTurnComes()
    {
        using var run = new TestRun();
        var (egg, log) = (new SceneObject("Egg"), new List<string>());
        var sequence = new Sequence()
            .Add(egg.MoveXTo(2, 1).Eased(Ease.Linear))
            .With(egg.MoveYTo(1, 0.5f).Eased(Ease.Linear))
            .Add(egg.MoveXTo(1, 1).Relative().Eased(Ease.Linear))
            .Gap(0.5f)
            .Call(() => log.Add("call"))
            .At(0.25f, () => log.Add("inserted"));
        sequence.Then(() => log.Add("complete"));
        // Two moves of 1 s and the gap of 0.5 s. The move added by With and the callback at 0.25 s
        // lie inside the first second.
        Assert.Equal(2.5f, sequence.Duration);

        run.Seconds(0.5f);
        Near.Equal(new Vector2(1, 1), egg.Point);
        Assert.Equal(["inserted"], log);

        // The Y part has ended at 0.5 s, so nothing writes over this value.
        egg.Position = egg.Position with { Y = 5 };
        run.Seconds(1.5f);
        // The relative move read its start as its turn came, at X 2, and so ends at 3.
        Near.Equal(new Vector2(3, 5), egg.Point);
        Assert.Single(log);

        run.Seconds(0.6f);
        Assert.Equal(["inserted", "call", "complete"], log);
    }

    [Fact]
    public void PartsKeepTheirDelaysLoopsAndCallbacks()
    {
        using var run = new TestRun();
        var (egg, loops, completed) = (new SceneObject("Egg"), 0, 0);
        var part = egg.MoveXTo(1, 0.5f).Eased(Ease.Linear).After(0.5f).Looped(2, LoopKind.BackAndForth)
            .EachLoop(() => loops++).Then(() => completed++);
        var sequence = new Sequence().Add(part).Add(egg.MoveYTo(1, 0.5f));
        // The delay counts once and not for each loop: 0.5 + 2 * 0.5 for the first part, and 0.5
        // for the second.
        Assert.Equal(2, sequence.Duration);

        run.Seconds(0.75f);
        Assert.Equal(0.5f, egg.Position.X, 3);
        run.Seconds(0.5f);
        // At 1.25 s the part is halfway back on its second loop, so X is 0.5 again with one loop
        // done.
        Assert.Equal((0.5f, 1, 0), (MathF.Round(egg.Position.X, 3), loops, completed));
        run.Seconds(0.85f);
        Assert.Equal((new Vector2(0, 1), 2, 1, false), (egg.Point, loops, completed, sequence.IsAlive));
    }

    [Fact]
    public void AnEmptySequenceWithADelayIsATimerAndEqualTimersFireInTheOrderMade()
    {
        using var run = new TestRun();
        var (bee, fired) = (new SceneObject("Bee"), new List<string>());
        new Sequence(bee).After(0.1f).WhenStarted(() => fired.Add("hop"));
        Tweens.Call(0.1f, () => fired.Add("menu"));
        new Sequence(bee).After(0.2f).Then(() => fired.Add("jump"));
        run.Seconds(0.05f);
        Assert.Empty(fired);

        run.Seconds(0.1f);
        Assert.Equal(["hop", "menu"], fired);
        // The kill finds the sequence through the target given to its constructor, before jump
        // falls due at 0.2 s.
        Tweens.Kill(bee);
        run.Seconds(0.2f);
        Assert.Equal(2, fired.Count);
    }

    [Fact]
    public void APartWhoseTargetIsDestroyedEndsTheSequenceOnlyWhenItsTurnComes()
    {
        using var run = new TestRun();
        var (egg, pan, pot, lid) = (new SceneObject("Egg"), new SceneObject("Pan"), new SceneObject("Pot"), new SceneObject("Lid"));
        var log = new List<string>();
        // The egg is destroyed after its own part has ended, so the sequence goes on to the pan.
        new Sequence().Add(egg.MoveXTo(1, 0.5f)).Call(egg.Destroy).Add(pan.MoveXTo(1, 0.5f)).Then(() => log.Add("served"));
        new Sequence().Add(pot.MoveXTo(1, 0.5f)).Add(lid.MoveYTo(1, 0.5f))
            .Then(() => log.Add("stirred")).WhenKilled(() => log.Add("ended"));
        run.Seconds(0.25f);
        // The lid's turn comes only at 0.5 s, so the pot still finishes its move before the
        // sequence ends without completing.
        lid.Destroy();
        run.Seconds(1);
        Assert.Equal((true, 1f, 1f), (egg.IsDestroyed, pan.Position.X, pot.Position.X));
        Assert.Equal(["ended", "served"], log);
    }

    [Fact]
    public void ADelayedCallOutlivesHidingButNotDestruction()
    {
        using var run = new TestRun();
        var (egg, pan, fired) = (new SceneObject("Egg"), new SceneObject("Pan"), new List<string>());
        // The target may be a component, which here stands for the egg that carries it.
        Tweens.Call(0.5f, () => fired.Add("egg"), egg.Add<SpriteRenderer>());
        Tweens.Call(0.5f, () => fired.Add("pan"), pan);
        egg.Hide();
        pan.Destroy();
        run.Seconds(0.6f);
        Assert.Equal(["egg"], fired);
    }

    [Fact]
    public void ARestartPutsNestedPartsBackAndPlaysTheirCallbacksAgain()
    {
        using var run = new TestRun();
        var (egg, calls) = (new SceneObject("Egg"), 0);
        var inner = new Sequence().Add(egg.MoveXTo(1, 0.5f)).Call(() => calls++);
        var outer = new Sequence().Gap(0.5f).Add(inner).Add(egg.MoveYTo(1, 0.5f)).Kept();
        run.Seconds(1.6f);
        Assert.Equal((new Vector2(1, 1), 1, true), (egg.Point, calls, outer.IsComplete));

        outer.Restart();
        // The restart puts the egg back at once, although the nested part's turn comes only after
        // the gap.
        Assert.Equal(Vector2.Zero, egg.Point);
        run.Seconds(1.6f);
        Assert.Equal((new Vector2(1, 1), 2), (egg.Point, calls));
    }
}
