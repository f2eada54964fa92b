using System.Globalization;

namespace Assets.Lexora.Scripts;

/// <summary>Gives every text that a player sees, in the current language, else in English, else as its key.</summary>
public static class LocalizationManager
{
    public const string TableResource = "localization";
    public const string SavedLanguageKey = "Language";

    private static string language = Languages.English;

    public static event Action OnLocalizationChanged = () => { };

    /// <summary>Language name, then key.</summary>
    public static Dictionary<string, Dictionary<string, string>> Dictionary { get; set; } = [];

    public static string Language
    {
        get => language;
        set
        {
            language = value;
            OnLocalizationChanged();
        }
    }

    public static void Read() => ReadJson();

    public static void AutoLanguage() => Language = Languages.English;

    public static bool HasKey(string key) => Find(language, key) != null;

    public static string Localize(string key)
    {
        if (Dictionary.Count == 0)
        {
            Read();
        }

        if (Find(language, key) is { Length: > 0 } text)
        {
            return Preferences.GetText(SavedLanguageKey) == Languages.Arabic ? FixArabic(text) : text;
        }

        Log.Warning(
            Dictionary.ContainsKey(language) ? $"Translation not found: {key} ({language})." : "Language not found: " + language);
        return Find(Languages.English, key) ?? key;
    }

    /// <summary>A text that cannot take these arguments shows as its key.</summary>
    public static string Localize(string key, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, Localize(key), args);
        }
        catch (FormatException)
        {
            return key;
        }
    }

    /// <summary>Drops vowel marks and makes digits Western. Joining and ordering the letters is the text layer's work.</summary>
    public static string FixArabic(string text) => string.Concat(text
        .Where(letter => letter is not ((>= '\u064B' and <= '\u0652') or '\u0670'))
        .Select(letter =>
            letter is (>= '\u0660' and <= '\u0669') or (>= '\u06F0' and <= '\u06F9') ? (char)('0' + (letter & 15)) : letter));

    /// <summary>The table is composed from the text files; a table imported from spreadsheets is laid over it.</summary>
    private static void ReadJson()
    {
        var table = TextEntries.Compose();
        var imported = ResourceFolder.Load<TextFile>(TableResource)?.Text ?? "";
        foreach (var (name, texts) in Json.Read<Dictionary<string, Dictionary<string, string>>>(imported) ?? [])
        {
            table.TryAdd(name, []);
            foreach (var (key, text) in texts.Where(pair => pair.Value != "" || !table[name].ContainsKey(pair.Key)))
            {
                table[name][key] = text;
            }
        }

        if (table.Count == 0)
        {
            Log.Warning("Save file not found in Resources!");
            return;
        }

        Dictionary = table;
    }

    private static string? Find(string name, string key) => Dictionary.GetValueOrDefault(name)?.GetValueOrDefault(key);

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        language = Languages.English;
        Dictionary = [];
        OnLocalizationChanged = () => { };
    }
}
