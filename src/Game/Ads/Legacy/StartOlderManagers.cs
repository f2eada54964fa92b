/// <summary>Runs its wired calls once, when its object starts: the older ad managers are started by their data, never by code.</summary>
public sealed class StartOlderManagers : Component
{
    public Signal onStart { get; } = new();

    protected override void OnStart() => onStart.Invoke();
}
