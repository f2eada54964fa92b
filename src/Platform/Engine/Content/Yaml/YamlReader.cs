/*
 * Reads one YAML text by pulling parser events and recursing: ReadNode takes an event, and for a
 * list or map hands over to ReadList or ReadMap, which call it back for their contents until the
 * matching end event. The parser's position and the anchors are shared by these calls, so they
 * must run in document order. Read makes a fresh reader for each text and stops after the first
 * document's root.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Yumvale.Engine;

/// <summary>Turns YAML text into nodes that remember their lines.</summary>
internal sealed class YamlReader
{
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];
    private readonly Parser parser;
    private readonly string file;

    private YamlReader(string text, string file)
    {
        parser = new Parser(new StringReader(text));
        this.file = file;
    }

    public static ContentNode Read(string text, string file)
    {
        var reader = new YamlReader(text, file);
        try
        {
            reader.parser.Consume<StreamStart>();
            // A text with no document gives a blank word, which AsMap turns into an empty map.
            return reader.parser.TryConsume<DocumentStart>(out _) ? reader.ReadNode() : new WordNode(new(file, 1), "");
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            var line = (error as YamlException)?.Start.Line ?? reader.parser.Current?.Start.Line ?? 0;
            throw new ContentException(new ContentError(new(file, (int)line), $"not valid YAML: {error.Message}"));
        }
    }

    private ContentNode ReadNode()
    {
        var start = parser.Consume<ParsingEvent>();
        var source = new ContentSource(file, (int)start.Start.Line);
        var node = start switch
        {
            Scalar word => new WordNode(source, word.Value, word.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(source),
            MappingStart => ReadMap(source),
            AnchorAlias alias when anchors.TryGetValue(alias.Value, out var anchored) => anchored,
            _ => throw new ContentException(new ContentError(source, "expected a value")),
        };
        // Stored only once the node is complete, so an alias inside a value cannot reach that
        // value. A later anchor of the same name replaces it.
        if (start is NodeEvent { Anchor.IsEmpty: false } named)
        {
            anchors[named.Anchor] = node;
        }

        return node;
    }

    private ListNode ReadList(ContentSource source)
    {
        var items = new List<ContentNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }

        return new ListNode(source, items);
    }

    private MapNode ReadMap(ContentSource source)
    {
        var entries = new List<MapEntry>();
        HashSet<string>? keys = null;
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            var name = key.AsText();
            if (IsWrittenBefore(name, entries, ref keys))
            {
                throw key.Error($"'{name}' is written twice (a second component of one type is '{name}#2')");
            }

            // AsText has already thrown for a key that is no word, so the cast holds.
            entries.Add(new MapEntry((WordNode)key, ReadNode()));
        }

        return new MapNode(source, entries);
    }

    /// <summary>Most maps hold a few keys, which are looked through; a set of them is kept only for longer ones.</summary>
    private static bool IsWrittenBefore(string name, List<MapEntry> entries, ref HashSet<string>? keys)
    {
        const int LookedThrough = 8;
        if (keys == null && entries.Count < LookedThrough)
        {
            foreach (var entry in entries)
            {
                if (entry.Key.Text == name)
                    return true;
            }

            return false;
        }

        // At the ninth key the set is filled from the eight entries; from then on Add both tests
        // and records.
        keys ??= [.. entries.Select(entry => entry.Key.Text)];
        return !keys.Add(name);
    }
}
