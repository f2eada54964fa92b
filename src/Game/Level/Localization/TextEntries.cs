/*
 * Parses the text files into entries and turns these into a table by language name. Read starts an
 * entry at each key line and hands the indented lines after it to ReadPairs, which fills the
 * latest entry. Malformed lines go to the caller's report and reading goes on. ReadAll keeps
 * repeated keys as separate entries; Compose merges them.
 */
namespace Assets.Lexora.Scripts;

/// <summary>One key of a text file with its texts by language code.</summary>
public sealed record TextEntry(string Key, ContentSource Source, Dictionary<string, string> Texts);

/// <summary>Reads the *.texts files: a key at the margin, and indented under it "code text" pairs separated by " | ".</summary>
public static class TextEntries
{
    public const string Extension = ".texts";

    public static List<TextEntry> ReadAll(ContentReport report) =>
    [
        .. ContentFiles.All.Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
            .SelectMany(path => Read(ContentFiles.ReadText(path), path, report)),
    ];

    /// <summary>All files as one table: language name, then key.</summary>
    public static Dictionary<string, Dictionary<string, string>> Compose()
    {
        var entries = ContentFiles.Remember(Extension, static () => ReadAll(new ContentReport()));
        // Built anew at each call, so LocalizationManager can lay imported texts over it without
        // changing the entries.
        var table = new Dictionary<string, Dictionary<string, string>>();
        foreach (var (code, name) in Languages.All)
        {
            var texts = new Dictionary<string, string>(entries.Count);
            foreach (var entry in entries)
            {
                if (entry.Texts.TryGetValue(code, out var text))
                {
                    // For a repeated key the first text in a language wins; a later entry can only
                    // fill in languages that the earlier ones lack.
                    texts.TryAdd(entry.Key, text);
                }
            }

            // A language without a single entry gets no table, so looking it up counts as language
            // not found.
            if (texts.Count > 0)
            {
                table[name] = texts;
            }
        }

        return table;
    }

    private static List<TextEntry> Read(string text, string path, ContentReport report)
    {
        var entries = new List<TextEntry>();
        var number = 0;
        foreach (var line in text.Split('\n'))
        {
            // Counts blank and comment lines too, so that reports point at the real line, starting
            // from 1.
            var source = new ContentSource(path, ++number);
            // The blank test comes first because line[0] would throw on an empty line. Only a # at
            // the margin starts a comment.
            if (string.IsNullOrWhiteSpace(line) || line[0] == '#')
            {
                continue;
            }

            if (!char.IsWhiteSpace(line[0]))
            {
                entries.Add(new TextEntry(line.TrimEnd(), source, []));
            }
            else if (entries.Count == 0)
            {
                report.Add(source, "a text must stand under a key");
            }
            else
            {
                ReadPairs(line, entries[^1], source, report);
            }
        }

        return entries;
    }

    private static void ReadPairs(string line, TextEntry entry, ContentSource source, ContentReport report)
    {
        foreach (var pair in line.Split(" | ", StringSplitOptions.TrimEntries))
        {
            // Splits at the first space only: "en Good day" gives the code "en" and the text "Good
            // day". A code alone gets an empty text, which TextCheck reports as lacking.
            var parts = pair.Split(' ', 2, StringSplitOptions.TrimEntries);
            if (!entry.Texts.TryAdd(parts[0], parts.Length > 1 ? parts[1].Replace("\\n", "\n") : ""))
            {
                report.Add(source, $"'{entry.Key}' has '{parts[0]}' twice");
            }
        }
    }
}
