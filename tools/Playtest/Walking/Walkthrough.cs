namespace Yumvale.Playtest;

/// <summary>A .walk file: what a player does and expects, one verb a line.</summary>
public sealed record Walkthrough(string Name, string File)
{
    /// <summary>Files that begin with this are pieces for <c>run</c>, not walkthroughs of their own.</summary>
    private const char PieceMark = '_';

    public bool IsPiece => Path.GetFileName(File)[0] == PieceMark;

    /// <summary>Named by their path without the first folder and the ending: "showcase", "0-breakfast/win".</summary>
    public static List<Walkthrough> FindAll(string contentFolder) =>
    [
        .. Directory.EnumerateFiles(contentFolder, "*.walk", SearchOption.AllDirectories)
            .Select(file => new Walkthrough(NameOf(Path.GetRelativePath(contentFolder, file)), file))
            .OrderBy(walkthrough => walkthrough.Name, StringComparer.Ordinal),
    ];

    /// <summary>Its own name, or that of a folder that it lies in.</summary>
    public bool AnswersTo(string name) => Name == name || Name.StartsWith(name + "/", StringComparison.Ordinal);

    public void PlayIn(Session session)
    {
        var lines = System.IO.File.ReadLines(File).Select((text, index) => (Text: text.Trim(), Number: index + 1));
        foreach (var (text, number) in lines.Where(line => line.Text.Length > 0 && line.Text[0] != '#'))
        {
            try
            {
                VerbAttribute.Perform(session, new Words(text));
            }
            catch (PlaytestFailure failure)
            {
                throw new PlaytestFailure($"{Path.GetFileName(File)}:{number}: {text}: {failure.Message}");
            }
        }
    }

    private static string NameOf(string path)
    {
        var name = Path.ChangeExtension(path, null).Replace('\\', '/');
        return name[(name.IndexOf('/') + 1)..];
    }
}
