/*
 * Turns the CSV text of sheets into one table: language name, then key, then text. Read sends each
 * sheet through GetLines, which hides quoted commas, quotes and line breaks behind markers so that
 * plain splitting works; GetColumns restores them after the split. The table and the set of seen
 * keys are shared by the sheets of one call, so a key belongs to the first loaded sheet that has
 * it.
 */
using System.Text.RegularExpressions;

namespace Assets.Lexora.Scripts;

/// <summary>Builds a localization table from the CSV exports of spreadsheets.</summary>
internal static partial class SheetImport
{
    private const string Quote = "[_quote_]";
    private const string Comma = "[_comma_]";
    private const string NewLine = "[_newline_]";

    public static Dictionary<string, Dictionary<string, string>> Read(IEnumerable<Sheet> sheets)
    {
        var table = new Dictionary<string, Dictionary<string, string>>();
        var seen = new HashSet<string>();
        foreach (var sheet in sheets)
        {
            if (GetLines(sheet.TextAsset?.Text ?? "") is { Count: > 0 } lines)
            {
                ReadSheet(sheet.Name, lines, table, seen);
            }
        }

        return table;
    }

    public static List<string> GetLines(string text)
    {
        // Doubled quotes become markers first, or they would end a quoted field early: "a, ""b"""
        // leaves GetLines as a[_comma_] [_quote_]b[_quote_] and GetColumns as a, "b".
        text = text.Replace("\r\n", "\n").Replace("\"\"", Quote);
        text = QuotedField().Replace(text, field => field.Value.Replace("\"", "").Replace(",", Comma).Replace("\n", NewLine));

        // Spaces beside full-width punctuation let lines break there.
        text = ClosingMark().Replace(text, "$0 ").Replace("（", " （");
        return [.. text.Trim().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    /// <summary>
    /// Trims before the markers are restored, so a quoted line break at the edge of a column
    /// survives.
    /// </summary>
    public static List<string> GetColumns(string line) =>
        [.. line.Split(',').Select(column => column.Trim().Replace(Quote, "\"").Replace(Comma, ",").Replace(NewLine, "\n"))];

    private static void ReadSheet(
        string name, List<string> lines, Dictionary<string, Dictionary<string, string>> table, HashSet<string> seen)
    {
        var header = lines[0].Split(',', StringSplitOptions.TrimEntries);
        // Checked before any key is marked as seen, so a rejected sheet doesn't block its keys in
        // later sheets.
        if (header.Distinct().Count() < header.Length)
        {
            Log.Error($"Duplicated languages found in `{name}`. This sheet is not loaded.");
            return;
        }

        foreach (var language in header.Skip(1))
        {
            // Keeps the texts of earlier sheets, and makes the lookup by language below succeed.
            table.TryAdd(language, []);
        }

        foreach (var columns in lines.Skip(1).Select(GetColumns).Where(columns => columns[0] != ""))
        {
            var key = columns[0];
            if (!seen.Add(key))
            {
                Log.Error($"Duplicated key `{key}` found in `{name}`. This key is not loaded.");
                continue;
            }

            // A short line leaves its last languages without this key.
            foreach (var (language, text) in header.Zip(columns).Skip(1))
            {
                if (!table[language].TryAdd(key, text))
                {
                    Log.Error($"Duplicated key `{key}` in `{name}`.");
                }
            }
        }
    }

    [GeneratedRegex("\"[\\s\\S]+?\"")]
    private static partial Regex QuotedField();

    [GeneratedRegex("[。、：！）]")]
    private static partial Regex ClosingMark();
}
