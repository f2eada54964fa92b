namespace Yumvale.Tests;

/// <summary>A content folder made of a few files, for one test.</summary>
public sealed class TestContent : IDisposable
{
    /// <summary>An 8 × 8 square picture, for a test that needs a picture file but not what it shows.</summary>
    public const string Square =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"><rect width=\"8\" height=\"8\"/></svg>";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("yumvale-content");

    public TestContent(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(folder.FullName, "content", path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    public RunOptions Use(RunOptions options) => options with { ContentFolder = Path.Combine(folder.FullName, "content") };

    public void Dispose() => folder.Delete(recursive: true);
}
