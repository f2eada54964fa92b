using System.Collections.Concurrent;
using System.Reflection;

namespace Yumvale.Engine;

/// <summary>
/// The content folder. A path resolves only by being in the folder's listing, so nothing outside it can be reached
/// and names are case-sensitive on every system.
/// </summary>
public static class ContentFiles
{
    private static Folder current = new("", []);

    public static string Root => current.Root;

    /// <summary>Every file, as a path inside the folder with forward slashes, in order.</summary>
    public static IReadOnlyCollection<string> All => current.Paths;

    internal static ConcurrentDictionary<(Type, string), object> Loaded => current.Loaded;

    public static bool Exists(string path) => current.Paths.Contains(path);

    public static string FullPath(string path) =>
        Exists(path) ? Path.Combine(Root, path) : throw new ContentException(new ContentError(new(path, 0), "no such file"));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    public static ContentNode ReadYaml(string path) => Remember(path, () => YamlReader.Read(ReadText(path), path));

    /// <summary>Forgets the listing and all that was read, after a tool has written into the folder.</summary>
    public static void Refresh() => current = new Folder(Root, current.Assemblies);

    /// <summary>Keeps what was derived from files for as long as this folder is in use. It must never be changed.</summary>
    public static T Remember<T>(string key, Func<T> read) where T : class =>
        (T)current.Derived.GetOrAdd((typeof(T), key), static (_, read) => read(), read);

    /// <summary>The folder part of a path with its closing slash; empty at the top.</summary>
    public static string FolderOf(string path) => path[..(path.LastIndexOf('/') + 1)];

    /// <summary>A run on the same folder and code as the one before it reuses what that one has read.</summary>
    internal static void Open(string root, IReadOnlyList<Assembly> assemblies)
    {
        if (current.Root != root || !current.Assemblies.SequenceEqual(assemblies))
        {
            current = new Folder(root, assemblies);
        }

        current.Loaded.Clear();
    }

    private sealed class Folder(string root, IReadOnlyList<Assembly> assemblies)
    {
        public string Root { get; } = root;

        public IReadOnlyList<Assembly> Assemblies { get; } = assemblies;

        public SortedSet<string> Paths { get; } = new(List(root), StringComparer.Ordinal);

        public ConcurrentDictionary<(Type, string), object> Derived { get; } = new();

        /// <summary>Assets that the game may change, which therefore last for one run.</summary>
        public ConcurrentDictionary<(Type, string), object> Loaded { get; } = new();

        private static IEnumerable<string> List(string root)
        {
            var options = new EnumerationOptions
            {
                RecurseSubdirectories = true,
                AttributesToSkip = FileAttributes.Hidden | FileAttributes.ReparsePoint,
            };
            return Directory.Exists(root)
                ? Directory.EnumerateFiles(root, "*", options).Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                : [];
        }
    }
}
