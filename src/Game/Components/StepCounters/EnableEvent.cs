/// <summary>Mirrors a step's start and done events for an object that simply appears, at every activation.</summary>
public sealed class EnableEvent : Component
{
    /// <summary>Seconds of scaled time between the two events; hiding the object meanwhile drops the done event.</summary>
    public float handleTime;

    public Signal OnStartEvent { get; } = new();
    public Signal OnDoneEvent { get; } = new();

    public void StartHandle()
    {
        OnStartEvent.Invoke();
        this.StartDelayAction(HandleDone, handleTime);
    }

    public void HandleDone() => OnDoneEvent.Invoke();

    protected override void OnEnable() => StartHandle();
}
