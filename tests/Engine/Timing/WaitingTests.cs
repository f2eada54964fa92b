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
        run.Frames(6);
        Assert.Equal(["real delay", "real routine"], fired);

        Clock.Scale = 1;
        run.Frames(5);
        Assert.Equal(2, fired.Count);
        run.Frames();
        Assert.Equal(["call", "delay", "routine"], fired.Skip(2));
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

        host.Owner.Hide();
        host.Owner.Show();
        run.Seconds(0.5f);
        host.Owner.Destroy();
        run.Seconds(1);

        Assert.Equal(["survives hiding"], fired);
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
        fired.Add(MainThread.IsCurrent ? name : "wrong thread");
    }

    private sealed class Host : Component;
}
