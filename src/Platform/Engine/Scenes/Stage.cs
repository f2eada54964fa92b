namespace Yumvale.Engine;

/// <summary>Every scene object that exists, and the calls that their components get each frame.</summary>
public static class Stage
{
    internal static readonly List<SceneObject> RootList = [];
    internal static readonly CallList FixedSteps = new(Hook.FixedStep);
    internal static readonly CallList Frames = new(Hook.Frame);
    internal static readonly CallList LateFrames = new(Hook.LateFrame);
    internal static readonly CallList Guis = new(Hook.Gui);

    private static readonly Queue<Component> Newcomers = [];
    private static readonly Queue<Entity> Doomed = [];

    /// <summary>The objects without a parent, persistent ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Rises whenever an object is added, removed, reparented or reordered.</summary>
    public static int HierarchyVersion { get; internal set; }

    /// <summary>The first active object of that name, in hierarchy order.</summary>
    public static SceneObject? Find(string name) =>
        RootList.SelectMany(root => root.Subtree()).FirstOrDefault(found => found.Name == name);

    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.IsActive)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    internal static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Newcomers.Enqueue(component);
        FixedSteps.Offer(component);
        Frames.Offer(component);
        LateFrames.Offer(component);
        Guis.Offer(component);
    }

    internal static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            if (component.IsRunning && !component.HasStarted)
                component.Call(Hook.Start);
        }
    }

    internal static void DestroyLater(Entity entity) => Doomed.Enqueue(entity);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    /// <summary>Destroys the roots that are not persistent, or all of them.</summary>
    internal static void Clear(bool keepPersistent)
    {
        // A hook may create an object while its scene goes down; that one goes too.
        const int maxRounds = 8;
        for (var round = 0; round < maxRounds; round++)
            SceneObject.DestroyTogether(RootList.FindAll(root => !(keepPersistent && root.IsPersistent)));
    }

    internal static void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        RootList.Clear();
        FixedSteps.Clear();
        Frames.Clear();
        LateFrames.Clear();
        Guis.Clear();
        Newcomers.Clear();
        Doomed.Clear();
    }
}
