namespace Yumvale.Engine;

/// <summary>A template with all its values read and checked. What was wrong is in the notes and left out.</summary>
internal sealed class Blueprint
{
    private readonly List<ObjectPlan> objects = [];
    private readonly List<(ComponentDraft Draft, FieldWriter Write)> components = [];

    /// <param name="surroundings">The object in whose field the template is written, if it is.</param>
    public Blueprint(ObjectDraft root, BindingNotes notes, ObjectDraft? surroundings = null)
    {
        Root = root;
        Notes = notes;
        root.Parent = surroundings;

        // Every component must be known before the first reference to one is read.
        var drafts = root.SelfAndBelow().ToList();
        drafts.ForEach(draft => Shorthands.Expand(draft, notes));
        foreach (var draft in drafts)
        {
            objects.Add(new ObjectPlan(draft, notes.Report));
            var binder = new ValueBinder(notes, draft);
            components.AddRange(draft.Components.Select(each => (each, binder.BindFields(each.Fields, each.Type))));
        }
    }

    public ObjectDraft Root { get; }

    public BindingNotes Notes { get; }

    public bool StartsActive => objects[0].Active;

    public Vector3 RootAngles => objects[0].Angles;

    /// <summary>Makes the objects with their root switched off, so that no component has been created yet.</summary>
    public SceneObject Build(SceneObject? parent, Instantiation? outer)
    {
        var instance = new Instantiation(outer);
        foreach (var plan in objects)
        {
            var isRoot = plan.Draft == Root;
            var made = plan.Create(isRoot ? parent : (SceneObject?)instance.Find(plan.Draft.Parent!), plan.Active && !isRoot);
            instance.Add(plan.Draft, made);
            plan.Draft.Components.ForEach(component => instance.Add(component, made.Add(component.Type)));
        }

        foreach (var (draft, write) in components)
        {
            var component = instance.Find(draft)!;
            try
            {
                write(component, instance);
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }

        return (SceneObject)instance.Find(Root)!;
    }

    public IEnumerable<T> Peek<T>(bool rootOnly)
    {
        foreach (var (draft, write) in components)
        {
            if (draft.Type.IsAssignableTo(typeof(T)) && (!rootOnly || draft.Owner == Root))
            {
                var component = Activator.CreateInstance(draft.Type)!;
                write(component, null);
                yield return (T)component;
            }
        }
    }
}
