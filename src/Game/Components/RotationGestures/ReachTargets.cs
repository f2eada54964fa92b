/// <summary>A list of counted events: a count fires the first entry whose target equals it, and no other.</summary>
public static class ReachTargets
{
    public static void Fire(List<ReachTargetDistanceEvent> entries, int count)
    {
        foreach (var entry in entries)
        {
            if (entry.target == count)
            {
                entry.callBack.Invoke();
                return;
            }
        }
    }
}
