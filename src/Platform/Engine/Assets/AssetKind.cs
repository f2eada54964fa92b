using System.Reflection;

namespace Yumvale.Engine;

/// <summary>
/// Makes a <c>static T Read(string path)</c> method the way to load a T. It gets a path inside the content folder, may run
/// off the frame, and is called once a run for each file.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetReaderAttribute(string noun, string folder, params string[] extensions) : Attribute
{
    internal AssetKind Kind { get; } = new(noun, folder, extensions);
}

/// <summary>Where the files of one kind of asset lie, and how content names them.</summary>
internal sealed record AssetKind(string Noun, string Folder, string[] Extensions)
{
    public static readonly AssetKind Configurations = new("configuration", "config", [".yaml"]);

    private static Dictionary<Type, AssetKind> ByType => ContentFiles.Remember("", static () => MarkedMethods
        .With<AssetReaderAttribute>()
        .ToDictionary(each => each.Method.ReturnType, each => each.Mark.Kind with { Reader = each.Method }));

    public static AssetKind Templates => ByType[typeof(Template)];

    public MethodInfo? Reader { get; private init; }

    public static AssetKind? Of(Type type) => ByType.GetValueOrDefault(type);

    /// <summary>
    /// The type that reads a file, by its extension; where kinds share one, by its folder, and YAML is else a template.
    /// </summary>
    public static Type? TypeOf(string path) => ByType
        .Where(each => each.Value.Reads(path))
        .OrderBy(each => !$"/{path}".Contains($"/{each.Value.Folder}/"))
        .ThenBy(each => each.Key != typeof(Template))
        .FirstOrDefault().Key;

    public bool Reads(string path) => Extensions.Contains(Path.GetExtension(path));

    public string? Find(string pathWithoutExtension) =>
        Extensions.Select(extension => pathWithoutExtension + extension).FirstOrDefault(ContentFiles.Exists);

    /// <summary>
    /// "food/egg" lies in this kind's folder or at the top; "./yolk" likewise, but beside the file that says so. At the top a
    /// name needs a folder, such as "levels/1-x/art/pan": the files that lie there alone are the engine's own tables.
    /// </summary>
    public string Resolve(ContentNode node)
    {
        var text = node.AsText();
        var beside = text.StartsWith("./", StringComparison.Ordinal);
        var name = beside ? text[2..] : text;
        var home = beside ? ContentFiles.FolderOf(node.Source.File) : "";
        string[] folders = [$"{home}{Folder}/", home];
        return folders.Where(folder => folder.Length > 0 || name.Contains('/'))
            .Select(folder => Find(folder + name)).FirstOrDefault(path => path != null)
            ?? throw node.Unknown(Noun, text, NamesIn(folders).Select(known => beside ? "./" + known : known));
    }

    private IEnumerable<string> NamesIn(string[] folders) =>
        from path in ContentFiles.All.Where(Reads)
        let folder = folders.FirstOrDefault(each => path.StartsWith(each, StringComparison.Ordinal))
        where folder != null && (folder.Length > 0 || path.Contains('/'))
        select Path.ChangeExtension(path, null)[folder.Length..];
}
