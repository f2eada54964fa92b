/*
 * Applies one input event to a one-line field's text and caret, both held by the caller and passed
 * by reference. Edit sends typed and pasted text through Insert, and finds the bounds for moves
 * and deletions with Previous and Next. The caret counts UTF-16 units and must lie within
 * 0..text.Length on entry.
 */
using System.Globalization;

namespace Yumvale.Engine;

/// <summary>What a key or a typed text does to a one-line field. The caret moves by whole letters, accents and pairs included.</summary>
internal static class GuiTyping
{
    /// <summary>Whether the event was for the field; Enter, Escape and Tab are left to the code around it.</summary>
    public static bool Edit(ref string text, ref int caret, GuiEvent ev, int maxLength)
    {
        if (ev.Typed.Length > 0)
        {
            Insert(ref text, ref caret, ev.Typed, maxLength);
            return true;
        }

        switch (ev.Key)
        {
            case Key.Backspace when caret > 0:
                var before = Previous(text, caret);
                text = text.Remove(before, caret - before);
                caret = before;
                return true;
            case Key.Delete when caret < text.Length:
                text = text.Remove(caret, Next(text, caret) - caret);
                return true;
            case Key.Left:
                caret = Previous(text, caret);
                return true;
            case Key.Right:
                caret = Next(text, caret);
                return true;
            case Key.Home or Key.Up:
                caret = 0;
                return true;
            case Key.End or Key.Down:
                caret = text.Length;
                return true;
            case Key.Paste:
                Insert(ref text, ref caret, Clipboard.Text, maxLength);
                return true;
            // Backspace at the start and Delete at the end get here when their guards fail:
            // nothing changes, but the field still keeps the key.
            case Key.Space or Key.Backspace or Key.Delete:
                // Space comes as typed text too.
                return true;
            default:
                return false;
        }
    }

    private static void Insert(ref string text, ref int caret, string typed, int maxLength)
    {
        var letters = new System.Text.StringBuilder(typed.Length);
        foreach (var letter in typed)
        {
            // Line breaks and tabs are control characters, so a paste stays on one line.
            if (!char.IsControl(letter))
                letters.Append(letter);
        }

        // A limit of 0 or less means none.
        if (maxLength > 0)
        {
            var room = Math.Max(0, maxLength - text.Length);
            var cut = room;
            // Never splits a surrogate pair: with room for 1 and a two-unit emoji typed, the cut
            // steps back to 0 and nothing is inserted.
            while (cut > 0 && cut < letters.Length && char.IsLowSurrogate(letters[cut]))
                cut--;
            letters.Length = Math.Min(letters.Length, cut);
        }

        text = text.Insert(caret, letters.ToString());
        caret += letters.Length;
    }

    private static int Previous(string text, int caret)
    {
        // Text elements are measured forwards only, so this walks from the start and keeps the
        // last bound before the caret.
        var last = 0;
        for (var at = 0; at < caret; at += StringInfo.GetNextTextElementLength(text, at))
            last = at;
        return last;
    }

    private static int Next(string text, int caret) =>
        caret >= text.Length ? text.Length : caret + StringInfo.GetNextTextElementLength(text, caret);
}
