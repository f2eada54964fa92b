using OrvelEngine;

/// <summary>Fires once when enough of its steps have started, checked at each of their done events.</summary>
public sealed class CountHandleComplete : Component
{
    /// <summary>How many listed steps must have started.</summary>
    public int target = 1;

    public List<StepHandle> listStepListen = [];
    public Signal callBackDone { get; } = new();

    /// <summary>Seconds of scaled time before <see cref="callBackDelay"/>.</summary>
    public float delay;

    public Signal callBackDelay { get; } = new();

    /// <summary>Show the heart at the component's place when the target is reached.</summary>
    public bool enableVFXComplete;

    /// <summary>Not used.</summary>
    public int currrentComplete;

    public bool isCallDone;

    public void HandleDone()
    {
        if (isCallDone || !CheckReachTarget())
        {
            return;
        }

        isCallDone = true;
        callBackDone.Invoke();
        StartRoutine(FireDelayed());
        if (enableVFXComplete)
        {
            VFXController.Current?.CreateVfxHeartFinger(Owner.Position);
        }
    }

    private IEnumerator<Wait> FireDelayed()
    {
        yield return WaitForSecondCache.GetWFSCache(delay);
        if (callBackDelay.HasWired || callBackDelay.ListenerCount > 0)
        {
            callBackDelay.Invoke();
        }
    }

    public bool CheckReachTarget()
    {
        var started = 0;
        if (started >= target)
        {
            return true;
        }

        foreach (var step in listStepListen)
        {
            if (step.isInvoked && ++started >= target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Every listed step has started.</summary>
    public bool CheckComplteALL() => listStepListen.TrueForAll(step => step.isInvoked);

    /// <summary>For authors: listens to every step below.</summary>
    public void QuickSetUp() => listStepListen.AddRange(Owner.GetAllInChildren<StepHandle>(includeInactive: true));

    protected override void OnEnable() => listStepListen.ForEach(step => step.OnDoneEvent.Add(HandleDone));

    protected override void OnDisable() => listStepListen.ForEach(step => step.OnDoneEvent.Remove(HandleDone));
}
