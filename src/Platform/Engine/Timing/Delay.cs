namespace Yumvale.Engine;

/// <summary>Awaitable delays on the run's clocks. They resume on the main thread and outlive whoever awaits them.</summary>
public static class Delay
{
    public static Task NextFrame(CancellationToken cancel = default) => Start(0, realTime: true, cancel);

    /// <summary>Scaled seconds; 0 ends in the next frame.</summary>
    public static Task Seconds(float seconds, CancellationToken cancel = default) => Start(seconds, realTime: false, cancel);

    public static Task RealSeconds(float seconds, CancellationToken cancel = default) => Start(seconds, realTime: true, cancel);

    /// <summary>0 goes on inside the call, -1 never ends, and anything below that is an error.</summary>
    public static Task RealMilliseconds(int milliseconds, CancellationToken cancel = default)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(milliseconds, Timeout.Infinite);
        return milliseconds switch
        {
            0 => Task.CompletedTask,
            Timeout.Infinite => new TaskCompletionSource().Task,
            _ => RealSeconds(milliseconds / 1000f, cancel),
        };
    }

    /// <summary>Lets a task run on unawaited: a failure is logged, a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static Task Start(float seconds, bool realTime, CancellationToken cancel)
    {
        var done = new TaskCompletionSource();
        var watch = cancel.Register(() => done.TrySetCanceled(cancel));
        Timers.Add(seconds, realTime, () =>
        {
            watch.Dispose();
            done.TrySetResult();
        });
        return done.Task;
    }
}
