namespace Pancove.Scripts.VekDev;

/// <summary>
/// Fires a start event when one object has stayed in contact for a dwell of scaled time, and a stop event whenever it
/// leaves, started or not. A new start needs a leave and a new enter.
/// </summary>
public sealed class CheckTrigger : Component
{
    /// <summary>The only object that counts.</summary>
    public SceneObject? targetTrigger;

    /// <summary>Seconds the object must stay before the start event.</summary>
    public float delayTime = 0.5f;

    /// <summary>Seconds that the handling flag stays set after the start.</summary>
    public float intervalTime = 0.2f;

    public bool isHandling;
    public float timeCount;
    public Routine? dwell;
    public Signal handleStartCallBack { get; } = new();
    public Signal handleStopCallBack { get; } = new();

    public void Handle()
    {
        Log.Info("Handle");
        isHandling = true;
        handleStartCallBack.Invoke();
    }

    public void Stop()
    {
        Log.Info("Stop");
        handleStopCallBack.Invoke();
    }

    public IEnumerator<Wait> DelayHandle()
    {
        var elapsed = 0f;
        while (elapsed < delayTime)
        {
            yield return Wait.Frame;
            elapsed += Clock.Delta;
        }

        dwell = null;
        Handle();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner == targetTrigger && dwell is not { IsRunning: true })
        {
            dwell = StartRoutine(DelayHandle());
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Owner != targetTrigger)
        {
            return;
        }

        dwell?.Stop();
        dwell = null;
        Stop();
    }

    protected override void OnFrame()
    {
        if (!isHandling)
        {
            return;
        }

        timeCount += Clock.Delta;
        if (timeCount >= intervalTime)
        {
            isHandling = false;
            timeCount = 0;
        }
    }
}
