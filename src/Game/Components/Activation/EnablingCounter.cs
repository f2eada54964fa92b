/// <summary>
/// Counts frame time from each enabling, and acts when the count reaches <see cref="delay"/>. Scaled time stops in a pause,
/// unscaled time does not.
/// </summary>
public abstract class EnablingCounter : Component
{
    /// <summary>Seconds to count.</summary>
    public float delay;

    /// <summary>Seconds counted so far.</summary>
    public float countingTime;

    protected virtual bool Unscaled => false;

    /// <summary>False once the action is done for this enabling.</summary>
    protected virtual bool IsCounting => true;

    protected override void OnEnable()
    {
        Restart();
        countingTime = 0;
    }

    protected override void OnFrame()
    {
        if (!IsCounting)
            return;

        countingTime += Unscaled ? Clock.RealDelta : Clock.Delta;
        if (countingTime >= delay)
            Reach();
    }

    /// <summary>Clears what the action keeps between enablings.</summary>
    protected virtual void Restart() { }

    protected abstract void Reach();
}
