/// <summary>Fires when the object is hidden.</summary>
public sealed class DisableEvent : Component
{
    public Signal OnStartEvent { get; } = new();

    public void StartHandle() => OnStartEvent.Invoke();

    protected override void OnDisable() => StartHandle();
}
