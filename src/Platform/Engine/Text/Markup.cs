/*
 * Splits a source text into its plain characters and a Letter for each, appended in step so that
 * both lists share their indices. Read carries the current look along, and Obey changes it at each
 * recognised tag.
 */
namespace Yumvale.Engine;

/// <summary>Reads colour and bold tags. Anything else in angle brackets is ordinary text.</summary>
internal static class Markup
{
    private const string ColorTag = "color=";

    private static readonly Stack<Color?> OuterColors = [];

    public static void Read(ReadOnlySpan<char> source, bool tags, bool bold, List<char> plain, List<Letter> letters)
    {
        OuterColors.Clear();
        var look = new Letter { Bold = bold };
        for (var i = 0; i < source.Length; i++)
        {
            var length = tags && source[i] == '<' ? source[i..].IndexOf('>') : -1;
            if (length > 0 && Obey(source.Slice(i + 1, length - 1), bold, ref look))
            {
                // Lands on the closing bracket, which the loop then steps past: for "<b>" at 0,
                // length is 2 and reading resumes at 3.
                i += length;
                continue;
            }

            plain.Add(source[i]);
            letters.Add(look);
        }
    }

    private static bool Obey(ReadOnlySpan<char> tag, bool bold, ref Letter look)
    {
        if (tag is "b" or "/b")
        {
            // Bold does not nest: one closing tag returns to the caller's weight.
            look.Bold = bold || tag is "b";
        }
        else if (tag is "/color")
        {
            // With no colour open, this sets null, the text's own colour.
            OuterColors.TryPop(out look.Color);
        }
        else if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..].Trim('"').ToString(), out var color))
        {
            OuterColors.Push(look.Color);
            look.Color = color;
        }
        else
        {
            return false;
        }

        return true;
    }
}
