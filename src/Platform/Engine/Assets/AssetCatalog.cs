namespace Yumvale.Engine;

/// <summary>Assets by address. Files are read and pictures prepared off the frame.</summary>
public static class AssetCatalog
{
    public const string FileName = "addresses.yaml";

    private static readonly Dictionary<SceneObject, AssetHandle> Instances = [];

    /// <summary>The number of address tables in use: 0 when the content folder has none.</summary>
    public static int LocatorCount => ContentFiles.Exists(FileName) ? 1 : 0;

    public static IEnumerable<AssetLocation> Locations => Table.Locations.Values;

    internal static AddressTable Table => ContentFiles.Remember(FileName, static () =>
        new AddressTable(LocatorCount > 0 ? ContentFiles.ReadYaml(FileName).AsMap() : new MapNode(default, [])));

    /// <summary>Looks an address up without loading anything.</summary>
    public static AssetLocation? Locate(string address) => Table.Locations.GetValueOrDefault(address);

    /// <summary>
    /// Like <see cref="Locate"/>, with the dependencies worked out off the frame. An unknown address gives no locations.
    /// </summary>
    public static AssetHandle<IReadOnlyList<AssetLocation>> LoadLocations(string address) => new(_ =>
        Worker.Run<IReadOnlyList<AssetLocation>>(() => Locate(address) is { Dependencies: not null } found ? [found] : []));

    public static AssetHandle<T> Load<T>(string address) where T : class => LoadFile<T>(() => Require(address).Path);

    /// <summary>
    /// Releasing the handle destroys the instance, and it is released by itself once a scene change has done so.
    /// </summary>
    public static AssetHandle<SceneObject> Instantiate(string address, SceneObject? parent = null, bool keepWorldPose = false) =>
        new(async handle =>
        {
            var template = await Load<Template>(() => Require(address).Path, handle);
            if (parent != null && !parent.Exists())
            {
                throw new OperationCanceledException("the parent was destroyed");
            }

            var instance = template.Instantiate(parent, keepWorldPose);
            Instances[instance] = handle;
            handle.OnRelease(() =>
            {
                Instances.Remove(instance);
                instance.Destroy();
            });
            return instance;
        });

    /// <summary>False, and nothing happens, for an object that <see cref="Instantiate"/> did not make.</summary>
    public static bool ReleaseInstance(SceneObject instance)
    {
        var handle = Instances.GetValueOrDefault(instance);
        handle?.Release();
        return handle != null;
    }

    /// <summary>Prepares the pictures that an address needs, and keeps them until the handle is released.</summary>
    public static AssetHandle<bool> DownloadDependencies(string address) => new(async handle =>
    {
        await PictureHolds.Hold(await Worker.Run(() => PicturesOf(address)), handle);
        return true;
    });

    /// <summary>Frees those prepared pictures of an address that no handle holds.</summary>
    public static AssetHandle<bool> ClearDependencyCache(string address) => new(async _ =>
    {
        PictureHolds.FreeUnheld(await Worker.Run(() => PicturesOf(address)));
        return true;
    });

    /// <summary>
    /// Gives back what destroyed instances still hold. All else is freed the moment its last handle is released.
    /// </summary>
    public static void ReleaseUnused()
    {
        foreach (var instance in Instances.Keys.Where(instance => !instance.Exists()).ToList())
        {
            ReleaseInstance(instance);
        }
    }

    /// <param name="findPath">Runs off the frame; what it throws fails the handle.</param>
    internal static AssetHandle<T> LoadFile<T>(Func<string> findPath) where T : class => new(handle => Load<T>(findPath, handle));

    private static async Task<T> Load<T>(Func<string> findPath, AssetHandle handle) where T : class
    {
        var (asset, pictures) = await Worker.Run(() =>
        {
            var path = findPath();
            return ((T)AssetFiles.Load(path, typeof(T)), AssetFiles.PicturesOf(path));
        });
        await PictureHolds.Hold(pictures, handle);
        return handle.IsValid ? asset : throw new OperationCanceledException("released before it was done");
    }

    private static IReadOnlyCollection<string> PicturesOf(string address) => AssetFiles.PicturesOf(Require(address).Path);

    private static AssetLocation Require(string address) =>
        Locate(address) ?? throw new KeyNotFoundException(NearestName.Unknown("address", address, Table.Locations.Keys));

    [RunHook(RunStage.Reset)]
    private static void Reset() => Instances.Clear();
}
