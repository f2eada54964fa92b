namespace Yumvale.Engine;

/// <summary>
/// Objects described in content, to be made any number of times. The file is read on first use; mistakes in it are logged when
/// it is instantiated, and the rest is still made.
/// </summary>
public sealed class Template
{
    private readonly string? path;
    private readonly Instantiation? surroundings;
    private Blueprint? blueprint;

    internal Template(Blueprint blueprint, Instantiation? surroundings)
    {
        this.blueprint = blueprint;
        this.surroundings = surroundings;
    }

    private Template(string path)
    {
        this.path = path;
    }

    /// <summary>Unique within a run, among scene objects and components too. Every use of one file is the same template.</summary>
    public int Id { get; } = Entity.NextId();

    public string Name => Read().Root.Name;

    /// <summary>Where its root is written.</summary>
    public ContentSource Source => Read().Root.Source;

    /// <summary>Empty for a template written in place: its mistakes count as those of the file around it.</summary>
    public IReadOnlyList<ContentError> Errors => path == null ? [] : Read().Notes.Report.Errors;

    /// <summary>How many of its components name a class that does not exist.</summary>
    public int UnknownComponents => Read().Notes.UnknownComponents;

    /// <summary>Paths of the pictures that it shows.</summary>
    public IReadOnlyCollection<string> Pictures => Read().Notes.Pictures;

    /// <summary>The rotation written for its root.</summary>
    public Quaternion Rotation => Rotations.FromAngles(Read().RootAngles);

    /// <summary>Reads YAML that lies in no file, for tests and tools.</summary>
    public static Template Parse(string yaml)
    {
        var notes = new BindingNotes();
        var blueprint = new Blueprint(new DraftReader(notes).ReadObject(YamlReader.Read(yaml, "text").AsMap()), notes);
        notes.Report.ThrowIfAny();
        return new Template(blueprint, null);
    }

    /// <summary>The written pose is local to the parent, or with <paramref name="keepWorldPose"/> a pose in the world.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, bool keepWorldPose = false) =>
        keepWorldPose ? Instantiate(null, root => root.SetParent(parent)) : Instantiate(parent, _ => { });

    /// <summary>At a position, and optionally a rotation, in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Instantiate(parent, root => (root.Position, root.Rotation) = (position, rotation ?? root.Rotation));

    /// <summary><paramref name="setUp"/> sees the objects with their fields set, before any component is created.</summary>
    public SceneObject Instantiate(SceneObject? parent, Action<SceneObject> setUp)
    {
        var root = Build(parent);
        setUp(root);
        root.SetActive(Read().StartsActive);
        return root;
    }

    /// <summary>Gives the root's <typeparamref name="T"/>, which it must have.</summary>
    public T Instantiate<T>(SceneObject? parent = null) where T : class =>
        Has<T>() ? Instantiate(
            parent).Get<T>()! : throw new ContentException(new ContentError(Source, $"'{Name}' has no {typeof(T).Name}"));

    /// <summary>Its root has such a component.</summary>
    public bool Has<T>() => Read().Root.ComponentsOf<T>().Any();

    /// <summary>A loose copy of the root's component, to read its fields: it has no owner, and its references are null.</summary>
    public T? Peek<T>() where T : class => Read().Peek<T>(rootOnly: true).FirstOrDefault();

    /// <summary>Like <see cref="Peek"/>, for all objects of the template in hierarchy order.</summary>
    public List<T> PeekAll<T>() where T : class => [.. Read().Peek<T>(rootOnly: false)];

    internal Blueprint Read() => blueprint ??= ContentFiles.Remember(path!, () =>
    {
        var notes = new BindingNotes();
        return new Blueprint(new DraftReader(notes).ReadFile(path!), notes);
    });

    internal SceneObject Build(SceneObject? parent)
    {
        if (Errors is { Count: > 0 } errors)
        {
            Log.Error(string.Join('\n', errors));
        }

        return Read().Build(parent, surroundings);
    }

    [AssetReader("template", "templates", ".yaml")]
    private static Template FromFile(string path) => new(path);
}
