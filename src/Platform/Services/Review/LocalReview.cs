namespace Yumvale.Services;

/// <summary>Shows no sheet: it logs where the store's sheet would open, and counts the sheets.</summary>
public sealed class LocalReview : IReview
{
    private readonly StandIn standIn = new("review");
    private int tokens;

    /// <summary>The sheets that would have been shown in this run.</summary>
    public int Shown { get; private set; }

    public async Task<ReviewFlow> RequestReviewFlow() =>
        await standIn.Succeeds() ? new ReviewFlow($"review-{++tokens}") : new ReviewFlow("", "NetworkError");

    public async Task<string?> LaunchReviewFlow(ReviewFlow flow)
    {
        if (!flow.Succeeded || flow.Token == "")
        {
            await Delay.NextFrame();
            return "InvalidRequest";
        }

        if (!await standIn.Succeeds())
        {
            return "NetworkError";
        }

        Shown++;
        Log.Info($"[Review] The store's review sheet would show now ({flow.Token}).");
        return null;
    }
}
