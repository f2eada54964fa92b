/// <summary>Fires once in its life after a delay: a delayed call on scaled time, or a count of real frame time.</summary>
public sealed class CountdownTimer : Component
{
    /// <summary>Seconds; the real-time count uses this field up as it goes.</summary>
    public float delay = 1;

    public bool autoStart = true;

    /// <summary>Also count real frame time from every enabling, so that it fires during a pause.</summary>
    public bool useUnscaledTime;

    public Signal onCompleted { get; } = new();
    public bool hasInvoked;

    public void StartTimer()
    {
        if (hasInvoked)
        {
            return;
        }

        CancelCalls(InvokeCallback);
        CallLater(InvokeCallback, delay);
    }

    /// <summary>Cancels the delayed call only, not the real-time count.</summary>
    public void CancelTimer() => CancelCalls(InvokeCallback);

    public void InvokeCallback()
    {
        if (hasInvoked)
        {
            return;
        }

        hasInvoked = true;
        onCompleted.Invoke();
    }

    protected override void OnEnable()
    {
        if (autoStart)
        {
            StartTimer();
        }
    }

    protected override void OnFrame()
    {
        if (!useUnscaledTime || hasInvoked)
        {
            return;
        }

        delay -= Clock.RealDelta;
        if (delay <= 0)
        {
            InvokeCallback();
        }
    }
}
