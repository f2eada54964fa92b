using OrvelEngine;

/// <summary>
/// Listens to the done events of a list of steps and, when its own rule is met, fires at once, then again after a delay,
/// with the heart where asked.
/// </summary>
public abstract class StepsListener : Component
{
    public List<StepHandle> listStepListen = [];
    public Signal callBackDone { get; } = new();

    /// <summary>Seconds of scaled time before <see cref="callBackDelay"/>.</summary>
    public float delay;

    public Signal callBackDelay { get; } = new();

    /// <summary>Show the heart at the component's place when the rule is met.</summary>
    public bool enableVFXComplete;

    public abstract void HandleDone();

    /// <summary>Every listed step has started.</summary>
    public bool CheckComplteALL() => listStepListen.TrueForAll(step => step.isInvoked);

    /// <summary>For authors: listens to every step below.</summary>
    public void QuickSetUp() => listStepListen.AddRange(Owner.GetAllInChildren<StepHandle>(includeInactive: true));

    protected void Fire()
    {
        callBackDone.Invoke();
        StartRoutine(FireDelayed());
        if (enableVFXComplete)
        {
            VFXController.Current?.CreateVfxHeartFinger(Owner.Position);
        }
    }

    protected override void OnEnable() => listStepListen.ForEach(step => step.OnDoneEvent.Add(HandleDone));

    protected override void OnDisable() => listStepListen.ForEach(step => step.OnDoneEvent.Remove(HandleDone));

    private IEnumerator<Wait> FireDelayed()
    {
        yield return WaitForSecondCache.GetWFSCache(delay);
        if (callBackDelay.HasWired || callBackDelay.ListenerCount > 0)
        {
            callBackDelay.Invoke();
        }
    }
}
