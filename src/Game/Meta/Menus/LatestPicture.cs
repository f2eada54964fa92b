/// <summary>
/// Loads pictures by address for one image of a recycled cell. Only the newest request is applied: a result that a newer
/// request or the cell's end overtook is given back and dropped.
/// </summary>
public sealed class LatestPicture
{
    private int latest;

    /// <summary>The address last asked for; empty before the first request.</summary>
    public string Address { get; private set; } = "";

    /// <summary><paramref name="apply"/> gets the picture, or null when there is none to be had.</summary>
    public void Load(Component host, string address, Action<Sprite?> apply)
    {
        Address = address;
        Run(host, address, apply, ++latest).Forget();
    }

    /// <summary>Drops the request on its way.</summary>
    public void Cancel()
    {
        latest++;
        Address = "";
    }

    private async Task Run(Component host, string address, Action<Sprite?> apply, int request)
    {
        var result = await AddressableHelper.TryLoadAssetAsync<Sprite>(address);
        if (request != latest || !host.Exists())
        {
            if (result.Success)
            {
                AddressableHelper.ReleaseAsset(address);
            }

            return;
        }

        apply(result.Asset);
    }
}
