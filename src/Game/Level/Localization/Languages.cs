namespace Assets.Lexora.Scripts;

/// <summary>The languages of the game, with the short codes that text files use for them.</summary>
public static class Languages
{
    public const string English = "English";
    public const string Arabic = "Arabic";

    public static readonly IReadOnlyList<(string Code, string Name)> All =
    [
        ("en", English), ("vi", "Vietnamese"), ("zh", "Chinese"), ("fr", "French"), ("de", "German"), ("ja", "Japanese"),
        ("ko", "Korean"), ("pt", "Portuguese"), ("ru", "Russian"), ("es", "Spanish"), ("id", "Indonesian"), ("th", "Thai"),
        ("ar", Arabic), ("it", "Italian"),
    ];

    /// <summary>
    /// The language for a culture name such as "it-IT". Only plain "zh" gives Chinese; its variants give English.
    /// </summary>
    public static string ForCulture(string cultureName)
    {
        var code = cultureName.StartsWith("zh", StringComparison.Ordinal) ? cultureName : cultureName.Split('-', '_')[0];
        return All.FirstOrDefault(language => language.Code == code).Name ?? English;
    }
}
