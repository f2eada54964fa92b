/*
 * Writes the current language's native name into a label when enabled and again on each
 * ChangeLanguage event.
 */
using Assets.Lexora.Scripts;

/// <summary>The current language's own name, as the settings show it.</summary>
public class LanguageText : Component
{
    public Label? languageTxt;

    /// <summary>
    /// Keys must match LocalizationManager.Language exactly, case included; the Arabic name passes
    /// through FixArabic once, when the table is built.
    /// </summary>
    private static readonly Dictionary<string, string> NativeNames = new()
    {
        ["English"] = "English",
        ["German"] = "Deutsch",
        ["Vietnamese"] = "Việt Nam",
        ["Russian"] = "Русский",
        ["Thai"] = "ภาษาไทย",
        ["French"] = "Français",
        ["Chinese"] = "中国人",
        ["Japanese"] = "日本語",
        ["Korean"] = "한국인",
        ["Spanish"] = "Española",
        ["Indonesian"] = "Indonesia",
        ["Portuguese"] = "Português",
        ["Italian"] = "Italiano",
        [Languages.Arabic] = LocalizationManager.FixArabic("عربي"),
    };

    /// <summary>A language that the table does not know shows as "Language".</summary>
    public static string NativeName(string language) => NativeNames.GetValueOrDefault(language, "Language");

    public void UpdateText() => languageTxt?.Text = NativeName(LocalizationManager.Language);

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangeLanguage, UpdateText);
        // Changes made while this was disabled were not heard, so the label catches up here.
        UpdateText();
    }

    /// <summary>
    /// Must pass the same method as OnEnable, or the listener stays registered.
    /// </summary>
    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeLanguage, UpdateText);
}
