/*
 * Drives ChatGPTTranslator against a loopback server that gives one prepared reply, and checks
 * both the request and what becomes of the answer. The helper Translator stores address and key in
 * the settings, then adds the component. Answers arrive while the run goes on, so the tests wait
 * for a filled field or for logged failures before they compare.
 */
using System.Net;
using Yumvale.Tests.Analytics;

namespace Yumvale.Tests.DevTools.Authoring;

public sealed class TranslatorTests
{
    /// <summary>
    /// Once the JSON is decoded, the content is still wrapped in quotes, with a leading space and a
    /// quoted word inside. Only the outer pair is to be removed.
    /// </summary>
    private const string QuotedReply = """{"id":"x","choices":[{"index":0,"message":{"role":"assistant","content":"\" Fresh milk, \"please\".\""}}]}""";

    [Fact]
    public void TheFreeTextIsAskedWithTheKeyAndItsAnswerGivesTheEnglishAndTheKey()
    {
        using var server = new LoopbackServer(QuotedReply);
        using var run = new TestRun();
        var translator = Translator(server);
        translator.textInVietnamese = "Sữa tươi, làm ơn.";

        translator.TranslateAndGenerateKey();
        run.Until(() => translator.tiengAnh.Length > 0);

        // The leading space survives in the English and becomes an underscore in the key, which
        // gives the two underscores after hint.
        Assert.Equal(" Fresh milk, \"please\".", translator.tiengAnh);
        // The key drops the comma, the full stop and then the quote that they left at its end.
        Assert.Equal("hint__fresh_milk_\"please", translator.keyText);
        Assert.Equal("/v1/chat/completions", server.ReceivedPath);
        Assert.Equal("Bearer test-secret", server.ReceivedHeaders["Authorization"]);
        Assert.Equal(("test-secret", server.Root + "/v1/chat/completions"), (translator.apiKey, translator.apiUrl));
        // Method, content type and body are compared as one value. The body has to match to the
        // letter: line breaks and quotes are escaped, the Vietnamese letters are not.
        Assert.Equal(
            (
                "POST", "application/json",
                """{"model":"gpt-4o-mini","messages":[{"role":"user","content":"Translate the following Vietnamese text to English:\n\n\"Sữa tươi, làm ơn.\"\n\nTranslation:"}],"max_tokens":100,"temperature":0.5}"""
            ),
            server.Received);
        // The secret goes out in the request header but must not turn up in the log.
        Assert.DoesNotContain(run.Lines, line => line.Message.Contains("test-secret"));
    }

    [Theory]
    [InlineData("hint")]
    [InlineData("voice")]
    [InlineData("line")]
    public void EachLevelRecordGetsItsEnglishWithoutOuterQuotes(string record)
    {
        using var server = new LoopbackServer(QuotedReply);
        using var run = new TestRun();
        var translator = Translator(server);
        var (hint, voice, line) = (new HintData { vi = "a" }, new VoiceData(), new LocalizeData { vi = "b" });
        // The chosen field is read through a function, because it is filled only after the reply
        // has come.
        Func<string> english = record switch
        {
            "hint" => () => hint.en,
            "voice" => () => voice.localizeData.en,
            _ => () => line.en,
        };

        if (record == "hint") translator.Translate(hint);
        else if (record == "voice") translator.TranslateVoice(voice);
        else translator.TranslateLocalizeData(line);
        run.Until(() => english().Length > 0);

        Assert.Equal(" Fresh milk, \"please\".", english());
    }

    /// <summary>
    /// The first five replies are valid JSON without a usable text and share one message. The HTML
    /// page fails in parsing, so the log names its first character, and the 429 status is reported
    /// as an error of the request.
    /// </summary>
    [Theory]
    [InlineData("""{"choices":[]}""", HttpStatusCode.OK, "Invalid response from ChatGPT API")]
    [InlineData("""{"object":"chat.completion"}""", HttpStatusCode.OK, "Invalid response from ChatGPT API")]
    [InlineData("""{"choices":[{"index":0}]}""", HttpStatusCode.OK, "Invalid response from ChatGPT API")]
    [InlineData("""{"choices":[{"message":{"role":"assistant"}}]}""", HttpStatusCode.OK, "Invalid response from ChatGPT API")]
    [InlineData("null", HttpStatusCode.OK, "Invalid response from ChatGPT API")]
    [InlineData("<html>busy</html>", HttpStatusCode.OK, "'<'")]
    [InlineData("""{"error":"quota"}""", HttpStatusCode.TooManyRequests, "Error: ")]
    public void ABadOrFailedReplyIsLoggedAndChangesNothing(string reply, HttpStatusCode status, string logged)
    {
        using var server = new LoopbackServer(reply, status);
        using var run = new TestRun();
        var translator = Translator(server);
        // Known values are put in first, so that a field cleared by a bad reply would show.
        translator.tiengAnh = translator.keyText = "kept";
        var hint = new HintData { vi = "Trứng", en = "Egg" };

        translator.TranslateAndGenerateKey();
        translator.Translate(hint);
        // Two requests went out, one for the free text and one for the hint, and each must log its
        // own failure.
        run.Until(() => run.Lines.Count(line => line.IsFailure) == 2);

        Assert.All(run.TakeFailures(), message => Assert.Contains(logged, message));
        Assert.Equal(("kept", "kept", "Egg"), (translator.tiengAnh, translator.keyText, hint.en));
    }

    /// <summary>
    /// The word Translation with its colon is cut out in whatever case and place, but the spaces
    /// around it stay and become underscores: "Stir. TRANSLATION: well" loses quotes and full stop
    /// and ends as stir__well.
    /// </summary>
    [Theory]
    [InlineData("Fresh milk, please.", "fresh_milk_please")]
    [InlineData("Translation: Crack the egg", "_crack_the_egg")]
    [InlineData("\"Stir. TRANSLATION: well\"", "stir__well")]
    public void KeysAreMadeFromTheEnglish(string english, string key) =>
        Assert.Equal(key, ChatGPTTranslator.GenerateKey(english));

    /// <summary>
    /// Both settings are stored before the component is added; the first test finds them in its
    /// apiKey and apiUrl.
    /// </summary>
    private static ChatGPTTranslator Translator(LoopbackServer server)
    {
        Assert.True(Settings.Set(ChatGPTTranslator.AddressKey, server.Root + "/v1/chat/completions"));
        Assert.True(Settings.Set(ChatGPTTranslator.SecretKey, "test-secret"));
        return new SceneObject("ChatGPTTranslator").Add<ChatGPTTranslator>();
    }
}
