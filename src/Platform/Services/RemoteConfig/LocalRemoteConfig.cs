using System.Globalization;

namespace Yumvale.Services;

/// <summary>Serves content/remote-config.json, overridden key by key by the file of that name in the data folder.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private readonly StandIn standIn = new("remoteConfig");
    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchInfo LastFetch { get; private set; }

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)!);
        return Delay.NextFrame();
    }

    public async Task Fetch(TimeSpan cacheAge)
    {
        if (LastFetch.Status == FetchStatus.Success && Calendar.UtcNow - LastFetch.FetchedUtc < cacheAge)
        {
            await Delay.NextFrame();
            return;
        }

        LastFetch = new FetchInfo(FetchStatus.Pending);
        LastFetch = await standIn.Succeeds() ? Serve() : new FetchInfo(FetchStatus.Error);
    }

    public Task Activate()
    {
        active = fetched;
        return Delay.NextFrame();
    }

    public RemoteValue GetValue(string key) => new(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    private FetchInfo Serve()
    {
        // A real service may end a fetch that it has not finished; its values are then not to be used.
        if (Settings.Flag("remoteConfig.endsPending"))
        {
            return new FetchInfo(FetchStatus.Pending);
        }

        if (Settings.Number("remoteConfig.throttleSeconds") is > 0 and var seconds)
        {
            return new FetchInfo(FetchStatus.Throttled, ThrottledUntilUtc: Calendar.UtcNow.AddSeconds(seconds));
        }

        if (JsonFile.Read(Runtime.Options.ContentFolder, FileName) is not { } shipped
            || JsonFile.Read(App.DataFolder, FileName) is not { } own)
        {
            return new FetchInfo(FetchStatus.Error);
        }

        // An object, such as a mail, may be written in place: it is served as its JSON text.
        fetched = own.UnionBy(shipped, pair => pair.Key).ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        return new FetchInfo(FetchStatus.Success, Calendar.UtcNow);
    }
}
