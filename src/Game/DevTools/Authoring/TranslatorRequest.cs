/// <summary>What the translator asks the chat-completion service.</summary>
public static class TranslatorRequest
{
    public static string Prompt(string vietnamese) =>
        "Translate the following Vietnamese text to English:\n\n\"" + vietnamese + "\"\n\nTranslation:";

    /// <summary>
    /// Sends the whole prompt as a single user message; max_tokens caps the reply at 100 tokens, so
    /// a longer translation comes back cut short.
    /// </summary>
    public static string Body(string vietnamese) => Json.Write(new
    {
        model = "gpt-4o-mini",
        messages = new[] { new { role = "user", content = Prompt(vietnamese) } },
        max_tokens = 100,
        temperature = 0.5,
    });
}
