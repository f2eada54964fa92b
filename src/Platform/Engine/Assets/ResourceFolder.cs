namespace Yumvale.Engine;

/// <summary>Assets that code asks for by their path under content/resources, without the extension.</summary>
public static class ResourceFolder
{
    public const string Folder = "resources/";

    /// <summary>The asset, or null when there is none; a file that cannot be read is also logged.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        var kind = AssetKind.Of(typeof(T)) ?? AssetKind.Configurations;
        try
        {
            return kind.Find(Folder + path) is { } file ? (T)AssetFiles.Load(file, typeof(T)) : null;
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }
}
