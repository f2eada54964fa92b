using System.Text.RegularExpressions;

namespace Yumvale.Engine;

/// <summary>Puts values in the place of <c>$name</c>. Names that it was not given stay as they are.</summary>
internal static partial class Parameters
{
    public static MapNode Fill(MapNode map, MapNode values) =>
        new(map.Source, [.. map.Entries.Select(entry => new MapEntry(FillText(entry.Key, values), Fill(entry.Value, values)))]);

    private static ContentNode Fill(ContentNode node, MapNode values) => node switch
    {
        MapNode map => Fill(map, values),
        ListNode list => new ListNode(list.Source, [.. list.Items.SelectMany(item => FillItem(item, values))]),
        _ => WholeValue(node, values) ?? FillText((WordNode)node, values),
    };

    /// <summary>A list given for one item of a list is spliced in.</summary>
    private static IReadOnlyList<ContentNode> FillItem(ContentNode item, MapNode values) =>
        WholeValue(item, values)?.AsList() ?? [Fill(item, values)];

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
        return new WordNode(source, text, word.Quoted);
    }

    [GeneratedRegex(@"\$([A-Za-z][A-Za-z0-9]*)")]
    private static partial Regex Placeholder();
}
