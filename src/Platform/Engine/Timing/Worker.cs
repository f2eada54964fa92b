namespace Yumvale.Engine;

/// <summary>
/// Work off the frame. Its task completes on the main thread, in a later frame. A stepped run waits for the work, so that it
/// always completes in the very next frame and the run can be repeated exactly.
/// </summary>
public static class Worker
{
    private static readonly List<(Task Work, Action Complete)> Jobs = [];

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work) => Adopt(Task.Run(work));

    /// <summary>Takes over a task that runs elsewhere, such as a web request.</summary>
    public static Task<T> Adopt<T>(Task<T> work)
    {
        var done = new TaskCompletionSource<T>();
        lock (Jobs)
            Jobs.Add((work, () => done.SetFromTask(work)));
        return done.Task;
    }

    internal static void CompleteFinished()
    {
        // Jobs are only ever appended meanwhile, and those wait for the next frame.
        for (int i = 0, left = Jobs.Count; left > 0; left--)
        {
            (Task Work, Action Complete) job;
            lock (Jobs)
                job = Jobs[i];

            if (Runtime.Options.IsStepped)
                Task.WaitAny(job.Work);
            if (!job.Work.IsCompleted)
            {
                i++;
                continue;
            }

            lock (Jobs)
                Jobs.RemoveAt(i);
            Log.Guard(job.Complete);
        }
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        lock (Jobs)
            Jobs.Clear();
    }
}
