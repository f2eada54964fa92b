namespace Yumvale.Engine;

/// <summary>A single value: a number, a name or a text.</summary>
public sealed class WordNode(ContentSource source, string text, bool quoted = false) : ContentNode(source)
{
    public string Text { get; } = text;

    public bool Quoted { get; } = quoted;
}
