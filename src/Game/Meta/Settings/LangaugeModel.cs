/// <summary>One language that the language popup offers.</summary>
public sealed class LangaugeModel
{
    /// <summary>The language's name in the text table.</summary>
    public string LanguageKey = "English";

    /// <summary>What its button says.</summary>
    public string LanguageLocalize = "English";
}
