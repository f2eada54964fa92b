using System.Collections.Concurrent;

namespace Yumvale.Engine;

/// <summary>The thread that runs the frames. Awaits that begin on it resume on it.</summary>
public static class MainThread
{
    private static Context context = new();
    private static SynchronizationContext? outer;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == context.ThreadId;

    /// <summary>Runs the action in a coming frame. Any thread may call this.</summary>
    public static void Post(Action action) => context.Queue.Enqueue(action);

    /// <summary>Makes the calling thread the main one. What an earlier run still posts goes nowhere.</summary>
    internal static void Claim()
    {
        outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context = new Context());
    }

    internal static void Release() => SynchronizationContext.SetSynchronizationContext(outer);

    internal static void RunPosted()
    {
        for (var left = context.Queue.Count; left > 0 && context.Queue.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    private sealed class Context : SynchronizationContext
    {
        public int ThreadId { get; } = Environment.CurrentManagedThreadId;

        public ConcurrentQueue<Action> Queue { get; } = [];

        public override void Post(SendOrPostCallback callback, object? state) => Queue.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
