/// <summary>Keeps the pictures of recently played levels prepared, so that going back to one is quick.</summary>
public static partial class AddressableHelper
{
    private const int DefaultRetainedBundleSets = 2;

    /// <summary>Most recently retained or reused first.</summary>
    private static readonly List<(string SetKey, AssetHandle Handle)> _retainedBundles = [];

    /// <summary>A value below 1 counts as 1.</summary>
    public static int MaxRetainedBundleSets { get; set; } = DefaultRetainedBundleSets;

    public static async Task RetainBundlesAsync(string? key)
    {
        // An unknown address, or one without dependencies, has nothing to retain.
        if (await FirstLocation(key) is not { Dependencies.Count: > 0 } location)
        {
            return;
        }

        // Sorting makes the key independent of the order listed: dependencies b, a and a, b both
        // give "a|b", so addresses that need the same bundles share one entry.
        var setKey = string.Join('|', location.Dependencies.Select(bundle => bundle.PrimaryKey).Order(StringComparer.Ordinal));
        var held = _retainedBundles.Find(pair => pair.SetKey == setKey);
        // With no match, Find gives a default pair whose SetKey is null, which the list never
        // holds, so Remove returns false and the download starts. A match moves to the front.
        if (_retainedBundles.Remove(held))
        {
            _retainedBundles.Insert(0, held);
            return;
        }

        var handle = AssetCatalog.DownloadDependencies(location.PrimaryKey);
        // Listed before the wait, so that another request for the same set finds it instead of
        // downloading again. The trim keeps at least one, so the newest stays.
        _retainedBundles.Insert(0, (setKey, handle));
        TrimRetainedBundles(Math.Max(1, MaxRetainedBundleSets));
        if (!await Succeeds(
            handle, $"RetainBundlesAsync exception: key='{key}'", $"RetainBundlesAsync failed: key='{key}', ", false))
        {
            // A failed set is forgotten, so that the next request for it tries again.
            _retainedBundles.Remove((setKey, handle));
            handle.Release();
        }
    }

    public static void ReleaseRetainedBundles() => TrimRetainedBundles(0);

    public static Task<bool> DownloadDependenciesAsync(string keyOrLabel, bool autoReleaseHandle = true) =>
        Finish(AssetCatalog.DownloadDependencies(keyOrLabel), nameof(DownloadDependenciesAsync), keyOrLabel, autoReleaseHandle);

    public static Task<bool> ClearDependencyCacheAsync(string keyOrLabel, bool autoReleaseHandle = true) =>
        Finish(AssetCatalog.ClearDependencyCache(keyOrLabel), nameof(ClearDependencyCacheAsync), keyOrLabel, autoReleaseHandle);

    private static async Task<bool> Finish(AssetHandle handle, string operation, string key, bool release)
    {
        var succeeded = await Succeeds(handle, $"{operation} exception: {key}", $"{operation} failed: {key}, ", false);
        if (release)
        {
            handle.Release();
        }

        return succeeded;
    }

    /// <summary>
    /// Releases from the end, the sets unused for longest: with C, B, A listed and keep at 2, A
    /// goes.
    /// </summary>
    private static void TrimRetainedBundles(int keep)
    {
        while (_retainedBundles.Count > keep)
        {
            _retainedBundles[^1].Handle.Release();
            _retainedBundles.RemoveAt(_retainedBundles.Count - 1);
        }
    }
}
