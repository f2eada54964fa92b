namespace Yumvale.Engine;

/// <summary>One mistake in a content file.</summary>
public sealed record ContentError(ContentSource Source, string Message)
{
    public override string ToString() => $"{Source}: {Message}";
}

/// <summary>Content that cannot be read.</summary>
public sealed class ContentException(params IReadOnlyList<ContentError> errors) : Exception(string.Join('\n', errors))
{
    public IReadOnlyList<ContentError> Errors { get; } = errors;
}
