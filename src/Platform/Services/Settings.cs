using System.Text.Json;

namespace Yumvale.Services;

/// <summary>
/// Addresses, keys and switches: content/settings.json, overridden key by key by settings.json in the data folder. Some values
/// are secrets, so no message ever quotes one.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static Dictionary<string, JsonElement> values = [];

    public static string Text(string key) => values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } value
        ? value.GetString()!
        : "";

    public static bool Flag(string key) => values.GetValueOrDefault(key).ValueKind == JsonValueKind.True;

    public static float Number(string key) => values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value
        ? value.GetSingle()
        : 0;

    /// <summary>Changes a setting for the rest of this run. False, with a warning, for an unknown key or a value of the wrong kind.</summary>
    public static bool Set(string key, object value)
    {
        var given = JsonSerializer.SerializeToElement(value);
        if (!values.TryGetValue(key, out var known) || KindOf(known) != KindOf(given))
        {
            Log.Warning($"[Settings] \"{key}\" is ignored: there is no such setting, or it takes another kind of value.");
            return false;
        }

        values[key] = given;
        return true;
    }

    internal static void Load()
    {
        values = JsonFile.Read(Runtime.Options.ContentFolder, FileName) ?? [];
        foreach (var (key, value) in JsonFile.Read(App.DataFolder, FileName) ?? [])
        {
            Set(key, value);
        }
    }

    private static JsonValueKind KindOf(JsonElement value) => value.ValueKind == JsonValueKind.False ? JsonValueKind.True : value.ValueKind;
}
