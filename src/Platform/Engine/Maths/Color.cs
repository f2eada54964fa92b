/*
 * Holds a colour as four floats and turns text into one. TryParse looks up a palette name or
 * expands hexadecimal digits to eight, which FromRgb and WithAlpha then split into channels.
 * FromContent builds on it for content files, and throws where TryParse only returns false.
 */
using System.Globalization;

namespace Yumvale.Engine;

/// <summary>Channels within 0..1; alpha is not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// These three must stay above Named: static initialisers run in textual order, and Named
    /// copies their values.
    /// </summary>
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The names that content files and colour tags may use: the game's palette, and a few plain ones.</summary>
    public static IReadOnlyDictionary<string, Color> Named { get; } = new Dictionary<string, Color>
    {
        ["cream"] = FromRgb(0xFFF6E5),
        ["butter"] = FromRgb(0xFFD66B),
        ["peach"] = FromRgb(0xFFB48A),
        ["tomato"] = FromRgb(0xEF5B45),
        ["leaf"] = FromRgb(0x7CC254),
        ["mint"] = FromRgb(0xA8DED0),
        ["sky"] = FromRgb(0x8CCBEF),
        ["wood"] = FromRgb(0xE0A96D),
        ["cocoa"] = FromRgb(0x6B3A26),
        ["white"] = White,
        ["black"] = Black,
        ["clear"] = Clear,
        ["grey"] = FromRgb(0x808080),
        ["red"] = FromRgb(0xFF0000),
        ["green"] = FromRgb(0x008000),
        ["yellow"] = FromRgb(0xFFFF00),
    };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromRgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// t is not clamped, so values outside 0..1 extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads a name, or "#" and 3, 4, 6 or 8 hexadecimal digits.</summary>
    public static bool TryParse(string text, out Color color)
    {
        if (!text.StartsWith('#'))
            return Named.TryGetValue(text, out color);

        // Up to four digits are doubled, then missing alpha is padded to opaque: "#F80" becomes
        // FF8800, then FF8800FF.
        var digits = text.Length <= 5 ? string.Concat(text.Skip(1).Select(digit => $"{digit}{digit}")) : text[1..];
        var isHex = uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba);
        color = FromRgb(rgba >> 8).WithAlpha((rgba & 255) / 255f);
        // The padding lets wrong lengths parse, so the count is checked here: "#F8" doubles to
        // four digits and fails, though the colour has been assigned.
        return isHex && digits.Length is 6 or 8;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>In content files the "#" may be left out, and an opacity may follow: "cocoa 0.5".</summary>
    private static Color FromContent(WordNode word)
    {
        var parts = word.Text.Split(' ', 2);
        if (!TryParse(parts[0], out var color) && !TryParse("#" + parts[0], out color))
            throw word.IsBlank
                ? word.Error("expected a colour; write it without # or in quotes") : word.Unknown("colour", parts[0], Named.Keys);

        // The opacity replaces any alpha the digits gave: "F808 0.5" ends at 0.5, not 136/255.
        return parts.Length > 1 ? color.WithAlpha(word.Word(parts[1]).As<float>()) : color;
    }
}
