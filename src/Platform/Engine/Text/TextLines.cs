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

    public void Break(float maxWidth)
    {
        lines.Clear();
        (Width, SplitAWord) = (0, false);
        foreach (var paragraph in text.Plain.Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var next = LineEnd(start, end, maxWidth);
                Add(start, next, wrapped: next < end);
                start = next;
            }
            while (start < end);
        }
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

    private int LineEnd(int start, int end, float maxWidth)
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
            {
                SplitAWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return end;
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
