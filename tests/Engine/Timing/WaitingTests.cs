/*
 * Checks when waiting code goes on again: routines that yield waits, calls that a component puts
 * off, and async bodies that await delays. Each test opens a TestRun, whose Frames and Seconds
 * move time on, while both After helpers and Twice write a name to the fired list once their wait
 * is over. The tests compare that list, so the order counts as much as the names. xUnit makes a
 * new instance for each test, so the list starts empty.
 */
namespace Yumvale.Tests.Timing;

public class WaitingTests
{
    private readonly List<string> fired = [];

    [Fact]
    public void APauseHoldsScaledWaitsOnly()
    {
        using var run = new TestRun();
        var host = new SceneObject("host").Add<Host>();
        host.StartRoutine(After(Wait.Seconds(0.1f), "routine"));
        host.StartRoutine(After(Wait.RealSeconds(0.1f), "real routine"));
        host.CallLater(() => fired.Add("call"), 0.1f);
        After(Delay.Seconds(0.1f), "delay").Forget();
        After(Delay.RealMilliseconds(100), "real delay").Forget();

        Clock.Scale = 0;
        // Six frames of a sixtieth of a second make up the 0.1 s, but at scale 0 only the
        // real-time waits count them.
        run.Frames(6);
        Assert.Equal(["real routine", "real delay"], fired);

        Clock.Scale = 1;
        run.Frames(5);
        // Five frames are too few and the sixth is enough, so the paused frames added nothing to
        // the scaled waits.
        Assert.Equal(2, fired.Count);
        run.Frames();
        Assert.Equal(["routine", "call", "delay"], fired.Skip(2));
    }

    [Fact]
    public void HidingEndsRoutinesForGoodAndDestructionEndsTheRest()
    {
        using var run = new TestRun();
        var host = new SceneObject("host").Add<Host>();
        host.StartRoutine(After(Wait.For(After(Wait.Frame, "inner")), "outer"));
        host.CallLater(() => fired.Add("survives hiding"), 0.1f);
        host.CallLater(() => fired.Add("late call"), 1);
        After(Delay.Seconds(1, host.Lifetime), "late delay").Forget();

        // Showing the host again before a frame has passed does not bring its routines back,
        // though the call due at 0.1 s is kept.
        host.Owner.Hide();
        host.Owner.Show();
        run.Seconds(0.5f);
        host.Owner.Destroy();
        run.Seconds(1);

        Assert.Equal(["survives hiding"], fired);
    }

    [Fact]
    public void AMillisecondDelayOf0GoesOnInsideTheCallMinus1NeverEndsAndLessFails()
    {
        using var run = new TestRun();
        After(Delay.RealMilliseconds(0), "0 ms").Forget();
        // A delay of 0 is already complete when awaited, so the body runs on and adds its name
        // before After returns.
        Assert.Equal(["0 ms"], fired);

        var endless = Delay.RealMilliseconds(Timeout.Infinite);
        Assert.Throws<ArgumentOutOfRangeException>(() => { _ = Delay.RealMilliseconds(-2); });
        After(Delay.RealMilliseconds(1000), "1000 ms").Forget();
        run.Seconds(1);
        Assert.Equal(["0 ms", "1000 ms"], fired);
        run.Seconds(60);
        Assert.False(endless.IsCompleted);
    }

    [Fact]
    public void AwaitsOverlapAndEqualDelaysEndInTheOrderTheyBegan()
    {
        using var run = new TestRun();
        var host = new SceneObject("host").Add<Host>();
        Twice("a", 0.1f).Forget();
        host.CallLater(() => fired.Add("call"), 0.1f);
        Twice("b", 0.1f).Forget();
        host.CallLater(host.Ring, 0.1f);
        Twice("c", 0.05f).Forget();
        host.CancelCalls(host.Ring);

        run.Seconds(0.25f);
        // c2 falls due at 0.1 s together with a1, call and b1, but its delay began only at 0.05 s,
        // so it comes after them.
        Assert.Equal(["c1", "a1", "call", "b1", "c2", "a2", "b2"], fired);
    }

    [Fact]
    public void AFailureInAnAwaitedBodyIsLoggedAndTheFrameGoesOn()
    {
        using var run = new TestRun();
        var host = new SceneObject("host").Add<Host>();
        // An async void method has no task to hold its exception, which therefore surfaces inside
        // a later frame, before the call due at 0.1 s.
        host.FailLater();
        host.CallLater(() => fired.Add("went on"), 0.1f);
        run.Seconds(0.2f);

        Assert.Equal(["went on"], fired);
        Assert.Contains("burnt", Assert.Single(run.TakeFailures()));
    }

    [Fact]
    public void WorkOffTheFrameComesBackOnTheMainThreadInTheNextFrame()
    {
        using var run = new TestRun();
        After(Worker.Run(() => MainThread.IsCurrent), "back").Forget();
        Assert.Empty(fired);
        run.Frames();
        Assert.Equal(["back"], fired);
    }

    private IEnumerator<Wait> After(Wait wait, string name)
    {
        yield return wait;
        fired.Add(name);
    }

    private async Task After(Task task, string name)
    {
        await task;
        // The thread is checked after the await, so going on elsewhere puts a wrong name into the
        // list and fails the comparison.
        fired.Add(MainThread.IsCurrent ? name : "wrong thread");
    }

    private async Task Twice(string name, float seconds)
    {
        for (var i = 1; i <= 2; i++)
        {
            await Delay.Seconds(seconds);
            fired.Add(MainThread.IsCurrent ? $"{name}{i}" : "wrong thread");
        }
    }

    private sealed class Host : Component
    {
        public void Ring() => throw new InvalidOperationException("cancelled, so never called");

        /// <summary>What a wired operation looks like that waits and then fails.</summary>
        public async void FailLater()
        {
            await Delay.RealSeconds(0.05f);
            throw new InvalidOperationException("burnt");
        }
    }
}
