/*
 * Checks the local review service in two modes. A successful request gives a flow whose launch
 * counts one sheet; a failed one gives a flow that carries the error, and launching it is refused
 * and counts none.
 */
namespace Yumvale.Tests.Services;

public class ReviewTests
{
    [Theory]
    [InlineData("answer", null, null, 1)]
    [InlineData("fail", "NetworkError", "InvalidRequest", 0)]
    public void TheStandInHandsOutATokenAndCountsTheSheetsItWouldShow(string mode, string? requestError, string? launchError, int shown)
    {
        using var run = new TestRun();
        Settings.Set("review.standIn", mode);

        var request = Outside.Review.RequestReviewFlow();
        // The request must take at least a frame.
        Assert.False(request.IsCompleted);
        var flow = run.Await(request);
        Assert.Equal(requestError, flow.Error);
        Assert.Equal(launchError, run.Await(Outside.Review.LaunchReviewFlow(flow)));
        Assert.Equal(shown, ((LocalReview)Outside.Review).Shown);
    }
}
