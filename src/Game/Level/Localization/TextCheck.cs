/*
 * Checks the text files against themselves and against the keys that content uses. Check first
 * gathers the entries by key, reporting repeated keys and whatever Complaints finds in each entry;
 * only then can it tell which used keys are unknown. Findings go to the report, so one bad entry
 * doesn't stop the rest.
 */
using System.Text.RegularExpressions;

namespace Assets.Lexora.Scripts;

/// <summary>The content check of texts: every key is whole, and every key that content names exists.</summary>
internal static partial class TextCheck
{
    [ContentCheck]
    private static void Check(ContentCheck check)
    {
        var known = new Dictionary<string, TextEntry>();
        foreach (var entry in TextEntries.ReadAll(check.Report))
        {
            // The first entry keeps the key; a repeated one is reported at its own place and still
            // checked below.
            if (!known.TryAdd(entry.Key, entry))
            {
                check.Report.Add(entry.Source, $"'{entry.Key}' is already at {known[entry.Key].Source}");
            }

            foreach (var complaint in Complaints(entry))
            {
                check.Report.Add(entry.Source, complaint);
            }
        }

        foreach (var use in check.TextKeys.Where(use => !known.ContainsKey(use.Text)))
        {
            check.Report.Add(use.Source, NearestName.Unknown("text key", use.Text, known.Keys));
        }
    }

    private static IEnumerable<string> Complaints(TextEntry entry)
    {
        var codes = Languages.All.Select(language => language.Code).ToList();
        foreach (var code in entry.Texts.Keys.Except(codes))
        {
            yield return NearestName.Unknown("language", code, codes);
        }

        // A missing code and an empty text both count as lacking.
        var lacking = codes.FindAll(code => string.IsNullOrEmpty(entry.Texts.GetValueOrDefault(code)));
        if (lacking.Count > 0)
        {
            yield return $"'{entry.Key}' lacks {string.Join(", ", lacking)}";
        }

        var expected = Placeholders(entry.Texts.GetValueOrDefault("en", ""));
        // Lacking languages are left out because the lookup by code would throw on a missing one.
        foreach (var code in codes.Except(lacking).Where(code => Placeholders(entry.Texts[code]) != expected))
        {
            yield return $"'{entry.Key}' has placeholders [{Placeholders(entry.Texts[code])}] in {code} but [{expected}] in en";
        }
    }

    /// <summary>A stray brace counts too, because it makes the text unusable with arguments.</summary>
    private static string Placeholders(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// Whole placeholders are tried before single braces. "{1} of {0}, {0}" and "{0}/{1}" both come
    /// out as "{0} {1}", so order and repetition don't matter, while "{name}" gives "{ }".
    /// </summary>
    [GeneratedRegex(@"\{\d+[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();
}
