namespace Yumvale.Engine;

/// <summary>An object as its files describe it, before any value is read. Shorthands write their components into it.</summary>
public sealed class ObjectDraft
{
    private readonly List<WordNode> names = [];
    private MapNode keys;

    internal ObjectDraft(ContentSource source)
    {
        keys = new MapNode(source, []);
    }

    public string Name => names.Count > 0 ? names[^1].Text : "Object";

    public ObjectDraft? Parent { get; internal set; }

    internal ContentSource Source => names.Count > 0 ? names[^1].Source : keys.Source;

    internal List<ObjectDraft> Children { get; } = [];

    internal List<ComponentDraft> Components { get; } = [];

    internal MapNode Keys => keys;

    /// <summary>What the included template can be given; only used to suggest a name.</summary>
    internal HashSet<string> ParameterNames { get; } = [];

    /// <summary>What is written under another key of this object, such as "at".</summary>
    public ContentNode? this[string key] => keys[key] is { IsNothing: false } value ? value : null;

    /// <summary>Gives the object a component of this type, unless it has one.</summary>
    public ComponentDraft Component<T>() where T : Component => Component(typeof(T), "");

    /// <summary>The components so far that are of this type or derive from it.</summary>
    public IEnumerable<ComponentDraft> ComponentsOf<T>() => Components.Where(each => each.Type.IsAssignableTo(typeof(T)));

    /// <summary>The component of this type and tag, which is added if need be; tags tell several of one type apart.</summary>
    public ComponentDraft Component(Type type, string tag)
    {
        var component = Components.Find(each => each.Type == type && each.Tag == tag);
        if (component == null)
        {
            component = new ComponentDraft(this, type, tag);
            Components.Add(component);
        }

        return component;
    }

    internal void Merge(MapNode over) => keys = keys.Merge(over);

    internal void Rename(ContentNode name) => names.Add(name.Word(name.AsText()));

    /// <summary>A renamed object still answers to its old name within the file that gave it that name.</summary>
    internal bool IsCalled(string name, string askingFile)
    {
        foreach (var given in names)
        {
            if (given.Text == name && (given == names[^1] || given.Source.File == askingFile))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// In hierarchy order, walked as it is read: each name a file refers to is looked for below every scope around it, so a
    /// list of each subtree would be most of what a template's reading allocates.
    /// </summary>
    internal IEnumerable<ObjectDraft> SelfAndBelow()
    {
        var pending = new Stack<ObjectDraft>();
        pending.Push(this);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(next.Children[i]);
            }
        }
    }
}
