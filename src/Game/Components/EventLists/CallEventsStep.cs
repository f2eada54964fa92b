namespace Pancove.Scripts.VekDev;

/// <summary>Fires the n-th of a list of events, counted from 1; numbers out of range fire nothing.</summary>
public sealed class CallEventsStep : Component
{
    public List<Signal?> listStepEvents = [];

    /// <summary>Seconds of scaled time before the first stage fires by itself; 0 or less waits for a call.</summary>
    public float autoCallAfter;

    /// <summary>The stage that the timed calls fire, from 1.</summary>
    public int currentStep = 1;

    public void CallStep(int n)
    {
        if (n >= 1 && n <= listStepEvents.Count)
        {
            listStepEvents[n - 1]?.Invoke();
        }
    }

    public void CallStepAndSetCurrent(int n)
    {
        CallStep(n);
        currentStep = n;
    }

    public void SetCurrentStep(int n) => currentStep = n;

    public void NextCurrentStep() => currentStep++;

    public void PreviousCurrentStep() => currentStep--;

    /// <summary>Hiding the object meanwhile drops the call.</summary>
    public void CallCurrentStepAfter(float seconds) => this.StartDelayAction(() => CallStep(currentStep), seconds);

    /// <summary>Hiding the object meanwhile drops the call and the advance.</summary>
    public void CallAndNextStepAfter(float seconds) => this.StartDelayAction(CallAndNext, seconds);

    protected override void OnStart()
    {
        if (autoCallAfter > 0)
        {
            CallAndNextStepAfter(autoCallAfter);
        }
    }

    private void CallAndNext()
    {
        CallStep(currentStep);
        currentStep++;
    }
}
