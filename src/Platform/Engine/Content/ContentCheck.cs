namespace Yumvale.Engine;

/// <summary>
/// Makes a <c>static void (ContentCheck check)</c> method part of the content check. It runs after the built-in ones.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContentCheckAttribute : Attribute;

/// <summary>Reads all content without running any of it, and finds every broken reference.</summary>
public sealed class ContentCheck
{
    private readonly Dictionary<string, Template> templates = [];
    private readonly List<WordNode> textKeys = [];

    private ContentCheck()
    {
    }

    public ContentReport Report { get; } = new();

    /// <summary>Every scene and template that can be read, by path.</summary>
    public IReadOnlyDictionary<string, Template> Templates => templates;

    /// <summary>Every value written for a <see cref="TextKeyAttribute"/> member.</summary>
    public IReadOnlyList<WordNode> TextKeys => textKeys;

    /// <summary>All mistakes in the content folder, by file and line.</summary>
    public static IReadOnlyList<ContentError> Run()
    {
        var check = new ContentCheck();
        check.Report.Try(() => check.Report.Add(AssetCatalog.Table.Report.Errors));
        check.CheckFiles();
        foreach (var (method, _) in MarkedMethods.With<ContentCheckAttribute>())
        {
            check.Report.Try(() => method.CreateDelegate<Action<ContentCheck>>()(check));
        }

        return check.Report.Errors;
    }

    private void CheckFiles()
    {
        var notes = new Dictionary<string, BindingNotes>();

        // The YAML files at the top are the engine's own tables.
        foreach (var path in ContentFiles.All.Where(path => path.Contains('/') && AssetKind.TypeOf(path) != null))
        {
            Report.Try(() => notes[path] = Read(path));
        }

        // A template that is only ever included may need its parameters or surroundings, so it is judged where it is used.
        var parts = notes.Values.SelectMany(each => each.Includes).ToHashSet();
        parts.ExceptWith(notes.Values.SelectMany(each => each.Templates));
        Report.Try(() => parts.ExceptWith(AssetCatalog.Locations.Select(location => location.Path)));
        foreach (var (_, found) in notes.Where(each => !parts.Contains(each.Key)))
        {
            Report.Add(found.Report.Errors);
            textKeys.AddRange(found.TextKeys);
        }
    }

    private BindingNotes Read(string path)
    {
        var notes = new BindingNotes();
        if (AssetFiles.IsConfiguration(path))
        {
            AssetFiles.ReadConfiguration(path, notes);
        }
        else if (AssetFiles.Load(path, typeof(object)) is Template template)
        {
            notes = template.Read().Notes;
            templates[path] = template;
        }

        return notes;
    }
}
