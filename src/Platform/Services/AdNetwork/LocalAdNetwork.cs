namespace Yumvale.Services;

/// <summary>
/// Serves house ads as the network's ads. Start-up and loads obey the setting "adNetwork.standIn": a failing network still
/// completes its start-up, as the real one does, but has no fill; a silent one never answers. Shows go to the house-ad
/// presenter. Every impression pays a small made-up value in the currency of the setting "adNetwork.currency".
/// </summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public const string CurrencyKey = "adNetwork.currency";

    private readonly StandIn standIn = new("adNetwork");
    private int answers;

    public void Initialize(Action started) => Start(started).Forget();

    public void Load(AdNetworkFormat format, string unitId, Action<IAdNetworkAd?, AdNetworkError?> answered) =>
        Answer(format, unitId, answered).Forget();

    public IAdNetworkBanner CreateBanner(string unitId) => new LocalAdNetworkBanner(unitId, standIn);

    /// <summary>What one impression of a format earns here, in micro-units.</summary>
    internal static AdNetworkValue Value(long micros)
    {
        var currency = Settings.Text(CurrencyKey);
        return new AdNetworkValue(micros, currency == "" ? "USD" : currency);
    }

    // Whatever it found of its networks, the start-up completes; only a silent one never does.
    private async Task Start(Action started)
    {
        await standIn.Succeeds();
        started();
    }

    private async Task Answer(AdNetworkFormat format, string unitId, Action<IAdNetworkAd?, AdNetworkError?> answered)
    {
        if (await standIn.Succeeds())
        {
            answered(new LocalAdNetworkAd(format, unitId, $"house ad {++answers} for {format}"), null);
        }
        else
        {
            answered(null, new AdNetworkError(3, "No fill."));
        }
    }
}
