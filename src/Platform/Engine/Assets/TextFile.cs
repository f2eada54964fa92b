namespace Yumvale.Engine;

/// <summary>A file of plain text as an asset.</summary>
public sealed record TextFile(string Name, string Text)
{
    [AssetReader("text file", "resources", ".json", ".txt", ".csv")]
    private static TextFile Read(string path) => new(Path.GetFileNameWithoutExtension(path), ContentFiles.ReadText(path));
}
