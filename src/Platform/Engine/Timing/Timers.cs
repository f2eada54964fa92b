namespace Yumvale.Engine;

/// <summary>Actions that wait for a deadline. Those due in one frame run in the order they were added.</summary>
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

    public static void FireDue()
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            var timer = Pending[i];
            if (!timer.IsLive || !timer.Deadline.IsReached)
                continue;

            Pending[i] = default;
            Log.Guard(timer.Action!);
        }

        Pending.RemoveAll(static timer => !timer.IsLive);
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => Pending.Clear();

    private readonly record struct Timer(Deadline Deadline, Action? Action, Component? Host)
    {
        public bool IsLive => Action is not null && Host is not { IsDestroyed: true };
    }
}
