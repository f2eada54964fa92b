using System.Text.Json;

/// <summary>Records that are kept as JSON text under a preference key.</summary>
public static class StoredRecord
{
    public const string BackupSuffix = "_backup";

    /// <summary>Null when nothing usable is stored. A damaged text is first put aside, since the next save overwrites it.</summary>
    public static T? Load<T>(string key) where T : class
    {
        if (!Preferences.HasKey(key))
        {
            return null;
        }

        var text = Preferences.GetText(key);
        var record = Parse<T>(text);
        if (record == null)
        {
            Preferences.SetText(key + BackupSuffix, text);
            Log.Warning($"\"{key}\" cannot be read and starts afresh. Its text is kept under \"{key}{BackupSuffix}\".");
        }

        return record;
    }

    public static void Save(string key, object record) => Preferences.SetText(key, Json.Write(record));

    /// <summary>Null for a text that is not such a record.</summary>
    public static T? Parse<T>(string? text) where T : class
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
