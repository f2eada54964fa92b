/*
 * Turns a string into glyphs and a list of letters, from which lines are broken, carets placed and
 * text drawn. Set runs its steps in a fixed order: markup fills the characters and letters,
 * directions are resolved per paragraph, a face is chosen per word, and each run of one face and
 * level is then shaped. A character and its letter share an index, and each glyph refers back to
 * its letter by it.
 */
using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Yumvale.Engine;

/// <summary>A text turned into glyphs. It is measured in ems, so it serves for every size and every width.</summary>
internal sealed class ShapedText
{
    /// <summary>
    /// One buffer serves all instances, so Shape has to empty it before each run.
    /// </summary>
    private static readonly HarfBuzzSharp.Buffer Scratch = new();

    /// <summary>Without optional ligatures, the caret can stand between any two Latin letters.</summary>
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly List<char> plain = [];
    private readonly List<Letter> letters = [];

    public ReadOnlySpan<char> Plain => CollectionsMarshal.AsSpan(plain);

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public List<Glyph> Glyphs { get; } = [];

    public void Set(string text, bool tags, bool bold)
    {
        plain.Clear();
        letters.Clear();
        Glyphs.Clear();
        Markup.Read(text, tags, bold, plain, letters);
        foreach (var paragraph in Plain.Split('\n'))
            Directions.Resolve(Plain[paragraph], Letters[paragraph]);

        ChooseFaces();
        for (int start = 0, end; start < letters.Count; start = end)
        {
            end = RunEnd(start);
            // A letter without a face yields no glyph, but it must still start a cluster, or the
            // caret could not stop at it.
            if (letters[start].Face is { } face)
                Shape(face, start, end);
            else
                Letters[start].StartsCluster = true;
        }
    }

    /// <summary>A face is chosen for a whole word, so that one rare accent does not stand out from its neighbours.</summary>
    private void ChooseFaces()
    {
        var ideographs = Scripts.IdeographFamily(Plain);
        for (int start = 0, end; start < letters.Count; start = end)
        {
            end = WordEnd(start);
            // A control character such as a line feed gets no face and so is never shaped.
            var face = char.IsControl(plain[start]) ? null : Face.For(Plain[start..end], letters[start].Bold, ideographs);
            for (var i = start; i < end; i++)
                Letters[i].Face = face;
        }
    }

    private int WordEnd(int start)
    {
        // At least one character is taken, so the loop in ChooseFaces moves on even when nothing
        // joins it.
        var end = start + 1;
        while (end < plain.Count && (Scripts.IsAttached(plain[end]) || Continues(plain[end])))
            end++;
        return end;

        bool Continues(char next) => char.IsLetter(plain[start]) && char.IsLetter(next) && Scripts.AreOfOneScript(plain[start], next);
    }

    private int RunEnd(int start)
    {
        var (first, end) = (letters[start], start + 1);
        // HarfBuzz shapes a run with one font in one direction, so a change of either ends it; a
        // letter without a face stands alone.
        while (first.Face is not null && end < letters.Count && letters[end].Face == first.Face && letters[end].Level == first.Level)
            end++;
        return end;
    }

    private void Shape(Face face, int start, int end)
    {
        Scratch.ClearContents();
        // Passing the whole text with a range makes the cluster values indices into the whole
        // text, not into the run.
        Scratch.AddUtf16(Plain, start, end - start);
        // Set before the guess, which fills in only the properties still unset.
        Scratch.Direction = letters[start].IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        Scratch.GuessSegmentProperties();
        face.Shaper.Shape(Scratch, Features);

        var shapes = Scratch.GetGlyphInfoSpan();
        var places = Scratch.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var index = (int)shapes[i].Cluster;
            ref var letter = ref Letters[index];
            // The advance gathered so far shifts later glyphs of the same cluster: after one of
            // 0.5 em, the next starts at 0.5.
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / face.UnitsPerEm + new Vector2(letter.Advance, 0);
            Glyphs.Add(new Glyph(face, (ushort)shapes[i].Codepoint, index, offset));
            letter.StartsCluster = true;
            letter.Advance += (float)places[i].XAdvance / face.UnitsPerEm;
        }
    }
}
