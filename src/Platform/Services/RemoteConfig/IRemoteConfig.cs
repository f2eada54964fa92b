namespace Yumvale.Services;

/// <summary>Values that the makers can change without a new build. Fetched values count only once they are activated.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Never fails: <see cref="LastFetch"/> tells how it went. A fetch younger than the cache age is not repeated.</summary>
    Task Fetch(TimeSpan cacheAge);

    Task Activate();

    /// <summary>The activated value, else the default, else an empty one.</summary>
    RemoteValue GetValue(string key);
}

public enum FetchStatus
{
    Pending,
    Success,
    Error,
    Throttled,
}

public readonly record struct FetchInfo(FetchStatus Status, DateTime FetchedUtc = default, DateTime ThrottledUntilUtc = default);
