using System.Runtime.InteropServices;

namespace Yumvale.Engine;

/// <summary>The letters from Start up to End; the width, in ems, leaves out the spaces at which the line was wrapped.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks a shaped text into lines and places its letters within them. Widths are in ems.</summary>
internal sealed class TextLines(ShapedText text)
{
    /// <summary>So that a text still fits the very width that was measured for it.</summary>
    public const float Slack = 1e-3f;

    private static readonly List<int> Order = [];

    private readonly List<TextLine> lines = [];

    public int Count => lines.Count;

    public float Width { get; private set; }

    /// <summary>A word was too long for a line of its own and was cut.</summary>
    public bool SplitAWord { get; private set; }

    public TextLine this[int index] => lines[index];

    /// <summary>
    /// Wraps each paragraph into as few lines as the width allows, then as evenly as that many lines allow, so that no line
    /// ends far shorter than the others (a lone word under a full line).
    /// </summary>
    public void Break(float maxWidth)
    {
        lines.Clear();
        (Width, SplitAWord) = (0, false);
        foreach (var paragraph in text.Plain.Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            var width = BalancedWidth(start, end, maxWidth);
            do
            {
                var (next, split) = LineEnd(start, end, width);
                SplitAWord |= split;
                Add(start, next, wrapped: next < end);
                start = next;
            }
            while (start < end);
        }
    }

    /// <summary>The narrowest width, to a hundredth of an em, that still wraps the paragraph into its fewest lines.</summary>
    private float BalancedWidth(int start, int end, float maxWidth)
    {
        var (fewest, split) = CountLines(start, end, maxWidth);
        if (fewest < 2 || split)
            return maxWidth;

        var (low, high) = (WidthOf(start, end) / fewest, maxWidth);
        while (high - low > 0.01f)
        {
            var middle = (low + high) / 2;
            var (count, cut) = CountLines(start, end, middle);
            if (count == fewest && !cut)
                high = middle;
            else
                low = middle;
        }

        return high;
    }

    private (int Count, bool Split) CountLines(int start, int end, float maxWidth)
    {
        var (count, split) = (0, false);
        do
        {
            var (next, cut) = LineEnd(start, end, maxWidth);
            (count, split, start) = (count + 1, split | cut, next);
        }
        while (start < end);
        return (count, split);
    }

    public void PlaceLetters()
    {
        var letters = text.Letters;
        for (var index = 0; index < lines.Count; index++)
        {
            var line = lines[index];
            Order.Clear();
            for (var i = line.Start; i < line.End; i++)
                Order.Add(i);
            Directions.Reorder(CollectionsMarshal.AsSpan(Order), letters);

            // The spaces at a wrap hang outside the line: on the left when it reads from the right.
            var fromRight = Order.Count > 0 && letters[line.Start].InRightToLeftParagraph;
            var x = fromRight ? line.Width - WidthOf(line.Start, line.End) : 0;
            foreach (var i in Order)
            {
                (letters[i].X, letters[i].Line) = (x, index);
                x += letters[i].Advance;
            }
        }
    }

    /// <summary>Where the line from a letter ends at a width, and whether a word too long for it had to be cut.</summary>
    private (int End, bool Split) LineEnd(int start, int end, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < end; i++)
        {
            var letter = text.Letters[i];
            var canCut = i > start && letter.StartsCluster;
            if (canCut && Scripts.CanBreakBetween(text.Plain[i - 1], text.Plain[i]))
                lastBreak = i;

            width += letter.Advance;
            if (canCut && width > maxWidth + Slack && text.Plain[i] != ' ')
                return lastBreak == start ? (i, true) : (lastBreak, false);
        }

        return (end, false);
    }

    private void Add(int start, int end, bool wrapped)
    {
        var width = WidthOf(start, wrapped ? start + text.Plain[start..end].TrimEnd(' ').Length : end);
        lines.Add(new TextLine(start, end, width));
        Width = Math.Max(Width, width);
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (ref var letter in text.Letters[start..end])
            width += letter.Advance;
        return width;
    }
}
