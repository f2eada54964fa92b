/// <summary>
/// Writes fields of components back into a YAML file of the content, changing the text of those fields alone: the rest of
/// the file, its comments and notation stay as written. A list keeps the text of every item that the caller says is unchanged.
/// </summary>
public sealed class ContentWriter(string file)
{
    /// <summary>A path inside the content folder.</summary>
    public string File { get; } = file;

    public string Text { get; private set; } = ContentFiles.ReadText(file);

    /// <summary>Sets a field to a value written on one line, such as a record.</summary>
    /// <param name="objectPath">Names from the file's root object (empty: the root itself), or from a top object of a scene.</param>
    /// <param name="component">The component's key, or nothing for the fields of a configuration file.</param>
    public void SetValue(IReadOnlyList<string> objectPath, string? component, string field, string value) =>
        SetField(objectPath, component, field, _ => ": " + value, splice: null);

    /// <summary>Sets a list field, one item a line.</summary>
    /// <param name="items">Each item's text.</param>
    /// <param name="edit">The new items' texts and, for each, the position of the old item whose text it keeps, or nothing to
    /// write it anew. Old positions count only where the file holds exactly the old items.</param>
    public void SetList(IReadOnlyList<string> objectPath, string? component, string field, ListEdit edit) =>
        SetField(objectPath, component, field, column => Block(edit.Items, column), old => Splice(old, edit));

    /// <summary>
    /// Writes the file into the content folder, where the next read sees it, and reads it back: unless
    /// <paramref name="readBack"/> then gives <paramref name="expected"/>, the file is put back as it was and this throws.
    /// </summary>
    /// <returns>The file changed.</returns>
    public bool Save(string expected, Func<string> readBack)
    {
        var original = ContentFiles.ReadText(File);
        if (Text == original)
        {
            return false;
        }

        Write(Text);
        try
        {
            if (readBack() != expected)
            {
                throw new AuthoringException($"{File} would not read back as written; it is left as it was.");
            }
        }
        catch
        {
            Write(original);
            throw;
        }

        return true;
    }

    private void Write(string text)
    {
        System.IO.File.WriteAllText(ContentFiles.FullPath(File), text);
        ContentFiles.Refresh();
    }

    private static string Indent(int column) => new(' ', column);

    private static string Block(IReadOnlyList<string> items, int column) =>
        items.Count == 0 ? ": []" : ":" + string.Concat(items.Select(item => "\n" + Indent(column + 2) + "- " + item));

    /// <summary>
    /// <paramref name="body"/> gives what follows the field's name for a key at a column; <paramref name="splice"/> may edit
    /// the old value in place instead, or decline with nothing.
    /// </summary>
    private void SetField(
        IReadOnlyList<string> objectPath, string? component, string field, Func<int, string> body, Func<YamlSpan, bool>? splice)
    {
        var holder = MakeBlock(objectPath, null);
        if (component != null)
        {
            var owner = holder;
            var index = owner.IndexOf(component);
            if (index < 0)
            {
                InsertEntry(owner, component + ":\n" + Indent(owner.Column + 2) + field + body(owner.Column + 2));
                return;
            }

            var (key, value) = owner.Entries[index];
            if (value.IsBlank)
            {
                var colon = Text.IndexOf(':', key.End);
                Replace(key.Start, colon + 1, component + ":\n" + Indent(key.Column + 2) + field + body(key.Column + 2));
                return;
            }

            if (!value.IsMap)
            {
                throw new AuthoringException($"{File} writes {component} otherwise than as keys and values, so a tool cannot change it.");
            }

            holder = MakeBlock(objectPath, component);
        }

        var at = holder.IndexOf(field);
        if (at < 0)
        {
            InsertEntry(holder, field + body(holder.Column));
        }
        else if (splice?.Invoke(holder.Entries[at].Value) != true)
        {
            var (key, value) = holder.Entries[at];
            Replace(key.Start, value.End, field + body(key.Column));
        }
    }

