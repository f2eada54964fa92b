namespace Yumvale.Desktop;

/// <summary>Where the game's files lie on this machine.</summary>
public static class Folders
{
    private const string Landmark = "scenes.yaml";

    public static string DefaultData => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), App.Name);

    /// <summary>The given folder, or else content/ beside the program or above it; null when that holds no content.</summary>
    public static string? FindContent(string? given = null)
    {
        var places = given is null ? Upwards(AppContext.BaseDirectory).Select(folder => Path.Combine(folder, "content")) : [given];
        return places.Where(place => File.Exists(Path.Combine(place, Landmark))).Select(Path.GetFullPath).FirstOrDefault();
    }

    private static IEnumerable<string> Upwards(string? folder) => folder is null ? [] : Upwards(Path.GetDirectoryName(folder)).Prepend(folder);
}
