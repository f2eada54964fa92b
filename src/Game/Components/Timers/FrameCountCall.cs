/// <summary>
/// Counts scaled frame time from its start and calls when the count reaches its wait. Enabling clears the count and
/// starts again when so configured; disabling stops it.
/// </summary>
public abstract class FrameCountCall : Component
{
    /// <summary>Start at every enabling.</summary>
    public bool callOnEnable;

    /// <summary>Seconds of scaled time counted since the start or the last call.</summary>
    public float count;

    public bool isStartCall;

    /// <summary>Seconds to count before a call.</summary>
    protected abstract float WaitSeconds { get; }

    /// <summary>A one-time call ends the count; a loop goes on.</summary>
    protected abstract bool IsDue { get; }

    public void StartCall() => isStartCall = true;

    public abstract void Call();

    protected override void OnEnable()
    {
        count = 0;
        isStartCall = callOnEnable;
        Restart();
    }

    protected override void OnDisable() => isStartCall = false;

    /// <summary>Clears what the derived call keeps between enablings.</summary>
    protected virtual void Restart() { }

    protected override void OnFrame()
    {
        if (!isStartCall || !IsDue)
        {
            return;
        }

        count += Clock.Delta;
        if (count >= WaitSeconds)
        {
            Call();
        }
    }
}