    /// <summary>
    /// Replaces the items of a block list one by one. An item left as it was keeps its text and the comment after it, where
    /// it moves to; a changed one keeps the comment of its line.
    /// </summary>
    private bool Splice(YamlSpan old, ListEdit edit)
    {
        var slots = old.Items;
        if (!old.IsList || old.IsFlow || slots.Count == 0 || edit.Items.Count == 0 || slots.Count != edit.OldCount)
        {
            return false;
        }

        var whole = slots.Select(slot => Text[slot.Start..LineEnd(slot.End)]).ToList();
        var comments = slots.Select(slot => Text[slot.End..LineEnd(slot.End)]).ToList();
        var prefix = Text[LineStart(slots[0].Start)..slots[0].Start];
        if (prefix.Trim() != "-")
        {
            prefix = Indent(Math.Max(slots[0].Column - 2, 0)) + "- ";
        }

        // A file that writes its records as lists of members gets its new and changed ones so too.
        var asLists = whole[0].StartsWith('[');
        var text = edit.Items.Select((item, i) => (edit.Was[i], edit.Changed[i]) switch
        {
            ({ } at, false) => whole[at],
            ({ } at, true) => (asLists ? edit.InOrder[i] : item) + comments[at],
            _ => asLists ? edit.InOrder[i] : item,
        }).ToList();

        // Lines are replaced, added and taken away whole.
        var edits = new List<(int Start, int End, string Text)>();
        for (var i = 0; i < Math.Min(slots.Count, text.Count); i++)
        {
            edits.Add((slots[i].Start, LineEnd(slots[i].End), text[i]));
        }

        if (text.Count > slots.Count)
        {
            var end = LineEnd(slots[^1].End);
            edits.Add((end, end, string.Concat(text.Skip(slots.Count).Select(item => "\n" + prefix + item))));
        }
        else if (text.Count < slots.Count)
        {
            edits.Add((LineEnd(slots[text.Count - 1].End), LineEnd(slots[^1].End), ""));
        }

        foreach (var (from, to, replacement) in edits.OrderByDescending(edit => edit.Start))
        {
            Replace(from, to, replacement);
        }

        return true;
    }

    /// <summary>The object's map, or its component's, rewritten from braces into one key a line where it was in braces.</summary>
    private YamlSpan MakeBlock(IReadOnlyList<string> objectPath, string? component)
    {
        var (map, key) = Find(objectPath, component);
        if (!map.IsFlow)
        {
            return map;
        }

        var entries = map.Entries.Select(entry => Text[entry.Key.Start..entry.Key.End] + ":" + Spaced(entry.Value)).ToList();
        if (key == null)
        {
            Replace(map.Start, map.End, string.Join("\n" + Indent(map.Column), entries));
        }
        else
        {
            var colon = Text.IndexOf(':', key.End);
            Replace(colon + 1, map.End, string.Concat(entries.Select(entry => "\n" + Indent(key.Column + 2) + entry)));
        }

        return Find(objectPath, component).Map;
    }

    private string Spaced(YamlSpan value) => value.IsBlank ? "" : " " + Text[value.Start..value.End];

    private (YamlSpan Map, YamlSpan? Key) Find(IReadOnlyList<string> objectPath, string? component)
    {
        var node = YamlSpan.Read(Text, File);
        var steps = objectPath.AsEnumerable();
        if (node.IsList)
        {
            node = Named(node, objectPath[0]);
            steps = steps.Skip(1);
        }

        foreach (var name in steps)
        {
            node = Named(node["children"] ?? throw Missing(name), name);
        }

        if (component == null)
        {
            return (node, null);
        }

        var (key, value) = node.Entries[node.IndexOf(component)];
        return (value, key);
    }

    private YamlSpan Named(YamlSpan list, string name) =>
        list.Items.Find(item => item.IsMap && item["name"]?.Text == name) ?? throw Missing(name);

    private AuthoringException Missing(string name) => new($"{File} has no object named '{name}'.");

    /// <summary>A new key goes before the object's children, where those are written, and otherwise last.</summary>
    private void InsertEntry(YamlSpan map, string entry)
    {
        var children = map["children"] is { } ? map.Entries[map.IndexOf("children")].Key : null;
        if (children != null && map.Column == children.Column)
        {
            // Above the comment lines that tell of the children, too.
            var start = LineStart(children.Start);
            while (start > 0 && Text[LineStart(start - 1)..(start - 1)].TrimStart().StartsWith('#'))
            {
                start = LineStart(start - 1);
            }

            Replace(start, start, Indent(map.Column) + entry + "\n");
        }
        else
        {
            var end = LineEnd(map.End);
            Replace(end, end, "\n" + Indent(map.Column) + entry);
        }
    }

    private int LineStart(int index) => Text.LastIndexOf('\n', Math.Max(index - 1, 0)) + 1;

    /// <summary>Where the line of an index ends, before its line feed.</summary>
    private int LineEnd(int index) => Text.IndexOf('\n', index) is var end and >= 0 ? end : Text.Length;

    private void Replace(int start, int end, string replacement) => Text = Text[..start] + replacement + Text[end..];
}
