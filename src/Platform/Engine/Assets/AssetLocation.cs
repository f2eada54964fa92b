namespace Yumvale.Engine;

/// <summary>Where an address leads.</summary>
public sealed class AssetLocation(string primaryKey, string path)
{
    public string PrimaryKey { get; } = primaryKey;

    /// <summary>The file inside the content folder.</summary>
    public string Path { get; } = path;

    /// <summary>The pictures that the asset shows, one bundle per folder, its own folder first. Reads the file.</summary>
    public IReadOnlyList<PictureBundle> Dependencies =>
        ContentFiles.Remember<IReadOnlyList<PictureBundle>>(
            Path, () => PictureBundle.Group(PicturePaths(), ContentFiles.FolderOf(Path)));

    private IEnumerable<string> PicturePaths()
    {
        try
        {
            return AssetFiles.PicturesOf(Path);
        }
        catch (ContentException)
        {
            // Whoever loads the broken file is told what is wrong with it.
            return [];
        }
    }
}
