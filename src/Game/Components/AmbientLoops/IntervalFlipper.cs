using OrvelEngine;

/// <summary>
/// Mirrors an object at an interval, one timed routine for each axis, in scaled time. Each routine mirrors after its wait
/// and then looks at its flag again, so clearing a flag lets one more mirror happen.
/// </summary>
public abstract class IntervalFlipper : Component
{
    /// <summary>Scaled seconds between two horizontal mirrors.</summary>
    public float intervalX = 0.2f;

    /// <summary>Scaled seconds between two vertical mirrors.</summary>
    public float intervalY = 0.2f;

    /// <summary>Read at each enabling.</summary>
    public bool autoStart;

    public bool isFlipX;

    public bool isFlipY;

    protected Routine? flipXRoutine;

    protected Routine? flipYRoutine;

    protected override void OnEnable()
    {
        Prepare();
        if (autoStart)
            StartAutoFlip();
    }

    public void StartAutoFlip()
    {
        flipXRoutine = StartRoutine(Flipping(horizontal: true));
        flipYRoutine = StartRoutine(Flipping(horizontal: false));
    }

    /// <summary>Clears both flags; a routine that waits still mirrors once.</summary>
    public void StopFlip() => (isFlipX, isFlipY) = (false, false);

    public void SetFlipX(bool state) => isFlipX = state;

    public void SetFlipY(bool state) => isFlipY = state;

    protected virtual void Prepare() { }

    protected abstract void Mirror(bool horizontal);

    private IEnumerator<Wait> Flipping(bool horizontal)
    {
        while (horizontal ? isFlipX : isFlipY)
        {
            yield return WaitForSecondCache.GetWFSCache(horizontal ? intervalX : intervalY);
            Mirror(horizontal);
        }
    }
}
