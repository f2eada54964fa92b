/*
 * Creates its strip when a load succeeds, and passes Show and Hide on to it from then on. Until
 * there is a strip, the last wish is kept in wanted and carried out when the load answers. Destroy
 * drops the strip, and an answer that comes later neither creates one nor raises an event.
 */
namespace Yumvale.Services;

/// <summary>A house-ad strip at the bottom; it loads under the network's stand-in setting and shows once loaded and asked.</summary>
internal sealed class LocalAdNetworkBanner(string unitId, StandIn standIn) : IAdNetworkBanner
{
    // Micro-units of one banner impression.
    private const long Micros = 600;

    private IHouseAdStrip? strip;
    private bool wanted;
    private bool destroyed;

    public event Action? Loaded;
    public event Action<AdNetworkError>? LoadFailed;
    public event Action? Clicked;
    public event Action<AdNetworkValue>? Paid;

    public bool IsShowing => strip?.IsShowing ?? false;

    public void Load() => Answer().Forget();

    public void Show()
    {
        wanted = true;
        strip?.Show();
    }

    public void Hide()
    {
        wanted = false;
        strip?.Hide();
    }

    public void Destroy()
    {
        destroyed = true;
        strip?.Destroy();
        strip = null;
    }

    private async Task Answer()
    {
        var loaded = await standIn.Succeeds();
        if (destroyed)
            return;

        if (!loaded || Outside.HouseAds is null)
        {
            LoadFailed?.Invoke(new AdNetworkError(3, "No fill."));
            return;
        }

        // A repeated load keeps the strip it has, so a second one is not laid over it.
        strip ??= Outside.HouseAds.CreateStrip(HouseAdStrip.Banner, unitId, new HouseAdEvents
        {
            Displayed = () => Paid?.Invoke(LocalAdNetwork.Value(Micros)),
            Clicked = () => Clicked?.Invoke(),
        });
        // Showing comes before the Loaded event, so a listener that calls Hide has the last word.
        if (wanted)
            strip.Show();
        Loaded?.Invoke();
    }
}
