/*
 * Runs an action once after a delay, as a routine on a host component. Both Start methods hand the
 * host an iterator that ends in RunAfter; they differ only in the wait, which is a shared one in
 * scaled time or a new one in real seconds.
 */
using OrvelEngine;

/// <summary>Delayed actions. They belong to their host, and are dropped when it is hidden or destroyed first.</summary>
public static partial class Extension
{
    public static Routine StartDelayAction(this Component host, Action? action, float seconds) =>
        host.StartRoutine(CoroutineDelay(host, action, seconds));

    public static Routine StartDelayActionRealTime(this Component host, Action? action, float seconds) =>
        host.StartRoutine(CoroutineDelayRealTime(host, action, seconds));

    public static IEnumerator<Wait> CoroutineDelay(Component host, Action? action, float seconds) =>
        RunAfter(WaitForSecondCache.GetWFSCache(seconds), host, action);

    public static IEnumerator<Wait> CoroutineDelayRealTime(Component host, Action? action, float seconds) =>
        RunAfter(Wait.RealSeconds(seconds), host, action);

    private static IEnumerator<Wait> RunAfter(Wait wait, Component host, Action? action)
    {
        yield return wait;
        // The host may have been destroyed during the wait.
        if (host.Exists())
        {
            action?.Invoke();
        }
    }
}
