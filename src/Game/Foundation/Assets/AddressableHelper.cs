/// <summary>
/// The game's one way to assets by address. Each load that gives an asset takes one reference, which its user gives back with
/// <see cref="ReleaseAsset(string)"/>. Failures are logged and give nothing.
/// </summary>
public static partial class AddressableHelper
{
    private const string Tag = "[AddressableHelper] ";

    private static readonly Dictionary<string, CacheEntry> _assetCache = [];

    /// <summary>Gates <see cref="Log"/>; errors are always written.</summary>
    public static bool EnableLog { get; set; } = true;

    public static async Task<T?> LoadAssetAsync<T>(string? key) where T : class
    {
        if (string.IsNullOrEmpty(key))
        {
            LogError("LoadAssetAsync: key is null/empty.");
            return null;
        }

        if (_assetCache.TryGetValue(key, out var entry))
        {
            entry.refCount++;
            if (entry.assetType != typeof(T))
            {
                Log($"Warning: key '{key}' was loaded as {entry.assetType.Name}, now requested as {typeof(T).Name}.");
            }

            if (entry.IsValid)
            {
                return await Join<T>(key, entry);
            }
        }

        return await LoadAfresh<T>(key);
    }

    public static Task<T?> LoadAssetAsync<T>(AssetAddress? reference) where T : class
    {
        if (string.IsNullOrEmpty(reference?.RuntimeKey))
        {
            LogError($"LoadAssetAsync(AssetAddress): {(reference == null ? "reference is null." : "RuntimeKey is null/empty.")}");
            return Task.FromResult<T?>(null);
        }

        return LoadAssetAsync<T>(reference.RuntimeKey);
    }

    /// <summary>For an address that may not exist: that case is a result, and is not logged.</summary>
    public static async Task<LoadResult<T>> TryLoadAssetAsync<T>(string? key) where T : class
    {
        if (string.IsNullOrEmpty(key))
        {
            return new(false, null, "Key is null or empty");
        }

        try
        {
            if (!await HasAddressableKey(key))
            {
                return new(false, null, "No addressable key: " + key);
            }
        }
        catch (Exception error)
        {
            return new(false, null, "Check key error: " + error.Message);
        }

        return await LoadAssetAsync<T>(key) is { } asset ? new(true, asset, "") : new(false, null, "Load failed: " + key);
    }

    /// <summary>For a host's <see cref="Component.StartRoutine"/>; it looks once a frame whether the load is done.</summary>
    public static IEnumerator<Wait> LoadAssetCoroutine<T>(string? key, Action<T?>? onDone) where T : class
    {
        var load = LoadAssetAsync<T>(key);
        while (!load.IsCompleted)
        {
            yield return Wait.Frame;
        }

        onDone?.Invoke(load.Result);
    }

    public static async Task<bool> HasAddressableKey(string? key) => await FirstLocation(key) != null;

    public static bool ReleaseAsset(string? key)
    {
        if (string.IsNullOrEmpty(key) || !_assetCache.TryGetValue(key, out var entry))
        {
            return false;
        }

        entry.refCount = Math.Max(0, entry.refCount - 1);
        if (entry.refCount == 0)
        {
            SafeRemoveCache(key);
        }

        return true;
    }

    public static bool ReleaseAsset(AssetAddress? reference) => ReleaseAsset(reference?.RuntimeKey);

    public static void ReleaseAllAssets() => _assetCache.Keys.ToList().ForEach(SafeRemoveCache);

    /// <summary>Releases and forgets an address, however many still use it.</summary>
    public static void SafeRemoveCache(string key)
    {
        if (_assetCache.Remove(key, out var entry))
        {
            entry.handle.Release();
        }
    }

    public static string DebugDump() =>
        $"AssetsCached={_assetCache.Count}, InstancesTracked={_instanceHandles.Count}, " +
        $"RetainedBundleSets={_retainedBundles.Count}";

    public static void Log(string text)
    {
        if (EnableLog)
        {
            Yumvale.Engine.Log.Info(Tag + text);
        }
    }

    public static void LogError(string text) => Yumvale.Engine.Log.Error(Tag + text);

    private static async Task<T?> Join<T>(string key, CacheEntry entry) where T : class
    {
        var handle = entry.handle;
        if (!entry.IsDone)
        {
            await handle.Task;
        }

        if (handle.IsValid && handle.Status != AssetStatus.Succeeded)
        {
            LogError($"LoadAssetAsync cache failed: key='{key}', status={handle.Status}");
        }

        return handle.Value as T;
    }

    private static async Task<T?> LoadAfresh<T>(string key) where T : class
    {
        var handle = AssetCatalog.Load<T>(key);
        _assetCache[key] = new CacheEntry(handle, typeof(T));
        if (await Succeeds(handle, $"LoadAssetAsync exception: key='{key}'", $"LoadAssetAsync failed: key='{key}', "))
        {
            return handle.Result;
        }

        // A load that was released on the way may already have a successor under the same key.
        if (_assetCache.GetValueOrDefault(key)?.handle == handle)
        {
            SafeRemoveCache(key);
        }

        return null;
    }

    /// <summary>
    /// Awaits an operation and logs its failure. One that was released meanwhile was given up, and has not failed.
    /// </summary>
    private static async Task<bool> Succeeds(AssetHandle handle, string exceptionLine, string failureLine, bool withStatus = true)
    {
        try
        {
            await handle.Task;
        }
        catch (Exception error)
        {
            LogError($"{exceptionLine}\n{error}");
            return false;
        }

        if (handle.IsValid && handle.Status != AssetStatus.Succeeded)
        {
            LogError($"{failureLine}{(withStatus ? $"status={handle.Status}, " : "")}error={handle.Error?.Message}");
        }

        return handle.Status == AssetStatus.Succeeded;
    }

    private static async Task<AssetLocation?> FirstLocation(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return null;
        }

        var lookup = AssetCatalog.LoadLocations(key);
        try
        {
            await lookup.Task;
            return lookup.Result is [var first, ..] ? first : null;
        }
        finally
        {
            lookup.Release();
        }
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        _assetCache.Clear();
        _instanceHandles.Clear();
        _retainedBundles.Clear();
        EnableLog = true;
        MaxRetainedBundleSets = DefaultRetainedBundleSets;
    }

    /// <summary>The outcome of <see cref="TryLoadAssetAsync"/>: the asset, or why there is none.</summary>
    public readonly record struct LoadResult<T>(bool Success, T? Asset, string Error) where T : class;

    /// <summary>One address that is loaded or loading, with the number of its users.</summary>
    private sealed class CacheEntry(AssetHandle handle, Type assetType)
    {
        public readonly AssetHandle handle = handle;
        public readonly Type assetType = assetType;
        public int refCount = 1;

        public bool IsValid => handle.IsValid;

        public bool IsDone => IsValid && handle.IsDone;
    }
}
