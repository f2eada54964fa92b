using System.Text.RegularExpressions;

namespace Yumvale.Engine;

/// <summary>Puts values in the place of <c>$name</c>. Names that it was not given stay as they are.</summary>
internal static partial class Parameters
{
    /// <remarks>What holds no placeholder stays the very node it was, so that the filled tree shares it with the file's.</remarks>
    public static MapNode Fill(MapNode map, MapNode values)
    {
        List<MapEntry>? filled = null;
        for (var i = 0; i < map.Entries.Count; i++)
        {
            var entry = map.Entries[i];
            var (key, value) = (FillText(entry.Key, values), Fill(entry.Value, values));
            if (filled == null && (key != entry.Key || value != entry.Value))
                filled = [.. map.Entries.Take(i)];
            filled?.Add(key == entry.Key && value == entry.Value ? entry : new MapEntry(key, value));
        }

        return filled == null ? map : new(map.Source, filled);
    }

    private static ContentNode Fill(ContentNode node, MapNode values) => node switch
    {
        MapNode map => Fill(map, values),
        ListNode list => Fill(list, values),
        _ => WholeValue(node, values) ?? FillText((WordNode)node, values),
    };

    /// <summary>A list given for one item of a list is spliced in.</summary>
    private static ListNode Fill(ListNode list, MapNode values)
    {
        List<ContentNode>? filled = null;
        for (var i = 0; i < list.Items.Count; i++)
        {
            var item = list.Items[i];
            var whole = WholeValue(item, values);
            var one = whole == null ? Fill(item, values) : null;
            if (filled == null && one != item)
                filled = [.. list.Items.Take(i)];
            if (one != null)
                filled?.Add(one);
            else
                filled!.AddRange(whole!.AsList());
        }

        return filled == null ? list : new ListNode(list.Source, filled);
    }

    private static ContentNode? WholeValue(ContentNode node, MapNode values) =>
        node is WordNode { Text: ['$', ..] } word ? values[word.Text[1..]] : null;

    private static WordNode FillText(WordNode word, MapNode values)
    {
        if (!word.Text.Contains('$'))
        {
            return word;
        }

        // "$food-cut" with "./tomato" must look beside the file that gave the value.
        var source = word.Source;
        var text = Placeholder().Replace(word.Text, match =>
        {
            var value = values[match.Groups[1].Value];
            source = value != null && match.Index == 0 ? value.Source : source;
            return value?.AsText() ?? match.Value;
        });
        return text == word.Text && source == word.Source ? word : new WordNode(source, text, word.Quoted);
    }

    [GeneratedRegex(@"\$([A-Za-z][A-Za-z0-9]*)")]
    private static partial Regex Placeholder();
}
