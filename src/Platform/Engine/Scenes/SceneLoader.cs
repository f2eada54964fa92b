namespace Yumvale.Engine;

/// <summary>Replaces all objects but the persistent ones with those of a scene file, between two frames.</summary>
public static class SceneLoader
{
    private const string ListFile = "scenes.yaml";

    private static readonly AssetKind SceneFiles = new("scene", "scenes", [".yaml"]);

    private static SceneLoad? pending;
    private static AssetHandle? activeContent;

    /// <summary>A scene's objects have been created and enabled, and have not yet started.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Empty before the first scene.</summary>
    public static string ActiveScene { get; private set; } = "";

    /// <summary>The active scene's place in <see cref="Names"/>, or -1.</summary>
    public static int ActiveIndex => Names.ToList().IndexOf(ActiveScene);

    public static bool IsLoading => pending != null;

    /// <summary>The scenes by index.</summary>
    public static IReadOnlyList<string> Names =>
        ContentFiles.Exists(ListFile) ? ContentFiles.ReadYaml(ListFile).As<string[]>() : [];

    /// <summary>The scene that the game opens with.</summary>
    public static string? FirstScene => Names.FirstOrDefault(name => SceneFiles.Find($"{SceneFiles.Folder}/{name}") != null);

    public static SceneLoad Load(int index, bool holdActivation = false) => Load(Names[index], holdActivation);

    /// <summary>Reads the scene off the frame; the active one is loaded anew too. Of overlapping loads the latest wins.</summary>
    public static SceneLoad Load(string name, bool holdActivation = false)
    {
        pending?.Content.Release();
        pending?.IsDone = true;
        QuietLoads.Hold();
        return pending =
            new SceneLoad(name, AssetCatalog.LoadFile<Template>(() => PathOf(name))) { AllowActivation = !holdActivation };
    }

    internal static void LoadFirst(string? name)
    {
        name ??= FirstScene;
        if (!string.IsNullOrEmpty(name))
        {
            var scene = (Template)AssetFiles.Load(PathOf(name), typeof(Template));
            PrepareAhead(scene.Pictures);
            Activate(name, scene);
            activeContent = AssetCatalog.LoadFile<Template>(() => PathOf(name));
        }
    }

    internal static void ActivateReady()
    {
        if (pending is not { AllowActivation: true, Content.IsDone: true } load)
        {
            return;
        }

        pending = null;
        load.IsDone = true;
        if (load.Content.Result is not { } scene)
        {
            Log.Error($"Scene '{load.Name}' cannot be loaded: {load.Content.Error?.Message}");
            load.Content.Release();
            return;
        }

        activeContent?.Release();
        activeContent = load.Content;
        Activate(load.Name, scene);
    }

    /// <summary>
    /// In a window, the first scene's pictures are made on the workers while it is built, so that its first frame has them at
    /// hand. Its handle holds them once it has loaded, and reports any that cannot be read.
    /// </summary>
    private static void PrepareAhead(IReadOnlyCollection<string> pictures)
    {
        if (Display.Current is null)
            return;

        var run = QuietLoads.Started();
        Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(pictures, path => ((IPreparedAsset)AssetFiles.Load(path, typeof(object))).Prepare());
            }
            catch (AggregateException)
            {
                // Left to the scene's own load.
            }
            finally
            {
                QuietLoads.Ended(run);
            }
        });
    }

    private static string PathOf(string name) => SceneFiles.Resolve(new WordNode(new(ListFile, 0), name));

    private static void Activate(string name, Template scene)
    {
        Stage.Clear(keepPersistent: true);
        AssetCatalog.ReleaseUnused();
        ActiveScene = name;

        // The file's objects are built under a holder, and leave it switched off so that they can be shown as one.
        var holder = scene.Build(null);
        var shown = holder.Children.Where(root => root.IsActiveSelf).ToList();
        foreach (var root in holder.Children.ToList())
        {
            root.Hide();
            root.SetParent(null, keepWorldPose: false);
        }

        holder.DestroyNow();
        SceneObject.ActivateTogether(shown);
        Log.Guard(() => Loaded?.Invoke(name));
    }

    [ContentCheck]
    private static void CheckList(ContentCheck check)
    {
        if (!ContentFiles.Exists(ListFile))
            return;

        foreach (var name in ContentFiles.ReadYaml(ListFile).AsList())
            check.Report.Try(() => SceneFiles.Resolve(name));
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => (pending, activeContent, ActiveScene, Loaded) = (null, null, "", null);
}
