using System.Reflection;

namespace Yumvale.Engine;

/// <summary>Turns files into assets. Everyone who asks for one file gets the same object.</summary>
public static class AssetFiles
{
    /// <summary>The key that makes a YAML file a configuration asset and names its class.</summary>
    private const string TypeKey = "asset";

    [ThreadStatic]
    private static HashSet<string>? openConfigurations;

    /// <summary>Loads by the name that a content file would use, such as "food/tomato"; an unknown name throws.</summary>
    public static T Named<T>(string name) where T : class
    {
        var kind = AssetKind.Of(typeof(T)) ?? AssetKind.Configurations;
        return (T)Load(kind.Resolve(new WordNode(new(kind.Folder, 0), name)), typeof(T));
    }

    /// <summary>Loads a file of the content folder; asking for <see cref="object"/> lets the file decide its type.</summary>
    public static object Load(string path, Type type)
    {
        if (ContentFiles.Loaded.TryGetValue((type, path), out var known))
        {
            return known;
        }

        var actual = AssetKind.Of(type)?.Reads(path) == true ? type : TypeOf(path);
        if (actual?.IsAssignableTo(type) != true)
        {
            throw new ContentException(new ContentError(new(path, 0), $"is not a {type.Name}"));
        }

        return ContentFiles.Loaded.GetOrAdd((type, path), actual == type ? Read(path, type) : Load(path, actual));
    }

    /// <summary>The pictures that an asset needs. This reads a template.</summary>
    internal static IReadOnlyCollection<string> PicturesOf(string path) => Load(path, typeof(object)) switch
    {
        Template template => template.Pictures,
        IPreparedAsset => [path],
        _ => [],
    };

    internal static bool IsConfiguration(string path) =>
        AssetKind.Configurations.Reads(path) && (ContentFiles.ReadYaml(path) as MapNode)?[TypeKey] != null;

    /// <summary>Reads a configuration asset afresh; its mistakes go into the notes.</summary>
    internal static object ReadConfiguration(string path, BindingNotes notes)
    {
        var root = ContentFiles.ReadYaml(path).AsMap();
        if (!(openConfigurations ??= []).Add(path))
        {
            throw root.Error("refers back to itself");
        }

        try
        {
            return new ValueBinder(notes, null).Bind(root.Without(TypeKey), TypeOf(path)!)(null)!;
        }
        finally
        {
            openConfigurations.Remove(path);
        }
    }

    private static Type? TypeOf(string path) => IsConfiguration(path)
        ? TypeNames.Find(ContentFiles.ReadYaml(path).AsMap()[TypeKey]!, "class", typeof(object))
        : AssetKind.TypeOf(path);

    private static object Read(string path, Type type)
    {
        if (AssetKind.Of(type)?.Reader is { } reader)
        {
            return reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [path], null)!;
        }

        var notes = new BindingNotes();
        var configuration = ReadConfiguration(path, notes);
        notes.Report.ThrowIfAny();
        return configuration;
    }
}
