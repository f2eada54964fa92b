/// <summary>Instances made by address, which can be released by the instance alone.</summary>
public static partial class AddressableHelper
{
    /// <summary>
    /// Instance id to the handle that made it, entered only once the creation has succeeded.
    /// </summary>
    private static readonly Dictionary<int, AssetHandle> _instanceHandles = [];

    public static async Task<SceneObject?> InstantiateAsync(
        string? key, SceneObject? parent = null, bool worldPositionStays = false)
    {
        if (string.IsNullOrEmpty(key))
        {
            LogError("InstantiateAsync: key is null/empty.");
            return null;
        }

        var handle = AssetCatalog.Instantiate(key, parent, worldPositionStays);
        return await Track(handle, $"InstantiateAsync exception: key='{key}'", $"InstantiateAsync failed: key='{key}', ");
    }

    public static async Task<SceneObject?> InstantiateAsync(
        AssetAddress? reference, SceneObject? parent = null, bool worldPositionStays = false)
    {
        const string operation = "InstantiateAsync(AssetAddress)";
        if (reference == null)
        {
            LogError($"{operation}: reference is null.");
            return null;
        }

        var handle = AssetCatalog.Instantiate(reference.RuntimeKey ?? "", parent, worldPositionStays);
        return await Track(handle, $"{operation} exception:", $"{operation} failed: ");
    }

    /// <summary>False for no object. One destroyed by someone else still gives back the handle it was made with.</summary>
    public static bool ReleaseInstance(SceneObject? instance)
    {
        if (!instance.Exists())
        {
            // An object can fail Exists while its reference is not null; its Id still finds the
            // handle, which would otherwise stay held.
            if (instance != null && _instanceHandles.Remove(instance.Id, out var orphan))
            {
                orphan.Release();
            }

            return false;
        }

        // Remove forgets the entry even when its handle is no longer valid. An instance without a
        // valid handle goes back through the catalogue instead.
        if (_instanceHandles.Remove(instance.Id, out var handle) && handle.IsValid)
        {
            handle.Release();
        }
        else
        {
            AssetCatalog.ReleaseInstance(instance);
        }

        return true;
    }

    public static void ReleaseAllInstances()
    {
        // The copy is needed because Values is a live view, which Clear would empty before
        // anything was released.
        var handles = _instanceHandles.Values.ToList();
        _instanceHandles.Clear();
        handles.ForEach(handle => handle.Release());
    }

    /// <summary>
    /// The shared end of both InstantiateAsync overloads: waits for the handle, leaves the logging
    /// to Succeeds, and gives the instance or null.
    /// </summary>
    private static async Task<SceneObject?> Track(AssetHandle<SceneObject> handle, string exceptionLine, string failureLine)
    {
        if (await Succeeds(handle, exceptionLine, failureLine) && handle.Result is { } instance)
        {
            // The handle stays held while the instance is in use, until ReleaseInstance or
            // ReleaseAllInstances gives it back.
            _instanceHandles[instance.Id] = handle;
            return instance;
        }

        // Reached on failure, and also on a success whose Result is null.
        handle.Release();
        return null;
    }
}
