using System.Globalization;
using System.Text;

public enum NoteType
{
    Normal = 0,
    Bug = 1,
    Feature = 2,
}

/// <summary>
/// One development note, kept as a configuration file (<c>asset: NoteDataSO</c>) beside the content it is about. Nothing in the
/// game reads notes; <c>scripts/playtest note</c> writes them.
/// </summary>
public class NoteDataSO
{
    /// <summary>How the time of a note is written in its file: local time, to the second.</summary>
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public string noteDes = "";
    public bool isComplete;

    /// <summary>Local time at which the note was made.</summary>
    public DateTime createTime = Calendar.Now;

    public NoteType noteType;

    /// <summary>The file's "created" key: <see cref="createTime"/> in <see cref="TimeFormat"/>.</summary>
    private string created
    {
        get => createTime.ToString(TimeFormat, CultureInfo.InvariantCulture);
        set => createTime = DateTime.ParseExact(value, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal);
    }

    /// <summary>Where notes are kept, under the content folder.</summary>
    public const string Folder = "config/notes";

    /// <summary>
    /// Writes the note as a new file of the content's notes, named after its first words ("pan-sticks-at-3.yaml"), with a number
    /// added where that name is taken. Returns the file's path.
    /// </summary>
    public string WriteNew(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, Folder);
        Directory.CreateDirectory(folder);
        var name = NameOf(noteDes);
        var path = Path.Combine(folder, name + ".yaml");
        for (var number = 2; File.Exists(path); number++)
        {
            path = Path.Combine(folder, $"{name}-{number}.yaml");
        }

        File.WriteAllText(path, ToYaml());
        return path;
    }

    /// <summary>
    /// Up to four words of letters and digits, in lower case and without their accents ("Đổ nước" gives "do-nuoc"), joined by
    /// "-"; "note" when there are none.
    /// </summary>
    internal static string NameOf(string text)
    {
        var plain = text.ToLowerInvariant().Replace('đ', 'd').Normalize(NormalizationForm.FormD);
        var words = new string([.. plain.Where(letter => CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark)
                .Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : ' ')])
            .Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(4);
        return string.Join('-', words) is { Length: > 0 } name ? name : "note";
    }

    /// <summary>The note as its file holds it.</summary>
    public string ToYaml() =>
        $"""
        # A developer's note; nothing in the game reads it.
        asset: NoteDataSO
        noteDes: {Quoted(noteDes)}
        isComplete: {(isComplete ? "true" : "false")}
        created: "{created}"
        noteType: {noteType}

        """;

    /// <summary>A double-quoted YAML text, so that any note stays one value.</summary>
    private static string Quoted(string text) =>
        "\"" + text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal)
            .Replace("\n", "\\n", StringComparison.Ordinal).Replace("\r", "", StringComparison.Ordinal)
            .Replace("\t", "\\t", StringComparison.Ordinal) + "\"";
}
