namespace Pancove.Scripts.VekDev;

/// <summary>A bar that fills over its duration in scaled time once, before the first frame; it fires nothing.</summary>
public sealed class AutoProgressInTime : Component
{
    /// <summary>Seconds.</summary>
    public float duration;

    /// <summary>Not read: the bar always starts.</summary>
    public bool isAutoStart = true;

    public Picture? progressImage;

    protected override void OnStart() => StartRoutine(Fill());

    private IEnumerator<Wait> Fill()
    {
        progressImage?.Fill = 0;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return Wait.Frame;
            elapsed += Clock.Delta;
            progressImage?.Fill = Maths.Clamp01(elapsed / duration);
        }

        progressImage?.Fill = 1;
    }
}
