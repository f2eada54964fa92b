namespace Yumvale.Services;

/// <summary>The store's own review sheet. The store may decide not to show it; that still ends without an error.</summary>
public interface IReview
{
    /// <summary>A token for one launch, or the error code.</summary>
    Task<ReviewFlow> RequestReviewFlow();

    /// <summary>Ends when the sheet is done: null, or the error code.</summary>
    Task<string?> LaunchReviewFlow(ReviewFlow flow);
}

/// <summary>What a request gave: a token, or the error code that stands in its place.</summary>
public sealed record ReviewFlow(string Token, string? Error = null)
{
    public bool Succeeded => Error == null;
}
