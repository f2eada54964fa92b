namespace Yumvale.Engine;

/// <summary>Actions that wait for a deadline. <see cref="Wakeups"/> runs them.</summary>
internal static class Timers
{
    private static readonly List<Timer> Pending = [];

    /// <summary>The timer dies with <paramref name="host"/>, when there is one.</summary>
    public static void Add(float seconds, bool realTime, Action action, Component? host = null) =>
        Pending.Add(new Timer(new Deadline(seconds, realTime), action, host));

    public static void Cancel(Component host, Action? action)
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            if (Pending[i].Host == host && (action is null || Pending[i].Action == action))
                Pending[i] = default;
        }
    }

    /// <summary>The ticket of the timer at an index, or the largest value past the end.</summary>
    public static long TicketAt(int index) => index < Pending.Count ? Pending[index].Deadline.Ticket : long.MaxValue;

    public static void FireIfDue(int index)
    {
        var timer = Pending[index];
        if (!timer.IsLive || !timer.Deadline.IsReached)
            return;

        Pending[index] = default;
        Log.Guard(timer.Action!);
    }

    public static void DropFired() => Pending.RemoveAll(static timer => !timer.IsLive);

    [RunHook(RunStage.Reset)]
    private static void Reset() => Pending.Clear();

    private readonly record struct Timer(Deadline Deadline, Action? Action, Component? Host)
    {
        public bool IsLive => Action is not null && Host is not { IsDestroyed: true };
    }
}
