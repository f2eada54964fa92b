using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Yumvale.Engine;

/// <summary>One of the system's fonts, ready for shaping. Faces are opened on demand and kept for the life of the process.</summary>
internal sealed class Face
{
    private static readonly string[] Preferred = ["Quicksand", "Noto Sans", "Noto Sans Arabic", "Noto Sans Thai"];
    private static readonly Dictionary<(string Family, bool Bold), Face?> ByFamily = [];
    private static readonly Dictionary<(int Letter, bool Bold), Face?> ByLetter = [];

    /// <summary>Faces may be opened ahead on a worker, while the main thread shapes.</summary>
    private static readonly Lock Opening = new();

    private static Task? openedAhead;

    private Face(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var tables = new HarfBuzzSharp.Face(blob ?? Blob.Empty, index);
        UnitsPerEm = tables.UnitsPerEm;
        Shaper = new Font(tables);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public Font Shaper { get; }

    public int UnitsPerEm { get; }

    private static Face LastResort => field ??= new Face(SKTypeface.Default);

    /// <summary>
    /// Opens the faces that most texts use on a worker, once a process: finding and reading fonts takes a while, and the first
    /// frame with text need not wait for it.
    /// </summary>
    public static void OpenAhead() => openedAhead ??= Task.Run(() =>
    {
        foreach (var bold in (ReadOnlySpan<bool>)[true, false])
            Named(Preferred[0], bold);
    });

    /// <summary>The first face that has every letter of the word. <paramref name="ideographs"/> names the regional CJK family.</summary>
    public static Face For(ReadOnlySpan<char> word, bool bold, string ideographs)
    {
        for (var i = 0; i <= Preferred.Length; i++)
        {
            if (Named(i < Preferred.Length ? Preferred[i] : ideographs, bold) is { } face && face.Covers(word))
                return face;
        }

        Face? partial = null;
        foreach (var letter in word.EnumerateRunes())
        {
            var face = Having(letter, bold);
            if (face is not null && face.Covers(word))
                return face;
            partial ??= face;
        }

        return partial ?? LastResort;
    }

    public bool Covers(ReadOnlySpan<char> word)
    {
        foreach (var letter in word.EnumerateRunes())
        {
            if (!Rune.IsControl(letter) && !Shaper.TryGetNominalGlyph(letter.Value, out _))
                return false;
        }

        return true;
    }

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static Face? Named(string family, bool bold)
    {
        lock (Opening)
        {
            if (!ByFamily.TryGetValue((family, bold), out var face))
            {
                var typeface = SKFontManager.Default.MatchFamily(family, StyleOf(bold));
                ByFamily[(family, bold)] = face = typeface is null ? null : new Face(typeface);
            }

            return face;
        }
    }

    private static Face? Having(Rune letter, bool bold)
    {
        lock (Opening)
        {
            if (!ByLetter.TryGetValue((letter.Value, bold), out var face))
            {
                var typeface = SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, letter.Value);
                ByLetter[(letter.Value, bold)] = face = typeface is null ? null : Named(typeface.FamilyName, bold);
            }

            return face;
        }
    }
}
