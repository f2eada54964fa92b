namespace Yumvale.Engine;

/// <summary>A key with its value.</summary>
public sealed record MapEntry(WordNode Key, ContentNode Value);

/// <summary>Keys and their values, in the order written.</summary>
public sealed class MapNode(ContentSource source, IReadOnlyList<MapEntry> entries) : ContentNode(source)
{
    public IReadOnlyList<MapEntry> Entries { get; } = entries;

    /// <remarks>Looked up for each field of each object that a template builds, so it allocates nothing.</remarks>
    public ContentNode? this[string key]
    {
        get
        {
            for (var i = 0; i < Entries.Count; i++)
            {
                if (Entries[i].Key.Text == key)
                    return Entries[i].Value;
            }

            return null;
        }
    }

    public static MapNode Of(string key, ContentNode value) => new(value.Source, [new MapEntry(value.Word(key), value)]);

    public MapNode Without(params string[] keys) => Where(key => !keys.Contains(key));

    /// <remarks>Nodes never change, so a map that keeps all its keys is itself.</remarks>
    public MapNode Where(Func<string, bool> keep)
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            if (!keep(Entries[i].Key.Text))
                return new(Source, [.. Entries.Take(i), .. Entries.Skip(i + 1).Where(entry => keep(entry.Key.Text))]);
        }

        return this;
    }

    /// <summary>Lays another map over this one: maps merge, "key+" adds to a list, anything else replaces.</summary>
    public MapNode Merge(MapNode over)
    {
        if (over.Entries.Count == 0)
            return this;

        var merged = new List<MapEntry>(Entries.Count + over.Entries.Count);
        merged.AddRange(Entries);
        foreach (var entry in over.Entries)
        {
            var (key, value) = entry;
            var name = key.Text.TrimEnd('+');
            var index = IndexOf(merged, name);
            if (index < 0)
            {
                merged.Add(entry);
            }
            else if (key.Text.EndsWith('+'))
            {
                var joined = new ListNode(value.Source, [.. merged[index].Value.AsList(), .. value.AsList()]);
                merged[index] = merged[index] with { Value = joined };
            }
            else
            {
                merged[index] = new MapEntry(key, Combine(merged[index].Value, value));
            }
        }

        return new MapNode(Source, merged);
    }

    private static int IndexOf(List<MapEntry> entries, string name)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Key.Text.AsSpan().TrimEnd('+').SequenceEqual(name))
                return i;
        }

        return -1;
    }

    private static ContentNode Combine(ContentNode under, ContentNode over) =>
        under is MapNode map && (over is MapNode || over.IsBlank) ? map.Merge(over.AsMap()) : over;
}
