namespace Yumvale.SoundGenerator;

/// <summary>The spoken lines of the content: every text whose key starts with "voice_".</summary>
internal static class VoiceLines
{
    private const double Decibels = -19;

    /// <summary>Gives each line that has no clip one, and answers how many that were.</summary>
    public static int WriteMissing(string content)
    {
        int written = 0;
        foreach (var (key, english) in Directory.EnumerateFiles(content, "*.texts", SearchOption.AllDirectories).SelectMany(Read))
        {
            string path = Path.Combine(content, "resources", "Voices", "English", key + ".ogg");
            if (Path.GetFileName(key) != key || File.Exists(path))
            {
                continue;
            }

            var recipe = new Recipe(key, Decibels, () => Murmur.Say(english));
            OggFile.Write(path, recipe.Render(), "--quality=1", "--resample=16000");
            written++;
        }

        return written;
    }

    // A key stands at the start of a line; the indented lines under it hold "code text" pairs with bars between them.
    private static IEnumerable<(string Key, string English)> Read(string file)
    {
        string key = "";
        foreach (string line in File.ReadLines(file).Where(line => line.Length > 0 && line[0] != '#'))
        {
            if (!char.IsWhiteSpace(line[0]))
            {
                key = line.Trim();
            }
            else if (key.StartsWith("voice_", StringComparison.Ordinal)
                && line.Trim().Split(" | ")
                    .FirstOrDefault(pair => pair.StartsWith("en ", StringComparison.Ordinal)) is { } english)
            {
                yield return (key, english["en ".Length..].Replace("\\n", " "));
            }
        }
    }
}
