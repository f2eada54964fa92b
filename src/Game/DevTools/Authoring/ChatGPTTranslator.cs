using System.Text.Json;

/// <summary>
/// Asks a chat-completion web service for the English of a Vietnamese text and stores it in a level's data. Its address and
/// key are the settings "authoring.translatorAddress" and "authoring.translatorKey"; the key goes only into the request's
/// header, never into content, a log or an export.
/// </summary>
public class ChatGPTTranslator : Component
{
    public const string AddressKey = "authoring.translatorAddress";
    public const string SecretKey = "authoring.translatorKey";

    /// <summary>The service's secret key, sent as a bearer token: the setting, read when a request goes out.</summary>
    public string apiKey => Settings.Text(SecretKey);

    /// <summary>The service's chat-completion address, whose path is "/v1/chat/completions": the setting.</summary>
    public string apiUrl => Settings.Text(AddressKey);

    /// <summary>Input of the free-text translation.</summary>
    public string textInVietnamese = "";

    /// <summary>The localization key made from the last free-text translation.</summary>
    public string keyText = "";

    /// <summary>The English of the last free-text translation.</summary>
    public string tiengAnh = "";

    // Each call below starts its own request routine and returns at once; the last reply to arrive wins.
    public void TranslateAndGenerateKey() => StartRoutine(Request(textInVietnamese, ProcessResponse));

    public void Translate(HintData hint) => StartRoutine(IETranslate(hint));

    public void TranslateVoice(VoiceData voice) => StartRoutine(IETranslateVoice(voice));

    public void TranslateLocalizeData(LocalizeData data) => StartRoutine(IETranslateLocalizeData(data));

    /// <summary>A key from an English text: lower case, blanks as "_", without "translation:", commas, full stops or outer quotes.</summary>
    public static string GenerateKey(string translation) => translation.ToLowerInvariant()
        .Replace("translation:", "")
        .Replace(" ", "_")
        .Replace(",", "")
        .Replace(".", "")
        .Trim('"');

    private IEnumerator<Wait> IETranslate(HintData hint) =>
        Request(hint.vi, reply => ProcessResponseTranslate(reply, hint));

    private IEnumerator<Wait> IETranslateVoice(VoiceData voice) =>
        Request(voice.localizeData.vi, reply => ProcessResponseTranslateVoice(reply, voice));

    private IEnumerator<Wait> IETranslateLocalizeData(LocalizeData data) =>
        Request(data.vi, reply => ProcessResponseLocalizeData(reply, data));

    private void ProcessResponse(string reply)
    {
        if (Answer(reply) is { } english)
        {
            tiengAnh = english;
            keyText = "hint_" + GenerateKey(english);
        }
    }

    private static void ProcessResponseTranslate(string reply, HintData hint) => hint.en = Answer(reply) ?? hint.en;

    private static void ProcessResponseTranslateVoice(string reply, VoiceData voice) =>
        voice.localizeData.en = Answer(reply) ?? voice.localizeData.en;

    private static void ProcessResponseLocalizeData(string reply, LocalizeData data) => data.en = Answer(reply) ?? data.en;

    private IEnumerator<Wait> Request(string vietnamese, Action<string> answer)
    {
        var call = new WebCall(apiUrl, TranslatorRequest.Body(vietnamese))
        {
            Headers =
            {
                ["Content-Type"] = "application/json",
                ["Authorization"] = "Bearer " + apiKey,
            },
        };
        var sending = Outside.Web.Send(call);
        yield return Wait.For(sending);

        var reply = sending.Result;
        if (reply.Succeeded)
        {
            answer(reply.Text);
        }
        else
        {
            Log.Error("Error: " + reply.Error);
        }
    }

    /// <summary>The first choice's text without outer quotes; nothing, with a log line, for a reply that holds none.</summary>
    private static string? Answer(string reply)
    {
        ChatGPTResponse? response;
        try
        {
            response = Json.Read<ChatGPTResponse>(reply);
        }
        catch (JsonException error)
        {
            Log.Error(error.Message);
            return null;
        }

        if (response?.choices is not [{ message.content: { } content }, ..])
        {
            Log.Error("Invalid response from ChatGPT API");
            return null;
        }

        return content.Trim('"');
    }
}
