/*
 * Works on one paragraph in two steps. Resolve sorts the characters into kinds in the shared Kinds
 * list, settles numbers and neutrals from their surroundings, and stores a level from 0 to 2 in
 * each letter. Reorder later uses those levels to turn a line's indices into display order.
 * Because Resolve refills Kinds, calls to it must not overlap.
 */
namespace Yumvale.Engine;

/// <summary>
/// Orders mixed left-to-right and right-to-left writing: the implicit rules of the Unicode bidirectional algorithm, without
/// its embedding controls.
/// </summary>
internal static class Directions
{
    private static readonly List<Kind> Kinds = [];

    private enum Kind
    {
        /// <summary>
        /// Must stay the zero value: Find returns it when no letter has a direction, and the
        /// paragraph then runs left to right.
        /// </summary>
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Gives each letter of one paragraph its level. The first letter that has a direction sets the paragraph's.</summary>
    public static void Resolve(ReadOnlySpan<char> text, Span<Letter> letters)
    {
        Kinds.Clear();
        for (var i = 0; i < text.Length; i++)
            Kinds.Add(KindAt(text, i));

        var overall = Kinds.Find(kind => kind is Kind.Left or Kind.Right) == Kind.Right ? Kind.Right : Kind.Left;
        var strong = overall;
        for (var i = 0; i < text.Length; i++)
        {
            strong = Kinds[i] is Kind.Left or Kind.Right ? Kinds[i] : strong;
            // A number after left-to-right writing joins it, so only numbers in a right-to-left
            // context get level 2.
            if (Kinds[i] == Kind.Number && strong == Kind.Left)
                Kinds[i] = Kind.Left;
        }

        for (var i = 0; i < text.Length; i++)
        {
            var kind = Kinds[i];
            // A neutral takes the direction its two sides share, otherwise the paragraph's. The
            // result is not written back, so later neutrals still look past this one.
            if (kind == Kind.Neutral)
                kind = Neighbour(i, -1, overall) is var before && before == Neighbour(i, 1, overall) ? before : overall;

            letters[i].InRightToLeftParagraph = overall == Kind.Right;
            letters[i].Level = kind == Kind.Right ? 1 : kind == Kind.Number || overall == Kind.Right ? 2 : 0;
        }
    }

    /// <summary>Turns the indices of one line's letters from reading order into left-to-right order.</summary>
    public static void Reorder(Span<int> order, ReadOnlySpan<Letter> letters)
    {
        // Deeper runs are reversed first, then again within their surroundings, which restores
        // their inner order. Levels 1 1 1 2 2 turn 0 1 2 3 4 into 0 1 2 4 3, then 3 4 2 1 0.
        for (var level = 2; level > 0; level--)
        {
            for (var end = 0; end < order.Length; end++)
            {
                var start = end;
                while (end < order.Length && letters[order[end]].Level >= level)
                    end++;
                order[start..end].Reverse();
            }
        }
    }

    private static Kind KindAt(ReadOnlySpan<char> text, int i)
    {
        var c = text[i];
        var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
        var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        // Reads the previous entry, so Kinds has to be filled in text order.
        if (i > 0 && Scripts.IsAttached(c))
            return Kinds[i - 1];
        if (char.IsDigit(c) || (afterDigit && beforeDigit && ".,:/-".Contains(c)) || ((afterDigit || beforeDigit) && "%$+".Contains(c)))
            return Kind.Number;
        return !char.IsLetter(c) ? Kind.Neutral : Scripts.IsRightToLeft(c) ? Kind.Right : Kind.Left;
    }

    private static Kind Neighbour(int from, int step, Kind atEdge)
    {
        for (var i = from; i >= 0 && i < Kinds.Count; i += step)
        {
            // Beside a neutral, a remaining number counts as right-to-left.
            if (Kinds[i] != Kind.Neutral)
                return Kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
        }

        return atEdge;
    }
}
