/*
 * Makes a wait at the first request for a duration and returns that same instance afterwards,
 * until the run's reset stage empties the table.
 */
namespace OrvelEngine;

/// <summary>One shared scaled-time wait for each duration.</summary>
public static class WaitForSecondCache
{
    private static readonly Dictionary<float, Wait> dictionaryWPS = [];

    public static Wait GetWFSCache(float seconds) =>
        dictionaryWPS.TryGetValue(seconds, out var wait) ? wait : dictionaryWPS[seconds] = Wait.Seconds(seconds);

    [RunHook(RunStage.Reset)]
    private static void Reset() => dictionaryWPS.Clear();
}
