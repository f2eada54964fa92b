/// <summary>Each time it is enabled, fires one event when the network is reachable and another when it is not.</summary>
public sealed class CheckNetworkOnEnable : Component
{
    public Signal noInternetEvent { get; } = new();
    public Signal hasInternetEvent { get; } = new();

    protected override void OnEnable()
    {
        if (NetworkChecking.Current is not { } network)
        {
            return;
        }

        (network.CheckHasInternet() ? hasInternetEvent : noInternetEvent).Invoke();
    }
}
