/*
 * Plants an exception in a frame hook, a signal listener, a routine, a tween, a delayed callback
 * and an awaited task, then runs one second of frames. Each thrower uses its own word as message,
 * so the logged failures can be counted by source.
 */
namespace Yumvale.Tests.Running;

public class ThrowingCodeTests
{
    [Fact]
    public void WhatAHookListenerRoutineTweenOrAwaitThrowsIsLoggedAndTheFramesGoOn()
    {
        using var run = new TestRun();
        var host = new SceneObject("Pan").Add<Burner>();
        var signal = new Signal();
        signal.Add(() => throw new InvalidOperationException("listener"));
        host.StartRoutine(Boil());
        Tweens.Value(host, 0, 1, 0.1f, _ => throw new InvalidOperationException("tween"));
        Tweens.Call(0.1f, () => throw new InvalidOperationException("callback"));
        Simmer().Forget();
        var steady = 0f;
        // Owned by nothing and never throwing, this tween shows that its neighbour's failure
        // doesn't stop the others: it must reach 1 after half the run.
        var healthy = Tweens.Value(null, 0, 1, 0.5f, value => steady = value);

        signal.Invoke();
        run.Seconds(1);

        Assert.Equal((60, 1f), (host.Frames, steady));
        Assert.True(healthy.IsComplete);
        var failures = run.TakeFailures();
        // The hook is called again after each throw, so 60 frames give 60 failures, while the
        // other five sources fail once and are not repeated.
        Assert.Equal(60, failures.Count(message => message.Contains("hook")));
        Assert.All(["listener", "routine", "tween", "callback", "await"], what => Assert.Single(failures, message => message.Contains(what)));
    }

    private static IEnumerator<Wait> Boil()
    {
        yield return Wait.Frame;
        throw new InvalidOperationException("routine");
    }

    private static async Task Simmer()
    {
        await Delay.NextFrame();
        throw new InvalidOperationException("await");
    }

    private sealed class Burner : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame()
        {
            Frames++;
            throw new InvalidOperationException("hook");
        }
    }
}
