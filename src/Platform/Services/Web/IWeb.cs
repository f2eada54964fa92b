namespace Yumvale.Services;

/// <summary>Web requests. The reply comes on the main thread in a later frame; a failure is a reply too, never an exception.</summary>
public interface IWeb
{
    Task<WebReply> Send(WebCall call);
}

/// <summary>A GET request or, with a body, a POST.</summary>
public sealed record WebCall(string Address, string? Body = null)
{
    /// <summary>A body is JSON in UTF-8, unless "Content-Type" is among these.</summary>
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Without one, the setting "web.timeoutSeconds" counts.</summary>
    public float? TimeoutSeconds { get; init; }
}

public enum WebOutcome
{
    Success,

    /// <summary>No network, no address, no connection, or no answer in time.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}

/// <summary>What came of a request. The error text never holds its address or headers, and so is safe to log.</summary>
public sealed record WebReply(WebOutcome Outcome, int Status = 0, string Text = "", string Error = "")
{
    public bool Succeeded => Outcome == WebOutcome.Success;
}
