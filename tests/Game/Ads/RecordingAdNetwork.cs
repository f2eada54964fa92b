/*
 * Wraps the network held by Outside.AdNetwork and takes its place, passing each call on to it.
 */
namespace Yumvale.Tests.Ads;

/// <summary>The local network, with the scaled time of every load written down.</summary>
public sealed class RecordingAdNetwork(IAdNetwork inner) : IAdNetwork
{
    public readonly List<float> Loads = [];

    public static RecordingAdNetwork Install()
    {
        // The current network is captured before being replaced; a second install would wrap the
        // first recorder.
        var network = new RecordingAdNetwork(Outside.AdNetwork);
        Outside.AdNetwork = network;
        return network;
    }

    public void Initialize(Action started) => inner.Initialize(started);

    public void Load(AdNetworkFormat format, string unitId, Action<IAdNetworkAd?, AdNetworkError?> answered)
    {
        // Noted before forwarding, so a load that throws is still recorded.
        Loads.Add(Clock.Time);
        inner.Load(format, unitId, answered);
    }

    public IAdNetworkBanner CreateBanner(string unitId) => inner.CreateBanner(unitId);
}
