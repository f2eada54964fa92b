namespace Pancove.Scripts.VekDev;

/// <summary>A countdown on scaled time that can be paused, resumed, extended and reset. It fires once per start.</summary>
public sealed class CountdownToEvent : Component
{
    /// <summary>Seconds of the countdown; negative counts as 0.</summary>
    public float startSeconds = 10;

    /// <summary>Start over at every enabling.</summary>
    public bool autoStart = true;

    public Signal onCountdownFinished { get; } = new();
    public float remainingTime;
    public bool isRunning;
    public bool finishedInvoked;

    public void StartCountdown()
    {
        finishedInvoked = false;
        remainingTime = Math.Max(0, startSeconds);
        isRunning = remainingTime > 0;
        if (!isRunning)
        {
            Finish();
        }
    }

    public void Pause() => isRunning = false;

    public void Resume() => isRunning = remainingTime > 0 && !finishedInvoked;

    public void StopAndReset()
    {
        isRunning = false;
        finishedInvoked = false;
        remainingTime = Math.Max(0, startSeconds);
    }

    /// <summary>Any sign, also while paused; it does not restart a finished countdown.</summary>
    public void AddTime(float seconds) => remainingTime += seconds;

    /// <summary>Takes effect at the next start or reset.</summary>
    public void SetStartSeconds(float seconds) => startSeconds = Math.Max(0, seconds);

    protected override void OnCreate() => remainingTime = Math.Max(0, startSeconds);

    protected override void OnEnable()
    {
        if (autoStart)
        {
            StartCountdown();
        }
    }

    protected override void OnFrame()
    {
        if (!isRunning || finishedInvoked)
        {
            return;
        }

        remainingTime -= Clock.Delta;
        if (remainingTime <= 0)
        {
            Finish();
        }
    }

    private void Finish()
    {
        remainingTime = 0;
        isRunning = false;
        finishedInvoked = true;
        onCountdownFinished.Invoke();
    }
}
