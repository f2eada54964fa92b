/// <summary>Pulses an event about every interval while its target rests in the zone, and another when it leaves.</summary>
public sealed class TriggerHandle : Component
{
    public SceneObject? targetTrigger;

    /// <summary>Seconds of scaled time between pulses.</summary>
    public float intervalTime = 0.2f;

    public bool isHandling;
    public float timeCount;
    public Signal handleStartCallBack { get; } = new();
    public Signal handleStopCallBack { get; } = new();

    public void Handle()
    {
        isHandling = true;
        handleStartCallBack.Invoke();
    }

    public void Stop() => handleStopCallBack.Invoke();

    protected override void OnContactStay(Collider other)
    {
        if (other.Owner == targetTrigger && !isHandling)
        {
            Handle();
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Owner == targetTrigger)
        {
            Stop();
        }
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
