namespace Pancove.Scripts.LornDev;

/// <summary>
/// A bar that fills over its timer in scaled time. Its count is never reset, so a later start shows nothing new, and two
/// starts at once fill it twice as fast.
/// </summary>
public sealed class ProgressTimer : Component
{
    public Picture? progressImg;
    public float maxValue = 100;

    /// <summary>Percent.</summary>
    public float currentValue;

    /// <summary>Seconds to fill.</summary>
    public float timer = 1;

    public bool isAutoStart = true;

    /// <summary>Seconds counted.</summary>
    public float counter;

    public void StartProgress() => StartRoutine(Fill());

    protected override void OnStart()
    {
        if (isAutoStart)
        {
            StartProgress();
        }
    }

    private IEnumerator<Wait> Fill()
    {
        while (counter < timer)
        {
            counter += Clock.Delta;
            currentValue = counter * 100 / timer;
            progressImg?.Fill = currentValue / maxValue;
            yield return Wait.EndOfFrame;
        }
    }
}
