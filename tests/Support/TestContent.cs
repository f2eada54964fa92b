namespace Yumvale.Tests;

/// <summary>A content folder made of a few files, for one test.</summary>
public sealed class TestContent : IDisposable
{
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
