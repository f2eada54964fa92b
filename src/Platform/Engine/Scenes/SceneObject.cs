namespace Yumvale.Engine;

/// <summary>A named node of the scene tree, with a pose and any number of components. This file holds its life cycle.</summary>
public sealed partial class SceneObject : Entity
{
    private static readonly Stack<List<Component>> SpareLists = [];

    private readonly List<Component> components = [];
    private bool dying;

    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        Parent = parent;
        IsActiveSelf = active;
        IsActive = active && (parent?.IsActive ?? true);
        Siblings.Add(this);
        HierarchyChanged(parent);
    }

    public string Name { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>It and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>A persistent root outlives scene loads, with everything under it.</summary>
    public bool IsPersistent { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Rises at every hiding; a routine dies when it no longer matches.</summary>
    internal int TimesHidden { get; private set; }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Creates, enables or disables the components underneath inside this call.</summary>
    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || dying)
            return;

        IsActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves the object to the root and keeps it across scene loads.</summary>
    public void MakePersistent()
    {
        SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Adds a component, lets <paramref name="setUp"/> fill it, and creates it at once when the object is active.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T { Owner = this };
        components.Add(component);
        setUp?.Invoke(component);
        component.Create();
        component.Sync();
        return component;
    }

    public Component Add(Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        component.Owner = this;
        components.Add(component);
        component.Create();
        component.Sync();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public override void DestroyNow() => DestroyTogether([this]);

    public override string ToString() => Path;

    /// <summary>Shows several objects as one: all their components are created before any is enabled.</summary>
    internal static void ActivateTogether(IEnumerable<SceneObject> objects)
    {
        var affected = RentList();
        foreach (var shown in objects)
        {
            shown.IsActiveSelf = true;
            shown.Propagate(affected);
        }

        Settle(affected);
    }

    /// <summary>Disables everything under the objects, then destroys it, so that no disable hook meets a dead neighbour.</summary>
    internal static void DestroyTogether(IEnumerable<SceneObject> objects)
    {
        var doomed = objects.SelectMany(root => root.Subtree(includeInactive: true)).Where(found => !found.dying).ToList();
        doomed.ForEach(found => (found.dying, found.IsActive) = (true, false));

        var theirs = doomed.SelectMany(found => found.components).ToList();
        theirs.ForEach(component => component.Retire());
        theirs.ForEach(component => component.Finish());
        doomed.ForEach(found => found.IsDestroyed = true);

        foreach (var found in doomed)
        {
            // Hooks may have put something under a dying object.
            DestroyTogether(found.children.FindAll(child => !child.dying));
            if (found.Parent is { IsDestroyed: true })
                continue;

            found.Siblings.Remove(found);
            HierarchyChanged(found.Parent);
        }
    }

    internal void Detach(Component component) => components.Remove(component);

    private static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    private static void Settle(List<Component> affected)
    {
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.Sync();

        affected.Clear();
        SpareLists.Push(affected);
    }

    private void RefreshActive()
    {
        var affected = RentList();
        Propagate(affected);
        Settle(affected);
    }

    private void Propagate(List<Component> affected)
    {
        var active = IsActiveSelf && !dying && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;

        IsActive = active;
        if (!active)
            TimesHidden++;
        affected.AddRange(components);
        foreach (var child in children)
            child.Propagate(affected);
    }
}
