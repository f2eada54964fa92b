namespace Yumvale.Engine;

/// <summary>The run's key-value store. Changes reach the disk by themselves; a key read as another type gives the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore store = new();

    public static int GetInt(string key, int fallback = 0) => store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => store.GetFloat(key, fallback);

    public static string GetText(string key, string fallback = "") => store.GetText(key, fallback);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static void SetFloat(string key, float value) => store.SetFloat(key, value);

    public static void SetText(string key, string? value) => store.SetText(key, value);

    public static bool HasKey(string key) => store.HasKey(key);

    public static void Delete(string key) => store.Delete(key);

    public static void DeleteAll() => store.DeleteAll();

    /// <summary>
    /// Every later change of this run is ignored: what the store holds now is what the next run finds. For a wipe before a
    /// quit, which nothing on the way out may undo.
    /// </summary>
    public static void Seal() => store.Seal();

    /// <summary>Starts writing now instead of within the second. It does not wait for the disk.</summary>
    public static void Flush() => store.Flush();

    /// <summary>Saves and closes the current store, then opens the one in a data folder (none: in memory).</summary>
    internal static void Open(string? dataFolder)
    {
        store.Dispose();
        store = new PreferenceStore(dataFolder);
    }

    /// <summary>Writes what is unsaved and leaves an empty store in memory.</summary>
    internal static void Close() => Open(null);
}
