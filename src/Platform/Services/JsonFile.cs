using System.Text.Json;

namespace Yumvale.Services;

/// <summary>A hand-edited file that holds one JSON object.</summary>
internal static class JsonFile
{
    /// <summary>Its members; none for a file that is not there; null, with a warning, for one that cannot be read.</summary>
    public static Dictionary<string, JsonElement>? Read(string? folder, string name)
    {
        var path = Path.Combine(folder ?? "", name);
        if (string.IsNullOrEmpty(folder) || !File.Exists(path))
        {
            return [];
        }

        try
        {
            return Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message quotes the text, which may be a secret.
            var reason = error is JsonException bad ? $"line {bad.LineNumber + 1} is not valid" : error.Message;
            Log.Warning($"{path} cannot be read: {reason}");
            return null;
        }
    }
}
