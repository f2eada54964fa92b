namespace OrvelEngine;

/// <summary>Plain file storage for records, beside the preference store.</summary>
public class SaveLoad : Component
{
    /// <summary>The text of the text resource at the path; empty when there is none.</summary>
    public string LoadData(string resourcePath) => ResourceFolder.Load<TextFile>(resourcePath)?.Text ?? "";

    /// <summary>Replaces the file with the record's JSON text; false, with the old file whole, when the disk fails.</summary>
    public bool SaveData<T>(T data, string filePath)
    {
        try
        {
            DataFile.Replace(filePath, Json.Write(data));
            return true;
        }
        catch (Exception error) when (DataFile.IsDiskFailure(error))
        {
            Log.Warning($"{filePath} cannot be saved: {error.Message}");
            return false;
        }
    }

    /// <summary>Clears the whole preference store.</summary>
    public void DeleteAllPlayerData() => Preferences.DeleteAll();
}
