/*
 * Resolves names and slash-separated paths to drafts, and to their components. Find and
 * FindTargets search outwards from an asker through Search, while FindBelow stays under one scope;
 * apart from paths that start with self, parent or root, they meet in Choose, which picks the
 * starting object and walks the remaining steps. Null means nothing was found and lets the caller
 * try elsewhere, whereas an ambiguous name throws at once.
 */
namespace Yumvale.Engine;

/// <summary>Finds the objects and components that a name or path in a content file means.</summary>
internal static class ObjectFinder
{
    /// <summary>Looks below the asking object first, then below its parent, and so on outwards.</summary>
    public static List<ObjectDraft> Find(ObjectDraft asker, WordNode path) =>
        Search(asker, path) ?? throw Unknown(Scopes(asker).Last(), path);

    /// <summary>
    /// The scope itself is skipped as a starting point, so an override's path has to begin with an
    /// object under it.
    /// </summary>
    public static List<ObjectDraft> FindBelow(ObjectDraft scope, WordNode path) =>
        Choose(scope, scope.SelfAndBelow().Skip(1), path) ?? throw Unknown(scope, path);

    /// <summary>Resolves "Object", "Object/Component" or a "Component" of the asker; a component comes with its owner.</summary>
    public static List<(ObjectDraft Object, ComponentDraft? Component)> FindTargets(ObjectDraft asker, WordNode path)
    {
        // An object that fits the whole path wins over a component of that name.
        if (Search(asker, path) is { } objects)
        {
            return [.. objects.Select(each => (each, (ComponentDraft?)null))];
        }

        var slash = path.Text.LastIndexOf('/');
        var last = path.Text[(slash + 1)..];
        // "Pan/Body" looks for the object Pan and then its Body; a bare "Body" can only belong to
        // the asker.
        var owners = !ComponentTypes.IsKnown(last) ? null : slash < 0 ? [asker] : Search(asker, path.Word(path.Text[..slash]));
        if (owners == null || (slash < 0 && Named(asker, last) == null))
        {
            throw Unknown(Scopes(asker).Last(), path);
        }

        // With a * there can be several owners, and one without the component fails the whole
        // lookup.
        return [.. owners.Select(owner => (owner, Named(owner, last) ?? throw NoComponent(owner, last, path)))];
    }

    public static ContentException NoComponent(ObjectDraft owner, string name, ContentNode node) =>
        node.Error($"'{owner.Name}' has no {name}; it has [{string.Join(", ", owner.Components.Select(ComponentTypes.Label))}]");

    /// <summary>
    /// The tag must be equal, and a component of exactly the named type goes before one of a
    /// derived type.
    /// </summary>
    private static ComponentDraft? Named(ObjectDraft owner, string key)
    {
        var (name, tag) = ComponentTypes.SplitTag(key);
        var tagged = owner.Components.FindAll(each => each.Tag == tag);
        var types = ComponentTypes.Matching(name);
        return tagged.Find(each => types.Contains(each.Type)) ?? tagged.Find(each => types.Exists(each.Type.IsAssignableTo));
    }

    private static List<ObjectDraft>? Search(ObjectDraft asker, WordNode path)
    {
        var steps = path.Text.Split('/');
        // These words fix the starting point, so there is no search outwards. "parent" stays in
        // the steps because Step does the move, while for "self" and "root" the start is already
        // the right object.
        if (steps[0] is "self" or "parent" or "root")
        {
            var start = steps[0] == "root" ? Scopes(asker).Last() : asker;
            return Single([.. Walk([start], steps[0] == "parent" ? steps : steps[1..], path)], path);
        }

        // Scopes are tried lazily and the nearest match ends the search, so a namesake further out
        // does not make a name ambiguous.
        return Scopes(asker).Select(scope => Choose(scope, scope.SelfAndBelow(), path)).FirstOrDefault(found => found != null);
    }

    private static IEnumerable<ObjectDraft> Scopes(ObjectDraft asker)
    {
        for (var scope = asker; scope != null; scope = scope.Parent)
        {
            yield return scope;
        }
    }

    /// <summary>Among namesakes the scope's own child wins, then the one written in the asking file.</summary>
    private static List<ObjectDraft>? Choose(ObjectDraft scope, IEnumerable<ObjectDraft> candidates, WordNode path)
    {
        var steps = path.Text.Split('/');
        // A start counts only if the rest of the path leads somewhere: for "Pan/Lid", a Pan
        // without a Lid is no rival.
        var starts = candidates
            .Where(each => each.IsCalled(steps[0], path.Source.File) && Walk([each], steps[1..], path).Any())
            .ToList();
        // Each preference narrows what the one before it left, so this order decides which rule is
        // stronger.
        starts = Prefer(starts, each => each == scope);
        starts = Prefer(starts, each => each.Parent == scope);
        starts = Prefer(starts, each => each.Source.File == path.Source.File);
        return Single(starts, path.Word(steps[0])) == null ? null : Single([.. Walk(starts, steps[1..], path)], path);
    }

    private static IEnumerable<ObjectDraft> Walk(IEnumerable<ObjectDraft> found, string[] steps, WordNode path) =>
        steps.Aggregate(found, (current, step) => current.SelectMany(each => Step(each, step, path.Source.File)));

    /// <summary>
    /// A name matches at any depth, but direct children shut out deeper ones.
    /// </summary>
    private static List<ObjectDraft> Step(ObjectDraft from, string step, string file) => step switch
    {
        "*" => from.Children,
        "parent" => from.Parent == null ? [] : [from.Parent],
        _ => Prefer([.. from.SelfAndBelow().Skip(1).Where(each => each.IsCalled(step, file))], each => each.Parent == from),
    };

    /// <summary>
    /// When none is better the list stays as it was, so a preference cannot lose the last match.
    /// </summary>
    private static List<ObjectDraft> Prefer(List<ObjectDraft> found, Predicate<ObjectDraft> better) =>
        found.Exists(better) ? found.FindAll(better) : found;

    private static List<ObjectDraft>? Single(List<ObjectDraft> found, WordNode path)
    {
        if (found.Count > 1 && !path.Text.Contains('*'))
        {
            var choices = string.Join(" or ", found.Select(each => $"{each.Parent?.Name}/{each.Name} ({each.Source})"));
            throw path.Error($"'{path.Text}' is ambiguous: {choices}");
        }

        // The copy matters, as Step can hand out an object's own list of children.
        return found.Count == 0 ? null : [.. found];
    }

    /// <summary>
    /// Offers plain names and "owner/part" pairs, since a path may be written either way.
    /// </summary>
    private static ContentException Unknown(ObjectDraft scope, WordNode path)
    {
        var objects = scope.SelfAndBelow().ToList();
        var paths = objects.SelectMany(owner => owner.Children.Select(child => child.Name)
            .Concat(owner.Components.Select(ComponentTypes.Label))
            .Select(part => $"{owner.Name}/{part}"));
        return path.Unknown("object", path.Text, objects.Select(each => each.Name).Concat(paths));
    }
}
