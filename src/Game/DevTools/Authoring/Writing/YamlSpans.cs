using YamlDotNet.Core;
using YamlDotNet.Core.Events;

/// <summary>Where each value of a YAML text is written, by character index, so that a tool can replace one value alone.</summary>
public sealed class YamlSpan
{
    public required int Start { get; init; }

    /// <summary>Just after the last character of the value itself; a block's trailing comments and blank lines are not in it.</summary>
    public int End { get; set; }

    /// <summary>Counted from 0.</summary>
    public required int Column { get; init; }

    /// <summary>Written in brackets or braces, on one line or several.</summary>
    public bool IsFlow { get; init; }

    public bool IsList { get; init; }

    public bool IsMap { get; init; }

    /// <summary>The scalar's text; empty for a key with nothing after its colon.</summary>
    public string Text { get; init; } = "";

    public List<YamlSpan> Items { get; } = [];

    public List<(YamlSpan Key, YamlSpan Value)> Entries { get; } = [];

    public bool IsBlank => !IsList && !IsMap && Text.Length == 0 && Start == End;

    public YamlSpan? this[string key] => Entries.Find(entry => entry.Key.Text == key).Value;

    public int IndexOf(string key) => Entries.FindIndex(entry => entry.Key.Text == key);

    /// <param name="file">Named in the message about a text that a tool cannot rewrite.</param>
    public static YamlSpan Read(string text, string file)
    {
        var parser = new Parser(new StringReader(text));
        parser.Consume<StreamStart>();
        return parser.TryConsume<DocumentStart>(out _) ? ReadNode(parser, file) : new YamlSpan { Start = 0, End = 0, Column = 0 };
    }

    private static YamlSpan ReadNode(Parser parser, string file)
    {
        var start = parser.Consume<ParsingEvent>();
        switch (start)
        {
            case Scalar scalar:
                return new YamlSpan
                {
                    Start = (int)scalar.Start.Index,
                    End = (int)scalar.End.Index,
                    Column = (int)scalar.Start.Column - 1,
                    Text = scalar.Value,
                };
            case SequenceStart sequence:
                {
                    var list = new YamlSpan
                    {
                        Start = (int)sequence.Start.Index,
                        Column = (int)sequence.Start.Column - 1,
                        IsList = true,
                        IsFlow = sequence.Style == SequenceStyle.Flow,
                    };
                    while (parser.Current is not SequenceEnd)
                    {
                        list.Items.Add(ReadNode(parser, file));
                        list.End = list.Items[^1].End;
                    }

                    return Close(list, parser);
                }

            case MappingStart mapping:
                {
                    var map = new YamlSpan
                    {
                        Start = (int)mapping.Start.Index,
                        Column = (int)mapping.Start.Column - 1,
                        IsMap = true,
                        IsFlow = mapping.Style == MappingStyle.Flow,
                    };
                    while (parser.Current is not MappingEnd)
                    {
                        var key = ReadNode(parser, file);
                        var value = ReadNode(parser, file);
                        map.Entries.Add((key, value));
                        map.End = Math.Max(key.End, value.End);
                    }

                    return Close(map, parser);
                }

            default:
                throw new AuthoringException($"Line {start.Start.Line} of {file} holds an alias, which a tool cannot rewrite.");
        }
    }

    /// <summary>A flow collection ends after its closing bracket, which its end event marks; a block one with its last value.</summary>
    private static YamlSpan Close(YamlSpan collection, Parser parser)
    {
        var end = parser.Consume<ParsingEvent>();
        if (collection.IsFlow)
        {
            collection.End = (int)end.Start.Index + 1;
        }
        else if (collection.End == 0)
        {
            collection.End = collection.Start;
        }

        return collection;
    }
}
