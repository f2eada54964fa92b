/*
 * Builds a tree of object drafts from YAML files. ReadFile and each "include" go through Include,
 * which fills in parameters and hands the root to ReadObject; that calls Apply, whose children
 * come back to ReadObject through AddChildren. An included object is therefore complete before the
 * including file's keys go on top. Most steps run inside report.Try, so a mistake is noted and
 * reading goes on, while openFiles tracks the includes under way.
 */
namespace Yumvale.Engine;

/// <summary>Reads objects into drafts, working off includes, parameters, overrides and repeats.</summary>
internal sealed class DraftReader(BindingNotes notes)
{
    private readonly ContentReport report = notes.Report;
    private readonly List<string> openFiles = [];

    public ObjectDraft ReadFile(string path) => Include(path, new MapNode(new(path, 1), []));

    public ObjectDraft ReadObject(MapNode map)
    {
        var draft = new ObjectDraft(map.Source);
        if (map["include"] is { IsNothing: false } include)
        {
            report.Try(() =>
            {
                var path = AssetKind.Templates.Resolve(include);
                // ContentCheck uses this to tell which files are judged only where they are
                // included.
                notes.Includes.Add(path);
                var names = ParameterNames(path);
                draft = Include(path, map.Where(names.Contains));
                draft.ParameterNames.UnionWith(names);
                // The include has used up its parameters; left in the map, they would also become
                // keys of the object. If the include throws, this is skipped and the draft stays a
                // plain one.
                map = map.Where(key => !names.Contains(key));
            });
        }

        Apply(draft, map.Without("include"));
        return draft;
    }

    /// <summary>A file that is a plain list holds the children of an unnamed root.</summary>
    private static MapNode RootOf(string path)
    {
        var root = ContentFiles.ReadYaml(path);
        return root is ListNode ? MapNode.Of("children", root) : root.AsMap();
    }

    /// <summary>A template takes its own parameters and those of the template that its root includes.</summary>
    private static HashSet<string> ParameterNames(string path)
    {
        var names = new HashSet<string>();
        var seen = new HashSet<string>();
        // Without a further include the path stays the same, so the next Add fails and ends the
        // loop; a circle of includes ends it too. An include with a $ is not followed, as its
        // parameter has no value yet.
        while (seen.Add(path))
        {
            var root = RootOf(path);
            names.UnionWith(root["params"]?.AsMap().Entries.Select(entry => entry.Key.Text) ?? []);
            if (root["include"] is WordNode include && !include.Text.Contains('$'))
            {
                path = AssetKind.Templates.Resolve(include);
            }
        }

        return names;
    }

    private ObjectDraft Include(string path, MapNode arguments)
    {
        // A path leaves openFiles once it is read, so two siblings may include the same template,
        // but a template may not contain itself.
        if (openFiles.Contains(path))
        {
            throw arguments.Error($"'{path}' includes itself");
        }

        var root = RootOf(path);
        if (root["params"]?.AsMap() is { } defaults)
        {
            // Arguments that this file does not declare stay in the map and are merged into its
            // root below. If A declares size and includes B, which declares color, then size is
            // filled in here and color travels on to B.
            var values = defaults.Merge(arguments.Where(key => defaults[key] != null));
            root = Parameters.Fill(root.Without("params"), values);
            arguments = arguments.Where(key => defaults[key] == null);
        }

        // A file "Props/Pan.yaml" without a name gives an object called Pan.
        if (root["name"] == null)
        {
            root = MapNode.Of("name", root.Word(Path.GetFileNameWithoutExtension(path))).Merge(root);
        }

        openFiles.Add(path);
        var draft = ReadObject(root.Merge(arguments));
        openFiles.Remove(path);
        return draft;
    }

    private void Apply(ObjectDraft draft, MapNode map)
    {
        draft.Merge(map.Without("name", "children", "override"));
        if (map["name"] is { } name)
        {
            report.Try(() => draft.Rename(name));
        }

        // Overrides come first, so that they find the included objects and not the ones added here.
        report.Try(() => ApplyOverrides(draft, map["override"]?.AsMap().Entries ?? []));
        foreach (var child in map["children"]?.AsList() ?? [])
        {
            report.Try(() => AddChildren(draft, child.AsMap()));
        }
    }

    private void ApplyOverrides(ObjectDraft draft, IEnumerable<MapEntry> overrides)
    {
        foreach (var (path, changes) in overrides)
        {
            report.Try(() =>
            {
                // The found list is a copy, so removing a target from its parent's children does
                // not disturb this loop. A later override searches the tree as the earlier ones
                // left it.
                foreach (var target in ObjectFinder.FindBelow(draft, path))
                {
                    if (changes.IsNothing)
                    {
                        target.Parent!.Children.Remove(target);
                    }
                    else
                    {
                        Apply(target, changes.AsMap());
                    }
                }
            });
        }
    }

    private void AddChildren(ObjectDraft parent, MapNode map)
    {
        // Without "each" there is one copy. The key is taken out first, or it would end up among
        // the keys of the copies.
        foreach (var copy in map["each"] is { } each ? Repeat(map.Without("each"), each) : [map])
        {
            var child = ReadObject(copy);
            child.Parent = parent;
            parent.Children.Add(child);
        }
    }

    /// <summary>One numbered copy per entry: a position, a map of changes, or just a count.</summary>
    private static IEnumerable<MapNode> Repeat(MapNode map, ContentNode each)
    {
        // Names must differ to be found one by one: Egg with a count of 3 becomes Egg1, Egg2 and
        // Egg3. An entry that writes its own name replaces this one.
        if (map["name"] is WordNode name && !name.Text.Contains("$i"))
        {
            map = map.Merge(MapNode.Of("name", name.Word(name.Text + "$i")));
        }

        // A count below zero gives no copies.
        var entries =
            each is WordNode ? Enumerable.Repeat<ContentNode>(each.Word(""), Math.Max(0, each.As<int>())) : each.AsList();
        return entries.Select((entry, index) => Parameters.Fill(
            map.Merge(entry is ListNode ? MapNode.Of("at", entry) : entry.AsMap()),
            MapNode.Of("i", entry.Word($"{index + 1}"))));
    }
}
