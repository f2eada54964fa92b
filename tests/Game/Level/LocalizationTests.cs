/*
 * Checks text lookup, the choice of language, labels, the import of sheets and the content check,
 * all against one small set of files built in the content field. Each run is started with
 * content.Use, so lookups and checks read those files. The gaps and mismatches in the texts are
 * what the fallback and report tests depend on, so a change to one entry can affect several tests.
 */
using Assets.Lexora.Scripts;

namespace Yumvale.Tests;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The French for Lines is blank, the Italian for Hello asks for {1} where English has {0}, and
    /// the sheet repeats Said and leaves Short without French. The quoted Said cell holds a comma,
    /// doubled quotes and a line break.
    /// </summary>
    private readonly TestContent content = new(
        ("texts/a.texts", "# Greetings\nHello\n  en Hello {0} | fr Salut {0}\n  ar أَهلا ٣ | it Ciao {1}\n"),
        ("levels/1-a/level.texts", "Lines\n  en One\\nTwo | fr\n"),
        ("templates/sign.yaml", "text: Helo"),
        ("templates/lines.yaml",
            "CookingHint: { listHint: [[~, Custom, Hint_x]] }\nShowVoice: { localizeKey: Voice_x }\nLevelVoice: { listVoice: [[~, OnDone, { localizeKey: Line_x }]] }"),
        ("resources/sheets/a.csv", "Key,English,French\r\nSaid,\"a, \"\"b\"\"\nc\",d\nShort,e\nSaid,f,g\n"),
        ("resources/LocalizationSettings.yaml", "{ asset: LocalizationSettings, Sheets: [{ Name: A, TextAsset: sheets/a }] }"));

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own content and disposes of it
    /// here.
    /// </summary>
    public void Dispose() => content.Dispose();

    /// <summary>
    /// A blank text or an unknown language gives the English with a warning, and an unknown key
    /// gives the key itself. The Italian {1} cannot be filled from one argument, so the key comes
    /// back, without a warning. The Arabic loses its vowel marks and its digit becomes 3.
    /// </summary>
    [Theory]
    [InlineData("French", "Hello", "Salut 5", 0)]
    [InlineData("French", "Lines", "One\nTwo", 1)]
    [InlineData("French", "Nowhere", "Nowhere", 1)]
    [InlineData("Elvish", "Hello", "Hello 5", 1)]
    [InlineData("Italian", "Hello", "Hello", 0)]
    [InlineData("Arabic", "Hello", "أهلا 3", 0)]
    public void ALookupFallsBackToEnglishAndThenToTheKey(string language, string key, string expected, int warnings)
    {
        using var run = new TestRun(content.Use);
        Preferences.SetText("Language", language);
        LocalizationManager.Language = language;

        Assert.Equal(expected, LocalizationManager.Localize(key, 5));
        Assert.Equal(warnings, run.Lines.Count(line => line.Level == LogLevel.Warning));
    }

    /// <summary>
    /// zh-Hans gives English although zh gives Chinese, so the part before the hyphen is not enough
    /// for a match.
    /// </summary>
    [Theory]
    [InlineData("it-IT", "Italian")]
    [InlineData("sv-SE", "English")]
    [InlineData("zh", "Chinese")]
    [InlineData("zh-Hans", "English")]
    public void TheFirstStartSavesTheLanguageOfTheMachine(string locale, string expected)
    {
        using var run = new TestRun(options => content.Use(options) with { Locale = locale });
        new SceneObject("Texts").Add<LocalizationController>();

        Assert.Equal((expected, expected), (LocalizationManager.Language, Preferences.GetText("Language")));
    }

    [Fact]
    public void ALabelFollowsTheLanguageBeforeListenersHearOfIt()
    {
        using var run = new TestRun(content.Use);
        var label = Template.Parse("text: { key: Hello, upper: true, pre: 'x ', after: '!' }").Instantiate<Label>();
        var heard = new List<string>();
        EventManager.AddListener(GameEvent.ChangeLanguage, () => heard.Add(label.Text));
        run.Frames();
        // Upper case applies to the looked-up text and not to the "x " before it; {0} stays as it
        // is, since the label gives no argument.
        Assert.Equal("x HELLO {0}!", label.Text);

        LocalizationController.Instance.ChangeLanguage("French");
        LocalizationController.Instance.ChangeLanguage("Arabic");

        Assert.Equal(["x SALUT {0}!", "x أهلا 3!"], heard);
    }

    [Fact]
    public void ImportedSheetsJoinTheTable()
    {
        using var run = new TestRun(content.Use);
        LocalizationController.SaveJsonFile();

        // The first Said row is kept and the second is reported as a failure; Lines shows that
        // texts from outside the sheet remain.
        Assert.Equal(["a, \"b\"\nc", "e", "One\nTwo"],
            new[] { "Said", "Short", "Lines" }.Select(key => LocalizationManager.Localize(key)));
        Assert.StartsWith("Duplicated key `Said`", Assert.Single(run.TakeFailures()));
    }

    [Fact]
    public void TheCheckFindsUnknownKeysLackingLanguagesAndOddPlaceholders()
    {
        using var run = new TestRun(content.Use);
        var report = string.Join('\n', ContentCheck.Run());

        Assert.Contains("sign.yaml:1: unknown text key 'Helo'; nearest is 'Hello'", report);
        Assert.All(["Hint_x", "Voice_x", "Line_x"], key => Assert.Contains($"unknown text key '{key}'", report));
        Assert.Contains("level.texts:1: 'Lines' lacks vi, zh, fr,", report);
        // Here "it" and "en" are the language codes of Italian and English.
        Assert.Contains("a.texts:2: 'Hello' has placeholders [{1}] in it but [{0}] in en", report);
    }
}
