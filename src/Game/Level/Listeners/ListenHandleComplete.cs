using OrvelEngine;

/// <summary>Fires whenever all of its steps have started, checked at each of their done events; it has no once-flag.</summary>
public sealed class ListenHandleComplete : Component
{
    public List<StepHandle> listStepListen = [];
    public Signal callBackDone { get; } = new();

    /// <summary>Seconds of scaled time before <see cref="callBackDelay"/>.</summary>
    public float delay;

    public Signal callBackDelay { get; } = new();
    public bool enableVFXComplete;

    /// <summary>No once-flag: every later done event of a listed step fires it all again.</summary>
    public void HandleDone()
    {
        if (!CheckComplteALL())
        {
            return;
        }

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

    public bool CheckComplteALL() => listStepListen.TrueForAll(step => step.isInvoked);

    /// <summary>For authors: listens to every step below.</summary>
    public void QuickSetUp() => listStepListen.AddRange(Owner.GetAllInChildren<StepHandle>(includeInactive: true));

    protected override void OnEnable() => listStepListen.ForEach(step => step.OnDoneEvent.Add(HandleDone));

    protected override void OnDisable() => listStepListen.ForEach(step => step.OnDoneEvent.Remove(HandleDone));
}
