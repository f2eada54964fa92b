namespace Yumvale.Engine;

// The tree, and searches through it. Searches go depth first, in hierarchy order, and begin with the object itself.
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>Index it in per-frame code: enumerating allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Rises when a child is added, removed or reordered.</summary>
    public int ChildrenVersion { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            HierarchyChanged(Parent);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? Stage.RootList;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes it the last child of <paramref name="parent"/>. A parent that is gone, or lies underneath it, is refused.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || dying || (parent is not null && (parent.dying || parent.IsUnder(this))))
            return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        HierarchyChanged(Parent);
        Parent = parent;
        Siblings.Add(this);
        HierarchyChanged(parent);
        PoseChanged();

        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActive();
    }

    /// <summary>It is <paramref name="ancestor"/> or lies underneath it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The child at a path of names such as "Lid/Knob", active or not.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>The object and its descendants; without <paramref name="includeInactive"/>, only the active ones.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            if (!includeInactive && !next.IsActive)
                continue;

            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The object itself is always searched; switched-off branches only with <paramref name="includeInactive"/>.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActiveSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInChildren"/> finds to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    private static void HierarchyChanged(SceneObject? parent)
    {
        Stage.HierarchyVersion++;
        parent?.ChildrenVersion += 1;
    }
}
