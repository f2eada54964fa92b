namespace Yumvale.Engine;

/// <summary>Pictures of one folder that are prepared and freed together. Equal keys mean equal pictures.</summary>
public sealed record PictureBundle(string PrimaryKey, IReadOnlyList<string> Pictures)
{
    internal static List<PictureBundle> Group(IEnumerable<string> pictures, string firstFolder) =>
    [
        .. pictures.Order(StringComparer.Ordinal)
            .GroupBy(ContentFiles.FolderOf)
            .OrderBy(folder => !folder.Key.StartsWith(firstFolder, StringComparison.Ordinal))
            .Select(folder => new PictureBundle($"{NameOf(folder.Key)}_assets_{Fingerprint(folder):x16}.bundle", [.. folder])),
    ];

    /// <summary>"levels/3-soup/art/" is "3-soup", and "art/food/" is "food".</summary>
    private static string NameOf(string folder) => folder.Split('/').LastOrDefault(part => part is not ("" or "art")) ?? "art";

    private static ulong Fingerprint(IEnumerable<string> paths) =>
        string.Join('|', paths).Aggregate(14695981039346656037, (hash, letter) => (hash ^ letter) * 1099511628211);
}
