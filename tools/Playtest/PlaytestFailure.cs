namespace Yumvale.Playtest;

/// <summary>Something that the tool looked for did not hold. The message says it all; no stack is shown.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
