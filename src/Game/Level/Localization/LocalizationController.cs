using Assets.Lexora.Scripts;

/// <summary>Chooses the language at start-up, and saves and announces the player's choice.</summary>
public class LocalizationController : Singleton<LocalizationController>
{
    public void ChangeLanguage(string language)
    {
        // Saved first: the texts that refresh on the change look at the saved name to know whether they are Arabic.
        Preferences.SetText(LocalizationManager.SavedLanguageKey, language);
        LocalizationManager.Language = language;
        EventManager.CallEvent(GameEvent.ChangeLanguage);
    }

    public string GetLanguage() => Preferences.GetText(LocalizationManager.SavedLanguageKey, Languages.English);

    /// <summary>The default value is not used: a missing text shows as its key.</summary>
    public string GetLocalizeString(string key, string? defaultValue = null) => LocalizationManager.Localize(key);

    /// <summary>For authors: turns the sheets of the settings into the table resource. The game never calls it.</summary>
    public static void SaveJsonFile()
    {
        var table = SheetImport.Read(LocalizationSettings.Instance.Sheets);
        if (table.Count == 0)
        {
            Log.Warning("Dictionary is empty or null, skipping JSON save.");
            return;
        }

        var json = Json.Write(table);
        File.WriteAllText(
            Path.Combine(ContentFiles.Root, ResourceFolder.Folder, LocalizationManager.TableResource + ".json"), json);
        ContentFiles.Refresh();
        Log.Info("Data saved: " + json);
    }

    public static List<string> GetLines(string text) => SheetImport.GetLines(text);

    public static List<string> GetColumns(string line) => SheetImport.GetColumns(line);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUpLanguage();
    }

    private void SetUpLanguage()
    {
        LocalizationManager.Read();
        if (!Preferences.HasKey(LocalizationManager.SavedLanguageKey))
        {
            Preferences.SetText(LocalizationManager.SavedLanguageKey, Languages.ForCulture(App.Locale));
        }

        LocalizationManager.Language = GetLanguage();
    }
}
