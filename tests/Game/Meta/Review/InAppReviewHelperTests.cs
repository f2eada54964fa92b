/*
 * Sends a review request to a local review service whose outcome is set beforehand, then checks
 * the sheet, the store address opened and the log. The store page opens only if the request fails
 * and the caller asked for the fallback.
 */
namespace Yumvale.Tests.Meta;

public class InAppReviewHelperTests
{
    [Theory]
    [InlineData("answer", true, 1, 0)]
    [InlineData("fail", false, 0, 0)]
    [InlineData("fail", true, 0, 1)]
    public void ARequestShowsTheSheetOrFallsBackToTheStoreOnlyWhenAsked(string mode, bool fallback, int shown, int opened)
    {
        using var run = new TestRun();
        Settings.Set("review.standIn", mode);
        Settings.Set(InAppReviewHelper.StoreAddressKey, "https://store.example");

        InAppReviewHelper.Instance.TryRequestReview(fallback);
        // The outcome arrives over later frames, not within the call.
        run.Frames(5);

        Assert.Equal("[InAppReviewHelper]", InAppReviewHelper.Instance.Owner.Name);
        Assert.Equal(shown, ((LocalReview)Outside.Review).Shown);
        Assert.Equal(
            opened == 1 ? ["https://store.example/store/apps/details?id=com.yumvale.game"] : [],
            ((LocalLauncher)Outside.Launcher).Opened);
        Assert.Equal(mode == "fail", run.Lines.Any(line => line.Message == "[InAppReview] Request failed: NetworkError"));
    }
}
