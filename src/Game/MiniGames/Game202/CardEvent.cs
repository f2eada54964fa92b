/// <summary>What taking away the pair of one key sets off.</summary>
public sealed class CardEvent
{
    /// <summary>The pair key: the name of both card objects.</summary>
    public string cardName = "";

    public Signal onMatched { get; } = new();
}
