/// <summary>The part of a chat-completion reply that the translator reads; other members are skipped.</summary>
public sealed class ChatGPTResponse
{
    public List<Choice>? choices;

    public sealed class Choice
    {
        public Message? message;
    }

    public sealed class Message
    {
        public string? content;
    }
}
