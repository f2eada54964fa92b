namespace Pancove.Scripts.LornDev;

/// <summary>
/// Fires listed percentages of a paint bar, each once when the paint reaches or passes it, so that a fast stroke skips none.
/// </summary>
public sealed class ListenPainting : Component
{
    public ProgressPainting? progressPainting;

    /// <summary>Keyed by percent; of two entries for one percentage only the first fires.</summary>
    public List<ReachTargetDistanceEvent> listTarget = [];

    /// <summary>The whole percentage last sampled.</summary>
    public int currentPercent;

    private readonly HashSet<int> reached = [];

    /// <summary>Fires every listed percentage up to this one that has not fired yet, in list order.</summary>
    public void ReachTarget(int percent)
    {
        foreach (var entry in listTarget)
        {
            if (entry.target <= percent && reached.Add(entry.target))
            {
                entry.callBack.Invoke();
            }
        }
    }

    protected override void OnStart()
    {
        if (progressPainting == null)
        {
            Log.Info("ProgressPainting is not find!");
        }
    }

    protected override void OnFixedStep()
    {
        if (progressPainting?.progressImg is not { } bar)
        {
            return;
        }

        var percent = (int)(bar.Fill * 100);
        if (percent > currentPercent)
        {
            currentPercent = percent;
            ReachTarget(currentPercent);
        }
    }
}
