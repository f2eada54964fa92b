/// <summary>A list of counted events: a count fires the first entry whose target equals it, and no other.</summary>
public static class ReachTargets
{
    /// <summary>The index of the entry fired, or -1 when none matched.</summary>
    public static int Fire(List<ReachTargetDistanceEvent> entries, int count)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].target == count)
            {
                entries[i].callBack.Invoke();
                return i;
            }
        }

        return -1;
    }

    /// <summary>The greatest target of the list, or the given floor when none is greater.</summary>
    public static int Longest(List<ReachTargetDistanceEvent> entries, int floor)
    {
        var longest = floor;
        foreach (var entry in entries)
            longest = Math.Max(longest, entry.target);
        return longest;
    }
}
