namespace RW.Rate;

/// <summary>The rate panel's road to the store's review sheet, with the store page as its fallback.</summary>
public partial class RateManager
{
    public IReview? _reviewManager;

    /// <summary>The token of one launch, fetched when the panel starts.</summary>
    public ReviewFlow? _playReviewInfo;

    private Routine? fetch;

    /// <param name="force">A failed fetch then opens the store page.</param>
    public IEnumerator<Wait> InitReview(bool force)
    {
        _reviewManager ??= Outside.Review;
        var request = _reviewManager.RequestReviewFlow();
        yield return Wait.For(request);
        if (request.IsCompletedSuccessfully && request.Result.Succeeded)
        {
            _playReviewInfo = request.Result;
        }
        else if (force)
        {
            DirectlyOpen();
        }
    }

    /// <summary>With no token, one more fetch; when that fails too, the store page it opened is the end of the road.</summary>
    public IEnumerator<Wait> LaunchReview()
    {
        if (_playReviewInfo == null)
        {
            fetch?.Stop();
            yield return Wait.For(InitReview(true));
            if (_playReviewInfo == null)
            {
                yield break;
            }
        }

        var launch = (_reviewManager ??= Outside.Review).LaunchReviewFlow(_playReviewInfo);
        _playReviewInfo = null;
        yield return Wait.For(launch);
        if (!launch.IsCompletedSuccessfully || launch.Result != null)
        {
            LegacyAdViews.ShowAgain();
            Log.Info("open direct");
            DirectlyOpen();
        }
    }
}
